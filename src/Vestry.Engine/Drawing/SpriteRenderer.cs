namespace Vestry.Engine.Drawing;

/// <summary>Draws a sprite with its pivot on the node, in world units.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteEffect Effect { get; set; }

    /// <summary>Shows only inside the <see cref="SpriteMask"/>s that serve its order; with none, not at all.</summary>
    public bool IsMasked { get; set; }

    public override Rect LocalBounds => Sprite?.Bounds.Transformed(Matrix3x2.CreateScale(Flip)) ?? default;

    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } shown)
            return;
        if (IsMasked)
            painter.MaskFor(this, LocalBounds.Grown(Atlas.TileBaker.OutlineReach / shown.PixelsPerUnit));
        painter.DrawSprite(shown, shown.ArtToUnits * Matrix3x2.CreateScale(Flip), Color, Effect);
    }
}
