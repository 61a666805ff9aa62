using Vestry.Game.CityMap.Masks;

namespace Vestry.Game.CityMap.Entities;

// What it looks like, and where a tap hits it.
public partial class MapEntity
{
    internal List<SpriteRenderer>? _spriteRenderers;
    private readonly List<SpriteMaskEntry> _spriteMasks = [];

    public List<SpriteRenderer>? SpriteRenderers => _spriteRenderers;

    public BoxCollider? Collider { get; set; }

    /// <summary>What a walker shows while it comes down the screen.</summary>
    public Node? ForwardDirection { get; internal set; }

    public Node? BackwardDirection { get; internal set; }

    /// <summary>Found once: later changes of the children are not seen.</summary>
    public List<SpriteRenderer> GetSpriteRenderers() => _spriteRenderers ??= Node.FindAll<SpriteRenderer>();

    public Vector2 GetVisualCenter() => VisualBounds()?.Center ?? Node.Position;

    /// <summary>Replaces the collider by one round the sprites as they stand now.</summary>
    public void UpdateCollider()
    {
        if (VisualBounds() is not { } bounds)
            return;
        Collider?.DestroyNow();
        AddColliderRound(bounds);
    }

    public void AddSpriteMask(SpriteRenderer spriteRenderer, SpriteMaskData maskData) =>
        _spriteMasks.Add(new SpriteMaskEntry(spriteRenderer, maskData));

    public void ClearSpriteMasks() => _spriteMasks.Clear();

    public List<SpriteMaskEntry> GetSpriteMasks() => _spriteMasks;

    public bool HasSpriteMasks() => _spriteMasks.Count > 0;

    /// <summary>Hidden sprites count too, so a walker is hit in the outline of its front and of its back.</summary>
    public virtual bool HasPixelHit(Vector2 worldPos)
    {
        if (!HasSpriteMasks())
        {
            Log.Warning(
                $"[MapEntity] Спрайт маски не инициализированы для '{Key}'. Используйте SpriteMaskGenerator для создания масок.");
        }

        foreach (var (renderer, mask) in _spriteMasks)
        {
            if (renderer.Exists() && mask?.IsHit(worldPos, renderer.Node) == true)
                return true;
        }

        return false;
    }

    /// <summary>Finds direction nodes that are not set yet, by "front", "forward" or "back" in their names.</summary>
    public void TryAutoSetupDirections() => DirectionFinder.SetUp(this);

    private protected void AddColliderRound(Rect worldBounds)
    {
        Matrix3x2.Invert(Node.LocalToWorld, out var toLocal);
        var local = worldBounds.Transformed(toLocal);
        Collider = Node.Add(new BoxCollider { Offset = local.Center, Size = local.Size });
    }

    private Rect? VisualBounds()
    {
        if (_spriteRenderers is [])
            _spriteRenderers = null;
        Rect? bounds = null;
        foreach (var renderer in GetSpriteRenderers())
            bounds = bounds?.Union(renderer.Bounds) ?? renderer.Bounds;
        return bounds;
    }
}
