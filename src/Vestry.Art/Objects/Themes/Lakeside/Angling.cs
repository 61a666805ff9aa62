/*
 * Draws fishing gear onto a Model passed in by the caller. A public method first declares how the
 * object stands or hangs and its size, then adds parts in order, so later parts can cover earlier
 * ones. Fish is the shared piece, placed, turned and scaled by its callers.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Lakeside;

public static class Angling
{
    public static void FishingRod(Model m)
    {
        m.StandsRound(0.35, 2.6);
        m.Turned(20).Legs(0.06, 0.06, 0.55, Walnut, 0.05, splay: 0.22);
        // The line starts at (-.85, 2.55), where the rod's curve ends, so move both together. It
        // stops at 1.5, inside the float, which spans 1.28 to 1.56.
        m.Facing().Line("M-.85 2.55 V1.5", White, 0.025).Edged.Line("M.08 .2 Q-.05 1.9 -.85 2.55", m.Colour(Pine), 0.08)
            .Line(0.08, 0.2, 0.03, 0.85, Birch, 0.15).Disc(0.18, 0.95, 0.16, Steel).Disc(0.18, 0.95, 0.05, Coal)
            .Disc(-0.85, 1.42, 0.14, White).Shape("M-.99 1.42 A.14 .14 0 0 0 -.71 1.42Z", Cherry);
    }

    public static void TackleBox(Model m)
    {
        m.Stands(0.95, 0.55, 0.7);
        var paint = m.Colour(Teal);
        Fish(m.Box(0, 0, 0, 0.92, 0.52, 0.38, paint).Front.At(0, 0.18, 0, 0.42), Cream);
        m.Solid(new Ring(0, 0, 0.38, 0.95, 0.55), new Ring(0, 0, 0.54, 0.85, 0.4), Cream);
        m.Rod(0.07, Coal, (-0.2, 0, 0.55), (-0.16, 0, 0.72), (0.16, 0, 0.72), (0.2, 0, 0.55));
    }

    public static void PrizeTrout(Model m)
    {
        m.Hangs(1.7, 0.15, 0.95);
        m.Front(0.06).Thick(0.06).Oval(0, 0, 0.75, 0.46, Walnut).Plain.Rect(0, -0.35, 0.34, 0.09, Brass);
        Fish(m.Front(0.15).At(0, 0.05, 6, 1.3).Plump, m.Colour(Teal));
    }

    public static void FishPail(Model m)
    {
        m.StandsRound(0.38, 1.1);
        m.Cylinder(0, 0, 0, 0.28, 0.6, m.Colour(Steel), top: 0.38).Hollow(0.04, 0.08, Denim);
        // The clip is centred at 0.5 and 1 high, so its lower edge lies at height 0.5 and cuts off
        // the sunken end of both fish.
        m.Facing(0, 0, 0.5).Within(0, 0.5, 2, 1, 0, above =>
        {
            Fish(above.At(-0.17, 0.16, -70, 0.8).Plump, Coral);
            Fish(above.At(0.17, 0.1, 70, 0.75).Plump, Teal);
        });
        m.Facing().Edged.Line("M-.45 .55 Q0 -.15 .45 .55", Slate, 0.05);
    }

    public static void RopeCoil(Model m)
    {
        m.StandsRound(0.5, 0.45);
        var hemp = m.Colour(Sand);
        m.Top(0.06).Edged.Line("M.3 .2 Q.3 .65 -.2 .68", hemp, 0.13);
        // Turns rise to 0.39 and shrink to radius 0.33; the twist marks below use that height and
        // straddle that radius, so they depend on the count of four.
        for (int turn = 0; turn < 4; turn++)
            m.Top(0.06 + turn * 0.11).Edged.Hoop(0, 0, 0.42 - turn * 0.03, hemp, 0.14);
        m.Top(0.39).Around(14, twist => twist.Line(-0.02, 0.29, 0.02, 0.37, hemp.Darker(0.2), 0.018));
    }

    /// <summary>
    /// The caller's Plump or other style reaches the fins and body only, because Plain is set
    /// before the eye and scales.
    /// </summary>
    private static void Fish(Decal side, SKColor colour) => side.Shape("M.3 0 L.65 .22 L.57 0 L.65 -.22Z", colour)
        .Shape("M-.2 .15 L.05 .32 L.15 .1Z", colour).Shape("M-.6 0 Q-.2 .4 .45 0 Q-.2 -.4 -.6 0Z", colour).Plain
        .Disc(-0.42, 0.03, 0.03, Ink)
        .Line("M-.3 .12 Q-.22 0 -.3 -.12 M-.1 .05 h.03 M.03 -.04 h.03 M.14 .03 h.03", colour.Darker(0.25));
}
