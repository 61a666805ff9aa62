namespace Vestry.Game.Monetisation.Telemetry.Product;

/// <summary>
/// The outside product-analytics service, which the host puts into <see cref="PerRun"/>. It must accept these calls at any
/// time, and ignore them until it has been activated.
/// </summary>
public interface IProductAnalytics
{
    void Activate(ProductAnalyticsConfiguration configuration);

    void SetDataSendingEnabled(bool isEnabled);

    void SetUserProfileId(string id);

    void ReportEvent(string name, string json);

    void SendEventsBuffer();
}
