/*
 * Draws ornaments and fittings onto a decal. The motifs with a scale, such as the leaf, flower and
 * note, call At to get a decal whose unit is their own size, and draw in fractions of it. They
 * then return the caller's decal rather than the scaled one, so a chained call goes on in the
 * caller's coordinates. Grid, Both and Around draw nothing themselves but run a callback on moved,
 * mirrored or turned decals.
 */
namespace Vestry.Art.Kit;

/// <summary>Small flat drawings that many things wear.</summary>
public static class Motifs
{
    /// <summary>
    /// One unit long, from the stalk at the origin to the tip at (0, 1), so that scaling by a
    /// length gives a leaf of that length.
    /// </summary>
    private const string LeafOutline = "M0 0 C-.62 .25 -.55 .7 0 1 C.55 .7 .62 .25 0 0Z";

    extension(Decal decal)
    {
        /// <summary>Repeats a motif in columns and rows about (u, v); each gets a decal whose origin is its own centre.</summary>
        public Decal Grid(double u, double v, int columns, int rows, double stepU, double stepV, Action<Decal, int, int> draw)
        {
            // Offsets count from the middle: three columns 0.4 apart land at u - 0.4, u and u +
            // 0.4, two at u - 0.2 and u + 0.2.
            for (int row = 0; row < rows; row++)
            {
                for (int column = 0; column < columns; column++)
                    draw(decal.At(u + (column - (columns - 1) / 2.0) * stepU, v + (row - (rows - 1) / 2.0) * stepV), column, row);
            }

            return decal;
        }

        /// <summary>Draws something and its mirror image.</summary>
        public Decal Both(Action<Decal> draw)
        {
            // The callback runs twice, and where the halves overlap the mirrored one covers the
            // first.
            draw(decal);
            draw(decal.Mirrored);
            return decal;
        }

        /// <summary>Draws something so many times round the origin.</summary>
        public Decal Around(int count, Action<Decal> draw)
        {
            // Five copies stand at 0, 72, 144, 216 and 288 degrees; a full turn would repeat the
            // first.
            for (int i = 0; i < count; i++)
                draw(decal.At(0, 0, 360.0 * i / count));
            return decal;
        }

        /// <summary>Grows from (u, v), leaning anticlockwise from upright.</summary>
        public Decal Leaf(double u, double v, double length, double degrees, SKColor colour, double slimness = 0.55)
        {
            var leaf = decal.At(u, v, degrees, length).Stretched(slimness);
            leaf.Plump.Shape(LeafOutline, colour);
            // Dividing by the length undoes the decal's scale, so the vein is equally thick on
            // long and short leaves.
            leaf.Plain.Line(0, 0.1, 0, 0.78, colour.Darker(0.2), 0.016 / length);
            return decal;
        }

        public Decal Flower(double u, double v, double radius, SKColor petals, SKColor heart, int count = 5)
        {
            var arcs = Enumerable.Range(0, count).Select(i => Math.SinCos(2 * Math.PI * i / count));
            // Petals shrink once there are more than five: eight get 2.1 / 8, about 0.26.
            double petal = Math.Min(0.42, 2.1 / count);
            // Petal centres lie one petal radius inside the rim, so the flower reaches exactly its
            // radius. The last disc fills the middle out to those centres.
            var discs = arcs.Select(arc => (arc.Sin * (1 - petal), arc.Cos * (1 - petal), petal)).Append((0, 0, 1 - petal));
            decal.At(u, v, 0, radius).Cloud(petals, discs).Plain.Disc(0, 0, 0.3, heart);
            return decal;
        }

        // Ten corners 36 degrees apart, the even ones at the full radius and the odd ones at half.
        // Sine goes to u and cosine to v, so the first point is straight up.
        public Decal Star(double u, double v, double radius, SKColor colour) => decal.Polygon(
            colour,
            Enumerable.Range(0, 10)
                .Select(i => (Arc: Math.SinCos(Math.PI * i / 5), Reach: i % 2 == 0 ? radius : radius / 2))
                .Select(tip => (u + tip.Arc.Sin * tip.Reach, v + tip.Arc.Cos * tip.Reach)));

        public Decal Heart(double u, double v, double radius, SKColor colour)
        {
            // In units of the radius, the tip is 0.9 below the centre and the notch 0.5 above it.
            decal.At(u, v, 0, radius).Shape("M0 -.9 C-1.7 .2 -.7 1.4 0 .5 C.7 1.4 1.7 .2 0 -.9Z", colour);
            return decal;
        }

        /// <summary>A quaver with its head on (u, v).</summary>
        public Decal Note(double u, double v, double height, SKColor colour)
        {
            decal.At(u, v, 0, height).Oval(0, 0, 0.22, 0.16, colour).Line("M.18 0 V.85 Q.25 .65 .45 .55", colour, 0.08);
            return decal;
        }

        /// <summary>A door or a drawer front.</summary>
        public Decal Panel(double u, double v, double width, double height, SKColor colour)
        {
            decal.Edged.Rect(u, v, width, height, colour, 0.05);
            return decal;
        }

        // The knob comes after the panel, which would otherwise cover it.
        public Decal Drawer(double u, double v, double width, double height, SKColor colour, SKColor? knob = null) =>
            decal.Panel(u, v, width, height, colour).Knob(u, v, knob ?? Palette.Cream);

        public Decal Knob(double u, double v, SKColor colour, double radius = 0.055)
        {
            decal.Edged.Disc(u, v, radius, colour);
            return decal;
        }

        /// <summary>Two slanting streaks of light across a pane.</summary>
        public Decal Gleam(double u, double v, double size)
        {
            decal.Plain.At(u, v, 0, size)
                .Line(-0.35, -0.1, 0.1, 0.45, Palette.White.Faded(0.6), 0.12)
                .Line(-0.15, -0.3, 0.3, 0.25, Palette.White.Faded(0.45), 0.06);
            return decal;
        }

        /// <summary>Sky, sun and hills in a rectangle: the view from a window, or a painting.</summary>
        public Decal Landscape(double u, double v, double width, double height) => decal.Within(u, v, width, height, 0.02, view =>
        {
            // The shorter side sizes sun and cloud, so that they keep their shape in a wide or
            // tall frame.
            double size = Math.Min(width, height);
            view.Rect(u, v, width, height, Palette.Sky)
                .Disc(u - width * 0.24, v + height * 0.25, size * 0.12, Palette.Butter)
                .At(u + width * 0.2, v + height * 0.14, 0, size)
                .Cloud(Palette.White, (-0.12, 0, 0.07), (0, 0.03, 0.1), (0.12, 0, 0.07));
            // Starts again from the view, as the chain above ended on the cloud's own decal. The
            // hills are centred on the lower edge, and the clip leaves just their upper halves.
            view.Oval(u + width * 0.3, v - height / 2, width * 0.55, height * 0.36, Palette.Leaf.Lighter(0.12))
                .Oval(u - width * 0.25, v - height / 2, width * 0.55, height * 0.27, Palette.Leaf);
        });
    }
}
