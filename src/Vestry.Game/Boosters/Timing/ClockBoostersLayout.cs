/*
 * Creates the freeze and the bonus time booster for a game screen and has each dressed by its own
 * layout. Both get the same timer panel and share one bounce player on the clock's node.
 */
using Vestry.Game.Rooms.Play;

namespace Vestry.Game.Boosters.Timing;

internal static class ClockBoostersLayout
{
    /// <summary>Gives a game screen the two boosters that need nothing but its clock.</summary>
    public static void AddTo(GameScreenFrame frame)
    {
        var panel = frame.TimerPanel;
        var clock = panel.Node;
        var bounce = clock.Add(new ClipPlayer(new Clip(BoosterTimer.BounceClip)
            .Scale(clock, (0, 1), (0.1f, 1.18f, EasingKind.OutQuad), (0.24f, 0.95f), (0.36f, 1.04f), (0.48f, 1))));
        BoosterFreezeLayout.Dress(frame.AddBooster(new BoosterFreeze { infoPanel = panel, timerAnimation = bounce }), frame);
        BoosterTimerLayout.Dress(frame.AddBooster(new BoosterTimer { infoPanel = panel, timerAnimation = bounce }), frame);
    }
}
