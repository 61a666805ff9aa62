namespace Vestry.Engine.Drawing;

/// <summary>Draws a sprite with its pivot on the node, in world units.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); } = sprite;

    public bool FlipX { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public bool FlipY { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public SpriteEffect Effect { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    /// <summary>Shows only inside the <see cref="SpriteMask"/>s that serve its order; with none, not at all.</summary>
    public bool IsMasked { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public override Rect LocalBounds => Sprite?.Bounds.Transformed(Matrix3x2.CreateScale(Flip)) ?? default;

    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } shown)
            return;
        var artToLocal = shown.ArtToUnits * Matrix3x2.CreateScale(Flip);
        if (IsMasked)
            painter.DrawMasked(this, shown, artToLocal, Color, Effect, LocalBounds.Grown(Atlas.TileBaker.OutlineReach / shown.PixelsPerUnit));
        else
            painter.DrawSprite(shown, artToLocal, Color, Effect);
    }
}
