namespace Vestry.Game.Player.Consent.Platform;

/// <summary>
/// The outside consent-management platform: it knows what the player's region requires, asks service by service, and passes
/// the answers on to those services. The host puts it into <see cref="PerRun"/>. Callbacks come on the main thread.
/// </summary>
public interface IConsentPlatform
{
    event Action<IReadOnlyList<MediatedConsent>>? ConsentMediated;

    /// <summary>True only once the ready callback has been given the status.</summary>
    bool IsInitialized { get; }

    void Configure(ConsentPlatformOptions options);

    void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError);

    /// <summary>Shows the banner.</summary>
    void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onResponse);

    /// <summary>Forgets the player's answer.</summary>
    void ClearUserSession(Action onCleared, Action<string> onError);
}
