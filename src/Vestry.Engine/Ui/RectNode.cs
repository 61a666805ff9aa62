namespace Vestry.Engine.Ui;

/// <summary>
/// A node with a rectangle, placed by anchors in its parent's. Anchors and pivot are shares of a rectangle from its bottom
/// left; a parent that is a plain node counts as a point.
/// </summary>
public sealed class RectNode(string name, params ReadOnlySpan<SceneObject> parts) : Node(name, parts)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);
    private Rect _rect;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In local space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    /// <summary>In world space.</summary>
    public Rect Bounds => Rect.Transformed(LocalToWorld);

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + _anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    /// <summary>A point of the screen in local space.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => ToLocal(Screen.ToWorld(this, screenPoint));

    public bool ContainsScreenPoint(Vector2 screenPoint) => Contains(Screen.ToWorld(this, screenPoint));

    public bool Contains(Vector2 worldPoint) => TryToLocal(worldPoint, out var local) && Rect.Contains(local);

    private protected override void Measure()
    {
        var size = AnchorSpan + _sizeDelta;
        _rect = new Rect(-size * _pivot, size * (Vector2.One - _pivot));
    }
}
