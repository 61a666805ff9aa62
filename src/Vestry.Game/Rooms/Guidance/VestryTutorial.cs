using Vestry.Game.Player.Profile;

namespace Vestry.Game.Rooms.Guidance;

/// <summary>
/// Follows the player through a room, and points at what to do next whenever they hesitate. It goes by the level that the
/// player has reached, not by the one in play, and stores nothing.
/// </summary>
public sealed partial class VestryTutorial : Component
{
    private RoomService? _rooms;
    private Room? _currentRoom;

    /// <summary>The item with which the player has just missed.</summary>
    private DragItem? _currentDragItem;

    public static VestryTutorial? Instance { get => PerScene.Get<VestryTutorial>(); private set => PerScene.Set(value); }

    public static long CurrentLevel => UserManager.Instance.User.clientData.progress.levels.Amount + 1;

    public static bool IsFirstLevel => CurrentLevel == 1;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        _rooms = RoomService.Instance;
        _rooms?.OnRoomEntered += OnRoomEntered;
        _rooms?.OnRoomExited += OnRoomExited;
        DragItem.BeginDragEvent += OnItemPickedUp;
        DragItem.EndDragEvent += OnItemDropped;
        DragItem.ItemAutoPlacedEvent += OnItemAutoPlaced;

        handPointer?.SetTarget(null);
        overlayCanvas?.Alpha = 0;
        HideGhost();
        cameraOverlay?.Alpha = 0;
        cameraOverlay?.Node.IsActive = false;
    }

    protected override void OnDestroy()
    {
        _rooms?.OnRoomEntered -= OnRoomEntered;
        _rooms?.OnRoomExited -= OnRoomExited;
        DragItem.BeginDragEvent -= OnItemPickedUp;
        DragItem.EndDragEvent -= OnItemDropped;
        DragItem.ItemAutoPlacedEvent -= OnItemAutoPlaced;
        LeaveRoom();
    }

    private void OnRoomEntered(Room room)
    {
        (_currentRoom, _currentDragItem) = (room, null);
        handPointer?.SetTarget(null);
        HideOverlay();
        HideGhost();
        room.ItemBox.OnDragItemSpawned += OnDragItemSpawned;
        room.OnItemBoxClicked += OnItemBoxClicked;

        BeginLevelSteps();
        ShowBoxHint(room);
    }

    private void OnRoomExited(Room room)
    {
        HideHand();
        HideOverlay();
        HideGhost();
        HideCameraTutorial();
        LeaveRoom();
    }

    private void LeaveRoom()
    {
        _currentRoom?.ItemBox.OnDragItemSpawned -= OnDragItemSpawned;
        _currentRoom?.OnItemBoxClicked -= OnItemBoxClicked;
        (_currentRoom, _currentDragItem) = (null, null);
    }

    private void OnItemBoxClicked()
    {
        HideHand();
        HideOverlay();
    }

    private void OnItemPickedUp(DragItem item)
    {
        HideHand();
        HideOverlay();
        if (IsFirstLevel && _currentRoom is { } room)
            OfferGhost(item, room, wasPickedBefore: item == _currentDragItem);
    }

    private void OnItemDropped(DragItem item, bool slotHit)
    {
        HideGhost();

        // A placed item goes back to the pool, and comes out again as another object.
        _currentDragItem = slotHit ? null : item;
        if (_currentRoom is not { } room)
            return;
        if (slotHit || !IsFirstLevel)
            PointToNextTarget(room);
        else
            ShowItemHint(room, item);
    }

    private void OnItemAutoPlaced(DragItem item) => HideHand();
}
