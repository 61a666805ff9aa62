using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Paths;

namespace Vestry.Game.Editor.SubEditor;

/// <summary>Stands the preview of a line's object at a fraction of the line's length, facing the way it would travel.</summary>
public sealed class MoveObjectEditController : Component
{
    private const float StandstillLength = 1e-5f;

    public MapEntity? mapEntity;

    /// <param name="t">Of the line's length; clamped.</param>
    public void SetObjectOnSpline(float t, List<Vector3>? points)
    {
        if (!mapEntity.Exists() || points is not { Count: >= 2 })
            return;
        float[] lengths = [.. points.Zip(points.Skip(1), Vector3.Distance)];
        float target = Math.Clamp(t, 0, 1) * lengths.Sum();

        int segment = lengths.Length - 1;
        float along = 0, start = 0;
        for (int i = 0; i < lengths.Length; i++)
        {
            if (start + lengths[i] >= target)
            {
                // A segment of no length counts as not found: the preview stands at the start of the last one.
                if (lengths[i] > 0)
                    (segment, along) = (i, (target - start) / lengths[i]);
                break;
            }

            start += lengths[i];
        }

        var (from, to) = (points[segment], points[segment + 1]);
        mapEntity.Node.PositionAndZ = from + Math.Clamp(along, 0, 1) * (to - from);
        var direction = to - from;
        direction = direction.Length() > StandstillLength ? Vector3.Normalize(direction) : Vector3.Zero;

        // As a walker of the map turns: on a level stretch it shows its front, so the preview never vanishes.
        MovingObject.ApplyMovementDirection(mapEntity, new Vector2(direction.X, direction.Y));
    }
}
