namespace Vestry.Game.CityMap.Entities;

// Leaving the map for the bar of collected items, and coming back.
public partial class MapEntity
{
    private OriginalMapTransform _originalMapTransform;

    /// <summary>True while it is in the bar.</summary>
    public bool HasOriginalMapTransform => _originalMapTransform.isInUI;

    /// <summary>Called on the tapped entity's group, or on the entity itself when it has none.</summary>
    public virtual void OnAddInBuffer(MapEntity entity)
    {
        Collider?.IsEnabled = false;
        CurrentPath?.RemoveEntity(this);
    }

    /// <summary>Also pauses its animators.</summary>
    public void SaveOriginalMapTransform()
    {
        _originalMapTransform = new OriginalMapTransform
        {
            position = Node.Position,
            z = Node.Z,
            localScale = Node.LocalScale,
            rotation = Node.Rotation,
            parent = Node.Parent,
            sortingLayerName = SortingGroup?.SortingLayer ?? default,
            sortingOrder = GetSortingOrder(),
            colliderEnabled = Collider?.IsEnabled ?? false,
            isInUI = true,
            animatorStates = AnimatorPause.Pause(this),
            forwardDirectionActive = ForwardDirection?.IsActiveInHierarchy ?? false,
            backwardDirectionActive = BackwardDirection?.IsActiveInHierarchy ?? false,
            parentPrefabEntity = ParentPrefabEntity,
        };
        Log.Info($"[MapEntity] Saved original map transform for '{Key}' at position {Node.Position}");
    }

    public OriginalMapTransform GetOriginalMapTransform() => _originalMapTransform;

    /// <summary>Leaves the direction nodes and the membership of a group to the caller.</summary>
    public void RestoreToMap()
    {
        if (_originalMapTransform is not { isInUI: true } saved)
        {
            Log.Warning($"[MapEntity] Cannot restore '{Key}' to map - no original transform data saved!");
            return;
        }

        Log.Info($"[MapEntity] Restoring '{Key}' to map at position {saved.position}");
        Node.SetParent(saved.parent, keepWorldPlace: false);
        (Node.Position, Node.Z, Node.LocalScale, Node.Rotation) = (saved.position, saved.z, saved.localScale, saved.rotation);
        SortingGroup?.SortingLayer = saved.sortingLayerName;
        SetBaseSortingLayer(saved.sortingOrder);
        Collider?.IsEnabled = saved.colliderEnabled;
        if (saved.animatorStates is { } states)
            AnimatorPause.Restore(this, states);
        CurrentPath?.RestoreEntity(this);
        _originalMapTransform.isInUI = false;
        Log.Info($"[MapEntity] Successfully restored '{Key}' to map");
    }

    /// <summary>Acts only while it is in the bar, so call it before <see cref="RestoreToMap"/>.</summary>
    public void RestoreDirectionsState()
    {
        if (!HasOriginalMapTransform)
            return;
        ForwardDirection?.IsActive = _originalMapTransform.forwardDirectionActive;
        BackwardDirection?.IsActive = _originalMapTransform.backwardDirectionActive;
    }

    public void ClearOriginalMapTransform() =>
        (_originalMapTransform.animatorStates, _originalMapTransform.isInUI) = (null, false);

    /// <summary>How an entity stood on the map. Position, depth and rotation are the world's.</summary>
    public struct OriginalMapTransform
    {
        public Vector2 position;
        public float z;
        public Vector2 localScale;
        public float rotation;
        public Node? parent;
        public SortingLayer sortingLayerName;
        public int sortingOrder;
        public bool colliderEnabled;
        public bool isInUI;
        public List<AnimatorState>? animatorStates;
        public bool forwardDirectionActive;
        public bool backwardDirectionActive;
        public PrefabEntity? parentPrefabEntity;
    }
}
