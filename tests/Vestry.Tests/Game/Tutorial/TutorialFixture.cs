using Vestry.Game.Tutorial;

namespace Vestry.Tests.Game.Tutorial;

/// <summary>A manager with bare overlays, placed in the running scene as a play-test scene would hold it.</summary>
internal static class TutorialFixture
{
    public static FtueManager Place()
    {
        var manager = new FtueManager();
        var repeater = new AnimationRepeater();
        manager.baseFtueOverlay = new BaseFtueOverlay { pointerAnimationRepeater = repeater };
        manager.boostedFtueOverlay = new BaseFtueOverlay { pointerAnimationRepeater = repeater };
        manager.itemsOverlay = new FtueItemsOverlay();
        SceneTree.Add(new Node("Tutorial", manager, manager.itemsOverlay,
            new Node("base", manager.baseFtueOverlay) { IsActive = false },
            new Node("boosted", manager.boostedFtueOverlay) { IsActive = false }));
        return manager;
    }
}
