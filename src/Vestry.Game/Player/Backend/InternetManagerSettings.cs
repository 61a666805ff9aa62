namespace Vestry.Game.Player.Backend;

public sealed class InternetManagerSettings
{
    /// <summary>Real seconds from the end of one probe to the start of the next.</summary>
    public float CheckInterval = 5;

    /// <summary>Rounded up to whole seconds.</summary>
    public float TimeoutSeconds = 5;

    /// <summary>Sends no probe, so the backend never counts as reachable.</summary>
    public bool AdminSkipInternetCheck;
}
