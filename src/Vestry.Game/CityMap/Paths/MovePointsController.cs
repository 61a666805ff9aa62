using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Paths;

/// <summary>Runs one path. Of the entities that share an offset value one walks at a time, and the others wait unseen.</summary>
public sealed partial class MovePointsController : Component
{
    private readonly List<MovingObject> _allMovingObjects = [];
    private readonly List<MovingObject> _activeObjects = [];
    private readonly List<SectorCache.Neighbour> _neighbours = [];
    private List<MapEntity> _objectPool = [];
    private List<Vector3> _points = [];
    private PathMode _pathMode;
    private readonly Dictionary<MapEntity, LevelMapObject> _records = [];

    public LevelMapInGameController? LevelMapInGameController { get; set; }

    /// <summary>The line that it was made from, which the editor changes in place.</summary>
    public MapMovement? Movement { get; set; }

    /// <summary>The line's record that the entity was made from.</summary>
    public LevelMapObject? RecordOf(MapEntity entity) => _records.GetValueOrDefault(entity);

    public List<Vector3> GetPoints() => _points;

    /// <summary>The way that the entity is going, of length 1; null for one that is not walking here.</summary>
    public Vector2? HeadingOf(MapEntity entity)
    {
        foreach (var walker in _activeObjects)
        {
            if (walker.Entity == entity)
                return walker.Heading;
        }

        return null;
    }

    public List<MapEntity> GetActiveMovingEntities() =>
        [.. _activeObjects.Select(walker => walker.Entity).Where(entity => entity.Exists() && entity.Node.IsActiveInHierarchy)];

    /// <summary>For an entity that goes into the bar. Nobody takes its turn until it is back.</summary>
    public void RemoveEntity(MapEntity entity) => _activeObjects.RemoveAll(walker => walker.Entity == entity);

    public void RestoreEntity(MapEntity entity)
    {
        if (_allMovingObjects.Find(listed => listed.Entity == entity) is not { } walker || _activeObjects.Contains(walker))
            return;
        walker.Resume();
        _activeObjects.Add(walker);
        Log.Info($"[MovePointsController] Restored entity '{entity.Key}' to movement, target point: {walker.PointIndex}");
    }

    /// <summary>Forgets the entity for good; destroying it is up to the caller.</summary>
    public void DestroyEntity(MapEntity entity)
    {
        _objectPool.Remove(entity);
        _records.Remove(entity);
        _allMovingObjects.RemoveAll(walker => walker.Entity == entity);
        RemoveEntity(entity);
    }

    protected override void OnUpdate()
    {
        if (!_objectPool.Exists(static entity => entity.Exists()))
        {
            LevelMapInGameController?.MoveSpanwedControllers.Remove(this);
            Node.Destroy();
            return;
        }

        // Backwards, so that walkers can leave, and one that takes over first moves in the next frame.
        for (int i = _activeObjects.Count - 1; i >= 0; i--)
        {
            var walker = _activeObjects[i];
            if (!walker.Entity.Exists())
                _activeObjects.RemoveAt(i);
            else if (walker.Entity.Node.IsActiveInHierarchy)
                Walk(walker);
        }
    }

    protected override void OnLateUpdate()
    {
        if (LevelMapInGameController is { } map)
            WalkersInTheOpen.Current.SortOnce(map);
    }

    private void Walk(MovingObject walker)
    {
        bool hasArrived = walker.StepTowards(_points[walker.PointIndex]);
        SortByOverlap(walker);
        if (hasArrived && walker.HeadForNext(_points, _pathMode))
            HandOver(walker);
    }

    /// <summary>
    /// By what stands still nearby; in the open, where nothing does, by the other walkers once all have stepped, so that two
    /// that pass on one road are drawn each on its own lane.
    /// </summary>
    private void SortByOverlap(MovingObject walker)
    {
        var entity = walker.Entity;
        if (LevelMapInGameController is null || entity.Collider is null)
            return;
        SectorCache.Current.FindInTheWay(entity.Node.Position, entity.Collider.Bounds, _neighbours, walker.Lookout);
        // Set once a frame, as a change of order is a change of what is drawn.
        if (DepthOrder.Apply(entity, _neighbours, isInTheOpenLeft: true) is null)
            WalkersInTheOpen.Current.Add(entity, walker.Heading);
    }

    internal void AddWalkersTo(List<MapEntity> walkers)
    {
        foreach (var walker in _activeObjects)
        {
            if (walker.Entity.Exists() && walker.Entity.Node.IsActiveInHierarchy)
                walkers.Add(walker.Entity);
        }
    }

    private void HandOver(MovingObject walker)
    {
        var candidates =
            _allMovingObjects.FindAll(other => other.OriginalOffset == walker.OriginalOffset && other.Entity.Exists());
        if (candidates.Count < 2)
            return;
        walker.Entity.Node.IsActive = false;
        _activeObjects.Remove(walker);
        StartOneOf(candidates, _points[0], pointIndex: 0);
    }

    private void StartOneOf(List<MovingObject> candidates, Vector3 place, int pointIndex)
    {
        var walker = Dice.Pick(candidates);
        walker.StartAt(place, pointIndex);
        _activeObjects.Add(walker);
    }
}
