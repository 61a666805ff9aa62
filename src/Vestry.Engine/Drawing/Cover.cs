namespace Vestry.Engine.Drawing;

/// <summary>
/// Marks a branch whose first picture hides the whole screen, as a loading view's backdrop. While that picture stands at full
/// opacity, a window's renderer draws nothing of what comes before it in the draw order, and has those sprites baked in the
/// background instead: a screen built behind the cover then takes no frame's time to bake, and once they are all on the pages
/// (<see cref="WhenBakedBeneath"/>), the frame that shows them as the cover lifts waits for none. A picture's renderer draws
/// everything, so that the same scene gives the same pixels.
/// </summary>
public sealed class Cover : SceneMark
{
    /// <summary>
    /// Ends once a window's renderer has drawn with the cover up since the call, and found every sprite beneath it baked and
    /// on its pages, or after the seconds of real time, whichever comes first. It ends at once where no cover stands or no
    /// window draws the scene, as in a headless run.
    /// </summary>
    public static Task WhenBakedBeneath(double mostSeconds, CancellationToken token)
    {
        var state = PerScene.Of<Beneath>();
        if (SceneTree.Current.Cover is null || !state.IsDrawnByWindow)
            return Task.CompletedTask;
        long asked = Time.FrameCount;
        double giveUp = Time.RealNow + mostSeconds;
        return Frames.WaitUntil(
            () => SceneTree.Current.Cover is null || Time.RealNow >= giveUp || state.LookedAt >= asked && state.MissingTiles == 0,
            token);
    }

    /// <summary>What a window's renderer found beneath the cover as it drew the frame.</summary>
    internal static void Report(int missingTiles)
    {
        var state = PerScene.Of<Beneath>();
        (state.IsDrawnByWindow, state.LookedAt, state.MissingTiles) = (true, Time.FrameCount, missingTiles);
    }

    /// <summary>A window's renderer drew the scene: a cover put up later will be looked under.</summary>
    internal static void NoteWindow() => PerScene.Of<Beneath>().IsDrawnByWindow = true;

    private protected override Node? Marked { get => SceneTree.Current.Cover; set => SceneTree.Current.Cover = value; }

    private sealed class Beneath
    {
        public bool IsDrawnByWindow { get; set; }

        /// <summary>The frame at which a renderer last looked beneath the cover.</summary>
        public long LookedAt { get; set; } = -1;

        /// <summary>Tiles that the sprites beneath the cover need and that are not on a page yet.</summary>
        public int MissingTiles { get; set; }
    }
}
