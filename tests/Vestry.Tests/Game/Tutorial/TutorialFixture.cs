using Vestry.Game.Tutorial;

namespace Vestry.Tests.Game.Tutorial;

/// <summary>The lessons' manager and overlays, placed in the running scene as a play-test scene holds them.</summary>
internal static class TutorialFixture
{
    public static FtueManager Place()
    {
        var manager = FtueLayout.Build(out var root);
        SceneTree.Add(root);
        return manager;
    }
}
