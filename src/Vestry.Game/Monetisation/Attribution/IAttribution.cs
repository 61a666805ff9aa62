namespace Vestry.Game.Monetisation.Attribution;

/// <summary>The outside attribution service, which the host puts into <see cref="PerRun"/>.</summary>
public interface IAttribution
{
    /// <summary>Both notifications should carry an <see cref="AttributionResponse"/>.</summary>
    event EventHandler? RequestResponded;

    event EventHandler? EventResponded;

    bool IsDebug { get; set; }

    /// <summary>The same for the life of an installation; empty while the service has none.</summary>
    string GetAttributionId();

    void DeliverConversionDataTo(IConversionDataListener listener);

    void Initialize(string devKey, string appId);

    void SetConsent(AttributionConsent consent);

    void Start();

    void SetCustomerUserId(string userId);

    void SendEvent(string name, IReadOnlyDictionary<string, string>? parameters);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters);
}
