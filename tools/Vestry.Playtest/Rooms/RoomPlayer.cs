using Vestry.Game.Rooms;

namespace Vestry.Playtest.Rooms;

/// <summary>Furnishes rooms with the mouse alone. It only reads the scene, to know what goes where.</summary>
public sealed class RoomPlayer(Robot robot)
{
    private const double StallSeconds = 40;
    private const double ThinkingSeconds = 0.1;

    public RoomHands Hands { get; } = new(robot);

    /// <summary>Runs before every move: the place to answer a dialog, or to take a picture.</summary>
    public Action? BetweenMoves { get; init; }

    /// <summary>Plays until the last slot of the last stage is filled. The level reports its completion a little later.</summary>
    /// <exception cref="TimeoutException">No slot gets filled for a long time.</exception>
    public void Solve(Level level) => PlayUntil(level, () => SlotsLeft(level) == 0);

    /// <exception cref="TimeoutException">No slot gets filled for a long time.</exception>
    public void PlayUntil(Level level, Func<bool> isEnough)
    {
        var progress = (Left: SlotsLeft(level), At: Time.RealNow);
        while (!isEnough())
        {
            BetweenMoves?.Invoke();
            Move(level);
            if (SlotsLeft(level) != progress.Left)
                progress = (SlotsLeft(level), Time.RealNow);
            else if (Time.RealNow - progress.At > StallSeconds)
                throw new TimeoutException($"Stuck in {level.Node.Name} with {progress.Left} slots left: {Describe(level)}.");
        }
    }

    /// <summary>One try at the next useful thing. While something is in the way, it only waits a moment.</summary>
    public void Move(Level level)
    {
        if (RoomToPlay(level) is { } room)
            MoveIn(room);
        robot.Wait(ThinkingSeconds);
    }

    public static int SlotsLeft(Level level) => level.Node.FindAll<ItemSlotManager>(includeInactive: true)
        .Sum(slots => slots.ItemSlots.Count - slots.ActivatedSlotsCount);

    /// <summary>From the last, which has the camera and starts the clock.</summary>
    private static Room? RoomToPlay(Level level) => level.Node.FindAll<Room>().FindLast(room => OpenSlots(room).Any());

    private static IEnumerable<ItemSlot> OpenSlots(Room room) => room._itemSlotManager.ItemSlots.Where(slot => !slot.IsActivated);

    /// <summary>The switch whose hidden look is all that keeps one of the slots out of reach.</summary>
    private static Node? SwitchHiding(IEnumerable<ItemSlot> slots) => slots
        .Where(slot => !slot.IsActivated && !slot.IsAvailable)
        .Select(slot => NearestShown(slot.Node))
        .FirstOrDefault(shown => shown.Get<ItemStateSwitch>() is not null);

    private static Node NearestShown(Node node) => node.IsActiveInHierarchy ? node : NearestShown(node.Parent!);

    private static string Describe(Level level) => RoomToPlay(level) is { } room
        ? $"{room.Node.Name} lacks {string.Join(", ", OpenSlots(room).Select(slot => slot.Node.Name))}; "
            + $"{room.ItemBox.ActiveDragItemsCount} items lie about, and the pointer is on '{HitTest.At(Mouse.Position)}'"
        : "no room is open";

    private void MoveIn(Room room)
    {
        var box = room.ItemBox;
        if (box.ActiveDragItems.Where(item => item.HasVacantSlot).MaxBy(item => item.Node.SiblingIndex) is { } topmost)
            Hands.Place(topmost);
        else if (SwitchHiding(box.ActiveDragItems.SelectMany(item => item.TargetSlots)) is { } wanted)
            Hands.Tap(wanted);
        else if (!TakeItem(box) && SwitchHiding(OpenSlots(room)) is { } shut)
            Hands.Tap(shut);
    }

    /// <returns>False when the box has nothing to give until something else is done.</returns>
    private bool TakeItem(ItemBox box)
    {
        int loose = box.ActiveDragItemsCount;
        return !box.IsEmpty && !box.IsBlocked && (!Hands.Tap(box.Node) || box.ActiveDragItemsCount > loose);
    }
}
