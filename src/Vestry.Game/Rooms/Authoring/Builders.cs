namespace Vestry.Game.Rooms.Authoring;

// What an author fills in on the nodes of a level in the making. Creating from these values is an authoring tool's job, so
// in the game the operations do nothing.

public sealed class LevelBuilder : Component
{
    public string LevelName { get; set; } = "";

    public void CreateNewLevel() { }
}

public sealed class StageBuilder : Component
{
    public string StageName { get; set; } = "";

    public void CreateNewStage() { }
}

public sealed class RoomBuilder : Component
{
    public string RoomName { get; set; } = "";

    public Sprite? BackgroundSprite { get; set; }

    public Sprite? ReferenceSprite { get; set; }

    public void CreateNewRoom() { }
}

public sealed class ItemBuilder : Component
{
    public string ItemName { get; set; } = "";

    public Sprite? ItemSprite { get; set; }

    public ItemType ItemType { get; set; }

    public bool FlipX { get; set; }

    public void CreateNewItem() { }

    public void CreateItemStateSwitch() { }
}
