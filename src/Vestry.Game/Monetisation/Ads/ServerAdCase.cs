namespace Vestry.Game.Monetisation.Ads;

public class ServerAdCase : IAdCaseConditionConfig
{
    public string id = "";

    /// <summary>The server may send it; it has no effect.</summary>
    public float? numberParam;

    public int fromLevel;
    public int fromGame;
    public int interval;

    public int FromLevel => fromLevel;

    public int FromGame => fromGame;

    public int Interval => interval;
}
