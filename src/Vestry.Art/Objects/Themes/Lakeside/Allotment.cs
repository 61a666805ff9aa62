/*
 * Draws garden and allotment pieces, each public method building one on the Model it is given.
 * Both fir trees hand a drawing plane to one private helper that layers the boughs, so a change
 * there shows in both. Elsewhere local functions and loops repeat a part within a single piece.
 * Parts are added from back to front, since a later one covers an earlier one, and nothing is kept
 * between calls.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Lakeside;

public static class Allotment
{
    public static void HandBarrow(Model m)
    {
        m.Stands(2.6, 1.2, 1.1);
        var paint = m.Colour(Cherry);
        // Draws one handle with its leg. It is called for y = -0.35 before the wheel and for 0.35
        // after it, which puts the wheel between the two.
        void Shaft(double y) => m.Front(y).Edged.Line("M-1.3 .95 L.95 .35 M-.55 .72 V.03", Wood, 0.1);
        Shaft(-0.35);
        m.Front(0.08).Thick(0.16).Disc(0.92, 0.36, 0.36, Coal).Plain.Disc(0.92, 0.36, 0.2, Sun);
        Shaft(0.35);
        // The tray flares from 1.1 by 0.75 at the bottom to 1.75 by 1.2 at the rim. The solid has
        // to be made first, as the well is sunk into the one it is given.
        m.Well("tray", m.Solid(new Ring(0, 0, 0.55, 1.1, 0.75, 0.2), new Ring(0.1, 0, 1.1, 1.75, 1.2, 0.25), paint), 0.07, 0.15,
            Cocoa);
    }

    public static void Gnome(Model m)
    {
        m.StandsRound(0.3, 1.3);
        var (hat, coat) = m.Colours(Cherry, Denim);
        // The beard covers the lower face, so the nose comes after it, and the hat follows the
        // head to hide its crown.
        m.Facing().Plump.Both(half => half.Oval(0.14, 0, 0.14, 0.08, Cocoa)).Oval(0, 0.3, 0.3, 0.3, coat)
            .Both(half => half.Disc(0.3, 0.28, 0.07, Peach)).Disc(0, 0.66, 0.2, Peach)
            .Shape("M-.22 .66 Q0 .54 .22 .66 Q.25 .35 0 .18 Q-.25 .35 -.22 .66Z", White).Disc(0, 0.61, 0.06, Rose)
            .Shape("M-.25 .74 Q0 .82 .25 .74 Q.15 1.05 .08 1.34 Q-.15 1.05 -.25 .74Z", hat)
            .Plain.Both(half => half.Disc(0.09, 0.69, 0.022, Ink));
    }

    public static void Beehive(Model m)
    {
        m.StandsRound(0.55, 1.7);
        m.Legs(0.6, 0.6, 0.5, Walnut, 0.07, splay: 0.05);
        m.Cylinder(0, 0, 0.45, 0.55, 0.1, Wood);
        // The index sets the height and the value the radius. The width is twice the corner
        // radius, so each layer is round, and layers 0.24 high at steps of 0.2 overlap by 0.04.
        // The last starts at 0.55 + 4 * 0.2 = 1.35 with a radius of 0.2.
        foreach (var (index, radius) in ((double[])[0.48, 0.48, 0.43, 0.34, 0.2]).Index())
            m.Cushion(0, 0, 0.55 + index * 0.2, radius * 2, radius * 2, 0.24, Sun, radius);
        m.Facing(0.2, 0.42, 0.6).Shape("M-.12 0 V.12 A.12 .12 0 0 0 .12 .12 V0Z", Ink);
        m.Facing(0, 0, 1.4).At(0.4, 0).Edged.Oval(0, 0.11, 0.06, 0.09, White).Oval(0, 0, 0.13, 0.09, Sun).Plain
            .Line("M-.03 -.07 v.14 M.05 -.06 v.12", Ink, 0.035);
    }

    public static void Scarecrow(Model m)
    {
        m.StandsRound(0.4, 3);
        var shirt = m.Colour(Coral);
        // What is added through body turns with it; only the round mound at the foot goes straight
        // on the model.
        var body = m.Turned(-30);
        // Draws a tuft hanging from the given point, so a turn of about 80 degrees either way
        // points it out of a sleeve. Tufts drawn before the shirt have their upper ends hidden by
        // it.
        void Straw(double x, double z, double degrees) => body.Facing(x, 0, z).At(0, 0, degrees).Plain
            .Shape("M-.12 0 L-.16 -.2 L-.06 -.1 L-.02 -.24 L.04 -.1 L.12 -.22 L.12 0Z", Sun);

        m.Cylinder(0, 0, 0, 0.38, 0.16, Cocoa, top: 0.15);
        body.Rod(0.14, Walnut, (0, -0.05, 0.1), (0, -0.05, 2.1));
        Straw(-0.78, 1.86, -80);
        body.Rod(0.24, shirt, (-0.72, 0, 1.86), (0.72, 0, 1.86));
        Straw(0.78, 1.86, 80);
        Straw(-0.14, 1.02, 0);
        Straw(0.12, 1.02, 0);
        var torso = body.Cushion(0, 0, 1, 0.66, 0.36, 0.96, shirt, 0.12);
        torso.Front.Panel(0.16, 1.32, 0.2, 0.2, Denim).Line(0.16, 1.26, 0.16, 1.38, Cream, 0.02)
            .Grid(-0.05, 1.66, 1, 3, 0, 0.18, (button, _, _) => button.Knob(0, 0, Cream, 0.035));
        body.Ball(0, 0, 2.24, 0.3, Sand);
        body.Facing(0, 0, 2.24).Plain.Both(half => half.Line("M.08 .06 l.08 .08 M.16 .06 l-.08 .08", Ink, 0.03))
            .Line("M-.14 -.11 H.14 M-.1 -.15 v.08 M0 -.15 v.08 M.1 -.15 v.08", Ink, 0.018)
            .Edged.Shape("M-.03 .01 L.14 -.04 L-.03 -.06Z", Orange);
        body.Cylinder(0, 0, 2.44, 0.44, 0.05, Brass).Top.Line("M-.3 -.05 Q0 .2 .3 -.05", Brass.Darker(), 0.02);
        body.Cylinder(0, 0, 2.48, 0.21, 0.3, Brass, top: 0.17).Top.Disc(0, 0, 0.1, Brass.Lighter(0.04));
        body.Band(0, 0, 2.5, 0.205, 0.07, Pine);
        // The bird's feet reach 2.04 - 0.07 = 1.97, about the top of the sleeve, which is 0.24
        // thick around 1.86.
        body.Facing(0.66, 0, 2.04).Plump.Shape("M-.16 0 Q-.12 .18 .05 .18 L.2 .22 L.1 .12 Q.1 0 -.16 0Z", Coal)
            .Plain.Disc(0.02, 0.13, 0.018, White).Line("M-.05 0 v-.07 M.03 0 v-.07", Orange, 0.02);
    }

    public static void SpadeAndFork(Model m)
    {
        m.Hangs(1.3, 0.12, 2);
        var paint = m.Colour(Pine);
        m.Front(0.05).Thick(0.05).Rect(0, 0.72, 1.3, 0.2, Walnut);
        // The shafts and grips are mirrored about the middle, but the heads aren't: the spade's
        // blade is centred on -0.3 and the fork's tines on 0.3, each under its own shaft.
        m.Front(0.12).Edged.Both(half => half.Line(0.3, 0.7, 0.3, -0.4, Wood, 0.1).Line("M.3 .68 L.17 .94 H.43Z", paint, 0.07))
            .Shape("M-.52 -.35 H-.08 V-.75 Q-.12 -.95 -.3 -1 Q-.48 -.95 -.52 -.75Z", Slate)
            .Line("M.1 -.95 V-.45 H.5 V-.95 M.23 -.45 V-.95 M.37 -.45 V-.95", Slate, 0.065);
    }

    public static void NestBox(Model m)
    {
        m.Hangs(0.9, 0.45, 1.1);
        m.Front(0.45).Thick(0.45).Shape("M-.28 -.5 L-.36 .15 L0 .45 L.36 .15 L.28 -.5Z", m.Colour(Sun))
            .Shape("M-.5 .14 L0 .58 L.5 .14 L.44 .06 L0 .44 L-.44 .06Z", Cherry).Plain.Disc(0, 0, 0.13, Ink);
        m.Rod(0.06, Walnut, (0, 0.45, -0.28), (0, 0.65, -0.28));
    }

    public static void FirTree(Model m)
    {
        m.StandsRound(0.75, 3.4);
        m.Cylinder(0, 0, 0, 0.2, 0.7, Walnut);
        // The crown's plane starts at 0.55, below the trunk's top at 0.7, and is drawn after it,
        // so no gap shows between them.
        Boughs(m.Facing(0, 0, 0.55), m.Colour(Pine));
    }

    public static void PottedFir(Model m)
    {
        m.StandsRound(0.7, 3.7);
        SKColor[] baubles = [Sun, Coral, Sky];
        m.Pot(0.48, 0.6, m.Colour(Cherry));
        m.Cylinder(0, 0, 0.56, 0.14, 0.5, Walnut);
        // The last argument scales the crown to 0.9, and the baubles and star placed through it
        // below shrink and move along with the boughs.
        var crown = m.Facing(0, 0, 0.95).At(0, 0, 0, 0.9);
        Boughs(crown, Pine);
        // The sign changes with each i, so the baubles climb from side to side, closing in as the
        // tree narrows: i = 0 gives (-0.58, 0.25), i = 1 gives (0.51, 0.55) and i = 6 gives
        // (-0.16, 2.05).
        for (int i = 0; i < 7; i++)
            crown.Plump.Disc((i % 2 * 2 - 1) * (0.58 - i * 0.07), 0.25 + i * 0.3, 0.11, baubles[i % 3]);
        // The top tier's tip is at 3 * 0.68 + 0.54 * 1.45 = 2.82, so a star at 2.85 sits on it.
        crown.Edged.Star(0, 2.85, 0.27, Sun);
    }

    public static void Toadstools(Model m)
    {
        m.StandsRound(0.38, 0.85);
        var cap = m.Colour(Cherry);
        // The smaller toadstool is second so that it stands in front. Its size scales the whole
        // drawing, spots included.
        foreach (var (u, v, size) in ((double, double, double)[])[(-0.1, 0, 1), (0.32, -0.1, 0.6)])
        {
            m.Facing().At(u, v, 0, size).Plump.Rect(0, 0.22, 0.22, 0.5, Cream, 0.1)
                .Shape("M-.42 .42 C-.38 .98 .38 .98 .42 .42 Q0 .3 -.42 .42Z", cap)
                .Plain.Disc(-0.2, 0.53, 0.06, White).Disc(0.02, 0.7, 0.06, White).Disc(0.2, 0.5, 0.07, White);
        }
    }

    private static void Boughs(Decal crown, SKColor needles)
    {
        const string Tier =
            "M0 1.45 Q-.4 .6 -1 .1 Q-.75 -.12 -.5 .02 Q-.25 -.22 0 -.04 Q.25 -.22 .5 .02 Q.75 -.12 1 .1 Q.4 .6 0 1.45Z";
        // Tiers go from the bottom up so that each covers the tip of the one below: the first
        // reaches 1.05 * 1.45 = 1.52, well past the second's start at 0.68. The scale falls from
        // 1.05 to 0.54, and a fifth tier would be at 0.37; the colour lightens slightly with
        // height.
        for (int tier = 0; tier < 4; tier++)
        {
            crown.At(0, tier * 0.68, 0, 1.05 - tier * 0.17).Plump.Shape(Tier, needles.Lighter(tier * 0.025))
                .Plain.Line("M-.45 .35 l-.08 -.14 M0 .3 v-.16 M.45 .35 l.08 -.14", needles.Darker(0.2), 0.035);
        }
    }
}
