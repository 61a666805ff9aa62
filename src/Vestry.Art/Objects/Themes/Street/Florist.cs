/*
 * Makes the flower shop's stock and its display pieces, one model to a method. Stems and leaves
 * are mostly drawn on a single upright plane, and small tables of positions then place the blooms
 * at the stem ends, so a stem and its entry in the table have to be changed together. The
 * sunflowers and tulips share the Pail helper, which draws into the Model it is given. PlantSteps
 * differs in building two named surfaces from solid boxes.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Street;

public static class Florist
{
    public static void Sunflowers(Model m)
    {
        m.StandsRound(0.38, 2.2);
        Pail(m, 0.38, 0.75, m.Colour(Steel));
        var stems = m.Facing(0, 0, 0.68).Edged.Line("M0 0 V1.2 M-.08 0 L-.38 .75 M.08 0 L.38 .62", Leaf, 0.06)
            .Leaf(-0.08, 0.1, 0.5, 70, Leaf, 0.7).Leaf(0.08, 0.05, 0.45, -75, Leaf, 0.7);
        // Heads go on after the stems and cover their tips: the stems end at (0, 1.2), (-.38, .75)
        // and (.38, .62), each within 0.05 of its head's centre.
        foreach (var (u, v) in ((double, double)[])[(0.02, 1.25), (-0.38, 0.8), (0.38, 0.66)])
            stems.Flower(u, v, 0.34, Sun, Cocoa, 11).Disc(u, v, 0.15, Cocoa).Plain.Hoop(u, v, 0.08, Walnut);
    }

    public static void Tulips(Model m)
    {
        m.StandsRound(0.3, 1.2);
        var petals = m.Colour(Cherry);
        Pail(m, 0.3, 0.45, m.Colour(Sky));
        var bunch = m.Facing(0, 0, 0.36).Leaf(0, 0, 0.6, 52, Leaf, 0.35).Leaf(0, 0, 0.6, -52, Leaf, 0.35);
        foreach (var (lean, length) in ((double, double)[])[(0, 0.62), (28, 0.52), (-28, 0.52)])
        {
            // The second At works inside the leaning frame of the first, so moving up by length
            // lands the bloom on the tip of its own stem at any lean.
            bunch.At(0, 0, lean).Line(0, 0, 0, length, Pine, 0.04).At(0, length).Plump
                .Shape("M0 -.04 C-.18 -.04 -.16 .15 -.13 .27 L-.06 .18 L0 .29 L.06 .18 L.13 .27 C.16 .15 .18 -.04 0 -.04Z",
                petals);
        }
    }

    public static void Bouquet(Model m)
    {
        m.StandsRound(0.3, 1.15);
        var petals = m.Colour(Coral);
        var bunch = m.Facing().At(0, -0.05, -10).Edged.Shape("M-.18 0 L-.07 .25 L-.45 .8 L0 1 L.45 .8 L.07 .25 L.18 0Z", Sand)
            .Leaf(-0.1, 0.8, 0.45, 45, Leaf).Leaf(0.1, 0.8, 0.45, -45, Leaf);
        // Only the last bloom, at 0.76, falls under the 0.8 test and turns white; the other three
        // take the chosen petal colour.
        foreach (var (u, v) in ((double, double)[])[(0, 1.04), (-0.22, 0.86), (0.22, 0.86), (0, 0.76)])
            bunch.Flower(u, v, 0.17, v < 0.8 ? White : petals, Butter, 6);
        // Added after the blooms so that the front fold of paper and the bow lie over them, in the
        // same tilted frame as the wrapping behind.
        bunch.Shape("M-.07 .25 L-.45 .8 L.2 .45 L.07 .25Z", Cream).Both(half => half.Shape("M0 .25 L.22 .36 V.14Z", Plum))
            .Disc(0, 0.25, 0.05, Plum);
    }

    public static void Orchid(Model m)
    {
        m.StandsRound(0.26, 1.3);
        var petals = m.Colour(Plum.Lighter());
        m.Box(0, 0, 0, 0.42, 0.42, 0.34, White).Hollow(0.04, 0.04, Cocoa);
        m.Facing(0, 0, 0.34).Line("M0 0 C-.2 .9 0 1.05 .42 .66", Pine, 0.035).Leaf(0, 0, 0.48, 68, Pine)
            .Leaf(0, 0, 0.45, -65, Pine)
            .Edged.Flower(-0.1, 0.68, 0.15, petals, Sun).Flower(0.12, 0.86, 0.16, petals, Sun)
            .Flower(0.38, 0.68, 0.14, petals, Sun);
    }

    public static void Topiary(Model m)
    {
        m.Stands(0.75, 0.75, 2.6);
        var paint = m.Colour(Denim);
        var tub = m.Box(0, 0, 0, 0.72, 0.72, 0.65, paint).Hollow(0.06, 0.05, Cocoa);
        tub.Front.Panel(0, 0.32, 0.48, 0.42, paint.Lighter());
        tub.Side.Panel(0, 0.32, 0.48, 0.42, paint.Lighter());
        // The trunk ends at 1.6, well inside a crown that is centred on 1.95 with a reach of 0.66,
        // so its cut end stays hidden.
        m.Rod(0.1, Walnut, (0, 0, 0.62), (0, 0, 1.6));
        m.Facing(0, 0, 1.95).Plump.Flower(0, 0, 0.66, Leaf, Leaf.Faded(0), 11).Disc(0.05, 0.02, 0.08, Orange)
            .Around(5, bough => bough.Disc(0.1, 0.38, 0.08, Orange).Leaf(-0.12, 0.28, 0.2, 30, Leaf.Lighter(0.1)));
    }

    public static void Wreath(Model m)
    {
        m.Hangs(1.2, 0.12, 1.2);
        var petals = m.Colour(Rose);
        // The flowers sit at 0.42 from the centre, within the ring's 0.18 thickness around 0.4, so
        // they rest on the greenery.
        m.Front(0.1).Hoop(0, 0, 0.4, Pine, 0.18)
            .Around(12, sprig => sprig.Leaf(0, 0.4, 0.33, -50, Leaf, 0.7).Leaf(0, 0.42, 0.26, -125, Pine, 0.7))
            .Around(5, sprig => sprig.Edged.Flower(0, 0.42, 0.12, petals, Sun))
            .Edged.Both(half => half.Shape("M0 -.42 L.22 -.3 V-.52Z M0 -.42 L.16 -.72 H.04Z", Cherry));
    }

    public static void PlantSteps(Model m)
    {
        m.Stands(2.6, 1.5, 1.5);
        var paint = m.Colour(White);

        // Open staging of two slatted steps on legs, with ivy trailing over the front of each.
        foreach (var (name, y, height) in ((string, double, double)[])[("high", -0.375, 1.5), ("low", 0.375, 0.55)])
        {
            // Legs stop 0.1 short of the step's height because the board added below is 0.1 thick
            // and brings the top to exactly height. The back pair is darkened.
            foreach (var (x, far) in ((double, double)[])[(-1.2, -0.3), (1.2, -0.3), (-1.2, 0.3), (1.2, 0.3)])
                m.Box(x, y + far, 0, 0.1, 0.1, height - 0.1, far < 0 ? paint.Darker(0.1) : paint, 0.02);
            m.Box(0, y + 0.3, 0.12, 2.4, 0.06, 0.08, paint.Darker(0.05));
            var step = m.Box(0, y, height - 0.1, 2.6, 0.75, 0.1, Birch);
            // Four rows 0.18 apart are centred on y, and the 0.09 shift moves each line to the
            // edge of its slat: -0.18, 0, 0.18 and 0.36 from the middle of a board that ends at
            // 0.375.
            step.Top.Grid(0, y, 1, 4, 0, 0.18, (gap, _, _) => gap.Rect(0, 0.09, 2.5, 0.02, Birch.Darker(0.12), 0));
            m.Surface(step, name);
            // The board's front edge is at y + 0.375, so the ivy hangs 0.005 in front of it.
            var edge = m.Front(y + 0.38);
            foreach (var (u, length) in ((double, double)[])[(-1.05, 0.5), (-0.45, 0.3), (0.35, 0.45), (1.05, 0.35)])
            {
                edge.Line($"M{u} {height - 0.06} q.04 -{length / 2} -.02 -{length}", Pine, 0.025);
                // Leaves are spaced a third of the strand apart and swap sides: a length of 0.45
                // puts them 0, 0.15 and 0.3 below the first.
                for (int leaf = 0; leaf < 3; leaf++)
                    edge.Leaf(u + (leaf % 2 == 0 ? -0.02 : 0.02), height - 0.1 - leaf * length / 3, 0.13, leaf % 2 == 0 ? 130 : -130, Leaf);
            }
        }
    }

    public static void RibbonRack(Model m)
    {
        m.Hangs(1.5, 0.3, 1);
        SKColor[] ribbons = [Coral, Sun, Teal, Plum];
        m.Front(0.05).Thick(0.05).Rect(0, 0.28, 1.5, 0.26, m.Colour(Wood));
        // The column index goes straight into ribbons, so the array needs at least as many colours
        // as the grid has columns. Even reels hang a tail of 0.78 and odd ones 0.55.
        m.Front(0.2).Grid(0, 0.28, 4, 1, 0.36, 0, (reel, index, _) => reel.Edged
            .Shape(index % 2 == 0 ? "M.04 0 V-.78 l.06 .08 l.06 -.08 V0Z" : "M.04 0 V-.55 l.06 .08 l.06 -.08 V0Z", ribbons[index])
            .Thick(0.14).Disc(0, 0, 0.17, ribbons[index]).Plain.Knob(0, 0, Cream, 0.07));
    }

    /// <summary>
    /// Takes the rim radius; the base is three quarters of it. At 0.55 of the height the wall is
    /// 0.75 + 0.25 * 0.55 = 0.8875 of the radius, so the band starts at 0.89 to clear it. A
    /// different taper needs new band factors.
    /// </summary>
    private static void Pail(Model m, double radius, double height, SKColor tin) =>
        m.Cylinder(0, 0, 0, radius * 0.75, height, tin, top: radius)
            .Within(() => m.Band(0, 0, height * 0.55, radius * 0.89, 0.06, White, top: radius * 0.92)).Hollow(0.035, 0.2, Pine);
}
