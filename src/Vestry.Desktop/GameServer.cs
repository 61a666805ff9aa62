using System.Data.Common;
using Vestry.Backend;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.ServerConfig;

namespace Vestry.Desktop;

/// <summary>The server that the settings name, or else the local backend, which starts in the background.</summary>
public sealed class GameServer : IDisposable
{
    private readonly APISettings _settings;
    private readonly string _folder;
    private readonly Task<LocalBackend>? _starting;
    private readonly FileSystemWatcher? _settingsWatcher;

    public GameServer(string dataFolder, ContentFolder content, TimeProvider clock)
    {
        _settings = content.ReadSettings<APISettings>();
        _folder = Path.Combine(dataFolder, "backend");
        if (_settings.NamesServer)
            return;

        var local = content.ReadSettings<LocalBackendSettings>();
        _settingsWatcher = WatchSettings(content);
        _starting = LocalBackend.StartAsync(new BackendOptions
        {
            Folder = _folder,
            Configuration = content.ReadText(ServerStaticConfig.ContentPath),
            Clock = clock,
            Off = local.off,
            RefuseVersion = local.refuseVersion,
            SeedRewards = [.. local.seedRewards.Select(items => new Gift([.. items.Select(item => (item.Key, item.Value))]))],
        });
    }

    /// <summary>Null when the settings name a server. Waits until the backend answers.</summary>
    /// <exception cref="StorageException">It could not start.</exception>
    public LocalBackend? Local
    {
        get
        {
            try
            {
                return _starting?.GetAwaiter().GetResult();
            }
            catch (Exception error)
                when (error is IOException or UnauthorizedAccessException or InvalidDataException or DbException)
            {
                throw new StorageException($"The local backend cannot start in {_folder}: {error.Message}", error);
            }
        }
    }

    /// <summary>
    /// A maker who edits the settings beside the binaries while the game runs switches the backend off and on, or makes it
    /// refuse the version, and watches the game cope. New seed rewards wait for the next start.
    /// </summary>
    private FileSystemWatcher WatchSettings(ContentFolder content)
    {
        string file = $"{nameof(LocalBackendSettings)}.json";
        var watcher = new FileSystemWatcher(Path.Combine(content.Root, "settings"), file);
        // Many editors write a new file and rename it over the old one.
        watcher.Changed += (_, _) => ApplySettings(content);
        watcher.Created += (_, _) => ApplySettings(content);
        watcher.Renamed += (_, _) => ApplySettings(content);
        watcher.EnableRaisingEvents = true;
        return watcher;
    }

    private void ApplySettings(ContentFolder content)
    {
        if (_starting is not { IsCompletedSuccessfully: true })
            return;
        try
        {
            var local = content.ReadSettings<LocalBackendSettings>();
            _starting.Result.Behave(local.off, local.refuseVersion);
        }
        catch (StorageException)
        {
            // Caught half written: the editor's next write raises this again.
        }
    }

    /// <summary>Call it before the first scene: the game asks for the configuration once only, as that scene starts.</summary>
    public APISettings Connect() => Local is { } local ? _settings.PointAt(local.Url, local.ReportCredential) : _settings;

    public void Dispose()
    {
        _settingsWatcher?.Dispose();

        // A start that failed has cleaned up after itself.
        ((Task?)_starting)?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (_starting is { IsCompletedSuccessfully: true })
            _starting.Result.Dispose();
    }
}
