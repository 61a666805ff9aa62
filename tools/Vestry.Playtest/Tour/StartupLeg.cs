/*
 * Pictures a start from loading through both consent steps to the refusal of the game's version,
 * which the server is set to answer before launch.
 */
using Vestry.Backend;
using Vestry.Game.Player.Consent;
using Vestry.StandIns.Consent;

namespace Vestry.Playtest.Tour;

internal sealed class StartupLeg : ITourLeg
{
    public void Walk(TourGuide guide)
    {
        // Launched without Open, so no frame has been stepped when the loading picture is asked
        // for.
        var game = guide.Launch(new GameRunOptions { Prepare = (_, server) => server.Faults.Set("/auth", Fault.VersionRefused) });
        guide.Snap("Loading", afterSeconds: 0);

        var window = guide.Robot.Find<GDPRWindowController>();
        guide.Snap("ConsentWindow");
        guide.Robot.Tap(window._acceptButton);

        guide.Robot.Find(ConsentBanner.Allow);
        guide.Snap("ConsentBanner");

        game.AcceptConsentUntil(() => game.Host.Errors.Any());
        guide.Snap("VersionRefused", afterSeconds: 2);
    }
}
