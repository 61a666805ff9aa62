using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Compass;

/// <summary>
/// Stands on its target while the target shows within its area, and otherwise on the area's edge, turned towards it. It
/// moves after everything else in the frame, so it follows the camera and walkers without a lag.
/// </summary>
public sealed class CompassArrow : Component
{
    private const float NoLength = 0.00001f;

    internal Node? entityMap;

    /// <summary>Drawn pointing along +x at no rotation.</summary>
    internal Node? arrow;

    internal RectNode? compassArea;
    internal Camera? worldCamera;
    internal Canvas? parentCanvas;
    internal bool updateContinuously = true;

    public void SetTarget(Node? target)
    {
        entityMap = target;
        if (target is null)
        {
            arrow?.IsActive = false;
            return;
        }

        arrow?.IsActive = true;
        UpdateArrowDirection();
    }

    public void SetContinuousUpdate(bool enabled) => updateContinuously = enabled;

    public void UpdateArrowDirection()
    {
        if (!entityMap.Exists() || !arrow.Exists() || !compassArea.Exists() || !worldCamera.Exists() || !parentCanvas.Exists())
        {
            arrow?.IsActive = false;
            return;
        }

        arrow.IsActive = true;
        var worldPoint = entityMap.Get<MapEntity>() is { } entity ? entity.GetVisualCenter() : entityMap.Position;
        var screenPoint = Camera.WorldToScreen(worldPoint);
        if (!compassArea.TryToLocal(Screen.ToWorld(compassArea, screenPoint), out var local))
            return;

        arrow.LocalPosition = compassArea.Rect.Clamp(local);
        var direction = local.Length() > NoLength ? Vector2.Normalize(local) : Vector2.Zero;
        arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
    }

    protected override void OnCreate() => worldCamera ??= Camera.Main;

    protected override void OnLateUpdate()
    {
        if (updateContinuously)
            UpdateArrowDirection();
    }
}
