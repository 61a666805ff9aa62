/*
 * Draws a bakery's fittings and tools on the Model passed in. The oven and the shelves are more
 * than fixed pictures: they open named niches in their bodies, and the oven picks which one from
 * the look chosen on the model. Elsewhere the routines stack boxes, cylinders and lathe-turned
 * profiles, with each height following from the part beneath. Repeated details are placed by Grid,
 * which centres its columns and rows on the given point. No state is kept between calls.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Street;

public static class Bakehouse
{
    public static void BreadOven(Model m)
    {
        m.Stands(2, 1.2, 3.3);
        var enamel = m.Colour(Navy);
        // The loop below compares this with its deck names, so "upper" and "lower" must be spelled
        // alike in both places. "closed" matches neither, which leaves both doors shut.
        string look = m.Looks("closed", "upper", "lower");
        m.Legs(1.7, 0.9, 0.3, Brass, 0.1);
        m.Box(0, 0, 0.25, 2, 1.2, 2.75, enamel, 0.08).Front
            .Grid(0.25, 2.75, 3, 1, 0.36, 0, (dial, _, _) => dial.Knob(0, 0, Brass, 0.09))
            .Knob(-0.55, 2.75, White, 0.16).Line(-0.55, 2.75, -0.47, 2.83, Cherry, 0.035);
        foreach (var (deck, z) in ((string, double)[])[("lower", 0.5), ("upper", 1.55)])
        {
            if (look == deck)
            {
                // A niche is made for the open deck alone. Its door then lies flat as a box from
                // depth 0.6, the oven's front, to 1.1, with its top 0.01 below the niche floor.
                m.Niche(deck, new Ring(0, 0.22, z, 1.66, 0.76), 0.9, Orange);
                m.Box(0, 0.85, z - 0.08, 1.7, 0.5, 0.07, Cream).Top.Panel(0, 0.85, 1.2, 0.26, Coal);
                continue;
            }

            // The shut door fills depth 0.6 to 0.65, just proud of the oven front. Its heights are
            // offsets from z, so the two decks share one drawing.
            m.Front(0.65).Thick(0.05).Rect(0, z + 0.45, 1.72, 0.92, Cream, 0.08).Plain.Panel(0, z + 0.36, 1.3, 0.46, Coal)
                .Rect(0, z + 0.3, 1.16, 0.26, Orange.Faded(0.75)).Gleam(0.2, z + 0.35, 0.35)
                .Edged.Line(-0.55, z + 0.75, 0.55, z + 0.75, Brass, 0.08);
        }

        // The hood narrows from the first ring to the second. Its upper ring has the same centre
        // and height, -0.25 and 3.35, as the flue below, so they must move together.
        m.Solid(new Ring(0, 0, 3, 2.04, 1.24), new Ring(0, -0.25, 3.35, 0.8, 0.6), Clay);
        m.Cylinder(0, -0.25, 3.35, 0.22, 0.55, Clay).Hollow(0.04);
    }

    public static void BreadShelves(Model m)
    {
        m.Stands(2.2, 0.8, 2.9);
        var wood = m.Colour(Wood);
        var shelves = m.Surface(m.Box(0, 0, 0, 2.2, 0.8, 2.9, wood));

        // Open-topped bins below, each with its bread standing up out of it, and wheat on the side.
        shelves.Front.Grid(0, 0.42, 3, 1, 0.68, 0, (bin, column, _) =>
        {
            bin.Rect(0, 0.2, 0.6, 0.1, Cocoa, 0.02);
            if (column == 1)
                bin.Edged.Cloud(Orange.Mix(Birch, 0.5), (-0.15, 0.26, 0.14), (0, 0.32, 0.15), (0.15, 0.26, 0.14)).Plain
                    .Line("M-.16 .26 l.06 .1 M-.02 .32 l.06 .1 M.12 .26 l.06 .1", Wood.Darker(0.1), 0.02);
            else
                bin.Both(half => half.At(0.13, 0.22, column == 0 ? -10 : 10).Edged.Rect(0, 0.22, 0.17, 0.6, Orange.Mix(Birch, 0.5), 0.065)
                    .Plain.Line("M-.03 .4 l.06 -.04 M-.03 .28 l.06 -.04 M-.03 .16 l.06 -.04", Wood.Darker(0.1), 0.015));
            bin.Panel(0, -0.05, 0.6, 0.45, wood.Lighter()).Heart(0, -0.03, 0.07, wood.Darker(0.1));
        });
        // Each row number adds 0.015 to a downward shift, so row 3 sits 0.045 below its grid
        // place.
        shelves.Side.At(0, 0.9).Line(0, 0, 0, 0.9, Brass.Darker(0.1), 0.03)
            .Grid(0, 0.85, 1, 4, 0, 0.12, (grain, _, row) => grain.Both(half => half.Leaf(0, -row * 0.015, 0.16, -40, Brass)));
        foreach (var (name, z) in ((string, double)[])[("low", 0.85), ("high", 1.85)])
        {
            m.Niche(name, new Ring(0, 0.08, z, 2, 0.64), 0.9, Cream);
            // Within limits the loaves to the niche opening. The callback ignores the decal it is
            // given and adds solid cushions to the model, which are still cut to that opening.
            m.Front(0.4).Within(0, z + 0.45, 1.98, 0.88, 0.02, _ =>
            {
                foreach (double x in (double[])[-0.7, -0.35, 0, 0.35, 0.7])
                    m.Cushion(x, -0.1, z, 0.28, 0.28, 0.16, Orange.Mix(Birch, 0.45), 0.13);
            });
        }
        // Scallops 0.31 wide at a spacing of 0.31 touch without a gap, and seven of them span 2.17
        // of the 2.2 width.
        m.Front(0.41).Edged.Grid(0, 2.86, 7, 1, 0.31, 0, (lace, _, _) => lace.Shape("M-.155 0 A.155 .15 0 0 1 .155 0Z", White));
    }

    public static void StandMixer(Model m)
    {
        m.Stands(0.9, 0.55, 1);
        var enamel = m.Colour(Coral);
        m.Box(0, 0, 0, 0.9, 0.55, 0.08, enamel, 0.2);
        m.Box(-0.3, 0, 0.08, 0.24, 0.3, 0.7, enamel, 0.1);
        m.Lathe(0.17, 0, 0.08, Steel, (0.13, 0), (0.24, 0.12), (0.27, 0.34)).Hollow(0.03, 0.08, Butter);
        // The rod shares the bowl's x of 0.17. It starts at 0.38, below the rim at 0.42, and ends
        // at 0.8 inside the head, which starts at 0.74 and is added next to cover it.
        m.Rod(0.06, Slate, (0.17, 0, 0.38), (0.17, 0, 0.8));
        m.Cushion(-0.02, 0, 0.74, 0.88, 0.34, 0.3, enamel, 0.17).Front.Line(-0.25, 0.85, 0.25, 0.85, White, 0.04)
            .Knob(-0.25, 0.85, Steel);
    }

    public static void FlourSack(Model m)
    {
        m.StandsRound(0.45, 1.3);
        var cloth = m.Colour(Cream);
        // The gathered neck comes first, the body overlaps it, and the tie at 0.99 covers the
        // join. The variable keeps the end of the chain so that the wheat ear can be added to the
        // same drawing.
        var sack = m.Facing().Plump.Shape("M-.12 .95 L-.3 1.25 Q-.15 1.18 -.08 1.3 Q.05 1.18 .28 1.28 L.12 .95Z", cloth)
            .Shape("M-.14 1 C-.6 .8 -.58 .2 -.5 0 L-.58 -.14 Q0 -.3 .58 -.14 L.5 0 C.58 .2 .6 .8 .14 1Z", cloth)
            .Line(-0.16, 0.99, 0.16, 0.99, Walnut, 0.07).Plain.Disc(0, 0.38, 0.31, Denim).Line(0, 0.15, 0, 0.55, Sun);
        sack.Oval(0, 0.58, 0.035, 0.06, Sun)
            .Grid(0, 0.38, 1, 3, 0, 0.11, (ear, _, _) => ear.Both(half => half.At(0.07, 0, -45).Oval(0, 0, 0.035, 0.07, Sun)));
    }

    public static void RollingPin(Model m)
    {
        m.Stands(1, 0.65, 0.25);
        m.Top(0.04).Thick(0.04).Cloud(Cream, (-0.15, 0.08, 0.28), (0.15, 0.1, 0.27)).Plain.Star(0, 0.22, 0.11, Sand.Darker());
        m.Rod(0.1, Cherry, (-0.6, -0.1, 0.16), (0, -0.1, 0.16));
        // A 90 degree tilt lays the cylinder along x, from -0.36 to 0.36. The left handle runs on
        // inside it to 0 and is added before it, the right one after.
        m.At(-0.36, -0.1, 0.16).TiltedToX(90).Cylinder(0, 0, 0, 0.125, 0.72, Wood);
        m.Rod(0.1, Cherry, (0.4, -0.1, 0.16), (0.62, -0.1, 0.16));
    }

    public static void ShopScales(Model m)
    {
        m.Stands(0.7, 0.6, 0.95);
        var enamel = m.Colour(Teal);
        m.Box(0, 0, 0, 0.66, 0.46, 0.08, enamel.Darker());
        // At moves the origin to the centre of the body's arc, so the dial, its eight marks 45
        // degrees apart and the hand turn about one point.
        m.Front(0.17).Thick(0.34).Shape("M-.28 .08 V.36 A.28 .28 0 0 0 .28 .36 V.08Z", enamel)
            .Plain.At(0, 0.36).Knob(0, 0, White, 0.21).Around(8, mark => mark.Line(0, 0.14, 0, 0.16, Stone))
            .Line(0, 0, 0.09, 0.1, Cherry, 0.035);
        // The stem runs from 0.62 to 0.8, overlapping the body's top at 0.64 and the pan's base at
        // 0.78 by 0.02 each.
        m.Cylinder(0, 0, 0.62, 0.05, 0.18, Steel);
        m.Lathe(0, 0, 0.78, Brass, (0.12, 0), (0.28, 0.07), (0.34, 0.17)).Hollow(0.03, 0.08);
    }
}
