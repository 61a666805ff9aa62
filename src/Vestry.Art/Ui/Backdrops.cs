using System.Collections.Concurrent;
using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>A page's background is a small gradient stretched over the screen, with <see cref="Dots"/> tiled over it.</summary>
public static class Backdrops
{
    private static readonly ConcurrentDictionary<(SKColor, SKColor), Sprite> Gradients = new();

    public static readonly SKColor HomeTop = Coral.Paler(0.6);
    public static readonly SKColor HomeBottom = Plum.Paler(0.62);

    public static Sprite Home { get; } = Gradient(HomeTop, HomeBottom);

    public static Sprite Shop { get; } = Gradient(Sun.Paler(0.6), Coral.Paler(0.55));

    public static Sprite Game { get; } = Gradient(Teal.Paler(0.6), Wood.Paler(0.68));

    public static Sprite Dots { get; } =
        Picture.Sized(216, 216, pen => pen.Fill(Circle(-54, -54, 11) + Circle(54, 54, 11), Pen.Shine(0.26f)));

    /// <summary>The same sprite for the same colours. Drawn sliced, its edges stay crisp however far it is stretched.</summary>
    public static Sprite Gradient(SKColor top, SKColor bottom) => Gradients.GetOrAdd((top, bottom), _ =>
        Picture.Sliced(16, 256, new Insets(4), pen => pen.Fill(Box(0, 0, 16, 256), top, bottom), $"Gradient{top}{bottom}"));
}
