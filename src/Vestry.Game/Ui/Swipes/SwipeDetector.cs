namespace Vestry.Game.Ui.Swipes;

public sealed class SwipeDetector : Component
{
    /// <summary>A swipe is under way somewhere, so buttons ignore the pointer.</summary>
    public static bool IsSwipping
    {
        get => PerScene.Of<Shared>().globalSwiping;
        internal set => PerScene.Of<Shared>().globalSwiping = value;
    }

    private sealed class Shared
    {
        public bool globalSwiping;
    }
}
