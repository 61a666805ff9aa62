/*
 * Builds five bakery models from solids and flat drawings. Each method declares the model's size
 * first with Stands, StandsRound or Hangs, then adds parts to the same Model and returns nothing.
 * The methods do not call one another and share only the Crust colour, so they can run in any
 * order.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Street;

public static class Breads
{
    /// <summary>
    /// Used plain, lightened or darkened by all five methods, so a change here shifts every crust
    /// together.
    /// </summary>
    private static readonly SKColor Crust = Wood.Mix(Orange, 0.45);

    public static void Loaf(Model m)
    {
        m.Stands(0.85, 0.5, 0.55);
        m.Side(0.4).Thick(0.8).Shape("M-.2 0 V.28 C-.42 .62 .42 .62 .2 .28 V0Z", Crust.Darker(0.08)).Plain
            .Shape("M-.16 .04 V.3 C-.32 .56 .32 .56 .16 .3 V.04Z", Cream).Disc(0.05, 0.2, 0.025, Sand)
            .Disc(-0.06, 0.34, 0.02, Sand);
        m.Top(0.52).Grid(-0.02, 0.04, 3, 1, 0.22, 0, (cut, _, _) => cut.Line(-0.03, -0.1, 0.03, 0.14, Butter, 0.05));
    }

    public static void Baguettes(Model m)
    {
        m.StandsRound(0.38, 1.8);
        var basket = m.Cylinder(0, 0, 0, 0.3, 0.75, Birch, top: 0.38).Hollow(0.05);
        // The basket widens from 0.3 to 0.38 over a height of 0.75, so its wall is about 0.33 at
        // height 0.28; the band starts at 0.335 to lie just outside it.
        basket.Within(() => m.Band(0, 0, 0.28, 0.335, 0.16, m.Colour(Cherry), top: 0.35));
        foreach (var (u, v, lean) in ((double, double, double)[])[(0, 0.75, -2), (-0.17, 0.62, 16), (0.17, 0.6, -17)])
        {
            m.Facing().At(u, v, lean).Plump.Shape("M-.12 0 V.95 C-.12 1.22 .12 1.22 .12 .95 V0 Q0 -.05 -.12 0Z", Crust).Plain
                .Grid(0, 0.58, 1, 4, 0, 0.23, (cut, _, _) => cut.Line(-0.05, -0.04, 0.05, 0.04, Cream, 0.045));
        }
    }

    public static void Croissant(Model m)
    {
        m.Stands(0.7, 0.5, 0.4);
        m.Facing(0, 0, 0.17).Plump.Both(half => half.At(0.36, -0.14, -12).Oval(0, 0, 0.075, 0.14, Crust.Darker(0.08)))
            .Both(half => half.At(0.29, -0.01, -52).Oval(0, 0, 0.12, 0.15, Crust))
            .Both(half => half.At(0.17, 0.07, -24).Oval(0, 0, 0.12, 0.18, Crust)).Oval(0, 0.1, 0.13, 0.2, Crust.Lighter(0.04))
            .Plain.Line("M-.04 .12 Q-.04 .2 0 .23", Butter, 0.035);
    }

    public static void Pretzel(Model m)
    {
        m.Hangs(1.1, 0.1, 1);
        var dough = Crust.Darker(0.12);
        // The curve ends at (.08, .15) and the separate line starts at (0.09, 0.16) in the same
        // colour and width, so the two read as one strand that crosses its own beginning.
        m.Front(0.1).Line(0, 0.5, 0, 0.2, Cocoa).Knob(0, 0.5, Brass).Edged
            .Line("M.36 -.4 L-.08 .15 C-.3 .5 -.68 .25 -.52 -.1 C-.3 -.5 .3 -.5 .52 -.1 C.68 .25 .3 .5 .08 .15", dough, 0.13)
            .Line(0.09, 0.16, -0.36, -0.4, dough, 0.13).Plain
            .Both(half => half.Disc(0.3, 0.3, 0.02, White).Disc(0.55, 0.05, 0.02, White).Disc(0.1, -0.38, 0.02, White));
    }

    public static void Pie(Model m)
    {
        m.StandsRound(0.38, 0.3);
        m.Cylinder(0, 0, 0, 0.28, 0.2, m.Colour(Denim), top: 0.36);
        m.Top(0.22).Edged.Flower(0, 0, 0.42, Crust.Lighter(), Cherry, 14).Within(0, 0, 0.6, 0.6, 0.3, filling => filling
            .Disc(0, 0, 0.3, Cherry).Around(2, half => half.Line("M-.4 .09 H.4 M.09 -.4 V.4", Crust.Lighter(0.12), 0.06)));
    }
}
