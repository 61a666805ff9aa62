using Vestry.Art.Kit;

namespace Vestry.Art.Ui;

/// <summary>
/// A flat figure, with y pointing down and angles in clockwise degrees. It holds a recipe rather than a native path,
/// so several threads may draw it at once.
/// </summary>
internal sealed class Shape(Func<SKPath> build)
{
    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A rounded rectangle about its centre.</summary>
    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(x - width / 2, y - height / 2, width, height), radius, radius));

    /// <param name="data">SVG path data.</param>
    public static Shape Curve(PathData data)
    {
        string text = data.ToString();
        return new(() => SKPath.ParseSvgPathData(text) ?? throw new FormatException($"Not a path: {text}"));
    }

    public static Shape Polygon(params SKPoint[] corners) => Built(path => path.AddPoly(corners));

    /// <summary>A star about the origin, one tip up.</summary>
    public static Shape Starburst(int tips, float outer, float inner) =>
        Polygon([.. Enumerable.Range(0, tips * 2).Select(corner =>
            SKMatrix.CreateRotationDegrees(corner * 180f / tips).MapPoint(0, corner % 2 == 0 ? -outer : -inner))]);

    /// <summary>The area that a round pen covers along SVG path data.</summary>
    public static Shape Band(PathData data, float width) => Curve(data).Stroked(width);

    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    public Shape Scaled(float scale) => Transformed(SKMatrix.CreateScale(scale, scale));

    /// <summary>The figure together with its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Transformed(SKMatrix.CreateScale(-1, 1));

    /// <summary>The figure repeated evenly about the origin.</summary>
    public Shape Around(int count) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, copy) => all + Turned(copy * 360f / count));

    /// <summary>Grows the figure by <paramref name="radius"/> all round, which softens its corners.</summary>
    public Shape Rounded(float radius) => this + Stroked(radius * 2);

    public Shape Stroked(float width) => new(() =>
    {
        const float Precision = 8;
        using var path = build();
        using var paint = Pen.RoundStroke(width);
        return paint.GetFillPath(path, Precision);
    });

    public SKPath ToPath() => build();

    private static Shape Built(Action<SKPathBuilder> add) => new(() =>
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    });

    private Shape Transformed(SKMatrix matrix) => new(() =>
    {
        var path = build();
        path.Transform(in matrix);
        return path;
    });

    private Shape Combined(Shape other, SKPathOp operation) => new(() =>
    {
        using SKPath first = build(), second = other.ToPath();
        return first.Op(second, operation) ?? throw new InvalidOperationException($"{operation} of two shapes failed.");
    });
}
