namespace Vestry.Game.Monetisation.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The second outside analytics service, which the host puts into <see cref="PerRun"/>.</summary>
public interface ISecondAnalytics
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetCollectionEnabled(bool isEnabled);

    void SetSessionTimeout(TimeSpan timeout);

    void SetUserProperty(string name, string value);

    /// <param name="parameters">Each value is a <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
