using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Vestry.Backend.Http;
using Vestry.Backend.Storage;

namespace Vestry.Backend;

/// <summary>The game's server and its bug tracker, on one loopback port inside the calling process.</summary>
public sealed class LocalBackend : IDisposable
{
    private readonly Database _database;
    private readonly WebApplication _server;

    private LocalBackend(BackendOptions options)
    {
        var configuration = new ConfigurationRoutes(options.Configuration, options.Clock);
        _database = Database.Open(options.Folder);
        Players = new Players(_database, options.Clock);
        Rewards = new RewardStorage(_database);
        Journals = new Journals(_database, options.JournalLength);
        ReportCredential = Secrets.InstallationCredential(_database);
        Behave(options.Off, options.RefuseVersion);

        // The empty builder reads no settings files and logs nothing: it starts sooner, and no token can reach a log.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, options.Port));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        _server = builder.Build();
        _server.Use(ServeAsync);

        var tokens = new Tokens(_database);
        var gate = new Gate(tokens, ReportCredential);
        configuration.Map(_server);
        new PlayerRoutes(gate, tokens, Players, Rewards, options.SeedRewards).Map(_server);
        new TelemetryRoutes(gate, Journals).Map(_server);
    }

    /// <summary>Raised on a server thread with the method and the path of each request, such as "POST /auth/login".</summary>
    public event Action<string>? Requested;

    /// <summary>The base address, without a trailing slash.</summary>
    public string Url { get; private set; } = "";

    /// <summary>What the bug tracker's requests must carry, as "user:password". Each installation makes its own.</summary>
    public string ReportCredential { get; }

    public Faults Faults { get; } = new();

    public Players Players { get; }

    public RewardStorage Rewards { get; }

    public Journals Journals { get; }

    /// <summary>Starts on another thread, so that the caller can open its window meanwhile.</summary>
    public static Task<LocalBackend> StartAsync(BackendOptions options) => Task.Run(async () =>
    {
        var backend = new LocalBackend(options);
        try
        {
            await backend._server.StartAsync();
            backend.Url = backend._server.Urls.Single();
            return backend;
        }
        catch
        {
            backend.Dispose();
            throw;
        }
    });

    /// <summary>Switches the server off and on, or makes it refuse the client's version, while it runs.</summary>
    /// <remarks>Clears every other fault.</remarks>
    public void Behave(bool off, bool refuseVersion)
    {
        Faults.Clear();
        if (off)
            Faults.Set(Faults.EveryPath, Fault.Dropped);
        else if (refuseVersion)
            Faults.Set(PlayerRoutes.LoginPath, Fault.VersionRefused);
    }

    /// <summary>Cuts open connections instead of waiting for them: a silent one would never end.</summary>
    public void Dispose()
    {
        Task.Run(() => _server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        _database.Dispose();
    }

    private async Task ServeAsync(HttpContext context, RequestDelegate route)
    {
        string path = context.Request.Path.Value ?? Faults.EveryPath;
        Requested?.Invoke($"{context.Request.Method} {path}");
        try
        {
            await (Faults.Take(path)?.Act ?? route)(context);

            // The router leaves the body out when it knows no such path or method.
            if (context.Response is { HasStarted: false, StatusCode: >= StatusCodes.Status400BadRequest and var status })
                await context.AnswerErrorAsync(status, ReasonPhrases.GetReasonPhrase(status));
        }
        catch (Exception error) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            int status = (error as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status500InternalServerError;
            await context.AnswerErrorAsync(status, error.Message);
        }
    }

    /// <summary>The standard lifetime would catch Ctrl+C and the termination signal, which belong to the game.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
