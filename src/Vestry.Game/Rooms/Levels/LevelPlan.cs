using Vestry.Art.Shells;

namespace Vestry.Game.Rooms.Levels;

/// <summary>A level file with everything worked out, ready to be built into a scene. Immutable.</summary>
public sealed record LevelPlan(string Name, Backdrop Backdrop, IReadOnlyList<StagePlan> Stages)
{
    public IEnumerable<RoomPlan> Rooms => Stages.SelectMany(stage => stage.Rooms);
}
