/*
 * Adds its seconds in a single step, so the use starts and completes within Action and leaves
 * nothing running to cancel.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Core.Audio;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;

namespace Vestry.Game.Rooms.Aids;

/// <summary>Adds seconds to a <see cref="LevelTimer"/>. It has no hold on the level's clock.</summary>
public sealed class TimerBooster : BoosterBehaviour
{
    internal LevelTimer _levelTimer = null!;
    internal int _secondsToAdd = 30;

    public override BoosterType BoosterType => BoosterType.BonusTime;

    /// <summary>
    /// A timer at zero is refused; with 1 second left, a use still asks for 30 more.
    /// </summary>
    public override bool CanActivate() => _levelTimer.SecondsLeft > 0;

    public override void Action()
    {
        if (!CanActivateOrFail())
            return;
        OnStarted();
        CoreSounds.AddTime.PlaySound().Forget();
        _levelTimer.AddTime(_secondsToAdd);
        OnCompleted();
    }
}
