/*
 * Carries the settings that ItemBoxLayout builds a box from, with defaults for a plan that gives
 * only the position and the spawn area.
 */
namespace Vestry.Game.Rooms.Levels;

/// <summary>A room's item box. Durations are in seconds.</summary>
public sealed record BoxPlan(Vector2 Position, Rect SpawnArea)
{
    public bool RandomizeOrder { get; init; }

    public int MaxDragItems { get; init; } = 10;

    public float JumpDuration { get; init; } = 0.5f;

    public float JumpHeight { get; init; } = 1;

    public float ShowDuration { get; init; } = 0.75f;

    public float HideDuration { get; init; } = 0.75f;
}
