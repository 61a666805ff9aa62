namespace Vestry.Engine.Drawing;

/// <summary>A distance from each edge of a rectangle: a padding, a margin or a sprite's fixed border.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
