/*
 * Models crockery, food and containers from a few turned or flat solids with small drawings laid
 * on them. A method first gives the model its overall size, then adds parts roughly from back to
 * front and from the bottom up, so that a later part hides the ends and joints of earlier ones.
 * The methods are independent and share nothing but the Model passed in.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Tableware
{
    public static void Mug(Model m)
    {
        m.StandsRound(0.21, 0.42);
        var glaze = m.Colour(Coral);
        // The handle comes before the cup so that the wall covers its ends. They start at 0.22,
        // and half the 0.07 stroke brings them in to 0.185, inside the 0.21 rim.
        m.Facing().Edged.Line("M.22 .33 C.48 .38 .48 .06 .22 .09", glaze, 0.07);
        m.Cylinder(0, 0, 0, 0.19, 0.42, glaze, top: 0.21).Hollow(0.03, 0.07, Cocoa);
        // An x and y of 0.14 lie 0.198 from the axis, which puts the heart on the wall; change
        // them with the radius.
        m.Facing(0.14, 0.14, 0.2).Heart(0, 0, 0.08, Cream);
    }

    public static void Teapot(Model m)
    {
        m.StandsRound(0.3, 0.62);
        var glaze = m.Colour(Teal);
        m.Facing().Edged.Line("M-.28 .4 C-.66 .52 -.62 .06 -.3 .12", glaze, 0.075)
            .Shape("M.28 .06 C.55 .08 .48 .35 .64 .46 L.52 .48 C.42 .4 .44 .28 .28 .3Z", glaze);
        m.Lathe(0, 0, 0, glaze, (0.17, 0), (0.29, 0.16), (0.27, 0.33), (0.16, 0.45));
        // Lathe heights count from the given base: the lid starts at 0.44, just under the body's
        // end at 0.45, and its tip at 0.52 runs into the knob.
        m.Lathe(0, 0, 0.44, Cream, (0.17, 0), (0.12, 0.05), (0, 0.08));
        m.Ball(0, 0, 0.56, 0.055, glaze);
        m.Facing(0, 0, 0.1).Flower(0, 0, 0.11, White, Sun);
    }

    public static void Plates(Model m)
    {
        m.StandsRound(0.34, 0.3);
        var rim = m.Colour(Denim);
        // Plates 0.06 thick rise in steps of 0.075, so the fourth ends at 0.285, under the
        // declared 0.3.
        for (int i = 0; i < 4; i++)
            m.Cylinder(0, 0, i * 0.075, 0.26, 0.06, White, top: 0.34).Top.Hoop(0, 0, 0.29, rim, 0.04)
                .Disc(0, 0, 0.19, White.Darker(0.09));
    }

    public static void FruitBowl(Model m)
    {
        m.StandsRound(0.42, 0.65);
        var glaze = m.Colour(Denim);
        m.Lathe(0, 0, 0, glaze, (0.2, 0), (0.35, 0.12), (0.42, 0.3)).Hollow(0.035, 0.2);
        m.Facing(0, 0, 0.3).Plump.Shape("M-.3 .2 Q.1 .05 .3 .48 L.37 .47 Q.42 -.05 -.3 .08Z", Sun);
        m.Ball(-0.16, 0.05, 0.35, 0.18, Leaf.Lighter());
        m.Ball(0.2, -0.06, 0.36, 0.17, Orange);
        m.Ball(0.08, 0.12, 0.35, 0.17, Cherry);
        // The stalk repeats the cherry's x and y, so the two must move together.
        m.Facing(0.08, 0.12, 0.47).Line(0, 0, 0.02, 0.09, Cocoa).Leaf(0.02, 0.05, 0.15, -60, Leaf);
    }

    public static void MilkBottle(Model m)
    {
        m.StandsRound(0.2, 0.78);
        m.Lathe(0, 0, 0, White, (0.19, 0), (0.2, 0.2), (0.19, 0.42), (0.11, 0.58), (0.1, 0.7))
            .Within(() => m.Band(0, 0, 0.14, 0.2, 0.22, Sky));
        m.Cylinder(0, 0, 0.69, 0.12, 0.07, m.Colour(Denim));
        m.Facing(0.14, 0.14, 0.25).Shape("M0 .09 C.12 -.08 -.12 -.08 0 .09Z", White);
    }

    public static void Cheese(Model m)
    {
        m.Stands(0.7, 0.5, 0.36);
        var rind = Sun.Darker(0.16);
        m.Top(0.34).Thick(0.34).Shape("M-.38 .25 H.35 Q.38 -.1 .15 -.3Z", Sun).Plain.Disc(0.12, 0.05, 0.06, rind)
            .Disc(-0.1, 0.15, 0.035, rind);
        // The holes sit at y 0.25 because that is the straight front edge of the wedge outlined
        // above.
        m.Front(0.25).Disc(-0.18, 0.15, 0.06, rind).Disc(0.05, 0.22, 0.045, rind).Disc(0.2, 0.11, 0.065, rind);
    }

    public static void Jar(Model m)
    {
        m.StandsRound(0.23, 0.55);
        var jam = m.Colour(Cherry);
        m.Lathe(0, 0, 0, jam, (0.2, 0), (0.23, 0.08), (0.23, 0.34), (0.18, 0.44))
            .Within(() => m.Band(0, 0, 0.09, 0.235, 0.2, Cream));
        m.Cylinder(0, 0, 0.43, 0.21, 0.1, White).Top.Grid(0, 0, 2, 2, 0.16, 0.16, (dot, _, _) => dot.Disc(0, 0, 0.04, jam));
        m.Facing(0.16, 0.16, 0.18).Disc(0, 0, 0.06, jam).Oval(0.02, 0.06, 0.04, 0.02, Leaf);
    }
}
