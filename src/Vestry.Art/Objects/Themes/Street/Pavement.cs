/*
 * Draws the things that stand on the street: a lamp, a pigeon, a postbox, a parasol and a scooter.
 * Each public method declares its size, picks a main colour and adds overlapping parts to the
 * Model. Lantern is the one shared piece; it takes a Sketch instead of a Model, so that a caller
 * can pass a frame already moved into place, as StreetLamp does here and ShopSigns does for its
 * wall lantern.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Street;

public static class Pavement
{
    public static void StreetLamp(Model m)
    {
        m.StandsRound(0.32, 3.9);
        var iron = m.Colour(Navy);
        m.Lathe(0, 0, 0, iron, (0.32, 0), (0.28, 0.12), (0.16, 0.25), (0.14, 0.8), (0.08, 0.95));
        m.Cylinder(0, 0, 0.9, 0.075, 2, iron, top: 0.055);
        m.Facing(0, 0, 2.55).Edged.Line(-0.3, 0, 0.3, 0, iron, 0.06).Both(half => half.Disc(0.32, 0, 0.06, Brass));
        Lantern(m.At(0, 0, 2.85, 1.25), iron);
    }

    public static void Pigeon(Model m)
    {
        m.StandsRound(0.3, 0.8);
        var feathers = m.Colour(Steel.Mix(Denim, 0.3));
        m.Facing().Line("M-.05 .2 V0 h-.1 M.09 .2 V-.03 h-.1", Coral, 0.04).Edged.Shape("M-.34 .7 L-.47 .63 L-.34 .6Z", Orange)
            .Plump.Shape("M-.36 .6 C-.42 .88 -.06 .88 -.07 .58 Q.1 .5 .58 .42 L.52 .28 C.3 .05 -.5 0 -.36 .6Z", feathers)
            .Shape("M-.14 .42 Q.1 .55 .42 .33 Q-.05 .08 -.14 .42Z", feathers.Darker(0.13))
            .Plain.Line("M-.33 .52 Q-.22 .45 -.1 .53", Teal, 0.07).Line("M.1 .4 v-.11 M.2 .39 v-.08", Slate, 0.035)
            .Disc(-0.26, 0.7, 0.028, Ink);
    }

    public static void Postbox(Model m)
    {
        m.StandsRound(0.48, 2);
        var paint = m.Colour(Cherry);
        m.Cylinder(0, 0, 0, 0.46, 0.28, Coal);
        // The parts overlap on purpose to leave no seams: the base ends at 0.28 and the drum
        // starts at 0.26, the drum ends at 1.66 and the lip starts at 1.62.
        m.Cylinder(0, 0, 0.26, 0.4, 1.4, paint).Within(() => m.Band(0, 0, 0.42, 0.4, 0.05, Brass));
        m.Cylinder(0, 0, 1.62, 0.48, 0.1, paint);
        m.Lathe(0, 0, 1.72, paint, (0.38, 0), (0.3, 0.14), (0, 0.26));
        m.Ball(0, 0, 2, 0.08, Brass);
        // The point (0.28, 0.28) is about 0.396 from the axis, so the slot and label sit at the
        // drum's 0.4 wall, on the diagonal between front and side.
        m.Facing(0.28, 0.28, 0).Rect(0, 1.33, 0.54, 0.11, Coal, 0.05).Edged.Rect(0, 0.98, 0.46, 0.32, White)
            .Plain.Line("M-.21 1.12 L0 .95 L.21 1.12", paint);
    }

    public static void Parasol(Model m)
    {
        m.StandsRound(0.4, 3.6);
        var canvas = m.Colour(Coral);
        m.Lathe(0, 0, 0, Slate, (0.4, 0), (0.36, 0.1), (0.08, 0.22));
        m.Rod(0.09, Cream, (0, 0, 0.2), (0, 0, 2.8));
        // Neighbouring panels share their seam points, (.98, -.17) and (.36, -.3), so the five
        // panels meet without gaps. Moving a seam means editing both paths that use it.
        m.Facing(0, 0, 2.7).Edged.Disc(0, 0.92, 0.08, Brass)
            .Both(half => half.Shape("M0 .86 Q1.05 .8 1.4 0 Q1.3 -.3 .98 -.17Z", canvas)
                .Shape("M0 .86 Q.75 .7 .98 -.17 Q.75 -.5 .36 -.3Z", White))
            .Shape("M0 .86 Q.32 .5 .36 -.3 Q0 -.58 -.36 -.3 Q-.32 .5 0 .86Z", canvas);
    }

    public static void Scooter(Model m)
    {
        m.Stands(2.4, 0.7, 1.9);
        var paint = m.Colour(Mint);
        // The wheels, body, shield and mudguard each have a thickness of twice their plane's
        // offset, here 0.2 for 0.1, which centres them on y = 0.
        m.Front(0.1).Both(half => half.Thick(0.2).Disc(0.85, 0.33, 0.33, Coal).Plain.Disc(0.85, 0.33, 0.18, Cream)
            .Disc(0.85, 0.33, 0.06, Steel));
        m.Front(0.25).Thick(0.5).Shape("M-1.2 .36 C-1.25 1.15 -.2 1.15 -.15 .8 V.44 H.45 V.3 H-.4Z", paint)
            .Plain.Line("M-.95 .55 h.45 M-.9 .67 h.38", White, 0.04);
        m.Cushion(-0.58, 0, 0.98, 0.95, 0.46, 0.2, Walnut);
        m.Rod(0.1, Steel, (0.62, 0, 1.2), (0.55, 0, 1.65));
        m.Front(0.27).Thick(0.54).Shape("M.35 .3 Q.62 .6 .5 1.35 H.62 Q.8 .6 .5 .3Z", paint);
        m.Front(0.17).Thick(0.34).Shape("M.58 .55 Q.85 1 1.22 .5Z", paint);
        m.Rod(0.09, Walnut, (0.52, -0.42, 1.65), (0.52, 0.42, 1.65));
        m.Ball(0.6, 0, 1.63, 0.18, paint);
        m.Side(0.72).Edged.Disc(0, 1.65, 0.12, Butter);
    }

    internal static void Lantern(Sketch sketch, SKColor iron)
    {
        Ring foot = new(0, 0, 0.06, 0.26, 0.26, 0.02), eaves = new(0, 0, 0.55, 0.42, 0.42, 0.02);
        sketch.Box(0, 0, 0, 0.3, 0.3, 0.07, iron);
        sketch.Solid(foot, eaves, Sun.Lighter(0.12));
        // The offsets 0.13 and 0.21 are half the widths of foot and eaves, so the bars follow the
        // glass corners. The corner at (-1, -1), furthest from the front and side faces, gets no
        // bar.
        foreach (var (x, y) in ((int, int)[])[(-1, 1), (1, 1), (1, -1)])
            sketch.Rod(0.035, iron, (x * 0.13, y * 0.13, 0.06), (x * 0.21, y * 0.21, 0.55));
        // A negative inset widens the ring, which makes the roof overhang the glass.
        sketch.Solid(eaves.Inset(-0.04), new Ring(0, 0, 0.84, 0.08, 0.08), iron);
        sketch.Ball(0, 0, 0.88, 0.055, Brass);
    }
}
