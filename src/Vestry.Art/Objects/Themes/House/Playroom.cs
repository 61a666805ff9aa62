/*
 * Draws playroom furniture and rugs, each method building one piece on the Model it is given. Size
 * comes first, then colours, then the parts from the far side to the near one, since later parts
 * cover earlier ones. Niches, wells and named surfaces repeat measures of the solids they belong
 * to, so a change of size has to be carried through by hand. No state outlives a call.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.House;

public static class Playroom
{
    public static void CubbyShelf(Model m)
    {
        m.Stands(2.4, 0.8, 2.3);
        var (first, second) = m.Colours(Sun, Sky);
        m.Surface(m.Box(0, 0, 0, 2.4, 0.8, 2.3, White));
        // The openings leave boards of 0.1 all round: each is 1.05 wide about 0.575, so it runs
        // from 0.05 to 1.1 of a half width of 1.2, and the heights run 0.1 to 1.1 and 1.2 to 2.2
        // of 2.3. The depth reaches 0.4, the front face. The two colours cross diagonally.
        m.Niche("lowLeft", new Ring(-0.575, 0.05, 0.1, 1.05, 0.7), 1, first);
        m.Niche("lowRight", new Ring(0.575, 0.05, 0.1, 1.05, 0.7), 1, second);
        m.Niche("highLeft", new Ring(-0.575, 0.05, 1.2, 1.05, 0.7), 1, second);
        m.Niche("highRight", new Ring(0.575, 0.05, 1.2, 1.05, 0.7), 1, first);
    }

    public static void ToyChest(Model m)
    {
        m.Stands(1.9, 1.1, 1);
        var (paint, bands) = m.Colours(Teal, Sun);
        bool isOpen = m.Looks("closed", "open") == "open";
        // The raised lid stands at the back, so it has to be drawn before the chest that hides its
        // lower edge.
        if (isOpen)
            m.Front(-0.47).Thick(0.12).Rect(0, 1.35, 1.9, 1, paint, 0.08).Plain.Panel(0, 1.37, 1.6, 0.72, Cream);
        var chest = m.Box(0, 0, 0, 1.84, 1.04, 0.82, paint);
        chest.Front.Both(half => half.Rect(0.68, 0.41, 0.16, 0.8, bands, 0)).Edged.Star(0, 0.36, 0.24, bands);
        chest.Side.Edged.Line("M-.2 .55 V.4 H.2 V.55", Brass, 0.06);
        if (isOpen)
        {
            // An open chest ends here, because the shut lid and its lock below would cover the
            // inside.
            m.Well("inside", chest, 0.07, 0.25, Cream);
            return;
        }

        m.Box(0, 0, 0.8, 1.9, 1.1, 0.2, paint, 0.08).Top.Both(half => half.Rect(0.68, 0, 0.16, 1.08, bands, 0));
        // The plate spans 0.68 to 0.92, across the joint where the lid starts at 0.8, and lies on
        // 0.55, the lid's front edge.
        m.Front(0.55).Panel(0, 0.8, 0.2, 0.24, Brass).Disc(0, 0.79, 0.035, Ink);
    }

    public static void Dollhouse(Model m)
    {
        m.Stands(1.4, 0.8, 1.8);
        var (walls, roof) = m.Colours(Rose, Plum);
        m.Front(0.36).Thick(0.72).Shape("M-.62 0 V1.15 L0 1.7 L.62 1.15 V0Z", walls).Plain.Panel(0, 0.24, 0.28, 0.46, Teal)
            .Knob(0, 1.3, Butter, 0.12).Grid(0, 0.58, 2, 2, 0.72, 0.5, (window, _, _) => window.Panel(0, 0, 0.26, 0.3, Ice)
                .Line("M0 -.14 V.14 M-.12 0 H.12", White));
        m.Side(0.62).Grid(0, 0.58, 1, 2, 0, 0.5, (window, _, _) => window.Panel(0, 0, 0.3, 0.3, Ice));
        // The roof is 0.84 deep against 0.72 for the walls, so it overhangs by 0.06 at front and
        // back.
        m.Front(0.42).Thick(0.84).Shape("M-.76 1.05 L0 1.7 L.76 1.05 V1.18 L0 1.84 L-.76 1.18Z", roof);
        m.Box(0.35, -0.1, 1.5, 0.18, 0.2, 0.4, Cream);
    }

    public static void PlayTent(Model m)
    {
        m.Stands(2, 2, 3.1);
        var (cloth, trim) = m.Colours(Cream, Coral);
        m.Facing(0, 0, 2.6).Edged.Both(half => half.Line(-0.08, -0.2, 0.24, 0.5, Wood, 0.08));
        m.Solid(new Ring(0, 0, 0, 2, 2, 0.15), new Ring(0, 0, 2.6, 0.16, 0.16), cloth);
        foreach (double turn in (double[])[-90, 0])
        {
            // The tilt lays the drawing on the sloping cloth: the half width falls from 1 to 0.08
            // over a height of 2.6, and atan(0.92 / 2.6) is 19.5 degrees. Reshape the cloth and
            // this angle changes, here and at the entrance.
            m.Turned(turn).At(0, 1).TiltedToY(-19.5).Front().Shape("M-.93 .1 H.93 L.87 .32 H-.87Z", trim)
                .Shape("M-.3 2 H.3 L.23 2.22 H-.23Z", Teal).Star(0, 1.75, 0.15, Sun);
        }

        m.At(0, 1).TiltedToY(-19.5).Front().Edged.Shape("M-.55 0 L0 1.5 L.55 0Z", Cocoa)
            .Both(half => half.Shape("M0 1.5 Q.2 .5 .55 0 L.68 .45Z", trim.Lighter()));
    }

    public static void RoadMat(Model m)
    {
        m.Lies(3.6, 2.8, 0.25);
        const string Road = "M-.7 -.9 H.7 C1.55 -.9 1.55 .9 .7 .9 H-.7 C-1.55 .9 -1.55 -.9 -.7 -.9Z";
        // The road is stroked twice along one path, so the white 0.56 line shows as an edge of
        // 0.04 on either side of the 0.48 grey one.
        m.Top().Edged.Rect(0, 0, 3.6, 2.8, Leaf.Lighter(0.12), 0.25).Plain.Line(Road, White, 0.56)
            .Line(Road, Steel, 0.48)
            .Grid(0, 0, 4, 2, 0.45, 1.8, (dash, _, _) => dash.Line(-0.1, 0, 0.1, 0, White, 0.05)).Oval(-0.3, 0, 0.5, 0.35, Sky)
            .Cloud(Pine, (0.55, -0.15, 0.2), (0.7, 0.12, 0.18), (0.45, 0.15, 0.15))
            .Grid(0, 0, 2, 2, 3.1, 2.3, (corner, _, _) => corner.Flower(0, 0, 0.13, White, Sun));
    }

    public static void StarRug(Model m)
    {
        m.Lies(3.2, 3.2, 1.6);
        // Five small stars are 72 degrees apart, and the turn of 36 puts them in the gaps of the
        // big star. They reach in to 1.08 - 0.2 = 0.88, less than its 0.95, so they would run into
        // its points otherwise.
        m.Top().Edged.Disc(0, 0, 1.6, m.Colour(Sky)).Plain.Hoop(0, 0, 1.48, Cream, 0.05).At(0, 0, 135).Star(0, 0, 0.95, Sun)
            .At(0, 0, 36).Around(5, sky => sky.Star(0, 1.08, 0.2, Cream));
    }

    public static void BunkBed(Model m)
    {
        m.Stands(3.2, 1.6, 3);
        var (upper, lower) = m.Colours(Coral, Denim);
        void Post(double x, double y) => m.Box(x, y, 0, 0.16, 0.16, 3, Wood);
        void Bunk(double z, SKColor quilt)
        {
            m.Box(-1.52, 0, z + 0.4, 0.1, 1.3, 0.3, Wood);
            m.Box(0, 0, z, 3.04, 1.5, 0.24, Wood);
            m.Cushion(0, 0, z + 0.2, 2.9, 1.4, 0.24, White);
            m.Cushion(-1.05, 0.05, z + 0.42, 0.6, 1, 0.18, Butter);
            m.Cushion(0.42, 0, z + 0.18, 2.1, 1.48, 0.32, quilt).Top
                .Grid(0.42, 0, 4, 3, 0.48, 0.44, (spot, _, _) => spot.Star(0, 0, 0.1, Cream));
        }

        // The back posts come before the bunks and the front posts after them, so that the bunks
        // appear held between the two pairs.
        Post(-1.52, -0.72);
        Post(1.52, -0.72);
        Bunk(0.25, lower);
        Bunk(2.2, upper);
        Post(-1.52, 0.72);
        Post(1.52, 0.72);
        m.Front(0.82).Edged.Grid(0.95, 1.3, 1, 5, 0, 0.45, (rung, _, _) => rung.Line(-0.28, 0, 0.28, 0, White, 0.09))
            .Line("M.65 .05 V2.6 M1.25 .05 V2.6", White, 0.1);
        // The height is that of the upper quilt's top: 2.2 + 0.18 + 0.32 = 2.7.
        m.Surface(new Ring(0.3, -0.1, 2.7, 1.9, 1.1), "upper");
    }
}
