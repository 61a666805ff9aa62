namespace Vestry.Game.Monetisation.Ads;

/// <summary>The occasions for an advert, by the ids that the server's configuration gives them.</summary>
public static class AdCases
{
    public const string Interstitial_Win = "interstitial_win";
    public const string Interstitial_Lose = "interstitial_lose";
    public const string Interstitial_Exit = "interstitial_exit";
    public const string Rewarded_StartWithBoosters = "rewarded_start_with_boosters";
    public const string Rewarded_BuyBooster = "rewarded_buy_booster";
    public const string Rewarded_ExtraTimeOnLoss = "rewarded_extra_time_on_loss";
}
