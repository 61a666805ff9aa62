namespace Vestry.Engine.Scene;

/// <summary>Gives a world object a shape for the pointer and for point queries.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Off, the pointer goes through it, and only point queries find it.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>In world space; also valid while the collider is switched off.</summary>
    public Rect Bounds => Rect.Around(Offset, Size).Transformed(Node.LocalToWorld);

    /// <summary>Every running collider over the point, of one layer or of all.</summary>
    public static List<BoxCollider> AllAt(Vector2 worldPoint, string? layer = null) =>
        PerScene.Of<Registry>().Running.FindAll(
            collider => (layer is null || collider.Node.Layer == layer) && collider.Contains(worldPoint));

    public bool Contains(Vector2 worldPoint) =>
        Node.TryToLocal(worldPoint, out var local) && Rect.Around(Offset, Size).Contains(local);

    protected override void OnEnable() => PerScene.Of<Registry>().Running.Add(this);

    protected override void OnDisable() => PerScene.Of<Registry>().Running.Remove(this);

    private sealed class Registry
    {
        public List<BoxCollider> Running { get; } = [];
    }
}
