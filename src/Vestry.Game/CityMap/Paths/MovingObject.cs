using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Paths;

/// <summary>One entity of a path, and how far it has got.</summary>
/// <param name="speed">In world units a second.</param>
internal sealed class MovingObject(MapEntity entity, float speed, float originalOffset)
{
    private const float ArrivalDistance = 0.01f;
    private const float StandstillDistance = 1e-5f;

    private Vector3 _previousPosition;
    private int _direction = 1;

    public MapEntity Entity => entity;

    /// <summary>Those with the same value take turns.</summary>
    public float OriginalOffset => originalOffset;

    /// <summary>Of the point that it is heading for.</summary>
    public int PointIndex { get; private set; }

    /// <summary>The way it went in its last step, of length 1; zero before its first.</summary>
    public Vector2 Heading { get; private set; }

    /// <summary>What stands round it, which it looks over at every step.</summary>
    public SectorCache.Lookout Lookout { get; } = new();

    public void StartAt(Vector3 place, int pointIndex)
    {
        (entity.Node.PositionAndZ, PointIndex, _direction) = (place, pointIndex, 1);
        Resume();
    }

    public void Resume()
    {
        _previousPosition = entity.Node.PositionAndZ;
        entity.Node.IsActive = true;
        foreach (var trail in entity.Node.FindAll<ParticleEmitter>())
        {
            trail.IsWorldSpace = true;
            trail.Play();
        }
    }

    /// <returns>Whether it has reached the target.</returns>
    public bool StepTowards(Vector3 target)
    {
        var from = entity.Node.PositionAndZ;
        float step = speed * Time.Delta, left = Vector3.Distance(from, target);
        var to = left == 0 || left <= step ? target : from + (target - from) / left * step;
        entity.Node.PositionAndZ = to;

        var travel = (to - _previousPosition).AsVector2();
        var way = travel.Length() > StandstillDistance ? travel : (target - from).AsVector2();
        if (way.Length() > StandstillDistance)
            Heading = Vector2.Normalize(way);
        ApplyMovementDirection(entity, way);
        _previousPosition = from;
        return Vector3.Distance(to, target) < ArrivalDistance;
    }

    /// <returns>Whether it has finished the path and starts again.</returns>
    public bool HeadForNext(List<Vector3> points, PathMode mode)
    {
        PointIndex += _direction;
        if (PointIndex >= 0 && PointIndex < points.Count)
            return false;
        if (mode == PathMode.PingPong)
        {
            _direction = -_direction;
            PointIndex += 2 * _direction;
            return false;
        }

        PointIndex = 0;
        if (mode == PathMode.TeleportToStart)
            entity.Node.PositionAndZ = points[0];
        return true;
    }

    /// <summary>The front is drawn heading down to the right and the back up to the left. A walker is of unit size.</summary>
    internal static void ApplyMovementDirection(MapEntity mapEntity, Vector2 moveDir)
    {
        bool isGoingUp = moveDir.Y > 0;
        bool isMirrored = isGoingUp ? -moveDir.X <= moveDir.Y : moveDir.X < 0;
        mapEntity.ForwardDirection?.IsActive = !isGoingUp;
        mapEntity.BackwardDirection?.IsActive = isGoingUp;
        mapEntity.Node.LocalScale = new Vector2(isMirrored ? -1 : 1, 1);
    }
}
