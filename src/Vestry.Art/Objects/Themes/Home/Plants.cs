/*
 * Draws potted, hanging and cut plants, plus a watering can, with one independent method for each.
 * The usual pattern is a solid pot, then a facing view whose origin lies a little below the rim,
 * so stems seem to rise from inside. Foliage comes from small tables of positions and leans, and
 * their order is the painting order. Bare Leaf is the palette colour, while crown.Leaf draws a
 * leaf.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Plants
{
    public static void PotPlant(Model m)
    {
        m.StandsRound(0.42, 1.9);
        m.Pot(0.4, 0.65, m.Colour(Coral));
        var crown = m.Facing(0, 0, 0.58);
        // The long dark leaves form the back layer, and the shorter, lighter ones below go over
        // them. The tallest reaches 0.58 + 1.35 cos 14, about 1.89, just within the stated 1.9.
        foreach (var (length, lean) in ((double, double)[])[(1.35, 14), (1.25, -16), (1.1, 42), (1.08, -44)])
            crown.Leaf(0, 0, length, lean, Leaf.Darker(0.1), 0.42);
        foreach (var (length, lean) in ((double, double)[])[(0.8, 62), (0.78, -64), (0.95, 20), (0.85, -18)])
            crown.Leaf(0, 0, length, lean, Leaf.Lighter(0.03), 0.5);
    }

    public static void Cactus(Model m)
    {
        m.StandsRound(0.24, 1);
        m.Pot(0.24, 0.34, m.Colour(Clay));
        // The arcs close the tips as half circles, so each radius is half the width it caps: 0.07
        // for the 0.14 arms and 0.11 for the 0.22 trunk.
        m.Facing(0, 0, 0.28).Plump
            .Shape("M-.11 0 V.2 Q-.34 .2 -.34 .42 A.07 .07 0 0 0 -.2 .42 Q-.2 .33 -.11 .33 V.6 A.11 .11 0 0 0 .11 .6 V.41 "
                + "Q.2 .41 .2 .52 A.07 .07 0 0 0 .34 .52 Q.34 .28 .11 .28 V0 Q0 -.05 -.11 0Z", Leaf)
            .Flower(0.03, 0.72, 0.09, Rose, Sun).Plain.Line("M-.04 .05 V.58 M.04 .05 V.56", Leaf.Darker(0.15), 0.014);
    }

    public static void Monstera(Model m)
    {
        // A leaf about one unit long with its base notch at 0.1, scaled and turned where it is
        // used. The inward points are the splits in the blade.
        const string Blade =
            "M0 .1 C-.25 -.15 -.58 .05 -.55 .3 L-.2 .33 L-.54 .42 Q-.52 .55 -.44 .65 L-.15 .54 L-.37 .74 Q-.2 .92 0 1 "
            + "Q.2 .92 .37 .74 L.15 .54 L.44 .65 Q.52 .55 .54 .42 L.2 .33 L.55 .3 C.58 .05 .25 -.15 0 .1Z";
        m.StandsRound(0.45, 2.5);
        var pot = m.Colour(Cream);
        m.Turned(20).Legs(0.46, 0.46, 0.4, Wood, 0.05, splay: 0.04);
        m.Lathe(0, 0, 0.25, pot, (0.28, 0), (0.41, 0.2), (0.43, 0.6)).Hollow(0.05, 0.06, Cocoa)
            .Within(() => m.Band(0, 0, 0.52, 0.43, 0.09, Coral));
        (double U, double V, double Lean)[] leaves =
            [(0.08, 1.1, -8), (-0.3, 0.85, 48), (0.36, 0.72, -55), (-0.25, 0.42, 95), (0.12, 0.42, -20)];
        var crown = m.Facing(0, 0, 0.8);
        // Stems get a pass of their own before the blades, so none crosses over a leaf. The
        // invariant format is needed because a culture with decimal commas would turn 0.27 into
        // two path numbers.
        foreach (var (u, v, _) in leaves)
            crown.Edged.Line(FormattableString.Invariant($"M{u / 4} 0 Q{u / 4} {v * 0.7} {u} {v}"), Leaf, 0.05);
        // The shade amount runs 0, 0.25, 0.5, 0.75, 1 over five leaves; 4.0 is the count less one
        // and avoids integer division, so adjust it with the table. Lowering by 0.06 brings the
        // blade's notch, at 0.1 * 0.72, back to the stem's end.
        foreach (var (index, (u, v, lean)) in leaves.Index())
            crown.At(u, v - 0.06, lean, 0.72).Plump.Shape(Blade, Pine.Mix(Leaf, index / 4.0))
                .Plain.Line(0, 0.12, 0, 0.85, Mint.Faded(0.6));
    }

    public static void HangingPlant(Model m)
    {
        m.Hangs(0.8, 0.75, 1.7);
        var pot = m.Colour(Sun);
        m.Rod(0.06, Cocoa, (0, 0.02, 0.55), (0, 0.02, 0.85), (0, 0.42, 0.85));
        m.Lathe(0, 0.42, -0.4, pot, (0.12, 0), (0.28, 0.12), (0.32, 0.34)).Hollow(0.04, 0.04, Cocoa);
        var crown = m.Facing(0, 0.42, -0.08);
        crown.Line("M-.37 0 L0 .92 L.37 0 M0 .92 V.1", Cocoa, 0.022);
        foreach (double lean in (double[])[25, -25, 65, -65, 0])
            crown.Leaf(0, -0.05, 0.42, lean, Leaf, 0.7);
        foreach (var (u, count) in ((double, int)[])[(-0.3, 5), (0.32, 4), (0.04, 2)])
        {
            // Goes from the lowest leaf to the top one so that upper leaves overlap lower ones.
            // Leans of 140 and 220 both point down, to opposite sides; five leaves sit from -0.62
            // up to -0.02.
            for (int i = count - 1; i >= 0; i--)
                crown.Leaf(u, -0.02 - i * 0.15, 0.25, i % 2 == 0 ? 140 : 220, Leaf.Mix(Pine, i % 2 * 0.5), 0.85);
        }
    }

    public static void Vase(Model m)
    {
        m.StandsRound(0.24, 1.2);
        var (glaze, petals) = m.Colours(Denim, Rose);
        m.Lathe(0, 0, 0, glaze, (0.13, 0), (0.23, 0.2), (0.1, 0.46), (0.13, 0.58)).Hollow(0.025)
            .Within(() => m.Band(0, 0, 0.17, 0.235, 0.06, White));
        // Stem ends and flower centres nearly coincide, so the blooms hide the tips; move them in
        // pairs.
        m.Facing(0, 0, 0.55).Line("M0 0 V.55 M0 0 L-.22 .35 M0 0 L.23 .33", Pine, 0.03).Leaf(0, 0.02, 0.3, 65, Leaf)
            .Leaf(0, 0.02, 0.3, -70, Leaf)
            .Edged.Flower(0, 0.56, 0.17, petals, Sun).Flower(-0.23, 0.36, 0.15, White, Sun)
            .Flower(0.24, 0.34, 0.15, Coral, Butter);
    }

    public static void WateringCan(Model m)
    {
        m.Stands(1, 0.55, 0.75);
        var tin = m.Colour(Teal);
        // Handle and spout are drawn before the can, which then covers the ends where they join
        // it.
        m.Facing().Edged.Line("M-.28 .5 C-.72 .62 -.66 .08 -.32 .12", tin, 0.08).Shape("M.25 .05 L.68 .55 L.62 .6 L.25 .3Z", tin)
            .At(0.68, 0.6, -45).Shape("M-.04 -.06 L-.13 .08 H.13 L.04 -.06Z", Brass).Oval(0, 0.08, 0.13, 0.045, Brass.Lighter());
        m.Cylinder(0, 0, 0, 0.28, 0.56, tin, top: 0.24).Hollow(0.05, 0.15, Sky);
        m.Facing(0.18, 0.18, 0.26).Flower(0, 0, 0.11, White, Sun);
    }
}
