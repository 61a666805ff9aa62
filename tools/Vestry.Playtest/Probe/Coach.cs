using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Rooms;

namespace Vestry.Playtest.Probe;

/// <summary>
/// Lets a script outside the window play a room that fits the view. Asked with F1, it prints the mouse's next step as soon
/// as there is one: "click X Y", "press X Y", "move X Y", "release" or "won", with shares of the window from its top left.
/// On a slow machine the clock may run out first: then it buys more time, as a player would.
/// </summary>
internal sealed class Coach : Component
{
    public const string Prefix = "coach:";

    private const float CloseEnoughUnits = 0.15f;

    /// <summary>Of the window's size: the camera may pan under a held item, and then the goal is elsewhere on the screen.</summary>
    private const float GoalDriftShare = 0.02f;

    private bool _isAsked;
    private DragItem? _held;
    private Vector2? _aim;

    protected override void OnLateUpdate()
    {
        _isAsked |= Keyboard.WentDown(Key.F1);
        if (!_isAsked || NextStep() is not { } step)
            return;
        _isAsked = false;
        Console.WriteLine($"{Prefix} {step}");
    }

    private static string? Say(string verb, Vector2? point) => point / Screen.Size is { } share
        ? FormattableString.Invariant($"{verb} {share.X} {1 - share.Y}")
        : null;

    private static string? Click(Node? target) => target is null ? null : Say("click", Robot.PointOn(target));

    private string? NextStep()
    {
        if (SceneTree.Find<WinDialog>() is not null)
            return "won";
        if (_held is not null)
            return Carry(_held);
        if (SceneTree.Find<LoseDialog>() is { IsClosing: false } timeUp)
            return Click(timeUp._payButtonCanvas.Node);
        if (RoomService.Instance?.CurrentItemBox is not { } box)
            return Click(GameRun.ConsentButton());

        (_held, _aim) = (box.ActiveDragItems.FirstOrDefault(item => Robot.PointOn(item.Node) is not null), null);
        return _held is not null ? Say("press", Robot.PointOn(_held.Node))
            : box is { IsEmpty: false, ActiveDragItemsCount: 0 } ? Click(box.Node)
            : null;
    }

    private string? Carry(DragItem item)
    {
        var goal = item.GetFirstAvailableSlot()?.Node.Position ?? item.Node.Position;
        var held = new Vector2(0, item._offsetY);
        var aim = Camera.WorldToScreen(goal - held);

        // Aimed again once the pointer, where it was sent, would hold the item further off than close enough: a smaller
        // drift may still be left alone, a larger one would leave the item short of its goal for good.
        bool hasDrifted = _aim is not { } said ||
            (Vector2.Distance(said, aim) > GoalDriftShare * Screen.Size.Y ||
             Vector2.Distance(Camera.ScreenToWorld(said) + held, goal) > CloseEnoughUnits / 2);
        if (hasDrifted && (_aim is null || item.IsDragging))
        {
            _aim = aim;
            return Say("move", aim);
        }

        if (item.IsDragging && Vector2.Distance(item.Node.Position, goal) > CloseEnoughUnits)
            return null;
        _held = null;
        return "release";
    }
}
