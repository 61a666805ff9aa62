using Vestry.Game.Ui.Lessons;

namespace Vestry.Game.Rooms.Guidance;

// What the hand points at, and how long the player may hesitate first. All delays are in seconds.
public sealed partial class VestryTutorial
{
    /// <summary>What has only just been set in motion gets this long to come to rest.</summary>
    private const float SettleDelay = 1;

    internal float firstObjectDelay;
    internal float secondObjectDelay = 1;
    internal float subsequentObjectDelay = 2;

    private float GetContextualHintDelay(Room room) => CurrentLevel switch
    {
        1 => room.ItemBoxClickCount switch
        {
            1 => firstObjectDelay,
            2 => secondObjectDelay,
            _ => subsequentObjectDelay,
        },
        >= 2 and <= 4 => 2,
        >= 5 and <= 10 => 5,
        _ => 15,
    };

    private void PointToNextTarget(Room room)
    {
        var loose = room.ItemBox.ActiveDragItems;
        if ((IsFirstLevel ? loose.ElementAtOrDefault(0) : GetRandomPlaceableItem(loose)) is { } item)
            ShowItemHint(room, item);
        else if (!room.ItemBox.IsEmpty)
            ShowBoxHint(room);
    }

    private static DragItem? GetRandomPlaceableItem(IEnumerable<DragItem> loose) =>
        loose.Where(item => item.HasVacantSlot).ToList() is [_, ..] placeable ? Dice.Pick(placeable) : null;

    private void ShowBoxHint(Room room)
    {
        var box = room.ItemBox.Node;
        ShowHand(box.Position, GetContextualHintDelay(room) + SettleDelay, box, FtuePointer.AnimationType.Tap);
    }

    private void ShowItemHint(Room room, DragItem item) =>
        ShowHand(item.Node.Position, GetContextualHintDelay(room), item.Node, FtuePointer.AnimationType.Drag);

    private void OnDragItemSpawned(DragItem item, Vector2 spawnPosition)
    {
        // One that the wand has sent home will be gone by the time the hand comes.
        if (_currentRoom is { } room && room.ItemBox.ActiveDragItems.Contains(item))
            ShowHand(spawnPosition, GetContextualHintDelay(room) + SettleDelay, item.Node, FtuePointer.AnimationType.Drag);
    }
}
