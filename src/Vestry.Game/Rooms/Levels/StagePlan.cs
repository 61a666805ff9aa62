/*
 * Groups a stage's rooms under its name and its place in the level.
 */
namespace Vestry.Game.Rooms.Levels;

public sealed record StagePlan(string Name, IReadOnlyList<RoomPlan> Rooms, LevelPlace Place);
