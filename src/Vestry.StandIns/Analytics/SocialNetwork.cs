using Vestry.Game.Monetisation.Services;

namespace Vestry.StandIns.Analytics;

/// <summary>Counts activations and keeps a journal of its events.</summary>
public sealed class SocialNetwork : ISocialNetwork
{
    private Action<bool>? _onGameShown;

    /// <summary>Failing, it throws when started; silent, it never calls back.</summary>
    public ServiceMood Mood { get; set; }

    public bool CompletesUninitialized { get; set; }

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public List<(string Name, IReadOnlyDictionary<string, object?>? Parameters)> Journal { get; } = [];

    public void Start(Action onDone, Action<bool> onGameShown)
    {
        Note("Starting");
        _onGameShown = onGameShown;
        if (Mood == ServiceMood.Fails)
            throw new InvalidOperationException("The social network cannot start.");
        if (Mood == ServiceMood.Silent)
            return;
        StandIn.Later(() =>
        {
            IsInitialized = !CompletesUninitialized;
            onDone();
        });
    }

    public void ActivateApp() => Note($"Activation {++Activations}");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        Note($"{name} {StandIn.Describe(parameters)}");
        Journal.Add((name, parameters));
    }

    /// <summary>As if a window of its own had covered the game, or given way to it again.</summary>
    public void ReportGameShown(bool isShown) => StandIn.Later(() => _onGameShown?.Invoke(isShown));

    private static void Note(string message) => Log.Info($"[SocialNetwork] {message}");
}
