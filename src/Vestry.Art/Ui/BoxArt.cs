using Vestry.Art.Kit;
using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Ui;

/// <summary>
/// The cardboard box that items come out of, 1.7 world units wide while shut. Every picture has the same frame and its pivot in
/// the middle of the box, so the parts stack: <see cref="Inside"/>, <see cref="Body"/>, then one of <see cref="Flaps"/>.
/// </summary>
public static class BoxArt
{
    private const int FrameCount = 9;
    private const double Side = 0.98, Height = 0.7, Half = Side / 2, Rim = Height / 2, OpenDegrees = 152;

    private static readonly SKRect Frame = new(-140, -140, 140, 104);
    private static readonly SKColor Card = Wood.Lighter(0.04);

    /// <summary>The shadow on the floor and the hollow of the box.</summary>
    public static Sprite Inside { get; } = Picture.Sketched(Frame, sketch =>
    {
        sketch.Shadow(new Ring(0.04, 0.02, -Rim, Side + 0.12, Side + 0.12, 0.12), 0.28);
        sketch.Top(Rim).Edged.Rect(0, 0, Side, Side, Walnut, 0.01).Polygon(Cocoa, (-Half, -Half), (Half, -Half), (Half, Half));
    });

    public static Sprite Body { get; } = Picture.Sketched(Frame, sketch =>
    {
        var front = sketch.Front(Half).Edged.Rect(0, 0, Side, Height, Card, 0.02).Plain;
        front.Oval(-0.28, -0.13, 0.08, 0.05, Coral).Oval(0.28, -0.13, 0.08, 0.05, Coral)
            .Oval(-0.17, -0.02, 0.04, 0.055, Ink).Oval(0.17, -0.02, 0.04, 0.055, Ink)
            .Line("M-.08 -.12Q0 -.22 .08 -.12", Ink, 0.03);
        sketch.Side(Half).Edged.Rect(0, 0, Side, Height, Card, 0.02).Plain
            .Rect(0, -0.08, 0.56, 0.32, Cream, 0.04).Line("M.02 -.03H-.2M.02 -.13H-.12", Wood, 0.035)
            .At(0.15, -0.08).Shape("M0 -.08C-.16 .02 -.06 .13 0 .04C.06 .13 .16 .02 0 -.08Z", Coral);
    });

    /// <summary>The four flaps, frame by frame from shut to wide open.</summary>
    public static IReadOnlyList<Sprite> Flaps { get; } =
    [
        .. Enumerable.Range(0, FrameCount).Select(frame =>
            Picture.Sketched(Frame, sketch => DrawFlaps(sketch, frame / (FrameCount - 1.0)), $"BoxFlaps{frame}")),
    ];

    /// <summary>The whole box, frame by frame from shut to wide open.</summary>
    public static IReadOnlyList<Sprite> Opening { get; } =
        [.. Flaps.Select((flaps, frame) => Picture.Stacked([Inside, Body, flaps], $"BoxOpening{frame}"))];

    public static Sprite Closed => Opening[0];

    public static Sprite Open => Opening[^1];

    /// <summary>The taped pair lies on top, so it leads and the pair below follows.</summary>
    private static void DrawFlaps(Sketch sketch, double progress)
    {
        double upper = OpenDegrees * Math.Min(1, progress / 0.75), lower = OpenDegrees * Math.Max(0, progress - 0.25) / 0.75;
        (int Turn, double Degrees)[] farToNear = upper < 90
            ? [(-90, lower), (90, lower), (0, upper), (180, upper)]
            : [(0, upper), (-90, lower), (90, lower), (180, upper)];
        foreach (var (turn, degrees) in farToNear)
        {
            var flap = sketch.Turned(turn).At(0, -Half, Rim).TiltedToY(-degrees).Top();
            bool showsOutside = degrees < (turn > 0 ? 135 : 45);
            flap.Edged.Polygon(showsOutside ? Card : Birch, (-Half, 0), (Half, 0), (Half - 0.02, Half), (0.02 - Half, Half));
            if (showsOutside && turn % 180 == 0)
                flap.Rect(0, Half - 0.062, Side - 0.06, 0.105, Teal, 0.005);
        }
    }
}
