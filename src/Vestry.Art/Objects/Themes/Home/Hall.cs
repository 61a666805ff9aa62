/*
 * Models things found in an entrance hall, from a coat stand to a bicycle, each drawn by its own
 * independent method into the given Model. Solids such as lathes and boxes carry the bulk, while
 * cloth, wheels and other thin parts are path strings on a flat view. Numbers are tied across
 * calls rather than computed: a strap, hook or wheel centre is repeated wherever another part must
 * meet it, so move such values together.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Hall
{
    public static void CoatStand(Model m)
    {
        m.StandsRound(0.45, 3.1);
        var (coat, hat) = m.Colours(Sun, Plum);
        m.Lathe(0, 0, 0, Walnut, (0.42, 0), (0.38, 0.08), (0.1, 0.2), (0.06, 0.4), (0.055, 2.95));
        m.Ball(0, 0, 3, 0.1, Walnut);
        // The hooks end at 0.4, 2.8, and the hat and coat are placed from this same view to hang
        // there. Shift the hooks and both At calls must follow.
        var view = m.Facing().Edged.Both(half => half.Line("M.05 2.5 Q.35 2.5 .4 2.8", Walnut, 0.08)).Plump;
        view.At(0.42, 2.78, -25).Shape("M-.2 0 C-.22 .36 .22 .36 .2 0Z", hat).Oval(0, 0, 0.35, 0.07, hat)
            .Plain.Line(-0.17, 0.1, 0.17, 0.1, Cream, 0.05);
        // Sleeves come first so that the coat body covers their inner ends; lapels, seam and
        // buttons then go on top. The buttons sit at 0.06, just beside the seam at 0.
        view.At(-0.25, 2.55).Both(half => half.Shape("M.15 -.1 Q.42 -.15 .5 -1.05 L.32 -1.08Z", coat.Darker(0.06)))
            .Shape("M0 0 Q-.28 -.05 -.3 -.3 L-.4 -1.45 Q0 -1.56 .4 -1.45 L.3 -.3 Q.28 -.05 0 0Z", coat)
            .Both(half => half.Shape("M0 -.3 L.06 .02 L.22 -.1 L.16 -.32Z", coat.Lighter())
                .Plain.Line(0.14, -1.05, 0.28, -1.05, coat.Darker(0.25), 0.035))
            .Plain.Line(0, -0.3, 0, -1.48, coat.Darker(0.25), 0.018)
            .Grid(0.06, -0.75, 1, 3, 0, 0.24, (button, _, _) => button.Disc(0, 0, 0.03, Cocoa));
    }

    public static void Umbrella(Model m)
    {
        m.StandsRound(0.3, 1.9);
        var (cloth, stand) = m.Colours(Cherry, Denim);
        m.Cylinder(0, 0, 0, 0.3, 0.62, stand).Hollow(0.04, 0.5).Within(() => m.Band(0, 0, 0.12, 0.3, 0.08, White));
        // The handle starts at 0.9, below the cloth's top edge, and is drawn first so the cloth
        // hides where it begins.
        m.Facing().At(0, 0.48, -7).Edged.Line("M0 .9 V1.3 A.13 .13 0 0 1 -.26 1.3", Walnut, 0.08).Plump
            .Shape("M-.08 0 L-.28 .92 Q-.16 .86 -.1 .98 Q0 .88 .1 .98 Q.16 .86 .28 .92 L.08 0Z", cloth)
            .Plain.Line("M-.03 .03 L-.1 .93 M.03 .03 L.1 .93", cloth.Darker(0.25), 0.02)
            .Line(-0.16, 0.45, 0.16, 0.48, Cream, 0.05);
    }

    public static void Boots(Model m)
    {
        m.Stands(0.75, 0.7, 0.85);
        var rubber = m.Colour(Leaf);
        foreach (double x in (double[])[-0.2, 0.2])
        {
            m.Box(x, 0, 0, 0.33, 0.72, 0.07, Cocoa, 0.16);
            m.Cushion(x, 0.02, 0.05, 0.31, 0.66, 0.24, rubber, 0.155);
            // The boot shaft widens from 0.15 to 0.18, so at the band's height its radius is about
            // 0.174; the band uses 0.175 to fit there.
            m.Cylinder(x, -0.17, 0.22, 0.15, 0.62, rubber, top: 0.18).Hollow(0.025)
                .Within(() => m.Band(x, -0.17, 0.68, 0.175, 0.07, Cream));
        }
    }

    public static void Suitcase(Model m)
    {
        m.Stands(1.3, 0.5, 1.15);
        var leather = m.Colour(Teal);
        m.Front(0.25).Thick(0.5).Rect(0, 0.47, 1.3, 0.94, leather, 0.12).Plain
            .Both(half => half.Rect(0.4, 0.47, 0.11, 0.92, Walnut, 0).Panel(0.4, 0.7, 0.15, 0.13, Brass))
            .Disc(-0.08, 0.58, 0.14, Sun).At(0.1, 0.28, 12).Rect(0, 0, 0.3, 0.18, Cream);
        // Carries the front straps over the lid: same centres at 0.4 and same width of 0.11, so
        // change both places together.
        m.Top(0.94).Both(half => half.Rect(0.4, 0, 0.11, 0.48, Walnut, 0));
        m.Rod(0.08, Cocoa, (-0.2, 0, 0.95), (-0.16, 0, 1.14), (0.16, 0, 1.14), (0.2, 0, 0.95));
    }

    public static void Doormat(Model m)
    {
        m.Lies(1.6, 1);
        // In a top view the second coordinate grows towards the front, so the hearts are turned by
        // 180 to read upright from there.
        m.Top().Edged.Rect(0, 0, 1.6, 1, Cocoa.Lighter(), 0.1).Plain.Rect(0, 0, 1.42, 0.82, m.Colour(Birch), 0.06)
            .Grid(0, 0, 3, 1, 0.42, 0, (cell, _, _) => cell.At(0, 0, 180).Heart(0, 0, 0.18, Cherry));
    }

    public static void Telephone(Model m)
    {
        m.Stands(0.7, 0.55, 0.6);
        var shell = m.Colour(Cherry);
        m.Solid(new Ring(0, 0, 0, 0.62, 0.55, 0.1), new Ring(0, -0.1, 0.34, 0.42, 0.28, 0.08), shell);
        // The dial's plane follows the sloping front of the body. That front goes from y 0.275 at
        // the base to 0.04 at height 0.34, a lean of about 35 degrees.
        m.At(0, 0.28, 0).TiltedToY(-35).Front().At(0, 0.21).Edged.Disc(0, 0, 0.16, Cream)
            .Plain.Around(8, hole => hole.Disc(0, 0.105, 0.024, Ink));
        m.Front(-0.02).Thick(0.15).Shape("M-.44 .32 Q-.46 .58 0 .58 T.44 .32 H.22 V.45 H-.22 V.32Z", shell);
    }

    public static void Bicycle(Model m)
    {
        m.Stands(3, 0.6, 1.9);
        var paint = m.Colour(Coral);
        var side = m.Front().Edged;
        // Two cells 1.8 apart put the wheel centres at -0.9 and 0.9, where the frame path also
        // begins and ends. The tyre's radius of 0.55 plus half its 0.1 width gives 0.6, the centre
        // height, so it touches the ground.
        side.Grid(0, 0.6, 2, 1, 1.8, 0,
            (wheel, _, _) => wheel.Plain.Around(10, spoke => spoke.Line(0, 0, 0, 0.52, Steel.Darker(), 0.018))
                .Edged.Hoop(0, 0, 0.55, Coal.Lighter(), 0.1).Plain.Hoop(0, 0, 0.48, Cream, 0.035))
            .Line("M-.9 .6 L-.4 1.3 H.62 L-.12 .58 H-.9 M-.12 .58 L-.46 1.5 M.9 .6 L.54 1.65", paint, 0.09)
            .Disc(-0.12, 0.58, 0.14, Steel).Line("M-.12 .58 L0 .34 H.14", Slate, 0.06);
        m.Cushion(-0.46, 0, 1.48, 0.48, 0.26, 0.12, Cocoa, 0.13);
        m.Box(0.88, 0, 1.28, 0.46, 0.46, 0.34, Birch, 0.1).Hollow(0.04);
        m.Rod(0.08, Steel, (0.34, -0.34, 1.75), (0.54, -0.2, 1.68), (0.54, 0.2, 1.68), (0.34, 0.34, 1.75));
    }
}
