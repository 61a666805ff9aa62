/*
 * Records session settings, user properties and events as the caller gave them, and offers a
 * dependency check whose outcome a test chooses through Mood and Dependencies. The setters store
 * their values at any time, while events reach the journal only after SetCollectionEnabled has
 * turned collecting on.
 */
using Vestry.Game.Monetisation.Services;

namespace Vestry.StandIns.Analytics;

/// <summary>Keeps what it is told, with each parameter in its own kind.</summary>
public sealed class SecondAnalyticsService : ISecondAnalytics
{
    /// <summary>Failing, its dependency check throws; silent, that never ends.</summary>
    public ServiceMood Mood { get; set; }

    public DependencyStatus Dependencies { get; set; }

    public bool IsCollecting { get; private set; }

    public TimeSpan SessionTimeout { get; private set; }

    public Dictionary<string, string> UserProperties { get; } = [];

    /// <summary>
    /// Holds the caller's own dictionary, not a copy, so a later change to it shows here too.
    /// </summary>
    public List<(string Name, IReadOnlyDictionary<string, object>? Parameters)> Journal { get; } = [];

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        Note("Checking its dependencies");
        await Frames.Next();
        // Mood is read again as the wait goes on, so a test that moves it away from Silent
        // releases the check, and the next line goes by the new mood.
        await Frames.WaitWhile(() => Mood == ServiceMood.Silent);
        return Mood == ServiceMood.Fails ? throw new InvalidOperationException("The check broke down.") : Dependencies;
    }

    public void SetCollectionEnabled(bool isEnabled) => Note($"Collecting: {IsCollecting = isEnabled}");

    public void SetSessionTimeout(TimeSpan timeout) => Note($"Session time-out: {SessionTimeout = timeout}");

    public void SetUserProperty(string name, string value) => Note($"Property {name}: {UserProperties[name] = value}");

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        Note($"{name} {StandIn.Describe(parameters)}");
        if (IsCollecting)
            Journal.Add((name, parameters));
    }

    private static void Note(string message) => Log.Info($"[SecondAnalyticsService] {message}");
}
