/*
 * Shows an interstitial, a rewarded advert during and after its run, and finally a banner with the
 * mediation debugger. Each video advert is dismissed by the robot before the next is asked for.
 */
using Vestry.Game.Monetisation.Ads;
using Vestry.StandIns.Ads;

namespace Vestry.Playtest.Tour;

internal sealed class AdvertsLeg : ITourLeg
{
    public void Walk(TourGuide guide)
    {
        guide.Launch(new GameRunOptions { Player = new SavedPlayer { LevelsWon = 4 }, StopsAtInterstitials = true }).Open();
        var ads = AdsFacade.Instance!;
        ads.AdminCasesEnabled = true;

        // Not awaited, because the advert must stay open for the picture until the robot closes
        // it.
        ads.ShowVideoAd(AdCaseManager.TestInterstitial).Forget();
        guide.Snap("AdvertInterstitial");
        guide.Robot.CloseAdvert();

        ads.ShowVideoAd(AdCaseManager.TestRewarded).Forget();
        guide.Snap("AdvertRewarded", afterSeconds: 2);
        guide.Robot.WatchAdvert();

        // The same case is shown twice, so the second showing waits until an advert is ready
        // again.
        guide.Game.Host.RunUntil(() => ads.IsVideoAdReady(AdCaseManager.TestRewarded));
        ads.ShowVideoAd(AdCaseManager.TestRewarded).Forget();
        guide.Robot.Find<Placard>(placard => placard.IsOver);
        guide.Snap("AdvertWatched");
        guide.Robot.WatchAdvert();

        ads.RequestBanner(this);
        ads.ShowMediationDebugger();
        guide.Snap("AdvertBannerAndDebugger");
    }
}
