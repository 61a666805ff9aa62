namespace Vestry.Art.Kit;

/// <summary>
/// A solid that has been drawn, so that its faces can be decorated. Its decals use the sketch's own coordinates.
/// </summary>
public sealed class Solid
{
    private readonly Sketch _sketch;
    private readonly SKPath _outline;
    private readonly SKColor _colour;

    internal Solid(Sketch sketch, Ring lid, SKPath outline, SKColor colour) =>
        (_sketch, Lid, _outline, _colour) = (sketch, lid, outline, colour);

    public Ring Lid { get; }

    public Decal Top => _sketch.Top(Lid.Z);

    public Decal Front => _sketch.Front(Lid.Y + Lid.Depth / 2);

    public Decal Side => _sketch.Side(Lid.X + Lid.Width / 2);

    /// <summary>Whatever is drawn shows only on this solid: stripes, labels, patterns.</summary>
    public Solid Within(Action draw)
    {
        _sketch.Paper.Within(_outline, draw);
        _sketch.Paper.Outline(_outline, _colour);
        return this;
    }

    /// <summary>Opens the top, as for a cup or a basin, with a bottom of <paramref name="fill"/> so deep below the rim.</summary>
    public Solid Hollow(double rim, double depth = 0.3, SKColor? fill = null)
    {
        var mouth = Lid.Inset(rim);
        var opening = mouth.Path(_sketch.Frame);
        var bounds = opening.TightBounds;
        var paper = _sketch.Paper;
        SKColor shade = _colour.Darker(0.22), light = _colour.Darker(0.09);
        paper.Fill(opening, new(bounds.Left, 0), new(bounds.Right, 0), [shade, light], [0.3f, 0.7f]);
        paper.Within(opening, () => paper.Fill(mouth.Raised(-depth).Path(_sketch.Frame), fill ?? _colour.Darker(0.3)));
        paper.Stroke(opening, _colour.Darker(0.24), 1.5f);
        return this;
    }
}
