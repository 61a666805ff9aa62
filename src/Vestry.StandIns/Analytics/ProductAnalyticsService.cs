/*
 * Takes events into a buffer in memory and moves them to a public journal when SendEventsBuffer is
 * called with sending on. Activate stores the configuration, and the setters and ReportEvent do
 * nothing until it is there. Reporting does not look at the sending flag, so events taken while
 * sending is off wait in the buffer for a later send.
 */
using Vestry.Game.Monetisation.Telemetry.Product;

namespace Vestry.StandIns.Analytics;

/// <summary>Buffers events, and "sends" them into a journal. Until it is activated it ignores every call.</summary>
public sealed class ProductAnalyticsService : IProductAnalytics
{
    private readonly List<(string Name, string Json)> _buffer = [];
    private bool _isSending;

    public bool FailsToReport { get; set; }

    /// <summary>Null while it is inactive.</summary>
    public ProductAnalyticsConfiguration? Configuration { get; private set; }

    public string? UserProfileId { get; private set; }

    public List<(string Name, string Json)> Journal { get; } = [];

    public void Activate(ProductAnalyticsConfiguration configuration)
    {
        (Configuration, _isSending, UserProfileId) = (configuration, configuration.DataSending, configuration.UserProfileId);
        Note("Activated");
    }

    public void SetDataSendingEnabled(bool isEnabled)
    {
        // The assignment inside the message is what changes the state, so removing the log line
        // would remove the change with it.
        if (Configuration is not null)
            Note($"Sending: {_isSending = isEnabled}");
    }

    public void SetUserProfileId(string id)
    {
        if (Configuration is not null)
            Note($"Profile: {UserProfileId = id}");
    }

    public void ReportEvent(string name, string json)
    {
        if (Configuration is null)
            return;
        if (FailsToReport)
            throw new InvalidOperationException("The product analytics cannot take the event.");
        _buffer.Add((name, json));
        Note($"Buffered {name}");
    }

    public void SendEventsBuffer()
    {
        // The flag is false before activation too, so this one test covers both cases; the buffer
        // is left as it is.
        if (!_isSending)
            return;
        Note($"Events sent: {_buffer.Count}");
        Journal.AddRange(_buffer);
        _buffer.Clear();
    }

    private static void Note(string message) => Log.Info($"[ProductAnalyticsService] {message}");
}
