/*
 * Holds the server configuration for the run and signals when its fetch has ended. Construct must
 * come before Start, since it supplies the API and publishes Instance. Callers await WhenInited
 * and then use GetConfig; asked too early, it logs an error and gives an empty configuration.
 */
using Vestry.Engine.Container;

namespace Vestry.Game.Player.ServerConfig;

/// <summary>Fetches the configuration once, at start-up, and keeps it for the run even if the fetch failed.</summary>
public sealed class ServerStaticConfigManager : IEntryPoint
{
    private ServerStaticConfig _config = new();
    private ServerConfigAPI _configAPI = null!;

    public static ServerStaticConfigManager? Instance
    {
        get => PerScene.Get<ServerStaticConfigManager>();
        private set => PerScene.Set(value);
    }

    /// <summary>Can be awaited before the manager exists, and never fails.</summary>
    public static Task WhenInited => InitTcs.Task;

    public static bool IsInited => WhenInited.IsCompletedSuccessfully;

    public ServerStaticConfig Config => IsInited ? _config : Missing("initialized");

    private static TaskCompletionSource InitTcs => PerScene.Of<InitSignal>();

    public static ServerStaticConfig GetConfig() => Instance?.Config ?? Missing("constructed");

    public void Construct(ServerConfigAPI configAPI)
    {
        _configAPI = configAPI;
        Instance = this;
    }

    public void Start() => FetchAsync().Forget();

    private static ServerStaticConfig Missing(string stage)
    {
        Log.Error($"ServerStaticConfigManager is not {stage} yet!");
        return new ServerStaticConfig();
    }

    private async Task FetchAsync()
    {
        try
        {
            _config = await _configAPI.GetServerConfig();
        }
        catch (Exception error)
        {
            Log.Error($"Failed to load server config: {error.Message}");
        }

        // Reached after success and failure alike, and only once _config has its final value, so
        // IsInited never exposes a half-finished fetch.
        InitTcs.TrySetResult();
    }

    /// <summary>
    /// A type of its own, because PerScene finds the signal by type.
    /// </summary>
    private sealed class InitSignal : TaskCompletionSource;
}
