namespace Vestry.Engine.Drawing;

/// <summary>A component that draws.</summary>
public abstract class Renderer : Sortable
{
    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Color Color { get; set => Redraw.Change(ref field, value, NodeOrNull); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material Material { get; set => Redraw.Change(ref field, value); } = Material.Default;

    public abstract Rect LocalBounds { get; }

    public Rect Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    /// <summary>Under a canvas, takes its turn there in hierarchy order instead of being sorted on its own.</summary>
    protected internal virtual bool JoinsCanvas => false;

    protected internal abstract void Draw(Painter painter);
}
