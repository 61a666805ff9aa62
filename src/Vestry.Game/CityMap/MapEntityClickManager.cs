using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Core;
using Vestry.Game.Ui.Swipes;

namespace Vestry.Game.CityMap;

/// <summary>
/// Turns a lifted finger or a released button into the map entity the player meant: the topmost whose pixels are under the
/// tap, else one close by, and of a group the member that is due.
/// </summary>
public sealed class MapEntityClickManager : Component
{
    public const float NEARBY_SEARCH_RADIUS = 0.75f;
    private const float CoarseRadius = 2.25f;

    internal Camera? _mainCamera;

    public event Action<MapEntity>? OnEntityClicked;

    /// <summary>While taps are blocked: all that lies under the tap, a collider without an entity as null.</summary>
    public event Action<List<MapEntity?>>? OnEntitiesClickedByBlockedLayer;

    /// <summary>The tap's world point, when it found nothing.</summary>
    public event Action<Vector3>? OnClickedNoObject;

    /// <summary>Before the swipe detector, which forgets a drag in the frame that ends it.</summary>
    public override int ExecutionOrder => -10;

    public static MapEntityClickManager? Instance
    {
        get => PerScene.Get<MapEntityClickManager>();
        private set => PerScene.Set(value);
    }

    public void ProcessClick(Vector2 inputPosition)
    {
        var worldPoint = ScreenUtils.SafeScreenToWorldPoint(_mainCamera, inputPosition);
        var hits = BoxCollider.AllAt(worldPoint).FindAll(hit => hit.Node.Layer != IgnoreRaycastLayer);
        Log.Info("Hits objects names: " + string.Join(", ", hits.Select(hit => hit.Node.Name)));
        if (!EntityClickBlocker.IsBlocked())
        {
            if (TryExecuteClick(hits, worldPoint))
                return;
            Log.Info($"No clickable entity found for position {worldPoint}");
            OnClickedNoObject?.Invoke(new Vector3(worldPoint, 0));
        }
        else if (hits.Count > 0)
        {
            Log.Info("Hits objects names: " + string.Join(", ", hits.Select(hit => hit.Node.Name)));
            OnEntitiesClickedByBlockedLayer?.Invoke(hits.ConvertAll(hit => hit.Node.Get<MapEntity>()));
        }
    }

    /// <returns>Whether an entity was found, even one that then reports nothing.</returns>
    public bool TryExecuteClick(List<BoxCollider> hits, Vector2 worldPos)
    {
        if (((hits.Count > 0 ? FindBestEntity(hits, worldPos) : null) ?? TryFindNearestEntityInRadius(worldPos)) is not { } entity)
            return false;
        ForceEntityClick(entity, worldPos);
        return true;
    }

    public MapEntity? FindBestEntity(List<BoxCollider> hits, Vector2 worldPos)
    {
        MapEntity? best = null;
        var (bestOrder, bestSibling) = (int.MinValue, int.MinValue);
        foreach (var hit in hits)
        {
            if (hit.Node.Get<MapEntity>() is not { } entity || !HasPixelHit(entity, worldPos))
                continue;
            if (best is not null && !IsBetterEntity(entity, bestOrder, bestSibling))
                continue;
            (best, bestOrder, bestSibling) = (entity, entity.GetSortingOrder(), entity.GetSiblingIndex());
        }

        return best;
    }

    /// <summary>Higher order wins, then the later sibling; of two equal ones the earlier hit stays.</summary>
    public static bool IsBetterEntity(MapEntity entity, int bestSortingOrder, int bestSiblingIndex)
    {
        int order = entity.GetSortingOrder();
        return order > bestSortingOrder || (order == bestSortingOrder && entity.GetSiblingIndex() > bestSiblingIndex);
    }

    public static bool HasPixelHit(MapEntity entity, Vector2 worldPos) => entity.HasPixelHit(worldPos);

    /// <summary>Only what could be collected: pick-ups and scenery need a direct hit.</summary>
    public MapEntity? TryFindNearestEntityInRadius(Vector2 worldClickPos)
    {
        if (EntitySpawner.Instance.OrNull() is not { } spawner)
        {
            Log.Warning("[MapEntityClickManager] EntitySpawner.Instance is null");
            return null;
        }

        var nearest = spawner.GetItemsInArea(worldClickPos, CoarseRadius)
            .Where(entity => entity.Exists() && !entity.IsClickBlocked)
            .Select(entity => (entity, distance: Vector2.Distance(entity.GetVisualCenter(), worldClickPos)))
            .Where(found => found.distance < NEARBY_SEARCH_RADIUS)
            .OrderBy(found => found.distance)
            .FirstOrDefault();
        if (nearest.entity is null)
            return null;
        Log.Info($"[MapEntityClickManager] Found nearest entity '{nearest.entity.Key}' at distance {nearest.distance:F2} units");
        return nearest.entity;
    }

    /// <summary>Of a group, a member of the highest click index: the one under the point, else any of them.</summary>
    public static MapEntity? GetObjectForClickBy(MapEntity? entity, Vector2? worldPos = null)
    {
        if (entity is null)
            return null;
        if (entity is not PrefabEntity group || group.childrens.Count == 0)
            return entity;
        int highest = group.childrens.Max(member => member.ClickIndex);
        var due = group.childrens.FindAll(member => member.ClickIndex == highest);
        if (due.Count == 1)
            return due[0];
        var point = worldPos ?? group.Node.Position;
        return due.Find(member => member.HasPixelHit(point)) ?? Dice.Pick(due);
    }

    /// <summary>Reports a tap on the entity as if the player had made it. Scenery and empty groups report nothing.</summary>
    public void ForceEntityClick(MapEntity? entity, Vector2? worldPos = null)
    {
        if (GetObjectForClickBy(entity, worldPos) is not { } target || target is EnviromentEntity or PrefabEntity)
            return;
        OnEntityClicked?.Invoke(target);
    }

    protected override void OnCreate()
    {
        Instance = this;
        _mainCamera ??= Camera.Main;
    }

    protected override void OnUpdate()
    {
        if (!ScreenUtils.GetInputUpPosition(out var position) || SwipeDetector.IsSwipping || CameraZoomAndPan.globalZooming)
            return;
        if (!EntityClickBlocker.IsBlocked() && ScreenUtils.IsPointerOverUI(position))
            return;
        // The screen before this one may have lent its camera while both were there.
        if (!_mainCamera.Exists())
            _mainCamera = Camera.Main;
        ProcessClick(position);
    }

    /// <summary>A screen made before this one was destroyed keeps its own manager.</summary>
    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        (OnEntityClicked, OnEntitiesClickedByBlockedLayer, OnClickedNoObject) = (null, null, null);
    }

    private const string IgnoreRaycastLayer = "Ignore Raycast";
}
