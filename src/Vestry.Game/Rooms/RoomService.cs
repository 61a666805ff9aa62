namespace Vestry.Game.Rooms;

/// <summary>Knows the room that is being played: of several in a stage, the one entered last.</summary>
public sealed class RoomService : Component
{
    public event Action<Room>? OnRoomEntered;

    /// <summary>The current room's box has had its first tap.</summary>
    public event Action<Room>? OnRoomEngaged;

    /// <summary>Raised while the room is still current.</summary>
    public event Action<Room>? OnRoomExited;

    /// <summary>The one created last. Destruction does not clear it.</summary>
    public static RoomService? Instance { get => PerScene.Get<RoomService>(); private set => PerScene.Set(value); }

    public Room? CurrentRoom { get; set; }

    public ItemBox? CurrentItemBox => CurrentRoom?.ItemBox;

    public void EnterRoom(Room room)
    {
        CurrentRoom = room;
        room.OnItemBoxClicked += EngageAtFirstTap;
        OnRoomEntered?.Invoke(room);
    }

    public void ExitRoom()
    {
        if (CurrentRoom is not { } room)
            return;
        room.OnItemBoxClicked -= EngageAtFirstTap;
        OnRoomExited?.Invoke(room);
        CurrentRoom = null;
    }

    protected override void OnCreate() => Instance = this;

    private void EngageAtFirstTap()
    {
        if (CurrentRoom is { ItemBoxClickCount: 1 } room)
            OnRoomEngaged?.Invoke(room);
    }
}
