namespace Vestry.Engine.Drawing;

/// <summary>An unseen shape inside which sprites show that are <see cref="SpriteRenderer.IsMasked"/>. Masks add up.</summary>
public sealed class SpriteMask(Sprite? sprite = null) : Component
{
    public Sprite? Sprite { get; set => Redraw.Change(ref field, value); } = sprite;

    /// <summary>The mask serves sorting orders above this one, up to and including <see cref="FrontOrder"/>.</summary>
    public int BackOrder { get; set => Redraw.Change(ref field, value); } = int.MinValue;

    public int FrontOrder { get; set => Redraw.Change(ref field, value); } = int.MaxValue;

    internal static List<SpriteMask> AllRunning => PerScene.Of<Registry>().Running;

    /// <summary>The mask's shape in the masked renderer's local space, if it serves that renderer.</summary>
    internal (Sprite Shape, Matrix3x2 ShapeToMasked)? Serves(Renderer masked) =>
        Sprite is { } shape && masked.SortingOrder > BackOrder && masked.SortingOrder <= FrontOrder
            && Matrix3x2.Invert(masked.Node.LocalToWorld, out var worldToMasked)
            ? (shape, shape.ArtToUnits * Node.LocalToWorld * worldToMasked)
            : null;

    // A mask has no part in the draw order, which reports the coming and going of what draws: the sprites that it serves
    // show otherwise all the same.
    protected override void OnEnable()
    {
        AllRunning.Add(this);
        Redraw.Ask();
    }

    protected override void OnDisable()
    {
        AllRunning.Remove(this);
        Redraw.Ask();
    }

    private sealed class Registry
    {
        public List<SpriteMask> Running { get; } = [];
    }
}
