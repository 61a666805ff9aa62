/*
 * Draws cabin furnishings, one public method per piece, on the caller's Model. Size comes first,
 * then the parts from back to front; local functions repeat a part such as a bed end, so that far
 * and near copies can be drawn at different moments. The chest and the dresser also ask Looks for
 * the current state and draw different parts for it. Surface, Well and Niche mark usable places,
 * named where a piece has several or where they open up.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Lakeside;

public static class CabinFurniture
{
    public static void TrestleTable(Model m)
    {
        m.Stands(3, 1.5, 1.4);
        var (runner, wood) = m.Colours(Cherry, Wood);
        // Thickness runs back from the face at x, so the calls with -1.05 and 1.2 fill -1.19 to
        // -1.05 and 1.06 to 1.20, nearly even about the centre. The shape reaches 1.26, just
        // inside the top that starts at 1.24.
        void Trestle(double x) =>
            m.Side(x).Thick(0.14).Shape("M-.65 0 H-.42 L0 .5 L.42 0 H.65 L.12 .65 L.6 1.26 H-.6 L-.12 .65Z", wood.Darker());
        Trestle(-1.05);
        m.Rod(0.14, wood.Darker(), (-1.05, 0, 0.65), (1.1, 0, 0.65));
        Trestle(1.2);
        m.Surface(m.Box(0, 0, 1.24, 3, 1.5, 0.16, wood)).Top.Line("M-1.48 -.5 h2.96 M-1.48 .5 h2.96", wood.Darker())
            .Rect(0, 0, 2.98, 0.66, runner, 0)
            .Grid(0, 0, 7, 1, 0.4, 0, (cell, _, _) => cell.At(0, 0, 45).Rect(0, 0, 0.17, 0.17, Cream));
    }

    public static void PorchChair(Model m)
    {
        m.Stands(1.4, 1.4, 1.95);
        var paint = m.Colour(Cherry);
        m.Legs(1.1, 1.05, 0.6, paint.Darker(), 0.08);
        m.At(0, -0.4, 0.55).TiltedToY(-12).Front().Grid(0, 0, 5, 1, 0.22, 0, (slat, column, _) =>
        {
            // Heights fall away from middle column 2: 1.17, 1.38, 1.45, 1.38, 1.17. Another slat
            // count needs another middle.
            double height = 1.45 - 0.07 * (column - 2) * (column - 2);
            slat.Thick(0.07).Rect(0, height / 2, 0.2, height, paint, 0.09);
        });
        void Arm(double x)
        {
            m.Box(x, 0.52, 0.5, 0.12, 0.14, 0.55, paint.Darker());
            m.Box(x, 0.08, 1.02, 0.26, 1.2, 0.07, paint, 0.1);
        }

        // The far arm goes before the seat and the near arm after it, so each overlaps correctly.
        Arm(-0.57);
        m.Box(0, 0.13, 0.52, 1.06, 1.06, 0.12, paint).Top.Line("M-.5 -.1 h1 M-.5 .15 h1 M-.5 .4 h1", paint.Darker());
        Arm(0.57);
    }

    public static void CabinBed(Model m)
    {
        m.Stands(2, 3.3, 1.8);
        var (patch, wood) = m.Colours(Cherry, Walnut);
        SKColor[] patches = [patch, Cream, Pine, Sun];
        // Rails hang 0.55 and 0.25 below the post tops: 1.25 and 1.55 at the head, 0.40 and 0.70
        // at the foot. A height below 0.55 would put the lower rail under the floor.
        void End(double y, double height)
        {
            m.Cylinder(-0.87, y, 0, 0.13, height, wood).Top.Disc(-0.87, y, 0.09, Birch);
            m.Rod(0.2, wood, (-0.72, y, height - 0.55), (0.8, y, height - 0.55));
            m.Rod(0.2, wood, (-0.72, y, height - 0.25), (0.8, y, height - 0.25));
            m.Cylinder(0.87, y, 0, 0.13, height, wood).Top.Disc(0.87, y, 0.09, Birch);
        }

        End(-1.52, 1.8);
        m.Box(0, 0, 0.25, 1.85, 2.85, 0.22, wood);
        m.Cushion(0, 0, 0.45, 1.8, 2.8, 0.4, White);
        var quilt = m.Cushion(0, 0.42, 0.42, 1.92, 2, 0.5, patch, 0.15);
        // The sum of column and row gives diagonal stripes of colour; the 4 must match the length
        // of patches. Cells are 0.02 smaller than the pitch, so the quilt shows through as seams.
        quilt.Top.Grid(
            0, 0.42, 4, 4, 0.43, 0.45, (cell, column, row) => cell.Rect(0, 0, 0.41, 0.43, patches[(column + row) % 4]));
        End(1.52, 0.95);
        // The two surfaces stay apart: the quilt's runs from -0.5 to 1.1 along the bed, the head's
        // from -1.38 to -0.58.
        m.Surface(new Ring(0, 0.3, 0.9, 1.8, 1.6), "quilt");
        m.Surface(new Ring(0, -0.98, 0.85, 1.8, 0.8), "head");
    }

    public static void SeaChest(Model m)
    {
        m.Stands(1.9, 1.1, 1.05);
        var paint = m.Colour(Pine);
        void Straps(Decal face, double v, double length) => face.Both(half => half.Panel(0.6, v, 0.16, length, Brass));
        bool isOpen = m.Looks("closed", "open") == "open";
        // The raised lid stands behind the chest, so it is drawn before the body.
        if (isOpen)
            m.Front(-0.45).Thick(0.1).Rect(0, 1.3, 1.9, 1.05, paint).Plain.Rect(0, 1.3, 1.66, 0.82, Peach)
                .Heart(0, 1.3, 0.2, Coral);
        var body = m.Box(0, 0, 0, 1.84, 1.04, 0.8, paint);
        Straps(body.Front.Flower(0, 0.34, 0.2, Cream, Coral), 0.4, 0.78);
        body.Side.Edged.Hoop(0, 0.45, 0.13, Brass, 0.05);
        if (isOpen)
        {
            // Only the open look has this well, and returning here keeps the closed lid from being
            // drawn too.
            m.Well("inside", body, 0.08, 0.2, Peach);
            return;
        }

        var lid = m.Box(0, 0, 0.78, 1.9, 1.1, 0.27, paint, 0.08);
        Straps(lid.Top, 0, 1.08);
        // Front faces measure v from the floor, not from the part's own base: 0.91 is the middle
        // of a lid that spans 0.78 to 1.05.
        Straps(lid.Front.Panel(0, 0.8, 0.22, 0.3, Brass).Disc(0, 0.78, 0.04, Ink), 0.91, 0.27);
    }

    public static void PlateDresser(Model m)
    {
        m.Stands(2.4, 0.9, 3.3);
        var paint = m.Colour(Denim);
        var front = m.Box(0, 0, 0, 2.3, 0.84, 3.15, paint).Front
            .Both(half => half.Drawer(0.55, 0.45, 1, 0.55, paint.Lighter(), Brass));
        string look = m.Looks("closed", "upper", "lower");
        // Each compartment is a niche when the look names it and shut doors otherwise, so "closed"
        // matches neither and shuts both. The names must equal those passed to Looks.
        foreach (var (name, z) in ((string, double)[])[("lower", 0.88), ("upper", 2.02)])
        {
            if (look == name)
            {
                // Centre 0.1 plus half the 0.64 depth gives 0.42, the cabinet's front face.
                m.Niche(name, new Ring(0, 0.1, z, 2.08, 0.64), 1.02, Cream);
                front.Panel(0, z + 1.03, 2.1, 0.1, paint.Lighter());
            }
            else if (name == "upper")
            {
                // Glazed, so that the plates stand on show even while the doors are shut.
                front.Panel(0, z + 0.51, 2.1, 1.02, paint.Lighter()).Rect(0, z + 0.53, 1.9, 0.86, Ice.Darker(0.04), 0.03)
                    .Rect(0, z + 0.2, 1.9, 0.05, Wood, 0.01)
                    .Grid(0, z + 0.56, 4, 1, 0.46, 0, (plate, column, _) => plate.Edged.Disc(0, 0, 0.2, White)
                        .Plain.Hoop(0, 0, 0.14, column % 2 == 0 ? Denim : Coral, 0.03).Disc(0, 0, 0.06, column % 2 == 0 ? Denim : Coral))
                    .Rect(0, z + 0.51, 0.05, 0.96, paint.Lighter(), 0).Gleam(-0.6, z + 0.62, 0.3).Gleam(0.4, z + 0.62, 0.3)
                    .Knob(-0.1, z + 0.5, Brass).Knob(0.1, z + 0.5, Brass);
            }
            else
            {
                front.Panel(0, z + 0.51, 2.1, 1.02, paint.Lighter()).Heart(0, z + 0.6, 0.17, Coral).Knob(0, z + 0.16, Brass)
                    .Both(half => half.Leaf(0.25, z + 0.5, 0.35, -70, Mint).Flower(0.75, z + 0.6, 0.15, Cream, Sun));
            }
        }

        m.Surface(m.Box(0, 0, 3.15, 2.4, 0.9, 0.15, Wood));
    }

    public static void WickerBasket(Model m)
    {
        m.Stands(1.4, 0.95, 0.5);
        var basket = m.Solid(new Ring(0, 0, 0, 1.2, 0.76, 0.3), new Ring(0, 0, 0.5, 1.4, 0.95, 0.35), Birch);
        // Odd rows shift by 0.1, half the column pitch, for a woven look, and the basket's outline
        // trims strands that overrun it.
        basket.Within(() => m.Facing().Grid(0, 0.1, 10, 8, 0.2, 0.14,
            (cell, _, row) => cell.Line(row % 2 * 0.1 - 0.05, 0, row % 2 * 0.1 + 0.05, 0, Wood.Darker(), 0.035)));
        basket.Top.Edged.Rect(0, 0, 1.4, 0.95, Wood, 0.35);
        // The rim above is a filled rectangle, so the well has to follow it to open the middle.
        m.Well("inside", basket, 0.08, 0.12, m.Colour(Cream));
        m.Wire(0.07, Wood, (0.7, -0.2, 0.45), (0.82, -0.12, 0.55), (0.82, 0.12, 0.55), (0.7, 0.2, 0.45));
    }

    public static void KilimRug(Model m)
    {
        m.Lies(3.6, 2.6);
        var (field, motif) = m.Colours(Cherry, Navy);
        const string Diamond = "M-.55 0 L0 .8 L.55 0 L0 -.8Z";
        // Scales multiply along the chain: the innermost diamond is 0.75 times 0.4, or 0.3 of the
        // full one. Full diamonds are 1.1 wide at a 0.95 pitch, so neighbours overlap by 0.15.
        m.Top().Edged.Rect(0, 0, 3.6, 2.6, Cream).Plain.Rect(0, 0, 3.1, 2.56, field, 0)
            .Grid(0, 0, 10, 2, 0.3, 2.15, (cell, _, _) => cell.At(0, 0, 45).Rect(0, 0, 0.17, 0.17, Sun))
            .Grid(0, 0, 3, 1, 0.95, 0, (cell, _, _) => cell.Shape(Diamond, Cream).At(0, 0, 0, 0.75).Shape(Diamond, motif)
                .At(0, 0, 0, 0.4).Shape(Diamond, Sun));
    }
}
