/*
 * Draws kitchen furniture and appliances into a Model. The counter and the sink share Carcass,
 * which sets the size, builds the cabinet and returns its front for the caller to add doors; the
 * others build themselves. Two constants hold the common worktop height and depth, so units placed
 * side by side line up. A view taken from a box uses the model's own coordinates, not ones
 * measured from that box's centre.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class KitchenUnits
{
    /// <summary>
    /// Height of the finished top, not of the cabinet below it: slabs 0.12 thick start at Worktop -
    /// 0.12.
    /// </summary>
    private const double Worktop = 1.6;
    private const double Depth = 1.2;

    public static void Counter(Model m)
    {
        var paint = m.Colour(Teal);
        Carcass(m, 1.6, paint).Both(half => half.Drawer(0.37, 1.25, 0.66, 0.28, paint.Lighter(0.04))
            .Panel(0.37, 0.64, 0.66, 0.8, paint.Lighter(0.04)).Knob(0.15, 0.85, Cream));
        m.Surface(m.Box(0, 0, Worktop - 0.12, 1.6, Depth, 0.12, m.Colour(Birch)));
    }

    public static void KitchenSink(Model m)
    {
        var paint = m.Colour(Teal);
        Carcass(m, 1.8, paint).Both(half => half.Panel(0.42, 0.8, 0.76, 1.14, paint.Lighter(0.04)).Knob(0.16, 1.1, Cream));
        m.Box(0, 0, Worktop - 0.12, 1.8, Depth, 0.12, m.Colour(Birch));
        m.Box(0, 0.08, Worktop, 1.3, 0.84, 0.04, Steel, 0.18).Hollow(0.07, 0.25, Sky);
        m.Cylinder(-0.28, -0.45, Worktop, 0.06, 0.13, Denim);
        // The spout rises behind the basin at y -0.45 and bends forward to end at y 0, over the
        // basin, which spans -0.34 to 0.5.
        m.Wire(0.09, Steel, (0, -0.45, Worktop), (0, -0.45, 2.1), (0, -0.28, 2.3), (0, -0.05, 2.25), (0, 0, 2.05));
        m.Cylinder(0.28, -0.45, Worktop, 0.06, 0.13, Cherry);
    }

    public static void Stove(Model m)
    {
        m.Stands(1.5, Depth, Worktop);
        var enamel = m.Colour(Cream);
        m.Legs(1.2, 0.9, 0.15, Coal, 0.08);
        var body = m.Surface(m.Box(0, 0, 0.1, 1.5, Depth, Worktop - 0.1, enamel, 0.1));
        body.Front.Panel(0, 0.68, 1.26, 0.92, enamel).Panel(0, 0.6, 0.94, 0.52, Coal).Rect(0, 0.54, 0.8, 0.3, Orange.Faded(0.55))
            .Gleam(0.1, 0.58, 0.4).Edged.Line(-0.42, 1.01, 0.42, 1.01, Steel, 0.07)
            .Grid(0, 1.37, 4, 1, 0.3, 0, (knob, _, _) => knob.Knob(0, 0, Cherry, 0.075));
        // Rings land at 0.34 and 0.27 either side of the centre. With a radius of 0.22 the rear
        // pair reaches y -0.49, clear of the back panel that starts at -0.52.
        body.Top.Grid(0, 0, 2, 2, 0.68, 0.54, (ring, _, _) => ring.Disc(0, 0, 0.22, Coal).Hoop(0, 0, 0.12, Slate, 0.035));
        m.Box(0, -0.56, Worktop, 1.44, 0.08, 0.2, enamel);
    }

    public static void Fridge(Model m)
    {
        m.Stands(1.6, 1.2, 3.1);
        var enamel = m.Colour(Mint);
        m.Legs(1.25, 0.8, 0.15, Steel, 0.08);
        m.Surface(m.Box(0, -0.06, 0.1, 1.6, 1.08, 3, enamel, 0.12));
        // A look other than "open" falls through to the closed doors below. The open branch
        // returns early so that those doors are not drawn over the niches.
        if (m.Looks("closed", "open") == "open")
        {
            m.Front(0.48).Edged.Rect(0, 1.6, 1.52, 2.92, White, 0.08).Panel(0, 0.48, 1.34, 0.48, Sky)
                .Line(-0.2, 0.58, 0.2, 0.58, White, 0.06);
            m.Niche("low", new Ring(0, 0.13, 0.82, 1.36, 0.7), 1.08, Ice.Lighter(0.03));
            m.Niche("high", new Ring(0, 0.13, 1.97, 1.36, 0.7), 0.98, Ice.Lighter(0.03));
            // The origin moves to the left front edge and the door is drawn from 0 to 1.2, so
            // turning by 105 swings it about that edge instead of its middle. The eggs come before
            // the racks, which cover their lower ends.
            m.At(-0.8, 0.5).Turned(105).Front(-0.12).Thick(0.12).Rect(0.6, 1.6, 1.2, 2.92, enamel, 0.1)
                .Plain.Rect(0.6, 1.6, 1.02, 2.72, White)
                .Grid(0.6, 2.42, 4, 1, 0.21, 0, (egg, _, _) => egg.Edged.Oval(0, 0, 0.085, 0.12, Sand))
                .Grid(0.6, 1.5, 1, 3, 0, 0.78, (rack, _, _) => rack.Panel(0, 0, 0.96, 0.2, Sky));
            return;
        }

        // A front at 0.6 with a thickness of 0.12 reaches back to 0.48, exactly the front of the
        // body. The two doors leave a gap from 2.1 to 2.14.
        m.Front(0.6).Thick(0.12).Rect(0, 1.12, 1.54, 1.96, enamel, 0.12).Rect(0, 2.6, 1.54, 0.92, enamel, 0.12).Plain
            .Edged.Line("M.55 1.35 V1.9 M.55 2.32 V2.65", White, 0.09).Star(-0.3, 2.65, 0.14, Sun)
            .At(-0.2, 1.45, 6).Rect(0, 0, 0.46, 0.56, White).Disc(0, 0.26, 0.06, Coral).Plain.Heart(0, -0.04, 0.13, Rose);
    }

    public static void WallCabinet(Model m)
    {
        m.Hangs(1.6, 0.6, 1.1);
        var paint = m.Colour(Cream);
        m.Surface(m.Box(0, 0.3, -0.55, 1.6, 0.6, 1.1, paint)).Front.Both(half => half.Panel(0.38, 0, 0.7, 0.94, paint)
            .Panel(0.4, 0.05, 0.44, 0.6, Ice.Mix(Sky, 0.4)).Gleam(0.4, 0.03, 0.4).Knob(0.11, -0.33, Brass, 0.045));
    }

    public static void PedalBin(Model m)
    {
        m.StandsRound(0.38, 1.1);
        var paint = m.Colour(Coral);
        m.Cylinder(0, 0, 0, 0.38, 0.1, Coal);
        m.Cylinder(0, 0, 0.08, 0.36, 0.8, paint);
        m.Box(0, 0.45, 0.03, 0.26, 0.2, 0.05, Steel);
        // The lid starts at 0.86, slightly inside the body that ends at 0.88, and its profile
        // closes at radius 0.
        m.Lathe(0, 0, 0.86, Steel, (0.38, 0), (0.37, 0.07), (0.26, 0.18), (0, 0.24));
        m.Ball(0, 0, 1.13, 0.06, Coal);
    }

    /// <summary>
    /// Calls Stands itself, so callers must not size the model again. The plinth is set back 0.1
    /// from the cabinet front, and the cabinet ends at 1.5, tucked 0.02 into a slab that starts at
    /// 1.48.
    /// </summary>
    private static Decal Carcass(Model m, double width, SKColor paint)
    {
        m.Stands(width, Depth, Worktop);
        m.Box(0, -0.06, 0, width - 0.04, Depth - 0.2, 0.2, paint.Darker(0.25), 0.02);
        return m.Box(0, -0.03, 0.16, width, Depth - 0.06, Worktop - 0.26, paint, 0.02).Front;
    }
}
