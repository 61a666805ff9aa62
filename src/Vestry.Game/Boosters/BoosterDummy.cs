using Vestry.Game.Player.Profile;

namespace Vestry.Game.Boosters;

/// <summary>Stands for a kind of booster that the screen does not have.</summary>
public sealed class BoosterDummy : BoosterBehaviour
{
    public override BoosterType BoosterType => BoosterType.None;

    public override void Action() => OnFailed();
}
