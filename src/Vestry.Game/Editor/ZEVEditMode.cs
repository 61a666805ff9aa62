namespace Vestry.Game.Editor;

/// <summary>What the editor's pointer and spawner are doing now.</summary>
public enum ZEVEditMode
{
    /// <summary>Building the map itself.</summary>
    PlayCanvas = 0,

    /// <summary>Arranging a combined object on the sub-editor's backdrop.</summary>
    EditPrefabs = 1,

    /// <summary>Drawing a movement line.</summary>
    EditLines = 2,

    /// <summary>The camera panel is open: objects are neither hovered nor picked up.</summary>
    CameraPanel = 3,
}
