namespace Vestry.Desktop;

/// <summary>How the local backend behaves, for makers who want to see the game cope.</summary>
internal sealed class LocalBackendSettings
{
    public bool off = false;
    public bool refuseVersion = false;

    /// <summary>Each reward is a map from item key to amount.</summary>
    public List<Dictionary<string, long>> seedRewards = [];
}
