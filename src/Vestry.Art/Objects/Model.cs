using Vestry.Art.Kit;

namespace Vestry.Art.Objects;

/// <summary>The sketch that an object's method draws on, and to which it states its size, colours, looks and surfaces.</summary>
public sealed class Model : Sketch
{
    private readonly IReadOnlyList<SKColor> _chosen;
    private readonly int _look;
    private readonly double _scale;

    internal Model(IReadOnlyList<SKColor> chosen, int look, double scale)
        : base(scale) => (_chosen, _look, _scale) = (chosen, look, scale);

    internal (Mount Mount, Ring Footprint, double Height)? Size { get; private set; }

    internal string[] LookNames { get; private set; } = ["whole"];

    internal List<SKColor> UsedColours { get; } = [];

    internal List<(string Name, Ring Area, double Headroom, Sketch? Opening)> Places { get; } = [];

    /// <summary>The origin is on the ground, in the middle of the footprint. Leaves and handles may reach beyond it.</summary>
    public void Stands(double width, double depth, double height) =>
        Measure(Mount.Stands, new Ring(0, 0, 0, width, depth), height);

    public void StandsRound(double radius, double height) => Measure(Mount.Stands, Ring.Circle(0, 0, 0, radius), height);

    public void Lies(double width, double depth, double round = 0.05) =>
        Measure(Mount.Lies, new Ring(0, 0, 0, width, depth, round), 0);

    /// <summary>The wall is the plane y = 0, and the origin is on it, behind the object's middle.</summary>
    public void Hangs(double width, double depth, double height) =>
        Measure(Mount.Hangs, new Ring(0, depth / 2, -height / 2, width, depth), height);

    /// <summary>The level's next colour for this object, or <paramref name="usual"/>.</summary>
    public SKColor Colour(SKColor usual)
    {
        UsedColours.Add(UsedColours.Count < _chosen.Count ? _chosen[UsedColours.Count] : usual);
        return UsedColours[^1];
    }

    public (SKColor, SKColor) Colours(SKColor first, SKColor second) => (Colour(first), Colour(second));

    /// <summary>Names the looks, the closed one first. The method is run once for each; this tells which is wanted now.</summary>
    public string Looks(params string[] names) => (LookNames = names)[_look];

    /// <summary>Lets things stand on a solid's top.</summary>
    public Solid Surface(Solid solid, string name = "top")
    {
        Surface(solid.Lid, name);
        return solid;
    }

    public void Surface(Ring area, string name = "top") => Places.Add((name, Scaled(area), double.PositiveInfinity, null));

    /// <summary>Draws a compartment that is open to the front. What stands in it shows only through the opening.</summary>
    public void Niche(string name, Ring floor, double height, SKColor colour)
    {
        this.Recess(floor, height, colour);
        var opening = new Sketch(_scale);
        opening.Front(floor.Y + floor.Depth / 2).Rect(floor.X, floor.Z + height / 2, floor.Width, height, SKColors.White, 0.02);
        Places.Add((name, Scaled(floor), height * _scale, opening));
    }

    /// <summary>Hollows a solid, as for a basket or a bath. What stands in it is hidden below the near rim.</summary>
    public Solid Well(string name, Solid solid, double rim, double depth, SKColor? fill = null)
    {
        const double TallestContents = 2.5;
        var mouth = solid.Lid.Inset(rim);
        var opening = new Sketch(_scale);
        opening.Solid(mouth, mouth.Inset(-TallestContents / 5).Raised(TallestContents), SKColors.White);
        Places.Add((name, Scaled(mouth.Raised(-depth)), double.PositiveInfinity, opening));
        return solid.Hollow(rim, depth, fill);
    }

    private void Measure(Mount mount, Ring footprint, double height) => Size = (mount, Scaled(footprint), height * _scale);

    private Ring Scaled(Ring ring) =>
        new(ring.X * _scale, ring.Y * _scale, ring.Z * _scale, ring.Width * _scale, ring.Depth * _scale, ring.Round * _scale);
}
