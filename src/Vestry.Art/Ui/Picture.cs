using System.Runtime.CompilerServices;
using Vestry.Art.Kit;
using Vestry.Engine.Drawing;

namespace Vestry.Art.Ui;

/// <summary>Makes sprites, each named after the property that holds it. The pivot is central unless a frame is given.</summary>
internal static class Picture
{
    public const float IconSize = 128;

    public static Sprite Icon(Action<Pen> draw, [CallerMemberName] string name = "") => Sized(IconSize, IconSize, draw, name);

    public static Sprite Glyph(Shape shape, [CallerMemberName] string name = "") => Icon(pen => pen.Glyph(shape), name);

    public static Sprite Sized(float width, float height, Action<Pen> draw, [CallerMemberName] string name = "") =>
        Sliced(width, height, default, draw, name);

    public static Sprite Sliced(
        float width, float height, Insets border, Action<Pen> draw, [CallerMemberName] string name = "") =>
        new(name, SKRect.Create(-width / 2, -height / 2, width, height), canvas => draw(new Pen(canvas))) { Border = border };

    /// <summary>A picture with no edge, such as a glow: rasterised at its own size at most, and stretched beyond it.</summary>
    public static Sprite Soft(float width, float height, Action<Pen> draw, [CallerMemberName] string name = "") =>
        new(name, SKRect.Create(-width / 2, -height / 2, width, height), canvas => draw(new Pen(canvas))) { MostDensity = 1 };

    public static Sprite Framed(SKRect frame, Action<Pen> draw, [CallerMemberName] string name = "") =>
        new(name, frame, canvas => draw(new Pen(canvas)));

    /// <summary>An isometric drawing in a frame that it shares with others.</summary>
    public static Sprite Sketched(SKRect frame, Action<Sketch> draw, [CallerMemberName] string name = "")
    {
        var sketch = new Sketch();
        draw(sketch);
        return new Sprite(name, frame, sketch.ToSprite(name).Paint);
    }

    /// <summary>Pictures of one frame, laid over each other from the back.</summary>
    public static Sprite Stacked(Sprite[] layers, string name) =>
        new(name, layers[0].Frame, canvas => Array.ForEach(layers, layer => layer.Paint(canvas)));
}
