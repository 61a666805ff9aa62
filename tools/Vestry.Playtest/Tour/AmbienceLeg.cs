using Vestry.Game.Ambience;

namespace Vestry.Playtest.Tour;

/// <summary>The chapter page's sky: the clouds mid-way, a shower over them, and the clouds' debug overlay.</summary>
internal sealed class AmbienceLeg : ITourLeg
{
    public void Walk(TourGuide guide)
    {
        guide.Start(new SavedPlayer { LevelsWon = 3 });
        guide.Snap("MainScreenClouds", afterSeconds: 1);
        guide.Snap("MainScreenRain", afterSeconds: 5);

        guide.Robot.Find<CloudSystemManager>().showDebugInfo = true;
        guide.Snap("CloudDebugOverlay", afterSeconds: 0.5);
        guide.Robot.Find<CloudDebugOverlay>()._panel.Find<ScrollView>()!.NormalizedPosition = 0;
        guide.Snap("CloudDebugOverlayControls", afterSeconds: 0.5);
    }
}
