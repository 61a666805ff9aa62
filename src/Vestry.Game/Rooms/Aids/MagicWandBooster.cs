using Vestry.Game.Boosters;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Rooms.Aids;

/// <summary>The next few objects out of the box go to their places by themselves.</summary>
public sealed class MagicWandBooster : BoosterBehaviour
{
    internal int _amount = 3;

    public override BoosterType BoosterType => BoosterType.MagicWand;

    private static ItemBox? ItemBox => RoomService.Instance?.CurrentItemBox;

    public override bool CanActivate() => ItemBox is { IsEmpty: false };

    public override void Action()
    {
        if (!CanActivateOrFail())
            return;
        OnStarted();
        ItemBox!.ApplyMagicWandBooster(_amount);
        OnCompleted();
    }
}
