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
    private readonly ContentFolder _content;
    private readonly Task<LocalBackend>? _starting;
    private FileSystemWatcher? _settingsWatcher;

    /// <param name="databaseBytes">What the local backend may hold in all: a drill fills a smaller one.</param>
    public GameServer(string dataFolder, ContentFolder content, TimeProvider clock, long databaseBytes = Limits.DatabaseBytes)
    {
        _content = content;
        _settings = content.ReadSettings<APISettings>();
        _folder = Path.Combine(dataFolder, "backend");
        if (_settings.NamesServer)
            return;

        var local = content.ReadSettings<LocalBackendSettings>();
        _starting = LocalBackend.StartAsync(new BackendOptions
        {
            Folder = _folder,
            Configuration = content.ReadText(ServerStaticConfig.ContentPath),
            Clock = clock,
            DatabaseBytes = databaseBytes,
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
    /// From now on, a maker who edits the local backend's settings while the game runs switches it off and on, or makes it
    /// refuse the version, and watches the game cope. New seed rewards wait for the next start.
    /// </summary>
    public void FollowSettings()
    {
        if (_starting is null || _settingsWatcher is not null)
            return;
        _settingsWatcher = new FileSystemWatcher(Path.Combine(_content.Root, "settings"), $"{nameof(LocalBackendSettings)}.json");

        // Many editors write a new file and rename it over the old one.
        _settingsWatcher.Changed += (_, _) => ApplySettings();
        _settingsWatcher.Created += (_, _) => ApplySettings();
        _settingsWatcher.Renamed += (_, _) => ApplySettings();
        _settingsWatcher.EnableRaisingEvents = true;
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

    private void ApplySettings()
    {
        if (_starting is not { IsCompletedSuccessfully: true })
            return;
        try
        {
            var local = _content.ReadSettings<LocalBackendSettings>();
            _starting.Result.Behave(local.off, local.refuseVersion);
        }
        catch (StorageException)
        {
            // Caught half written: the editor's next write raises this again.
        }
    }
}
