/*
 * Builds the clip in which an icon and a number pop up below the clock, fly into it and set off a
 * burst of glitter. Its times come from the timer's own timerBounceDelay, so the landing falls on
 * the moment when BoosterTimer adds the seconds.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui;

namespace Vestry.Game.Boosters.Timing;

internal static class BoosterTimerLayout
{
    /// <summary>Clear of the middle of the screen, where a reserved wand shows at the same time.</summary>
    private const float BelowClock = -290;

    private const float RiseSeconds = 0.4f;
    private const float GlitterSeconds = 0.7f;

    private static readonly ParticleStyle Glitter = new(Effects.Sparkle, Effects.Star)
    {
        Colors = [Color.White, Palette.Sun],
        Burst = 22,
        Lifetime = (0.4f, GlitterSeconds),
        Speed = (500, 1100),
        Drag = 4,
        Size = (30, 60),
        Spin = (-200, 200),
    };

    /// <summary>The seconds pop up under the clock, and fly into it just as they are added.</summary>
    public static void Dress(BoosterTimer timer, GameScreenFrame frame)
    {
        // 1600 ms gives a landing at 1.6 and a take-off at 1.2 seconds. A delay below 750 ms would
        // put the take-off before the scale key at 0.35. The clip is built once, so a later change
        // of the delay does not reach it.
        float landing = timer.timerBounceDelay / 1000f;
        float takeOff = landing - RiseSeconds;
        var icon = Kit.Icon(ItemIcons.BonusTime, 170);
        var seconds = Kit.Row(icon, Kit.Text("", TextStyle.On(Tone.Go, 110)).Ref(out timer.timerText)).Spaced(16)
            .With(new CanvasGroup().As(out var fade));
        var glitter = new ParticleEmitter(Glitter) { PlaysOnEnable = false };
        // Lasts until 2.3 seconds with the default delay, so the glitter can die out before
        // BoosterTimer, which waits for the clip, hides the node.
        timer.animationContainer = new ClipPlayer(new Clip(BoosterTimer.AddSecondsClip)
            .Y(seconds, (0, BelowClock - 50), (takeOff, BelowClock, EasingKind.OutQuad), (landing, 0, EasingKind.InBack))
            .Scale(seconds, (0, 0), (0.35f, 1, EasingKind.OutBack), (takeOff, 1), (landing, 0.4f, EasingKind.InQuad))
            .Alpha(fade, (landing - 0.04f, 1), (landing + 0.04f, 0))
            .Rotation(icon, (0.3f, 0), (0.4f, 12), (0.52f, -12), (0.64f, 8), (0.76f, -5), (0.9f, 0))
            .Event(landing, glitter.Play)
            .Lasting(landing + GlitterSeconds));

        // The node takes the clock's Y, so 0 in the clip means the clock itself and BelowClock a
        // distance from it.
        var clock = (RectNode)frame.TimerPanel.Node;
        frame.Effects.Add(new RectNode("Bonus time", timer.animationContainer, new RectNode("Glitter", glitter), seconds)
            .At(Anchor.Top, y: clock.AnchoredPosition.Y).Inactive());
    }
}
