using Vestry.Art.Ui;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Counters;
using Vestry.Game.Ui.Flights;

namespace Vestry.Game.Home;

/// <summary>Lives, coins and settings, which stay in place while the pages slide under them.</summary>
internal static class TopBarLayout
{
    public const float Height = 190;

    // Clear of the widget column below the lives, so that the hint covers no gift or chest.
    private const float HintIndent = 170;

    // The bubble's tail points up from near its left end at the lives above it. The tail's pivot lies 8 below the top
    // of its 56-pixel picture, and goes where the plate's white begins, so that the tail covers the plate's seam.
    private const float TailFromLeft = 90;
    private const float TailPivotBelowTop = 12;
    private static readonly Vector2 TailPivot = new(0.5f, 1 - 8 / 56f);

    /// <param name="lives">Receives flying lives.</param>
    /// <param name="coins">Receives flying coins.</param>
    public static RectNode Build(MainScreen screen, out Node lives, out Node coins) =>
        Kit.Row(
            Lives(screen).As(out lives),
            CounterLayout.Coins().As(out coins),
            Kit.Spacer(),
            Kit.IconButton(Glyphs.Gear, Tone.Calm, screen.ShowSettingsDialog))
        .Named("TopBar").Tall(Height).Dock(Anchor.Top, ends: Kit.Margin);

    private static RectNode Lives(MainScreen screen)
    {
        var view = new CurrentLivesView();
        var timer = Kit.Text("", TextStyle.Line).Ref(out view.timerText);
        var pill = Kit.Pill(ItemIcons.ByKey["life"], timer).Named("Lives").Wide(420);
        timer.Fill(new Insets(112, 4, 104, 12));
        return pill.With(view, new SimpleFlyingItemReceiver(),
            Kit.Text("", TextStyle.On(Tone.Warn, 52)).Sized(80).At(Anchor.Left, 46, 6).Ref(out view.livesText),
            Kit.RoundButton(Glyphs.Plus, Tone.Go, screen.OnPlusLivesButtonClicked, side: 88).At(Anchor.Right, -52, 2),
            FullHint(out screen.hintLifeIsFull).Pin(Anchor.TopLeft, HintIndent, marginY: 124));
    }

    private static RectNode FullHint(out HintLifeIsFull hint)
    {
        var fade = new CanvasGroup { BlocksHits = false };
        var tail = Kit.Picture(Panels.SpeechTail).Named("Tail").Pin(Anchor.TopLeft, TailFromLeft, TailPivotBelowTop);
        (tail.Pivot, tail.LocalRotation) = (TailPivot, 180);
        var bubble = Kit.Row(new Image(Panels.Speech), Kit.Caption("main_screen_lives_full_hint", TextStyle.Line), tail)
            .Named("Hint").Padded(new Insets(44, 30, 44, 40));
        var pop = new Clip(HintLifeIsFull.stateName)
            .Alpha(fade, (0, 0), (0.12f, 1), (1.6f, 1), (1.9f, 0))
            .Scale(bubble, (0, 0.7f), (0.3f, 1, EasingKind.OutBack));
        hint = new HintLifeIsFull { animator = new Animator(pop) };
        return bubble.With(fade, hint.animator, hint);
    }
}
