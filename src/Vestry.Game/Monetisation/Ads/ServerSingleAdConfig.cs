namespace Vestry.Game.Monetisation.Ads;

/// <summary>The thresholds that hold for every advert of one type.</summary>
public class ServerSingleAdConfig : IAdConditionConfig
{
    public int fromLevel;
    public int fromGame;

    public int FromLevel => fromLevel;

    public int FromGame => fromGame;
}
