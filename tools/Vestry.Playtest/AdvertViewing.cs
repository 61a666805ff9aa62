using Vestry.StandIns.Ads;

namespace Vestry.Playtest;

/// <summary>What a player does with a full-screen advert. Both wait for one to show.</summary>
public static class AdvertViewing
{
    /// <summary>Sits it out, which earns a rewarded advert's reward.</summary>
    public static void WatchAdvert(this Robot robot) => robot.Tap(robot.Find<Placard>().ContinueButton);

    public static void CloseAdvert(this Robot robot) => robot.Tap(robot.Find<Placard>().CloseButton);
}
