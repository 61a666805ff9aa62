using Vestry.Engine.Assets;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Layouts;
using Vestry.Game.Rooms.Levels;
using Vestry.Playtest;
using Vestry.Playtest.Rooms;

namespace Vestry.Tests.Game.Rooms;

/// <summary>A level with a camera and a room service, and no screen around it.</summary>
internal sealed class RoomBench : IDisposable
{
    private RoomBench(Func<HeadlessHost, Template<Level>> load)
    {
        SceneTree.Add(new Node("Bench", new Camera(), new CameraRig(), new RoomService()));
        Level = load(Host).Instantiate();
        Level.OnLevelCompletedEvent += () => IsWon = true;
        Player = new RoomPlayer(new Robot(Host));
    }

    public HeadlessHost Host { get; } = new();

    public Level Level { get; }

    public RoomPlayer Player { get; }

    public RoomHands Hands => Player.Hands;

    public bool IsWon { get; private set; }

    public Room Room => Level.Node.FindAll<Room>()[^1];

    public ItemBox Box => Room.ItemBox;

    public static RoomBench Shipped(string name) => new(host =>
    {
        LevelAssets.Register();
        var handle = AssetStore.Load<Template<Level>>(name);
        host.Finish(handle.WhenDone);
        return handle.Result ?? throw handle.Error!;
    });

    /// <summary>Placed, but not started.</summary>
    /// <param name="rooms">Each makes a stage of one room of 8 by 8. Its lines are separated by "|".</param>
    public static RoomBench Unstarted(params string[] rooms)
    {
        var stages = rooms.Select((lines, index) =>
            $"stage Stage{index + 1}\n  room Room 8 8|walls Stripes Peach|floor Planks Wood|{lines}\n".Replace("|", "\n    ",
                StringComparison.Ordinal));
        var plan = LevelReader.Read("Test", $"backdrop Mint Peach\n{string.Concat(stages)}");
        return new RoomBench(_ => () => LevelLayout.Build(plan));
    }

    /// <summary>With the box open and the view at rest.</summary>
    public static RoomBench With(string lines)
    {
        var bench = Unstarted(lines);
        bench.Host.Run(2.5);
        return bench;
    }

    public ItemSlot Slot(string name, int index = 0) =>
        Room._itemSlotManager.ItemSlots.Where(slot => slot.Node.Name == name).ElementAt(index);

    /// <summary>Taps the box, and lets the item land.</summary>
    public DragItem Take()
    {
        DragItem? taken = null;
        Action<DragItem, Vector2> keep = (item, _) => taken = item;
        Box.OnDragItemSpawned += keep;
        Host.RunUntil(() => Hands.Tap(Box.Node));
        Host.Run(0.6);
        Box.OnDragItemSpawned -= keep;
        return taken ?? throw new InvalidOperationException("The box gave nothing.");
    }

    /// <summary>Drags the item home, and lets it snap in.</summary>
    public void Place(DragItem item)
    {
        Host.RunUntil(() => Hands.Place(item));
        Host.Run(0.2);
    }

    public void Dispose() => Host.Dispose();
}
