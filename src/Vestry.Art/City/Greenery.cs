/*
 * Draws the plants, fences and street furniture that fill a map without being collected. Each
 * entry ties a key to a method that runs when its sprite is first needed, starting from an empty
 * sketch with its origin on the ground. Most methods lay a shadow, then build solid parts from the
 * bottom up, and put flat shapes that face the viewer on top. Nothing is shared between them but
 * the trunk, so one can change without the others; within a method, though, heights and the order
 * of drawing depend on each other.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.City;

/// <summary>What dresses the streets and gardens, and is never collected: trees, flowers, fences and street furniture.</summary>
internal static class Greenery
{
    /// <summary>
    /// The trees sway, and the rest keep the default idle motion. The flowerbed alone is marked
    /// flat, so that walkers are not sorted against it.
    /// </summary>
    public static CityPack Pack { get; } = new("scenery", "Scenery", CityKind.Scenery,
    [
        new("tree_round", RoundTree) { Idle = IdleMotion.Sway },
        new("tree_pine", PineTree) { Idle = IdleMotion.Sway },
        new("tree_birch", BirchTree) { Idle = IdleMotion.Sway },
        new("tree_apple", AppleTree) { Idle = IdleMotion.Sway },
        new("bush_round", Bush),
        new("hedge", Hedge),
        new("flowerbed", Flowerbed) { IsFlat = true },
        new("tulips", Tulips),
        new("fence", Fence),
        new("bench", Bench),
        new("street_lamp", Lamp),
        new("fountain", Fountain),
        new("well", Well),
        new("rock", Rock),
        new("signpost", Signpost),
        new("hay_bale", HayBale),
        new("market_stall", MarketStall),
    ]);

    /// <summary>
    /// Shadow and tapering trunk for the trees whose bark is one plain colour. Call it before the
    /// crown, which must cover the trunk's upper end.
    /// </summary>
    private static void Trunk(Sketch s, double height, SKColor colour)
    {
        s.Shadow(new Ring(0.1, 0.1, 0, 1, 0.8, 0.4), 0.22);
        s.Cylinder(0, 0, 0, 0.09, height, colour, top: 0.06);
    }

    private static void RoundTree(Sketch s)
    {
        Trunk(s, 0.75, Walnut);
        s.Facing().Plump.Cloud(Leaf, (0, 1.3, 0.45), (-0.34, 0.98, 0.36), (0.34, 0.98, 0.36), (0, 0.9, 0.34))
            .Plain.Cloud(Leaf.Lighter(0.06), (-0.12, 1.42, 0.18), (-0.3, 1.1, 0.12));
    }

    private static void PineTree(Sketch s)
    {
        Trunk(s, 0.4, Cocoa);
        var d = s.Facing().Edged;
        // Each pair is a tier's base height and half its width, and the tip is 0.6 above the base.
        // The first tip, at 0.95, rises past the second base at 0.75, so going from the bottom up
        // lets each tier cover the tip below it.
        foreach (var (v, w) in ((double, double)[])[(0.35, 0.5), (0.75, 0.4), (1.12, 0.3)])
            d.Shape($"M{-w} {v} Q0 {v - 0.08} {w} {v} L0 {v + 0.6}Z", Pine);
        d.Plain.Line("M-.2 .55 Q0 .5 .1 .55 M-.1 .95 Q0 .9 .1 .95", Pine.Lighter(0.08), 0.03);
    }

    private static void BirchTree(Sketch s)
    {
        s.Shadow(new Ring(0.1, 0.1, 0, 0.8, 0.6, 0.3), 0.22);
        // The dark bands use the foot's radius of 0.07, though the trunk has narrowed to about
        // 0.059 at height 0.62. Within keeps them to the trunk.
        s.Cylinder(0, 0, 0, 0.07, 1.1, White, top: 0.05)
            .Within(() => { s.Band(0, 0, 0.3, 0.07, 0.03, Coal); s.Band(0, 0, 0.62, 0.07, 0.025, Coal); });
        s.Facing().Plump.Cloud(Leaf.Mix(Sun, 0.35), (0, 1.4, 0.3), (-0.22, 1.12, 0.26), (0.2, 1.16, 0.25), (0.02, 1.7, 0.2));
    }

    private static void AppleTree(Sketch s)
    {
        Trunk(s, 0.6, Walnut);
        // The apples are placed by hand inside the three puffs, so if a puff moves or shrinks,
        // those on it must follow.
        s.Facing().Plump.Cloud(Leaf.Darker(0.05), (0, 1.05, 0.42), (-0.38, 0.85, 0.3), (0.38, 0.85, 0.3))
            .Plain.Disc(-0.2, 1.12, 0.055, Cherry).Disc(0.18, 0.95, 0.055, Cherry).Disc(0.05, 1.3, 0.055, Cherry)
            .Disc(-0.36, 0.8, 0.055, Cherry).Disc(0.36, 0.78, 0.055, Cherry);
    }

    private static void Bush(Sketch s)
    {
        s.Shadow(new Ring(0.05, 0.05, 0, 0.8, 0.6, 0.3), 0.2);
        s.Facing().Plump.Cloud(Leaf.Mix(Pine, 0.3), (0, 0.3, 0.26), (-0.22, 0.2, 0.2), (0.22, 0.2, 0.2))
            .Plain.Disc(-0.1, 0.35, 0.035, White).Disc(0.14, 0.26, 0.035, White).Disc(0.02, 0.18, 0.035, White);
    }

    private static void Hedge(Sketch s)
    {
        s.Shadow(new Ring(0.05, 0.05, 0, 1.5, 0.5, 0.2), 0.2);
        // The leaf marks go on the front face that the cushion returns, and their x from -0.6 to
        // 0.5 stays inside its width of 1.4.
        var hedge = s.Cushion(0, 0, 0, 1.4, 0.38, 0.45, Pine.Mix(Leaf, 0.4), 0.12);
        hedge.Front.Plain.Line("M-.6 .2 q.1 .05 .2 0 M0 .3 q.1 .05 .2 0 M.3 .15 q.1 .05 .2 0", Pine, 0.03);
    }

    private static void Flowerbed(Sketch s)
    {
        var bed = s.Box(0, 0, 0, 1.1, 0.7, 0.12, Walnut);
        bed.Top.Rect(0, 0, 1, 0.6, Cocoa);
        // Taking column plus row modulo 3 gives neighbours in a row or column different colours:
        // column 2, row 1 makes 3, so remainder 0 and Rose. The columns span 3 × 0.24 = 0.72,
        // which with the petals fits the soil's width of 1.
        bed.Top.Grid(0, 0, 4, 3, 0.24, 0.18, (f, column, row) =>
            f.Plain.Disc(0, 0, 0.07, ((column + row) % 3) switch { 0 => Rose, 1 => Sun, _ => Plum }).Disc(0, 0, 0.025, Butter));
    }

    private static void Tulips(Sketch s)
    {
        s.Shadow(new Ring(0, 0, 0, 0.7, 0.5, 0.25), 0.18);
        // The stems come first and end a little inside the cups, which then hide their tips.
        s.Facing().Plain.Line("M-.2 0 V.3 M0 0 V.4 M.2 0 V.32", Pine, 0.03).Edged
            .Shape("M-.28 .28 L-.26 .4 L-.22 .34 L-.18 .4 L-.14 .34 L-.12 .28 Q-.2 .22 -.28 .28Z", Cherry)
            .Shape("M-.08 .38 L-.06 .5 L-.02 .44 L.02 .5 L.06 .44 L.08 .38 Q0 .32 -.08 .38Z", Sun)
            .Shape("M.12 .3 L.14 .42 L.18 .36 L.22 .42 L.26 .36 L.28 .3 Q.2 .24 .12 .3Z", Rose)
            .Leaf(-0.1, 0, 0.22, 30, Leaf).Leaf(0.1, 0, 0.22, -30, Leaf);
    }

    private static void Fence(Sketch s)
    {
        var rails = s.Front(0);
        rails.Edged.Thick(0.05).Rect(0, 0.32, 1.5, 0.06, White).Rect(0, 0.16, 1.5, 0.06, White);
        // Seven pales, from -0.66 to 0.66. The limit of 0.7 leaves room for rounding in the
        // repeated sum, which might otherwise lose the last one.
        for (double u = -0.66; u <= 0.7; u += 0.22)
            rails.Edged.Thick(0.05).Shape($"M{u - 0.04} 0 V.42 L{u} .48 L{u + 0.04} .42 V0Z", White);
    }

    private static void Bench(Sketch s)
    {
        s.Shadow(new Ring(0, 0, 0, 1, 0.5, 0.2), 0.2);
        foreach (double x in (double[])[-0.38, 0.38])
            s.Front(0.1).Edged.Thick(0.3).Shape($"M{x - 0.03} 0 V.34 H{x + 0.03} V0Z", Coal);
        s.Box(0, 0.02, 0.24, 0.95, 0.32, 0.05, Wood);
        // The back stands at y -0.13, just inside the seat's far edge at 0.02 - 0.16 = -0.14, and
        // its lower slat starts at 0.42, clear of the seat's top at 0.29.
        s.Front(-0.13).Edged.Thick(0.04).Rect(0, 0.46, 0.95, 0.08, Wood).Rect(0, 0.6, 0.95, 0.08, Wood);
    }

    private static void Lamp(Sketch s)
    {
        s.Shadow(new Ring(0, 0, 0, 0.4, 0.4, 0.2), 0.2);
        s.Lathe(0, 0, 0, Navy, (0.12, 0), (0.1, 0.06), (0.05, 0.14));
        // The parts are stacked by sums worked out by hand: the post starts inside the foot and
        // ends at 0.12 + 1.15 = 1.27, where the lantern begins, and the cap sits on the lantern at
        // 1.47. A new post height means moving both.
        s.Cylinder(0, 0, 0.12, 0.03, 1.15, Navy);
        s.Solid(new Ring(0, 0, 1.27, 0.1, 0.1, 0.02), new Ring(0, 0, 1.47, 0.18, 0.18, 0.02), Sun.Lighter(0.12));
        s.Solid(new Ring(0, 0, 1.47, 0.22, 0.22, 0.02), new Ring(0, 0, 1.6, 0.04, 0.04, 0.02), Navy);
    }

    private static void Fountain(Sketch s)
    {
        s.Shadow(new Ring(0.05, 0.05, 0, 1.5, 1.5, 0.75), 0.2);
        s.Cylinder(0, 0, 0, 0.7, 0.25, Stone).Hollow(0.08, 0.15, Sky);
        s.Top(0.2).Plain.Hoop(0, 0, 0.4, Ice.Faded(0.8), 0.02);
        // The bowl's rim is at 0.1 + 0.5 = 0.6, so the water at 0.58 lies just below it. The spout
        // rises from there by 0.2 to 0.78, where the jets begin.
        s.Lathe(0, 0, 0.1, Stone, (0.12, 0), (0.08, 0.3), (0.3, 0.45), (0.32, 0.5));
        s.Top(0.58).Plain.Oval(0, 0, 0.26, 0.26, Sky);
        s.Cylinder(0, 0, 0.58, 0.05, 0.2, Stone);
        s.Facing(0, 0, 0.78).Plain.Line("M0 0 Q0 .28 -.22 .1 M0 0 Q0 .3 .22 .1 M0 0 V.3", Ice, 0.04)
            .Disc(-0.24, 0.06, 0.03, Ice).Disc(0.24, 0.06, 0.03, Ice);
    }

    private static void Well(Sketch s)
    {
        s.Shadow(new Ring(0.05, 0.05, 0, 0.9, 0.9, 0.45), 0.2);
        s.Cylinder(0, 0, 0, 0.38, 0.35, Stone).Hollow(0.07, 0.2, Navy);
        // The posts start 0.05 below the top of the wall and end 0.05 above the underside of the
        // roof, which is drawn after them and hides their ends.
        s.Rod(0.05, Walnut, (-0.33, 0, 0.3), (-0.33, 0, 0.95));
        s.Rod(0.05, Walnut, (0.33, 0, 0.3), (0.33, 0, 0.95));
        s.Solid(new Ring(0, 0, 0.9, 0.9, 0.6, 0.02), new Ring(0, 0, 1.15, 0.9, 0.04, 0.02), Clay);
        s.Facing(0, 0, 0.6).Plain.Line(0, 0, 0, 0.3, Stone, 0.015).Edged.Rect(0, -0.02, 0.12, 0.1, Wood, 0.02);
    }

    private static void Rock(Sketch s)
    {
        s.Shadow(new Ring(0, 0, 0, 0.8, 0.6, 0.3), 0.2);
        s.Facing().Plump.Shape("M-.35 0 Q-.4 .22 -.2 .3 Q-.05 .42 .12 .32 Q.34 .28 .36 .08 L.34 0Z", Stone)
            .Plain.Shape("M-.1 .3 Q0 .22 .12 .28", Stone.Lighter(0.08)).Cloud(Leaf, (-0.3, 0.03, 0.07), (-0.2, 0.02, 0.06));
    }

    private static void Signpost(Sketch s)
    {
        s.Shadow(new Ring(0, 0, 0, 0.3, 0.3, 0.15), 0.2);
        s.Cylinder(0, 0, 0, 0.035, 1.1, Walnut);
        // Two boards on one post: the upper points right about height 0, the lower points left
        // about -0.19, both measured from the 0.9 where the decal is placed.
        s.Facing(0, 0, 0.9).Edged.Shape("M-.05 .07 H.32 L.38 0 L.32 -.07 H-.05Z", Birch)
            .Shape("M.05 -.12 H-.32 L-.38 -.19 L-.32 -.26 H.05Z", Birch)
            .Plain.Line("M.02 0 H.26 M-.04 -.19 H-.28", Walnut, 0.02);
    }

    private static void HayBale(Sketch s)
    {
        s.Shadow(new Ring(0, 0, 0, 0.9, 0.7, 0.3), 0.2);
        // Lays a cylinder on its side along y. Raising it by its radius of 0.36 rests it on the
        // ground, and starting at -0.28 centres its length of 0.56. Its top thus becomes the round
        // end that carries the rings.
        var lying = s.At(0, -0.28, 0.36).TiltedToY(90);
        lying.Cylinder(0, 0, 0, 0.36, 0.56, Sun.Mix(Wood, 0.3)).Top.Plain.Hoop(0, 0, 0.25, Wood, 0.03).Hoop(0, 0, 0.13, Wood, 0.03).Disc(0, 0, 0.04, Wood);
    }

    private static void MarketStall(Sketch s)
    {
        s.Shadow(new Ring(0.05, 0.05, 0, 1.3, 0.8, 0.2), 0.2);
        // The far posts, with the smaller y, come first, and then the counter, the goods and the
        // roof. The posts reach 0.03 into the roof, so no gap opens.
        foreach (var (x, y) in ((double, double)[])[(-0.55, -0.28), (0.55, -0.28), (-0.55, 0.28), (0.55, 0.28)])
            s.Rod(0.04, Walnut, (x, y, 0), (x, y, 1.05));
        var counter = s.Box(0, 0.05, 0, 1.15, 0.45, 0.45, Wood);
        counter.Front.Rect(0, 0.3, 1.15, 0.08, Walnut, 0);
        s.Facing(0, 0.05, 0.45).Cloud(Cherry, (-0.35, 0.05, 0.07), (-0.25, 0.05, 0.07), (-0.3, 0.12, 0.07))
            .Cloud(Orange, (0, 0.05, 0.07), (0.1, 0.05, 0.07), (0.05, 0.12, 0.07))
            .Cloud(Leaf, (0.3, 0.05, 0.07), (0.4, 0.05, 0.07), (0.35, 0.12, 0.07));
        s.Solid(new Ring(0, 0, 1.02, 1.3, 0.8, 0.03), new Ring(0, 0, 1.3, 1.2, 0.06, 0.02), Coral);
        var valance = s.Front(0.42).Edged;
        // Seven scallops, with the limit a little over 0.6 to allow for rounding. Here u * 5 runs
        // from -3 to 3, odd for Coral and even for White, so both ends are Coral; rounding before
        // the cast keeps a 1.9999 from becoming 1.
        for (double u = -0.6; u <= 0.61; u += 0.2)
            valance.Shape($"M{u - 0.1} 1.04 H{u + 0.1} V.98 A.1 .1 0 0 0 {u - 0.1} .98Z", ((int)Math.Round(u * 5) % 2 == 0) ? White : Coral);
    }
}
