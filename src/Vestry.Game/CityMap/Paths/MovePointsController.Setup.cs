/*
 * Builds a path's walkers from placed map objects and sets the first ones going. Create adopts
 * each entity hidden and passes Init parallel lists of entities, speeds and offsets. Init turns
 * them into the walkers that the per-frame code moves, and starts one randomly picked member of
 * each offset group.
 */
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Paths;

// Making a path's entities, once, and placing its first walkers.
public sealed partial class MovePointsController
{
    private const float UsualSpeed = 1;

    /// <summary>An object without a template is left out, together with its speed and its offset.</summary>
    public static MovePointsController Create(
        LevelMapInGameController? levelMapInGameController, List<LevelMapObject> objs, List<Vector3> points, List<float> timings,
        List<float> offsets, PathMode mode, string contentName, ContentObjectsDataBase? contentObjectsDataBase, Node? parent,
        Vector2 backgroundScale, bool isEditor)
    {
        var path = new MovePointsController { LevelMapInGameController = levelMapInGameController };
        new Node(nameof(MovePointsController), path).SetParent(parent, keepWorldPlace: true);
        var (entities, speeds, turns) = (new List<MapEntity>(), new List<float>(), new List<float>());
        foreach (var (i, placed) in objs.Index())
        {
            var entity = MapEntityFactory.CreateEntity(isEditor, backgroundScale, contentObjectsDataBase, contentName, placed);
            if (entity is null)
            {
                Log.Warning($"[MovePointsController] No template for '{placed.ObjectKey}': it is left off its path");
                continue;
            }

            path.Adopt(entity);
            path._records[entity] = placed;
            entities.Add(entity);
            // Read by the object's place in objs, so a skipped object does not shift the speeds
            // and offsets of those after it.
            speeds.Add(SpeedAt(timings, i));
            // A missing offset reads as 0, so objects without one share a group and take turns.
            turns.Add(offsets.ElementAtOrDefault(i));
        }

        path.Init(entities, points, speeds, turns, mode);
        return path;
    }

    /// <summary>Offsets only form groups, which are spread evenly along the path, in the order they first occur.</summary>
    public void Init(List<MapEntity> objects, List<Vector3> points, List<float> timings, List<float> offsets, PathMode mode)
    {
        (_objectPool, _points, _pathMode) = ([.. objects], [.. points], mode);
        _allMovingObjects.Clear();
        _activeObjects.Clear();
        // The pool is already filled, so OnUpdate keeps this node while any of its entities
        // exists, even with no walkers.
        if (points.Count < 2)
        {
            Log.Warning($"[MovePointsController] A path needs two points and this one has {points.Count}: nobody walks it");
            return;
        }

        _allMovingObjects.AddRange(
            objects.Select((entity, i) => new MovingObject(entity, SpeedAt(timings, i), offsets.ElementAtOrDefault(i))));
        var line = new PathLine(_points);
        var groups = _allMovingObjects.GroupBy(walker => walker.OriginalOffset).ToList();
        foreach (var (i, group) in groups.Index())
        {
            // Three groups on a line of length 12 start at 0, 4 and 8. Dividing by the count
            // leaves the last group short of the line's end.
            var (place, segment) = line.GetPositionAtDistance(line.TotalLength * i / groups.Count);
            // The point after the segment's start is the first one the walker heads for.
            StartOneOf([.. group], place, segment + 1);
        }
    }

    private static float SpeedAt(List<float> timings, int index) => index < timings.Count ? timings[index] : UsualSpeed;

    private void Adopt(MapEntity entity)
    {
        entity.Node.SetParent(Node, keepWorldPlace: true);
        entity.ApplyFlips();
        // Stays hidden until the walker's Resume shows it, so those waiting for a turn are unseen.
        entity.Node.IsActive = false;
        entity.CurrentPath = this;
        entity.TryAutoSetupDirections();
    }
}
