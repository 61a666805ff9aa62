using System.Collections.Concurrent;
using Vestry.Art.Kit;
using Vestry.Engine.Drawing;

namespace Vestry.Art.Shells;

/// <summary>An empty cut-away room: a floor and the two far walls, which meet at the origin.</summary>
/// <param name="Width">Along x: the length of the right-hand wall.</param>
/// <param name="Depth">Along y: the length of the left-hand wall.</param>
public sealed record RoomShell(double Width, double Depth, double Height, Finish Wall, Finish Floor)
{
    private const double WallThickness = 0.22;
    private const double FloorThickness = 0.3;

    private static readonly ConcurrentDictionary<RoomShell, (Sprite, Vector2)> Drawn = new();

    public static IReadOnlyDictionary<string, Action<Expanse>> WallStyles { get; } =
        Recipes.In<Action<Expanse>>(typeof(Walls)).ToDictionary();

    public static IReadOnlyDictionary<string, Action<Expanse>> FloorStyles { get; } =
        Recipes.In<Action<Expanse>>(typeof(Floors)).ToDictionary();

    /// <returns>The picture, which pivots on its middle, and where that lies from the far corner of the floor.</returns>
    public (Sprite Sprite, Vector2 Centre) Draw() => Drawn.GetOrAdd(this, _ =>
    {
        var sketch = new Sketch();
        DrawFloor(sketch);
        DrawWalls(sketch);
        return (sketch.ToCentredSprite($"{Wall.Style} room", out var centre), centre);
    });

    private void DrawFloor(Sketch sketch)
    {
        var slab = new Ring(
            (Width - WallThickness) / 2, (Depth - WallThickness) / 2, -FloorThickness,
            Width + WallThickness, Depth + WallThickness);
        sketch.Shadow(slab.Raised(-0.16) with { Round = 0.3 }, 0.12);
        sketch.Solid(slab, slab.Raised(FloorThickness), Palette.Walnut.Mix(Floor.Main, 0.3));
        Cover(sketch.Top(), Width, Depth, Floor, FloorStyles, floor =>
        {
            foreach (double reach in (double[])[0.16, 0.34, 0.6])
                floor.Polygon(
                    Palette.Ink.Faded(0.035), (0, 0), (Width, 0), (Width, reach), (reach, reach), (reach, Depth), (0, Depth));
        });
    }

    private void DrawWalls(Sketch sketch)
    {
        const double Back = -WallThickness;
        var cut = Palette.Cream;

        // The usual shade would be too dull over so large an area, so the left-hand wall gets a thin warm one.
        var shade = Wall.Main.Darker(0.55).Mix(Palette.Clay, 0.3).Faded(0.14);
        Cover(
            sketch.Side() with { IsLit = false }, Depth, Height, Wall, WallStyles,
            wall => wall.Rect(0, 0, 2 * Depth, 2 * Height, shade, 0));
        Cover(sketch.Front(), Width, Height, Wall, WallStyles, wall => wall.Line(0, 0, 0, Height, Palette.Ink.Faded(0.15), 0.03));
        sketch.Front(Depth).Edged.Rect(Back / 2, Height / 2, WallThickness, Height, cut, 0);
        sketch.Side(Width).Edged.Rect(Back / 2, Height / 2, WallThickness, Height, cut, 0);
        sketch.Top(Height).Edged.Polygon(cut, (Back, Back), (Width, Back), (Width, 0), (0, 0), (0, Depth), (Back, Depth));
    }

    private static void Cover(
        Decal plane, double width, double height, Finish finish, IReadOnlyDictionary<string, Action<Expanse>> styles,
        Action<Decal> shade)
    {
        plane.Within(width / 2, height / 2, width, height, 0, decal =>
        {
            var expanse = new Expanse(decal, width, height, finish.Main, finish.Trim);
            expanse.Band(-1, height + 1, finish.Main);
            styles[finish.Style](expanse);
            shade(decal);
        });
    }
}
