namespace Vestry.Game.Rooms.Guidance;

// On the first level, a pale copy of the dragged item pulses on its slot.
public sealed partial class VestryTutorial
{
    private const int TapsWithPromptGhost = 3;
    private const float GhostBright = 0.6f;
    private const float GhostFaint = 0.3f;
    private const float GhostPulseSeconds = 0.5f;

    internal SpriteRenderer? ghost;

    /// <summary>Seconds that a player who has had some practice gets to find the slot alone.</summary>
    internal float ghostDelay = 2;

    private Routine? _pendingGhost;

    private void OfferGhost(DragItem item, Room room, bool wasPickedBefore)
    {
        _pendingGhost?.Stop();
        _pendingGhost = StartRoutine(async token =>
        {
            if (room.ItemBoxClickCount > TapsWithPromptGhost && !wasPickedBefore)
                await Frames.Delay(ghostDelay, token);
            ShowGhost(item);
        });
    }

    private void ShowGhost(DragItem item)
    {
        if (ghost is null || item.GetFirstAvailableSlot() is not { } slot || item.Node.Get<SpriteRenderer>() is not { } picture)
            return;
        ghost.KillTweens();
        (ghost.Node.Position, ghost.Node.IsActive) = (slot.Node.Position, true);
        (ghost.Sprite, ghost.FlipX, ghost.Alpha) = (picture.Sprite, picture.FlipX, GhostBright);
        ghost.FadeTo(GhostFaint, GhostPulseSeconds).Yoyo();
    }

    private void HideGhost()
    {
        _pendingGhost?.Stop();
        ghost?.KillTweens();
        ghost?.Node.IsActive = false;
    }
}
