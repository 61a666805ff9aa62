using Vestry.Backend;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.ServerConfig;

namespace Vestry.Tests.Backend;

/// <summary>The real local backend with the shipped configuration, in a folder that is removed afterwards.</summary>
public sealed class TestBackend : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly BackendOptions _options;

    public TestBackend(Func<BackendOptions, BackendOptions>? adjust = null)
    {
        var options = new BackendOptions
        {
            Folder = _folder.Path,
            Configuration = ContentFolder.Shipped.ReadText(ServerStaticConfig.ContentPath),
        };
        _options = adjust?.Invoke(options) ?? options;
        Server = Start();
    }

    public LocalBackend Server { get; private set; }

    public string Folder => _options.Folder;

    /// <summary>What points the game at this server. A restart changes the port.</summary>
    public APISettings Settings => new APISettings().PointAt(Server.Url, Server.ReportCredential);

    public void Restart(Action? whileDown = null)
    {
        Server.Dispose();
        whileDown?.Invoke();
        Server = Start();
    }

    public void Dispose()
    {
        Server.Dispose();
        _folder.Dispose();
    }

    private LocalBackend Start() => LocalBackend.StartAsync(_options).GetAwaiter().GetResult();
}
