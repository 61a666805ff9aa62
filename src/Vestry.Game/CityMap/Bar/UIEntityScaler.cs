using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Bar;

/// <summary>Fits a map entity into a rectangle of the HUD. It keeps nothing.</summary>
public static class UIEntityScaler
{
    private const float MinSize = 1e-4f;

    /// <summary>Holds every animator of the entity in the first pose of its state, and says where each was.</summary>
    public static List<AnimatorState> PauseAnimations(MapEntity entity) => AnimatorPause.Pause(entity);

    /// <summary>Pairs the animators with the records in order; what either has beyond the other is left alone.</summary>
    public static void RestoreAnimations(MapEntity entity, List<AnimatorState> animatorStates) => AnimatorPause.Restore(entity, animatorStates);

    /// <summary>Of every sprite of the entity, in the world; an empty box at the origin when it has none.</summary>
    public static Rect CalculateBounds(MapEntity entity)
    {
        Rect? bounds = null;
        foreach (var renderer in entity.GetSpriteRenderers())
        {
            if (renderer.Exists())
                bounds = bounds?.Union(renderer.Bounds) ?? renderer.Bounds;
        }

        return bounds ?? default;
    }

    /// <summary>The pose of the entity's idle motions at their start.</summary>
    public static Rect CalculateStaticBounds(MapEntity entity)
    {
        var states = AnimatorPause.Pause(entity);
        try
        {
            return CalculateBounds(entity);
        }
        finally
        {
            AnimatorPause.Restore(entity, states);
        }
    }

    public static Vector2 GetContainerWorldSize(RectNode container)
    {
        var rect = container.Rect;
        var (bottomLeft, topLeft, bottomRight) = (container.ToWorld(rect.Min), container.ToWorld(new(rect.Min.X, rect.Max.Y)),
            container.ToWorld(new(rect.Max.X, rect.Min.Y)));
        return new(Vector2.Distance(bottomLeft, bottomRight), Vector2.Distance(bottomLeft, topLeft));
    }

    public static Vector2 GetContainerWorldCenter(RectNode container) => container.ToWorld(container.Rect.Center);

    /// <summary>The scale is right for an entity measured at local scale 1 as the container's child.</summary>
    public static ScaleResult CalculateScaleAndPosition(
        MapEntity entity, RectNode container, bool useStaticBounds, bool useLocalPositioning)
    {
        var bounds = useStaticBounds ? CalculateStaticBounds(entity) : CalculateBounds(entity);
        var size = bounds.Size;
        if (size.Length() < MinSize || size.X < MinSize || size.Y < MinSize)
            return new ScaleResult(Vector2.Zero, Vector2.Zero, bounds, false);
        var room = GetContainerWorldSize(container);
        float scale = MathF.Min(room.X / size.X, room.Y / size.Y);
        var local = useLocalPositioning ? Vector2.Zero : CenteredOrigin(entity, container, bounds);
        return new ScaleResult(new Vector2(scale), local, bounds, true);
    }

    /// <summary>Saves its map state once, and shows it upright and facing ahead, in front of the HUD.</summary>
    public static void SetupEntityForUI(MapEntity entity, SortingLayer sortingLayer, int sortingOrder)
    {
        if (!entity.HasOriginalMapTransform)
            entity.SaveOriginalMapTransform();
        entity.Collider?.IsEnabled = false;
        if (entity.SortingGroup is { } sorting)
            (sorting.IsEnabled, sorting.SortingLayer, sorting.SortingOrder) = (true, sortingLayer, sortingOrder);
        ResetToStandardDirection(entity);
        entity.Node.LocalScale = Vector2.Abs(entity.Node.LocalScale);
    }

    public static void PositionEntityInContainerCenter(MapEntity entity, RectNode container) =>
        entity.Node.Position += GetContainerWorldCenter(container) - CalculateBounds(entity).Center;

    /// <summary>Where in the container the entity, at that scale, has its picture's centre on the container's. It does not move.</summary>
    public static Vector2 CalculateCollectedItemSlotPosition(MapEntity entity, RectNode container, Vector2 targetScale)
    {
        var noted = entity.Node.LocalScale;
        entity.Node.LocalScale = targetScale;
        try
        {
            return CenteredOrigin(entity, container, CalculateStaticBounds(entity));
        }
        finally
        {
            entity.Node.LocalScale = noted;
        }
    }

    private static Vector2 CenteredOrigin(MapEntity entity, RectNode container, Rect bounds) =>
        container.ToLocal(GetContainerWorldCenter(container) - bounds.Center + entity.Node.Position);

    private static void ResetToStandardDirection(MapEntity entity)
    {
        entity.ForwardDirection?.IsActive = true;
        entity.BackwardDirection?.IsActive = false;
    }

    public readonly record struct ScaleResult(Vector2 targetScale, Vector2 targetLocalPosition, Rect entityBounds, bool isValid);
}
