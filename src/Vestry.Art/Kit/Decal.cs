namespace Vestry.Art.Kit;

/// <summary>
/// Flat drawing on a plane of a sketch, in that plane's two coordinates (u, v) and in its light. Shapes are centred on (u, v);
/// free curves are SVG path data, with v pointing up on an upright plane. Every stroke returns the decal, so they chain.
/// </summary>
public sealed record Decal
{
    private readonly Paper _paper;

    internal Decal(Paper paper, Vector3 origin, Vector3 u, Vector3 v) => (_paper, Origin, U, V) = (paper, origin, u, v);

    /// <summary>From here on shapes and lines have an outline.</summary>
    public Decal Edged => this with { HasEdge = true };

    /// <summary>From here on shapes have an outline and are shaded as if plump: animals, fruit, cloth.</summary>
    public Decal Plump => this with { HasEdge = true, IsPlump = true };

    /// <summary>Back to flat colour.</summary>
    public Decal Plain => this with { HasEdge = false, IsPlump = false, Thickness = 0 };

    public Decal Mirrored => this with { U = -U };

    internal bool IsLit { get; init; } = true;

    private Vector3 Origin { get; init; }

    private Vector3 U { get; init; }

    private Vector3 V { get; init; }

    private bool HasEdge { get; init; }

    private bool IsPlump { get; init; }

    private float Thickness { get; init; }

    private Vector3 Normal
    {
        get
        {
            var normal = Vector3.Normalize(Vector3.Cross(U, V));
            return Vector3.Dot(normal, Iso.TowardsViewer) < 0 ? -normal : normal;
        }
    }

    /// <summary>From here on shapes are the near face of a slab that reaches so far back: headboards, wheels, guitars.</summary>
    public Decal Thick(double depth) => this with { HasEdge = true, Thickness = (float)depth * V.Length() };

    /// <summary>The same plane with its origin moved, turned from u towards v, and scaled.</summary>
    public Decal At(double u, double v, double degrees = 0, double scale = 1)
    {
        var (sin, cos) = MathF.SinCos(Iso.Radians(degrees));
        return this with
        {
            Origin = Origin + U * (float)u + V * (float)v,
            U = (U * cos + V * sin) * (float)scale,
            V = (V * cos - U * sin) * (float)scale,
        };
    }

    /// <summary>The same plane, wider or narrower along u.</summary>
    public Decal Stretched(double factor) => this with { U = U * (float)factor };

    public Decal Rect(double u, double v, double width, double height, SKColor colour, double round = 0.03) =>
        Fill(Outlines.Through(Outlines.RoundedRect(u, v, width, height, round)), colour);

    public Decal Disc(double u, double v, double radius, SKColor colour) => Oval(u, v, radius, radius, colour);

    public Decal Oval(double u, double v, double radiusU, double radiusV, SKColor colour) =>
        Fill(Outlines.Oval(new((float)u, (float)v), (float)radiusU, (float)radiusV), colour);

    public Decal Shape(PathData svg, SKColor colour) => Fill(Outlines.Parse(svg), colour);

    public Decal Polygon(SKColor colour, params IEnumerable<(double U, double V)> corners) =>
        Fill(Outlines.Through(corners.Select(corner => new SKPoint((float)corner.U, (float)corner.V))), colour);

    /// <summary>Overlapping discs as one shape: clouds, bushes, foam, wool.</summary>
    public Decal Cloud(SKColor colour, params IEnumerable<(double U, double V, double Radius)> discs) => Paint(
        Outlines.Union(discs.Select(disc =>
            ToPixels(Outlines.Oval(new((float)disc.U, (float)disc.V), (float)disc.Radius, (float)disc.Radius)))),
        colour);

    public Decal Line(double u1, double v1, double u2, double v2, SKColor colour, double width = 0.025) =>
        Stroke(Outlines.Through([new((float)u1, (float)v1), new((float)u2, (float)v2)], close: false), colour, width);

    public Decal Line(PathData svg, SKColor colour, double width = 0.025) => Stroke(Outlines.Parse(svg), colour, width);

    /// <summary>A circle's line alone.</summary>
    public Decal Hoop(double u, double v, double radius, SKColor colour, double width = 0.025) =>
        Stroke(Outlines.Oval(new((float)u, (float)v), (float)radius, (float)radius), colour, width);

    /// <summary>Whatever is drawn shows only inside the curve.</summary>
    public Decal Within(PathData svg, Action<Decal> draw) => Within(Outlines.Parse(svg), draw);

    /// <summary>Whatever is drawn shows only inside the rectangle.</summary>
    public Decal Within(double u, double v, double width, double height, double round, Action<Decal> draw) =>
        Within(Outlines.Through(Outlines.RoundedRect(u, v, width, height, round)), draw);

    internal static void Tube(Paper paper, SKPath path, float width, SKColor colour)
    {
        paper.Outline(path, colour, around: Math.Max(0.1f, width - 2));
        paper.Stroke(path, colour, Math.Max(0.1f, width - 2));
    }

    private Decal Within(SKPath shape, Action<Decal> draw)
    {
        _paper.Within(ToPixels(shape), () => draw(Plain));
        return this;
    }

    private Decal Fill(SKPath shape, SKColor colour) => Paint(ToPixels(shape), colour);

    private Decal Paint(SKPath face, SKColor colour)
    {
        if (Thickness > 0)
            SlabPainter.Rim(_paper, face, U, V, -Normal * Thickness, colour);
        var lit = Lit(colour);
        var bounds = face.TightBounds;
        if (IsPlump)
            _paper.Fill(face, bounds.Location, bounds.Location + bounds.Size, [lit.Lighter(0.06), lit, lit.Darker()]);
        else
            _paper.Fill(face, lit);
        if (HasEdge)
            _paper.Outline(face, colour);
        return this;
    }

    private Decal Stroke(SKPath line, SKColor colour, double width)
    {
        float pixels = (float)width * V.Length() * Iso.PixelsPerUnit;
        if (HasEdge)
            Tube(_paper, ToPixels(line), pixels, Lit(colour));
        else
            _paper.Stroke(ToPixels(line), Lit(colour), pixels);
        return this;
    }

    private SKColor Lit(SKColor colour) => IsLit ? Iso.Lit(colour, Normal) : colour;

    private SKPath ToPixels(SKPath shape)
    {
        SKPoint origin = Iso.ToPixels(Origin), u = Iso.ToPixels(U), v = Iso.ToPixels(V);
        return Outlines.Mapped(shape, new SKMatrix(u.X, v.X, origin.X, u.Y, v.Y, origin.Y, 0, 0, 1));
    }
}
