/*
 * Draws a painter's and potter's equipment, one public method per object, on the Model it is
 * given. A method declares the footprint and height first, then builds solids and flat decals from
 * the back towards the front, because later parts cover earlier ones. Where Colour is called, its
 * result is kept and reused, directly or in lighter and darker shades, so the matching parts stay
 * in step. Surface and Niche calls mark places on the finished object, and niches carry names that
 * tell them apart.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Lakeside;

public static class Atelier
{
    public static void FieldEasel(Model m)
    {
        m.Stands(1.6, 1, 3.1);
        m.Rod(0.1, Walnut, (0, -0.48, 0.03), (0, 0, 2.8));
        // Legs, crossbar and canvas share this tilted face, so they lean together; the rear leg
        // and the ledge are placed on the model itself.
        var face = m.At(0, 0.45).TiltedToY(-8).Front();
        face.Edged.Both(half => half.Line(0.6, 0.03, 0.08, 3.05, Wood, 0.12)).Line(-0.5, 0.6, 0.5, 0.6, Wood, 0.1);
        // The lake is clipped to 2.34 by 1.66 and scaled by 0.66, giving about 1.54 by 1.10. That
        // leaves a white margin near 0.08 on each side of the 1.7 by 1.25 canvas.
        face.Thick(0.06).Rect(0, 1.9, 1.7, 1.25, White).Plain.At(0, 1.9, 0, 0.66).Within(0, 0, 2.34, 1.66, 0.02, LodgeWalls.Lake);
        m.Box(0, 0.36, 1.14, 1.7, 0.24, 0.1, Wood);
    }

    public static void PaintPalette(Model m)
    {
        m.Stands(0.95, 0.7, 0.35);
        var board = m.At(0, 0, 0.18).TiltedToY(22).Top().Thick(0.05)
            .Shape("M-.48 0 C-.48 -.5 .5 -.5 .5 0 Q.5 .25 .28 .17 Q.12 .12 .12 .28 C0 .48 -.48 .36 -.48 0Z", Birch)
            .Plain.Disc(0.28, 0, 0.06, Cocoa);
        // Blobs sit at 20, 68, 116, 164 and 212 degrees. Stretching comes before the turn, so
        // their circle becomes an oval that suits the wide board.
        foreach (var (index, paint) in ((SKColor[])[Leaf, Denim, Plum, Cherry, Sun]).Index())
            board.Stretched(1.25).At(0, 0, 20 + index * 48).Edged.Disc(0, 0.25, 0.075, paint);
    }

    public static void BrushJar(Model m)
    {
        m.StandsRound(0.24, 1.05);
        m.Cylinder(0, 0, 0, 0.23, 0.45, m.Colour(Ice)).Hollow(0.03, 0.1, Plum);
        m.Band(0, 0, 0.1, 0.23, 0.14, Coral);
        // The upright brush comes last so that it lies over the two leaning ones. The bristles
        // start at 0.5, covering the handle's end at 0.55.
        foreach (var (lean, paint) in ((double, SKColor)[])[(22, Cherry), (-22, Denim), (0, Sun)])
            m.Facing(0, 0, 0.3).At(0, 0, lean).Edged.Line(0, 0.1, 0, 0.55, Wood, 0.06)
                .Shape("M0 .5 C-.15 .55 -.06 .72 0 .8 C.06 .72 .15 .55 0 .5Z", paint);
    }

    public static void PaintPot(Model m)
    {
        m.StandsRound(0.32, 0.6);
        var paint = m.Colour(Coral);
        m.Facing().Edged.Line("M-.38 .45 C-.4 1.05 .4 1.05 .38 .45", Slate, 0.045);
        m.Cylinder(0, 0, 0, 0.31, 0.52, Steel).Hollow(0.04, 0.04, paint);
        m.Band(0, 0, 0.08, 0.31, 0.26, White);
        // The offsets 0.22 and 0.22 give a distance of about 0.311, which puts the drips on the
        // pot's 0.31 wall. The longest falls from 0.53 to 0.21, over the label that ends at 0.34,
        // so it must follow the band.
        m.Facing(0.22, 0.22, 0.53).Line("M-.16 .02 V-.16 M-.05 0 V-.32 M.06 0 V-.1", paint, 0.11);
    }

    public static void PlasterBust(Model m)
    {
        m.StandsRound(0.34, 1.3);
        // Pairs are radius, then height. The stand ends at 0.3 while the bust begins at 0.2, and
        // that overlap hides the joint.
        m.Lathe(0, 0, 0, Stone, (0.27, 0), (0.24, 0.08), (0.12, 0.16), (0.14, 0.3));
        m.Facing().Plump.Shape("M-.2 .2 Q-.48 .35 -.44 .55 L-.1 .66 V.8 H.1 V.66 L.44 .55 Q.48 .35 .2 .2Z", White)
            .Oval(0, 0.95, 0.21, 0.26, White)
            .Cloud(Cream, (-0.2, 1.08, 0.09), (-0.11, 1.19, 0.1), (0.03, 1.22, 0.1), (0.15, 1.16, 0.1), (0.21, 1.05, 0.08)).Plain
            .Line(
            "M-.14 .98 h.08 M.06 .98 h.08 M0 .97 L-.03 .87 h.05 M-.05 .8 h.1 M-.3 .55 Q0 .3 .3 .55 M-.25 .42 Q0 .25 .2 .35",
            Stone, 0.022);
    }

    public static void Canvases(Model m)
    {
        m.Stands(1.6, 0.7, 1.7);
        // The taller canvas stands further back and is drawn first. Both pictures are 0.16 smaller
        // than their canvas each way, leaving a 0.08 border.
        m.At(-0.2, -0.1).TiltedToY(-7).Front().Thick(0.07).Rect(0, 0.85, 1.2, 1.7, White)
            .Plain.Rect(0, 0.85, 1.04, 1.54, m.Colour(Teal))
            .Line(0, 0.5, 0, 1.2, Pine, 0.06).Flower(0, 1.25, 0.32, Sun, Cocoa, 8);
        m.At(0.2, 0.3).TiltedToY(-10).Front().Thick(0.07).Rect(0, 0.46, 1.2, 0.92, White).Landscape(0, 0.46, 1.04, 0.76);
    }

    public static void DropCloth(Model m)
    {
        m.Lies(3.4, 2.8);
        var canvas = Sand.Lighter(0.05);

        // Canvas creased into folds and turned up at one corner, splashed with the studio's paints, a brush left on it.
        var cloth = m.Top()
            .Edged.Shape("M-1.7 -1.3 Q0 -1.45 1.65 -1.35 Q1.55 0 1.7 .7 L1.1 1.32 Q0 1.45 -1.6 1.35 Q-1.55 0 -1.7 -1.3Z", canvas)
            .Plain.Line("M-1.5 -.6 Q-.4 -.4 .3 -.75 Q1 -1 1.5 -.85 M-1.45 .4 Q-.6 .15 .2 .45 Q.9 .75 1.4 .5", canvas.Darker(0.08), 0.03)
            .Line("M-.9 -1.25 Q-.7 -.2 -1 1.2 M.6 -1.3 Q.75 0 .5 1.3", canvas.Darker(0.06), 0.025);
        // Each splash is turned by 52 degrees per index, then pushed out 0.75 or 1.05 by turns.
        // Seven colours end at 312 degrees; an eighth would land at 364, almost on the first.
        foreach (var (index, paint) in ((SKColor[])[Coral, Sky, Sun, Leaf, Plum, Rose, Teal]).Index())
            cloth.At(0, 0, index * 52).At(0, 0.75 + index % 2 * 0.3)
                .Cloud(paint, (0, 0, 0.14), (0.13, 0.07, 0.09), (-0.24, 0.1, 0.05), (0.1, -0.25, 0.04), (0.3, 0.02, 0.035));
        // The turned corner reuses the cloth's cut edge from (1.7, .7) to (1.1, 1.32), and comes
        // after the splashes so it covers paint beneath it.
        cloth.Edged.Shape("M1.7 .7 L1.1 1.32 Q1.25 .95 1.7 .7Z", canvas.Darker(0.1));
        m.At(-0.55, 0.35).Turned(-20).Top(0.04).Edged.Rect(0, 0, 0.9, 0.08, Wood, 0.04).Rect(0.52, 0, 0.16, 0.12, Steel, 0.02)
            .Shape("M.6 -.08 L.82 -.1 Q.9 0 .82 .1 L.6 .08Z", Cherry);
    }

    public static void Pigeonholes(Model m)
    {
        m.Stands(2.3, 0.75, 2.4);
        var wood = m.Colour(Birch);
        m.Surface(m.Box(0, 0, 0, 2.3, 0.75, 2.4, wood));
        // Openings 1.03 high from 0.14 and 1.27 end at 1.17 and 2.30, leaving 0.1 for the shelf
        // and the top. Centre 0.045 plus half the 0.66 depth gives 0.375, the box's front face.
        foreach (var (name, x, z) in (
            (string, double, double)[])[("a", -0.55, 1.27), ("b", 0.55, 1.27), ("c", -0.55, 0.14), ("d", 0.55, 0.14)])
            m.Niche(name, new Ring(x, 0.045, z, 1, 0.66), 1.03, wood);
    }

    public static void PottersWheel(Model m)
    {
        m.StandsRound(0.75, 1);
        var paint = m.Colour(Teal);

        // A low motor housing with a foot pedal and a shelf for the sponge and the water, a splash pan round the wheel head,
        // and wet clay spinning on it.
        m.Box(0.42, 0.66, 0, 0.3, 0.34, 0.09, Coal, 0.05).Top.Rect(0.42, 0.66, 0.2, 0.22, Slate, 0.04);
        m.Rod(0.04, Slate, (0.34, 0.54, 0.07), (0.26, 0.44, 0.2));
        m.Solid(new Ring(0, 0, 0, 1.1, 1.0, 0.3), new Ring(0, 0, 0.56, 0.86, 0.8, 0.26), paint)
            .Front.Grid(-0.1, 0.3, 3, 1, 0.1, 0, (vent, _, _) => vent.Rect(0, 0, 0.04, 0.2, paint.Darker(0.2), 0.02));
        // The housing narrows upwards, and at height 0.3 its front is about 0.446 out, so a plane
        // at 0.45 rests the knob on the slope.
        m.Front(0.45).Knob(0.25, 0.3, Sun, 0.07).Knob(0.25, 0.3, Coal, 0.025);
        m.Box(0.66, -0.12, 0.3, 0.36, 0.74, 0.06, paint.Darker(0.08));
        m.Cylinder(0.68, -0.3, 0.36, 0.12, 0.12, Denim, top: 0.14).Hollow(0.02, 0.04, Sky);
        m.Cushion(0.68, 0.08, 0.36, 0.14, 0.2, 0.08, Sun, 0.05);
        m.Cylinder(0, 0, 0.56, 0.66, 0.28, paint.Lighter(0.06), top: 0.74).Hollow(0.05, 0.18, Clay.Lighter(0.12))
            .Top.Disc(-0.45, -0.2, 0.06, Clay).Disc(0.3, -0.5, 0.04, Clay);
        // Heights chain from here: the shaft runs from 0.7 to 0.92, the wheel head from 0.92 to
        // 1.0, and the clay starts at 1. Changing one means moving those above it.
        m.Cylinder(0, 0, 0.7, 0.08, 0.22, Slate);
        m.Surface(m.Cylinder(0, 0, 0.92, 0.46, 0.08, Steel)).Top.Hoop(0, 0, 0.36, Slate, 0.015);
        m.Lathe(0, 0, 1, Clay, (0.22, 0), (0.21, 0.05), (0.15, 0.12), (0.04, 0.16));
        m.Facing(0, 0, 1.06).Plain.Line("M-.18 0 Q0 -.06 .18 .02 M-.14 .06 Q0 0 .14 .07", Clay.Darker(0.14), 0.018)
            .Line("M-.34 .1 Q-.36 -.1 -.2 -.16 M.34 .02 Q.38 .2 .22 .26", Slate.Faded(0.5), 0.02);
    }

    public static void Amphora(Model m)
    {
        m.StandsRound(0.3, 0.95);
        var glaze = m.Colour(Clay);
        // The handles come before the body, which then covers their inner ends.
        m.Facing().Edged.Both(half => half.Line("M.13 .8 C.5 .9 .45 .6 .3 .5", glaze, 0.07));
        m.Lathe(0, 0, 0, glaze, (0.14, 0), (0.29, 0.4), (0.11, 0.72), (0.17, 0.9)).Hollow(0.03);
        m.Facing(0, 0, 0.25).Line("M-.3 .08 l.1 -.1 l.1 .05 l.1 -.09 l.1 .09 l.1 -.05 l.1 .1", Cream, 0.04);
    }

    public static void Kiln(Model m)
    {
        m.StandsRound(0.95, 3);
        var kiln = m.Lathe(0, 0, 0, Clay, (0.92, 0), (0.95, 0.9), (0.7, 1.7), (0.32, 2.3), (0.3, 3));
        // Odd rows shift by 0.25, half the 0.5 column pitch, to make a brick bond. Bricks are
        // clipped to the kiln's outline, and their shade cycles through 0, 0.035 and 0.07: column
        // 1 in row 1 gets 0.07.
        kiln.Within(() => m.Facing().Grid(0, 1, 6, 9, 0.5, 0.32,
            (brick, column, row) => brick.Rect(row % 2 * 0.25, 0, 0.36, 0.17, Clay.Lighter((column + row) % 3 * 0.035))))
                .Hollow(0.07);
        m.Front(0.92).Thick(0.25).Shape("M-.5 0 V.7 A.5 .5 0 0 0 .5 .7 V0Z", Sand).Plain
            .Shape("M-.35 .12 V.7 A.35 .35 0 0 0 .35 .7 V.12Z", Ink).Oval(0, 0.42, 0.28, 0.28, Orange)
            .Oval(0, 0.34, 0.17, 0.17, Sun);
    }
}
