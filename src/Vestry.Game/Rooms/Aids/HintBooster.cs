/*
 * Shows the activation, then has the box that was current at the tap apply the hint. That box is
 * handed to RunAsync, so that a change of box during the wait is noticed: the run then ends in
 * OnFailed instead of OnCompleted, and the new box is left alone.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Core.Audio;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;

namespace Vestry.Game.Rooms.Aids;

/// <summary>Sends one of the loose objects to its place.</summary>
public sealed class HintBooster : BoosterBehaviour
{
    internal LevelInfoPanel infoPanel = null!;

    public override BoosterType BoosterType => BoosterType.Hints;

    private static ItemBox? ItemBox => RoomService.Instance?.CurrentItemBox;

    /// <summary>
    /// The box is tested first, so the other questions are asked only when there is one.
    /// </summary>
    public override bool CanActivate() => ItemBox is { } box && box.CanApplyHintBooster() && infoPanel.CanActivateBooster();

    public override void Action()
    {
        if (CanActivateOrFail())
            RunAsync(ItemBox!).Forget();
    }

    protected override void OnStart() => HideActivation();

    private async Task RunAsync(ItemBox box)
    {
        OnStarted();
        await ShowActivationAsync(DestroyToken);
        if (ItemBox != box)
        {
            OnFailed();
            return;
        }

        CoreSounds.Hint.PlaySound().Forget();
        box.ApplyHintBooster();
        OnCompleted();
    }
}
