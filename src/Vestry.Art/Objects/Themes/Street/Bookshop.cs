/*
 * Draws a bookshop's shelves, furniture and desk pieces on the Model passed in. BookWall fills its
 * rows through Spine, which turns a number into a height and a colour, so the arrangement is the
 * same on every call. BookTrolley takes its colours from the same Bindings array but indexes it
 * directly. The array is the only thing the routines share and none of them writes to it.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Street;

public static class Bookshop
{
    /// <summary>
    /// Spine wraps its index round this array, so it works with any length above zero. BookTrolley
    /// reads entries 1 to 6 without wrapping, so fewer than seven colours would make it throw.
    /// </summary>
    private static readonly SKColor[] Bindings = [Coral, Teal, Sun, Denim, Cream, Plum, Leaf];

    public static void BookWall(Model m)
    {
        m.Stands(2.4, 0.7, 3.7);
        var wood = m.Colour(Walnut);
        m.Box(0, 0, 0, 2.4, 0.7, 3.6, wood);
        // Index pairs each shelf height with its row number, 0 to 2, which varies the books below.
        // The jump from 0.95 to 2.8 leaves room for the niche, which spans 1.75 to 2.7.
        foreach (var (row, z) in ((double[])[0.15, 0.95, 2.8]).Index())
        {
            m.Recess(new Ring(0, 0.07, z, 2.2, 0.56), 0.7, wood);
            // The multiplier changes with the row, so the patterns differ: row 0 gives 0, 2, 4 and
            // row 1 gives 1, 4, 7. In row 2 the numbers 2, 6, 10 all give Spine a height of 0.59.
            m.Front(0.35).Grid(0, z, 11, 1, 0.195, 0, (place, index, _) => Spine(place, index * (row + 2) + row));
        }

        m.Niche("shelf", new Ring(0, 0.07, 1.75, 2.2, 0.56), 0.95, Cream);
        m.Box(0, 0, 3.58, 2.44, 0.76, 0.12, wood);
    }

    public static void LibrarySteps(Model m)
    {
        m.Stands(0.9, 1.2, 2.2);
        var wood = m.Colour(Wood);
        // One bent rod forms a whole side: back foot, top at 1.6, front foot. The side at -0.4 is
        // added before the treads and the one at 0.4 after, so the treads lie between them.
        void Stringer(double x) => m.Rod(0.11, wood.Darker(), (x, -0.55, 0), (x, -0.35, 1.6), (x, 0.55, 0));
        Stringer(-0.4);
        m.Wire(0.07, Brass, (-0.4, -0.35, 1.6), (-0.4, -0.4, 2.15), (0.4, -0.4, 2.15), (0.4, -0.35, 1.6));
        // Treads follow the front leg, which is at depth 0.336 at height 0.38; step 1 is placed at
        // 0.33. Changing the rise of 0.38 or the run of 0.22 alone would take them off the rod.
        for (int step = 1; step <= 4; step++)
            m.Box(0, 0.55 - step * 0.22, step * 0.38, 0.8, 0.3, 0.07, wood);
        Stringer(0.4);
    }

    public static void BookTrolley(Model m)
    {
        m.Stands(1.6, 0.8, 1.35);
        var paint = m.Colour(Coral);
        m.Front(0.35).Both(half => half.Thick(0.08).Disc(0.58, 0.14, 0.14, Coal).Plain.Disc(0.58, 0.14, 0.05, Steel));
        m.Side(-0.72).Thick(0.08).Rect(0, 0.9, 0.8, 1.3, paint, 0.15);
        m.Box(0, 0, 0.25, 1.5, 0.8, 0.08, paint);
        // Books stand at 0.33, the top of the lower shelf, with heights cycling through 0.5, 0.56
        // and 0.62. Starting at Bindings[1] skips Coral, the colour given for the trolley, and a
        // seventh book would run past the array.
        for (int i = 0; i < 6; i++)
            m.Book(-0.58 + i * 0.23, 0.1, 0.33, 0.21, 0.5, 0.5 + i % 3 * 0.06, Bindings[i + 1]);
        m.Rod(0.08, paint, (0.74, -0.36, 0.3), (0.74, -0.36, 1.3));
        m.Rod(0.08, paint, (0.74, 0.36, 0.3), (0.74, 0.36, 1.3));
        m.Surface(m.Box(0.04, 0, 1.27, 1.52, 0.8, 0.08, paint));
    }

    public static void OpenBook(Model m)
    {
        m.Stands(0.95, 0.55, 0.7);
        m.Box(0, 0, 0, 0.7, 0.5, 0.07, Walnut);
        // The cover and pages share one plane leaning by 32 degrees, so they stay together. The
        // ribbon is drawn last at x = 0, over the line where the mirrored pages meet.
        m.At(0, 0.22, 0.08).TiltedToY(-32).Front().Thick(0.05).Rect(0, 0.33, 1.02, 0.66, m.Colour(Cherry)).Plain
            .Both(half => half.Edged.Shape("M0 .04 Q.2 .14 .46 .07 V.7 Q.2 .8 0 .66Z", White).Plain
                .Line("M.08 .54 h.3 M.08 .43 h.3 M.08 .32 h.3 M.08 .21 h.2", Stone)).Rect(0, 0.25, 0.05, 0.7, Sun, 0);
    }

    public static void Inkwell(Model m)
    {
        m.StandsRound(0.24, 1.05);
        m.Cushion(0, 0, 0, 0.42, 0.42, 0.28, Navy, 0.1).Front.Rect(0, 0.13, 0.24, 0.13, Cream);
        m.Cylinder(0, 0, 0.27, 0.1, 0.09, Brass).Hollow(0.025, 0.02, Coal);
        // The quill turns about a point at 0.35, just below the neck's rim at 0.36, so its foot
        // stays in the opening whatever the angle.
        m.Facing(0, 0, 0.35).At(0, 0, -22).Plump
            .Shape("M0 .12 Q-.2 .3 -.15 .46 l.08 -.02 l-.07 .1 Q-.1 .75 .06 .86 Q.2 .6 .15 .42 l-.07 -.03 h.06 Q.1 .2 0 .12Z",
                m.Colour(Rose))
            .Plain.Line("M0 0 Q-.01 .4 .04 .72", Cocoa);
    }

    public static void Bust(Model m)
    {
        m.StandsRound(0.3, 1.15);
        var marble = White.Darker(0.04);
        m.Lathe(0, 0, 0, m.Colour(Slate), (0.24, 0), (0.2, 0.07), (0.1, 0.13), (0.13, 0.28));
        // The curls come before the face, which covers their inner parts. The shoulders start at
        // 0.22, overlapping the plinth's top at 0.28.
        m.Facing().Plump.Shape("M-.14 .22 Q-.4 .3 -.38 .5 L-.09 .6 V.7 H.09 V.6 L.38 .5 Q.4 .3 .14 .22Z", marble)
            .Cloud(Steel, (-0.19, 0.84, 0.09), (0.19, 0.84, 0.09), (-0.14, 1, 0.11), (0.14, 1, 0.11), (0, 1.05, 0.12))
            .Oval(0, 0.81, 0.17, 0.2, marble).Plain.Line("M0 .84 l-.03 -.08 h.04 M-.04 .7 h.08 M-.25 .5 Q0 .3 .2 .3", Stone)
            .Both(half => half.Line("M.04 .86 q.04 -.03 .08 0", Stone));
    }

    private static void Spine(Decal place, int number)
    {
        // The operators run left to right, so number 2 gives 10 % 4 = 2 and a height of 0.59. The
        // four results run from 0.48 to 0.645, which fits the 0.7 recess.
        double height = 0.48 + number * 5 % 4 * 0.055;
        // Centring the rectangle at half its height stands the book on the shelf line, whatever
        // its size.
        place.Edged.Rect(0, height / 2, 0.185, height, Bindings[number % Bindings.Length], 0.02).Plain
            .Rect(0, height * 0.75, 0.12, 0.04, White.Faded(0.8), 0.01);
    }
}
