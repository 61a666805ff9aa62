/*
 * Draws soft toys, each method making one toy on its Model. Three of them are stacks of flat
 * shapes on one upright plane, while the dinosaur is built from balls, wires and cylinders in
 * space. In both kinds the parts that lie behind come first, and faces come after the heads they
 * sit on. The methods are independent and keep nothing between calls.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.House;

public static class SoftToys
{
    public static void ToyBunny(Model m)
    {
        m.StandsRound(0.3, 1.3);
        var fur = m.Colour(White);
        // The ears reach down to 0.75 and the head, drawn later, up to 0.89, so the head hides
        // where they join. The bow follows the head for the opposite reason, to lie over the chin.
        m.Facing().Plump.Both(half => half.At(0.15, 1.05, -12).Oval(0, 0, 0.1, 0.3, fur).Plain.Oval(0, 0, 0.045, 0.2, Rose))
            .Oval(0, 0.22, 0.27, 0.3, fur).Both(half => half.Oval(0.2, 0, 0.14, 0.1, fur).Oval(0.24, 0.3, 0.08, 0.13, fur))
            .Oval(0, 0.66, 0.28, 0.23, fur).Both(half => half.Shape("M0 .42 L.15 .5 V.33Z", Teal))
            .Plain.Both(half => half.Disc(0.11, 0.69, 0.03, Ink).Disc(0.18, 0.6, 0.04, Rose)).Oval(0, 0.62, 0.035, 0.025, Cherry);
    }

    public static void ToyElephant(Model m)
    {
        m.StandsRound(0.36, 1);
        var hide = m.Colour(Sky);
        // The ears come before the head, which covers their inner edges; the trunk comes after it
        // in the same colour and so seems to grow out of the face.
        m.Facing().Plump.Oval(0, 0.25, 0.32, 0.32, hide)
            .Both(half => half.Disc(0.27, 0.03, 0.14, hide).Oval(0.36, 0.72, 0.22, 0.27, hide)
                .Plain.Disc(0.28, 0.03, 0.08, Cream).Oval(0.38, 0.72, 0.13, 0.18, Rose))
            .Disc(0, 0.7, 0.28, hide).Shape("M-.08 .66 C-.14 .25 .2 .2 .27 .42 L.17 .46 C.1 .34 .04 .45 .08 .66", hide)
            .Plain.Both(half => half.Disc(0.13, 0.76, 0.03, Ink));
    }

    public static void ToyDinosaur(Model m)
    {
        m.Stands(0.9, 0.55, 1.15);
        var hide = m.Colour(Leaf);
        var (far, belly) = (hide.Darker(0.08), Butter);

        // From the tail at the back to the head in front, so that the face is the nearest thing.
        m.Facing(-0.05, 0, 0.62).Plump.Grid(-0.05, 0, 4, 1, 0.17, 0, (spike, column, _) => spike
            .At(0, 0.04 - Math.Abs(column - 1.5) * 0.05, 14 - column * 9).Shape("M-.09 -.05 L0 .2 L.09 -.05Z", Orange));
        // The tail is three wires of falling width, 0.26, 0.18 and 0.1. Each starts a little
        // before the last one ends, at -0.3 against -0.34 for instance, so that no gap opens at
        // the bends.
        m.Wire(0.26, hide, (-0.1, 0, 0.4), (-0.34, 0.02, 0.3));
        m.Wire(0.18, hide, (-0.3, 0.02, 0.31), (-0.5, 0.06, 0.17));
        m.Wire(0.1, hide, (-0.48, 0.05, 0.18), (-0.64, 0.1, 0.07));
        // The legs at negative y are on the far side and take the darker shade. They end at 0.2,
        // inside the body, whose underside is at 0.4 - 0.3 = 0.1, and the body is drawn over their
        // tops.
        foreach (var (x, y) in ((double, double)[])[(-0.15, -0.12), (0.15, -0.12), (-0.15, 0.14), (0.15, 0.14)])
            m.Cylinder(x, y, 0, 0.08, 0.2, y < 0 ? far : hide).Top.Plain.Disc(x, y, 0.04, hide.Darker(0.05));
        m.Ball(0, 0, 0.4, 0.3, hide);
        m.Facing(0, 0, 0.4).Plain.Oval(0.06, -0.06, 0.15, 0.17, belly)
            .Disc(-0.16, 0.14, 0.045, belly).Disc(-0.04, 0.2, 0.035, belly).Disc(-0.2, 0, 0.03, belly);
        m.Wire(0.22, hide, (0.14, 0, 0.52), (0.24, 0.02, 0.72), (0.28, 0.03, 0.9));
        m.Ball(0.29, 0.03, 0.98, 0.18, hide);
        m.Ball(0.42, 0.15, 0.92, 0.12, hide);
        m.Facing(0.3, 0.03, 0.98).Plain.Disc(-0.03, 0.07, 0.05, White).Disc(-0.02, 0.07, 0.03, Ink);
        m.Facing(0.42, 0.15, 0.92).Plain.Line("M-.07 -.03 Q0 -.08 .08 -.02", Ink, 0.018).Disc(-0.02, 0.04, 0.014, Ink)
            .Disc(0.04, 0.04, 0.014, Ink);
    }

    public static void Puppy(Model m)
    {
        m.StandsRound(0.4, 1.15);
        var fur = m.Colour(Birch);
        // The collar spans 0.48 to 0.58 and the head starts at 0.55, so the head must follow it to
        // overlap its top. The ears come after the head here, to hang down over its sides.
        m.Facing().Plump.Line("M.25 .05 Q.6 .1 .55 .45", Walnut, 0.12).Both(half => half.Oval(0.27, 0.08, 0.16, 0.18, fur))
            .Oval(0, 0.3, 0.29, 0.38, fur).Both(half => half.Rect(0.11, 0.08, 0.17, 0.4, Cream, 0.08))
            .Rect(0, 0.53, 0.42, 0.1, Cherry, 0.05).Disc(0, 0.44, 0.05, Sun).Oval(0, 0.84, 0.31, 0.29, fur)
            .Both(half => half.At(0.33, 0.82, 15).Oval(0, 0, 0.11, 0.26, Walnut))
            .Plain.Oval(0, 0.73, 0.16, 0.12, Cream).Oval(0, 0.64, 0.045, 0.07, Coral).Oval(0, 0.78, 0.06, 0.042, Ink)
            .Both(half => half.Disc(0.12, 0.9, 0.035, Ink).Line("M0 .76 Q.02 .66 .1 .7", Ink, 0.016));
    }
}
