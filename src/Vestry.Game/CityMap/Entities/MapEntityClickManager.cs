using Vestry.Game.Core;
using Vestry.Game.Ui.Blockers;
using Vestry.Game.Ui.Swipes;

namespace Vestry.Game.CityMap.Entities;

/// <summary>
/// Turns a finger lifted or a button released over the map into the entity that the player meant. While taps are blocked it
/// reports what lies under the tap instead, so that a lesson can let its own target through.
/// </summary>
public sealed partial class MapEntityClickManager : Component
{
    /// <summary>How close to an entity's middle a tap that hits nothing may land, in world units.</summary>
    public const float NEARBY_SEARCH_RADIUS = 0.75f;

    /// <summary>The first, coarse search round a tap that hits nothing, by where the entities stand.</summary>
    private const float CoarseSearchRadius = 2.25f;

    /// <summary>The screen's own camera; the main one when the screen names none.</summary>
    internal Camera? _mainCamera;

    public event Action<MapEntity>? OnEntityClicked;

    /// <summary>Every entity under a tap that came while taps were blocked, null for a collider without one.</summary>
    public event Action<List<MapEntity?>>? OnEntitiesClickedByBlockedLayer;

    /// <summary>Where a tap found nothing, in the world.</summary>
    public event Action<Vector3>? OnClickedNoObject;

    public static MapEntityClickManager? Instance
    {
        get => PerScene.Get<MapEntityClickManager>();
        private set => PerScene.Set(value);
    }

    /// <summary>
    /// Before the swipe detectors, which forget a swipe in the frame in which it is released: that release is then still
    /// known here as the end of a drag, and taken for no tap.
    /// </summary>
    public override int ExecutionOrder => -1;

    /// <summary>Whether the map's camera is in a zoom, which the screen binds; a zoom's release is no tap.</summary>
    public Func<bool> IsCameraZooming { get; set; } = static () => false;

    protected override void OnCreate()
    {
        Instance = this;
        _mainCamera ??= Camera.Main;
    }

    protected override void OnUpdate()
    {
        if (!ScreenUtils.GetInputUpPosition(out var position) || SwipeDetector.IsSwipping || IsCameraZooming())
            return;

        // While blocked, a tap on a lesson's overlay still reaches the map, as a blocked tap.
        if (!EntityClickBlocker.IsBlocked() && ScreenUtils.IsPointerOverUI(position))
            return;

        // The screen before this one may have lent its camera while both were there.
        if (!_mainCamera.Exists())
            _mainCamera = Camera.Main;
        ProcessClick(position);
    }

    protected override void OnDestroy()
    {
        // A retry makes the new screen before it destroys the old one, whose manager must not take the new one's place.
        if (Instance == this)
            Instance = null;
        (OnEntityClicked, OnEntitiesClickedByBlockedLayer, OnClickedNoObject) = (null, null, null);
    }

    public void ProcessClick(Vector2 inputPosition)
    {
        var worldPoint = ScreenUtils.SafeScreenToWorldPoint(_mainCamera ??= Camera.Main, inputPosition);
        var hits = CollidersAt(worldPoint);
        string names = string.Join(", ", hits.Select(hit => hit.Node.Name));
        Log.Info($"Hits objects names: {names}");
        if (!EntityClickBlocker.IsBlocked())
        {
            if (!TryExecuteClick(hits, worldPoint))
            {
                Log.Info($"No clickable entity found for position {worldPoint}");
                OnClickedNoObject?.Invoke(new Vector3(worldPoint, 0));
            }
        }
        else if (hits.Count > 0)
        {
            Log.Info($"Hits objects names: {names}");
            OnEntitiesClickedByBlockedLayer?.Invoke(hits.ConvertAll(hit => hit.Node.Get<MapEntity>()));
        }
    }

    /// <returns>Whether an entity was found, even one that is then not reported.</returns>
    public bool TryExecuteClick(List<BoxCollider> hits, Vector2 worldPos)
    {
        var entity = (hits.Count > 0 ? FindBestEntity(hits, worldPos) : null) ?? TryFindNearestEntityInRadius(worldPos);
        if (entity is null)
            return false;
        ForceEntityClick(entity, worldPos);
        return true;
    }

    /// <summary>The topmost of those with an opaque pixel at the point.</summary>
    public MapEntity? FindBestEntity(List<BoxCollider> hits, Vector2 worldPos)
    {
        MapEntity? best = null;
        var (bestOrder, bestSibling, bestId) = (int.MinValue, int.MinValue, int.MinValue);
        foreach (var hit in hits)
        {
            if (hit.Node.Get<MapEntity>() is not { } entity || !HasPixelHit(entity, worldPos)
                || !IsBetterEntity(entity, bestOrder, bestSibling, bestId))
            {
                continue;
            }

            best = entity;
            (bestOrder, bestSibling, bestId) = (entity.GetSortingOrder(), entity.GetSiblingIndex(), entity.InstanceId);
        }

        return best;
    }

    /// <summary>By order, then by place among its siblings, then by age: of two alike, the one hit first stays.</summary>
    public bool IsBetterEntity(MapEntity entity, int bestSortingOrder, int bestSiblingIndex, int bestInstanceID)
    {
        int order = entity.GetSortingOrder();
        if (order != bestSortingOrder)
            return order > bestSortingOrder;
        int sibling = entity.GetSiblingIndex();
        return sibling != bestSiblingIndex ? sibling > bestSiblingIndex : entity.InstanceId > bestInstanceID;
    }

    public bool HasPixelHit(MapEntity entity, Vector2 worldPos) => entity.HasPixelHit(worldPos);

    /// <summary>
    /// Every running collider over the point. On a spawned map only the entities that the sector cache holds near it can be
    /// there, since none is larger than its reach, so the search does not grow with the map.
    /// </summary>
    private static List<BoxCollider> CollidersAt(Vector2 worldPoint)
    {
        if (EntitySpawner.Instance is not { } spawner || SectorCache.Current.IsEmpty)
            return BoxCollider.AllAt(worldPoint);
        return
        [
            .. spawner.NearOnes(worldPoint).Select(entity => entity.OrNull()?.Collider).OfType<BoxCollider>().Distinct()
                .Where(collider => collider.IsRunning && collider.Contains(worldPoint)),
        ];
    }
}
