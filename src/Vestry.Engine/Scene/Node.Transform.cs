namespace Vestry.Engine.Scene;

// The y axis points up and rotations are degrees, anticlockwise. World values are current right after any change.
public partial class Node
{
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private float _localZ;
    private Matrix3x2 _localToWorld;

    // While a node is stale so is all below it, which lets repeated changes stop at once.
    private bool _isStale = true;

    public virtual Vector2 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public float LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    /// <summary>Depth only settles ties in the draw order: the larger is behind.</summary>
    public float LocalZ
    {
        get => _localZ;
        set
        {
            if (_localZ == value)
                return;
            _localZ = value;
            ReportDrawChange();
        }
    }

    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The product of all scales down to this node, signs included.</summary>
    public Vector2 Scale
    {
        get => _localScale * ParentScale;
        set
        {
            var outer = ParentScale;
            LocalScale = new Vector2(
                outer.X == 0 ? _localScale.X : value.X / outer.X,
                outer.Y == 0 ? _localScale.Y : value.Y / outer.Y);
        }
    }

    public float Rotation
    {
        get => (Parent?.Rotation ?? 0) + _localRotation * TurnDirection;
        set => LocalRotation = (value - (Parent?.Rotation ?? 0)) * TurnDirection;
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    private Vector2 ParentScale => Parent?.Scale ?? Vector2.One;

    /// <summary>Seen in a mirror, a turn goes the other way.</summary>
    private float TurnDirection => ParentScale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    private (Vector2 Position, float Z, float Rotation, Vector2 Scale) WorldPlace
    {
        get => (Position, Z, Rotation, Scale);
        set => (Position, Z, Rotation, Scale) = value;
    }

    /// <summary>
    /// Raised when the node's place in the world changes, by a change of its own or of an ancestor's. Once raised, it is
    /// raised again only after the new place has been read, so a listener takes note and reads later.
    /// </summary>
    public event Action? Moved;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A node scaled to nothing has no inside: every point then gives its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => TryToLocal(worldPoint, out var local) ? local : Vector2.Zero;

    public bool TryToLocal(Vector2 worldPoint, out Vector2 localPoint)
    {
        bool hasArea = Matrix3x2.Invert(LocalToWorld, out var inverse);
        localPoint = Vector2.Transform(worldPoint, inverse);
        return hasArea;
    }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Redraw.Ask(this);
        Invalidate();
    }

    private protected void Refresh()
    {
        if (!_isStale)
            return;
        var outer = Parent?.LocalToWorld ?? Matrix3x2.Identity;
        Measure();
        var local = Matrix3x2.CreateScale(_localScale);
        if (_localRotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(_localRotation));
        local.Translation = LocalPosition;
        _localToWorld = local * outer;
        _isStale = false;
    }

    /// <summary>Works out whatever else follows from the parent's state.</summary>
    private protected virtual void Measure() { }

    private void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }
}
