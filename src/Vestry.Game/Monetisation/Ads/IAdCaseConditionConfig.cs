namespace Vestry.Game.Monetisation.Ads;

public interface IAdCaseConditionConfig : IAdConditionConfig
{
    /// <summary>Games without an advert between two that have one: 2 allows every third game.</summary>
    int Interval { get; }
}
