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
    /// <summary>What a request that the disk had no room for is answered with: nothing of it was kept.</summary>
    public const string DiskFullMessage = "The server's disk is full, and it kept nothing of this request.";

    /// <summary>For a test that gives the store less room than it needs.</summary>
    internal Database Database => _database;

    private readonly Database _database;
    private readonly Lock _lock = new();
    private readonly Action<WebApplication> _map;
    private readonly TimeSpan _idleTime;
    private WebApplication? _server;

    /// <summary>Taken at the first start, and kept when the server comes back after <see cref="Vanish"/>.</summary>
    private int _port;

    private LocalBackend(BackendOptions options)
    {
        var configuration = new ConfigurationRoutes(options.Configuration, options.Clock);
        _database = Database.Open(options.Folder, options.DatabaseBytes);
        Players = new Players(_database, options.Clock);
        Rewards = new RewardStorage(_database);
        Journals = new Journals(_database, options.JournalLength);
        ReportCredential = Secrets.InstallationCredential(_database);
        Behave(options.Off, options.RefuseVersion);

        var tokens = new Tokens(_database);
        var gate = new Gate(tokens, ReportCredential);
        var players = new PlayerRoutes(gate, tokens, Players, Rewards, options.SeedRewards);
        var telemetry = new TelemetryRoutes(gate, Journals);
        _map = server =>
        {
            server.Use(ServeAsync);
            configuration.Map(server);
            players.Map(server);
            telemetry.Map(server);
        };
        _port = options.Port;
        _idleTime = options.IdleTime;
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
    public static Task<LocalBackend> StartAsync(BackendOptions options) => Task.Run(() =>
    {
        var backend = new LocalBackend(options);
        try
        {
            backend.Listen();
            return backend;
        }
        catch
        {
            backend.Dispose();
            throw;
        }
    });

    /// <summary>
    /// Stops listening, as a server that has crashed or lost its network: open connections are cut and new ones refused,
    /// until <see cref="Return"/>. What it has stored stays.
    /// </summary>
    public void Vanish()
    {
        lock (_lock)
        {
            var server = _server;
            _server = null;
            if (server is not null)
                Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        }
    }

    /// <summary>Listens again at the same address after <see cref="Vanish"/>; nothing when it listens already.</summary>
    public void Return() => Task.Run(Listen).GetAwaiter().GetResult();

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
        Vanish();
        _database.Dispose();
    }

    private void Listen()
    {
        lock (_lock)
        {
            if (_server is not null)
                return;

            // The empty builder reads no settings files and logs nothing: it starts sooner, and no token can reach a log.
            var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
            builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
            {
                server.Listen(IPAddress.Loopback, _port);

                // Each connection is a file of the game's own process: a crowd of them that ask nothing would leave the
                // game none to save with. Past the limit one is closed as soon as it comes.
                server.Limits.MaxConcurrentConnections = Limits.Connections;
                server.Limits.KeepAliveTimeout = _idleTime;
                server.Limits.RequestHeadersTimeout = _idleTime;
            });
            builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
            var server = builder.Build();
            _map(server);
            try
            {
                server.StartAsync().GetAwaiter().GetResult();
            }
            catch
            {
                server.DisposeAsync().AsTask().GetAwaiter().GetResult();
                throw;
            }

            Url = server.Urls.Single();
            _port = new Uri(Url).Port;
            _server = server;
        }
    }

    private async Task ServeAsync(HttpContext context, RequestDelegate route)
    {
        string path = context.Request.Path.Value ?? Faults.EveryPath;
        Requested?.Invoke($"{context.Request.Method} {path}");
        try
        {
            await (Faults.Take(path) is { } fault ? fault.Act(context, route) : route(context));

            // The router leaves the body out when it knows no such path or method.
            if (context.Response is { HasStarted: false, StatusCode: >= StatusCodes.Status400BadRequest and var status })
                await context.AnswerErrorAsync(status, ReasonPhrases.GetReasonPhrase(status));
        }
        catch (Exception error) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            if (_database.IsDiskFull(error))
            {
                await context.AnswerErrorAsync(StatusCodes.Status507InsufficientStorage, DiskFullMessage);
                return;
            }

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
