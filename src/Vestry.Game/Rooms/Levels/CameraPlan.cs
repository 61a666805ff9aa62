namespace Vestry.Game.Rooms.Levels;

/// <summary>A room camera's settings. Sizes are half the view's height; offsets are from the room's origin.</summary>
public sealed record CameraPlan
{
    public float MaxSize { get; init; } = 12;

    public float MinSize { get; init; } = 6;

    public float MaxAllowedCamWidth { get; init; } = 50;

    public float ZoomSpeed { get; init; } = 10;

    public float SizeProximity { get; init; } = 0.001f;

    public float StartSize { get; init; } = 16;

    public float StartZoom { get; init; } = 0.75f;

    public Vector2 StartPositionOffset { get; init; }

    public float DragSpeed { get; init; } = 10;

    public float MoveSpeed { get; init; } = 5;

    public bool PanHorizontal { get; init; } = true;

    public bool PanVertical { get; init; } = true;

    public Vector2 PanAreaSize { get; init; } = new(20, 20);

    public Vector2 PanAreaOffset { get; init; }

    public float AutoPanBorderSize { get; init; } = 0.2f;

    public float AutoPanSpeed { get; init; } = 5;

    public bool EnableAutoPan { get; init; } = true;

    /// <summary>The size that the view settles at after entering.</summary>
    public float PlaySize => MaxSize * StartZoom;

    /// <summary>All that the player can bring into view, clear of the panels.</summary>
    public Rect Reach => RoomFraming.ClearOfPanels(Rect.Around(PanAreaOffset, PanAreaSize), PlaySize);

    /// <summary>The drag speed at which the picture keeps exactly to the pointer.</summary>
    internal static float DragSpeedFor(float maxSize) => maxSize * 5 / 6;
}
