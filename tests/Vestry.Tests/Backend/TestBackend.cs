using Vestry.Backend;

namespace Vestry.Tests.Backend;

/// <summary>The real local backend with the shipped configuration, in a folder that is removed afterwards.</summary>
public sealed class TestBackend : IDisposable
{
    private readonly BackendOptions _options;

    public TestBackend(Func<BackendOptions, BackendOptions>? adjust = null)
    {
        var options = new BackendOptions
        {
            Folder = Directory.CreateTempSubdirectory("vestry-backend-").FullName,
            Configuration = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "server", "config.json")),
        };
        _options = adjust?.Invoke(options) ?? options;
        Server = Start();
    }

    public LocalBackend Server { get; private set; }

    public string Folder => _options.Folder;

    public void Restart(Action? whileDown = null)
    {
        Server.Dispose();
        whileDown?.Invoke();
        Server = Start();
    }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private LocalBackend Start() => LocalBackend.StartAsync(_options).GetAwaiter().GetResult();
}
