namespace Vestry.Game.Monetisation.Services;

/// <summary>The outside social-network service, which the host puts into <see cref="PerRun"/>.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <param name="onDone">Called whether or not it worked.</param>
    /// <param name="onGameShown">Told false when the service covers the game, and true when it gives way again.</param>
    void Start(Action onDone, Action<bool> onGameShown);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters);
}
