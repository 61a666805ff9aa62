/*
 * Builds the pack of town buildings, pairing each key with a method that draws the building when
 * it is handed a sketch. Cottages, townhouses, shops, the barn and the boathouse start from Walls,
 * which lays the shadow and returns the box whose faces take doors and windows; the others lay
 * their own shadow. On a box's Front and Side, u is the world's x or y and v is the height above
 * the ground, so positions are not relative to the box. Decals paint as soon as they are called,
 * so backgrounds must come before details.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.City;

/// <summary>The town's buildings. Each stands on a footprint of about 1.5 by 1.2, its door on the front.</summary>
internal static class Houses
{
    /// <summary>
    /// Entries that share a shape differ only in the colours their lambda passes on. The windmill's
    /// sails are a separate part with its own pivot and Spin motion, so they can turn while the
    /// tower stays still.
    /// </summary>
    public static CityPack Pack { get; } = new("buildings", "Buildings", CityKind.Building,
    [
        new("building_cottage", s => Cottage(s, Cream, Coral, Teal)),
        new("building_cottage_blue", s => Cottage(s, Sky.Mix(White, 0.4), Slate, Sun)),
        new("building_townhouse_rose", s => Townhouse(s, Rose.Mix(White, 0.3), Cocoa, Cherry)),
        new("building_townhouse_mint", s => Townhouse(s, Mint, Navy, Sun)),
        new("building_grocer", Grocer),
        new("building_cafe", Cafe),
        new("building_bakery", Bakery),
        new("building_church", Church),
        new("building_clock_tower", ClockTower),
        new("building_barn", Barn),
        new("building_windmill", Windmill)
        {
            Parts = [new CityPart("windmill sails", (0.42, 0.42, 1.75), IdleMotion.Spin, Sails)],
        },
        new("building_lighthouse", Lighthouse),
        new("building_boathouse", Boathouse),
    ]);

    /// <summary>
    /// The shadow goes down before the box that stands on it. It is 0.35 larger than the footprint
    /// and shifted by 0.08 along x and y, so it reaches 0.255 beyond the near walls but only 0.095
    /// beyond the far ones. Callers need the returned solid to draw on its faces.
    /// </summary>
    private static Kit.Solid Walls(Sketch s, double width, double depth, double height, SKColor colour)
    {
        s.Shadow(new Ring(0.08, 0.08, 0, width + 0.35, depth + 0.35, 0.25), 0.25);
        return s.Box(0, 0, 0, width, depth, height, colour, 0.03);
    }

    /// <summary>A roof whose ridge runs along x.</summary>
    private static void Gable(Sketch s, double width, double depth, double z, double rise, SKColor colour) =>
        s.Solid(new Ring(0, 0, z, width + 0.2, depth + 0.2, 0.03), new Ring(0, 0, z + rise, width + 0.1, 0.05, 0.02), colour);

    /// <summary>
    /// (u, v) is the centre of the pane. The frame is a larger rectangle painted underneath,
    /// showing 0.03 on each side: the default 0.26 by 0.3 pane gets a 0.32 by 0.36 frame. Plain
    /// then drops the outline for glass, bars and highlight. A null frame makes both frame and bars
    /// white.
    /// </summary>
    private static void Window(Decal face, double u, double v, double width = 0.26, double height = 0.3, SKColor? frame = null) =>
        face.Edged.Rect(u, v, width + 0.06, height + 0.06, frame ?? White).Plain.Rect(u, v, width, height, Sky)
            .Line(u, v - height / 2, u, v + height / 2, frame ?? White, 0.03)
            .Line(u - width / 2, v, u + width / 2, v, frame ?? White, 0.03)
            .Rect(u - width * 0.2, v + height * 0.22, width * 0.18, height * 0.25, Ice);

    /// <summary>
    /// The door stands on v = 0, and height must be at least half of width. Straight sides rise to
    /// height - width / 2 and a half circle adds the rest: for width 0.26 and height 0.55 they stop
    /// at 0.42 and the arch peaks at 0.55.
    /// </summary>
    private static void Door(Decal face, double u, double width, double height, SKColor colour) =>
        face.Edged.Shape($"M{u - width / 2} 0 V{height - width / 2} A{width / 2} {width / 2} 0 0 0 {u + width / 2} {height - width / 2} V0Z", colour)
            .Plain.Disc(u + width * 0.28, height * 0.45, 0.025, Brass);

    /// <summary>
    /// The awning hangs on a plane 0.12 in front of the wall, so depth must equal the depth of the
    /// walls behind it. Its top edge is at z; the cloth drops 0.26 and widens by 0.04 at either
    /// end.
    /// </summary>
    private static void Awning(Sketch s, double width, double z, SKColor colour, SKColor stripe, double depth)
    {
        var front = s.Front(depth / 2 + 0.12);
        // The same outline is given twice, once to fill and once to clip. Change both together, or
        // the stripes will spill out or fall short.
        front.Edged.Shape($"M{-width / 2} {z} L{-width / 2 - 0.04} {z - 0.26} H{width / 2 + 0.04} L{width / 2} {z}Z", colour)
            .Within($"M{-width / 2} {z} L{-width / 2 - 0.04} {z - 0.26} H{width / 2 + 0.04} L{width / 2} {z}Z", d =>
            {
                // Stripes 0.1 wide on a 0.2 pitch leave equal gaps of cloth. They are 0.3 tall
                // against a drop of 0.26, and the clip trims the excess.
                for (double u = -width / 2 + 0.1; u < width / 2; u += 0.2)
                    d.Rect(u, z - 0.13, 0.1, 0.3, stripe, 0);
            });
        // The scallops share the stripes' centres, both starting at -0.55 for width 1.3. They hang
        // below the hem, so they are drawn outside the clip.
        for (double u = -width / 2 + 0.05; u < width / 2; u += 0.2)
            front.Edged.Disc(u + 0.05, z - 0.27, 0.05, colour);
    }

    private static void Cottage(Sketch s, SKColor walls, SKColor roof, SKColor door)
    {
        var body = Walls(s, 1.4, 1.1, 0.85, walls);
        Door(body.Front, -0.3, 0.26, 0.55, door);
        Window(body.Front, 0.3, 0.48);
        Window(body.Side, 0.05, 0.48);
        // The flower box is on a plane 0.07 in front of the wall, whose face lies at half of 1.1.
        s.Front(0.62).Rect(0.3, 0.3, 0.4, 0.07, Walnut).Cloud(Leaf, (0.18, 0.36, 0.07), (0.3, 0.38, 0.08), (0.42, 0.36, 0.07));
        // The chimney stands behind the ridge at y = 0 and is drawn before the roof, which then
        // hides its foot.
        s.Box(0.35, -0.2, 1.1, 0.2, 0.2, 0.55, Clay);
        Gable(s, 1.4, 1.1, 0.85, 0.65, roof);
        s.Box(0.35, -0.2, 1.45, 0.24, 0.24, 0.12, Clay.Darker(0.1));
    }

    private static void Townhouse(Sketch s, SKColor walls, SKColor roof, SKColor door)
    {
        var body = Walls(s, 1.1, 1, 1.75, walls);
        Door(body.Front, 0, 0.28, 0.55, door);
        // Both rows keep clear of the white band at 0.72 and of the wall's top at 1.75: the lower
        // frames start at 0.95 - 0.18 = 0.77 and the upper ones end at 1.6.
        foreach (double v in (double[])[0.95, 1.42])
        {
            Window(body.Front, -0.3, v, 0.22, 0.3);
            Window(body.Front, 0.3, v, 0.22, 0.3);
            Window(body.Side, 0, v, 0.24, 0.3);
        }

        body.Front.Rect(0, 0.72, 1.1, 0.05, White, 0);
        body.Side.Rect(0, 0.72, 1, 0.05, White, 0);
        s.Front(0.56).Edged.Rect(-0.3, 0.79, 0.32, 0.06, Walnut).Plain.Cloud(Rose, (-0.38, 0.84, 0.05), (-0.22, 0.84, 0.05));
        s.Solid(new Ring(0, 0, 1.75, 1.24, 1.12, 0.03), new Ring(0, 0, 2.15, 0.7, 0.5, 0.03), roof);
        s.Box(0, 0, 2.15, 0.7, 0.5, 0.05, roof.Darker(0.1));
    }

    /// <summary>
    /// Draws what the grocer, cafe and bakery have in common and calls back for the sign. The
    /// callback's decal already has its origin at the middle of the sign, so it draws around (0,
    /// 0).
    /// </summary>
    private static void Shop(Sketch s, SKColor walls, SKColor roof, SKColor awning, Action<Decal> sign)
    {
        var body = Walls(s, 1.5, 1.1, 1.2, walls);
        body.Front.Edged.Rect(0.25, 0.38, 0.7, 0.5, White).Plain.Rect(0.25, 0.38, 0.62, 0.44, Sky)
            .Rect(0.1, 0.48, 0.14, 0.2, Ice);
        Door(body.Front, -0.45, 0.28, 0.6, Cocoa);
        Window(body.Side, -0.2, 0.45);
        Window(body.Side, 0.22, 0.45);
        Awning(s, 1.3, 0.85, awning, White, 1.1);
        // The sign has to fit between the awning's top at 0.85 and the wall's top at 1.2, about
        // 0.17 either way from its centre at 1.03.
        sign(s.Front(0.56).At(0.1, 1.03));
        s.Solid(new Ring(0, 0, 1.2, 1.62, 1.22, 0.03), new Ring(0, 0, 1.5, 1.3, 0.6, 0.03), roof);
    }

    private static void Grocer(Sketch s)
    {
        Shop(s, Butter, Pine, Leaf, sign => sign.Edged.Rect(0, 0, 0.56, 0.18, White)
            .Plain.Disc(-0.14, 0, 0.06, Cherry).Disc(0, 0, 0.06, Orange).Disc(0.14, 0, 0.06, Leaf));
        // The crates reach from y = 0.65 to 0.95, clear of the wall at 0.55. A crate's front still
        // counts u from the world's origin, hence x in the plank line, while the fruit's decal
        // starts on the crate and takes local positions.
        foreach (var (x, fruit) in ((double, SKColor)[])[(-0.05, Cherry), (0.45, Orange)])
        {
            var crate = s.Box(x, 0.8, 0, 0.34, 0.3, 0.22, Wood);
            crate.Front.Line(x - 0.15, 0.11, x + 0.15, 0.11, Walnut, 0.03);
            s.Facing(x, 0.8, 0.22).Cloud(fruit, (-0.08, 0.03, 0.07), (0.06, 0.03, 0.07), (0, 0.08, 0.07));
        }
    }

    private static void Cafe(Sketch s)
    {
        Shop(s, Peach, Cocoa, Teal, sign => sign.Edged.Rect(0, 0, 0.4, 0.22, Cream)
            .Shape("M-.08 .07 H.06 V-.02 Q.06 -.08 -.01 -.08 Q-.08 -.08 -.08 -.02Z", Teal)
            .Plain.Line("M.06 .04 Q.12 .03 .11 -.01 Q.1 -.04 .05 -.03", Teal, 0.02)
            .Line("M-.04 .1 q.02 .04 0 .07 M0 .1 q.02 .04 0 .07", Stone, 0.015));
        s.Cylinder(-0.1, 0.95, 0, 0.03, 0.3, Coal);
        s.Cylinder(-0.1, 0.95, 0.3, 0.17, 0.03, White);
        // The cup's foot is 0.07 below its origin at 0.4, which sets it on the table top at 0.3 +
        // 0.03.
        s.Facing(-0.1, 0.95, 0.4).Edged.Shape("M-.05 -.07 H.05 L.04 .04 H-.04Z", Coral);
        s.Facing(-0.4, 0.95, 0).Edged.Line("M-.08 0 V.32 M.08 0 V.18 M-.08 .18 H.1", Coal, 0.03);
    }

    private static void Bakery(Sketch s)
    {
        Shop(s, Cream, Clay, Orange, sign => sign.Edged.Oval(0, 0, 0.3, 0.13, Sun)
            .Shape("M-.17 -.02 C-.2 .08 -.08 .1 0 .04 C.08 .1 .2 .08 .17 -.02 C.1 -.09 -.1 -.09 -.17 -.02Z", Walnut)
            .Plain.Line("M-.08 .01 v.04 M0 .0 v.04 M.08 .01 v.04", Birch, 0.02));
        s.Box(-0.45, -0.3, 1.35, 0.2, 0.2, 0.45, Stone);
        // Cloud merges the discs into one shape before painting, so the translucent smoke does not
        // grow denser where they overlap.
        s.Facing(-0.45, -0.3, 1.85).Cloud(White.Faded(0.8), (0, 0, 0.07), (0.08, 0.1, 0.09), (0.02, 0.22, 0.1));
    }

    /// <summary>
    /// Walls centres its box on the origin, so the nave at x = -0.25 and the tower at 0.62 are
    /// built directly, over one shadow wide enough for both.
    /// </summary>
    private static void Church(Sketch s)
    {
        s.Shadow(new Ring(0.1, 0.08, 0, 2.1, 1.3, 0.25), 0.25);
        var nave = s.Box(-0.25, 0, 0, 1.3, 0.9, 1, Sand);
        foreach (double u in (double[])[-0.7, -0.25, 0.2])
            nave.Front.Edged.Shape($"M{u - 0.09} .4 V.7 A.09 .09 0 0 0 {u + 0.09} .7 V.4Z", Denim.Mix(Plum, 0.3));
        // Gable also builds around the origin, so the sketch is moved to the nave's centre first.
        Gable(s.At(-0.25, 0), 1.3, 0.9, 1, 0.55, Slate);
        var tower = s.Box(0.62, 0, 0, 0.55, 0.55, 1.7, Sand);
        Door(tower.Front, 0.62, 0.26, 0.55, Walnut);
        tower.Front.Edged.Disc(0.62, 1.3, 0.12, White).Plain.Disc(0.62, 1.3, 0.08, Sky);
        tower.Side.Edged.Shape("M-.08 1.1 V1.38 A.08 .08 0 0 0 .08 1.38 V1.1Z", Coal);
        s.Solid(new Ring(0.62, 0, 1.7, 0.62, 0.62, 0.03), new Ring(0.62, 0, 2.7, 0.04, 0.04, 0.02), Slate);
        s.Facing(0.62, 0, 2.7).Edged.Line(0, 0, 0, 0.3, Brass, 0.05).Line(-0.1, 0.2, 0.1, 0.2, Brass, 0.05);
    }

    private static void ClockTower(Sketch s)
    {
        s.Shadow(new Ring(0.08, 0.08, 0, 1.1, 1.1, 0.2), 0.25);
        var bottom = s.Box(0, 0, 0, 0.85, 0.85, 0.3, Stone);
        bottom.Top.Rect(0, 0, 0.7, 0.7, Stone.Lighter(0.05));
        var shaft = s.Box(0, 0, 0.3, 0.7, 0.7, 1.9, Clay);
        // The door is measured from the ground but the shaft begins at 0.3, so the base's height
        // is added to leave 0.5 of door above it.
        Door(shaft.Front, 0, 0.24, 0.5 + 0.3, Cocoa);
        // The shaft is square, so one set of positions, including the 0.7 wide band, fits both
        // faces.
        foreach (var face in (Decal[])[shaft.Front, shaft.Side])
        {
            face.Edged.Disc(0, 1.8, 0.25, White).Plain.Hoop(0, 1.8, 0.2, Ink.Faded(0.3), 0.015)
                .Line(0, 1.8, 0, 1.95, Ink, 0.035).Line(0, 1.8, 0.1, 1.78, Ink, 0.035);
            face.Rect(0, 1.38, 0.7, 0.05, Cream, 0);
        }

        s.Box(0, 0, 2.2, 0.82, 0.82, 0.08, Cream);
        s.Solid(new Ring(0, 0, 2.28, 0.82, 0.82, 0.03), new Ring(0, 0, 2.9, 0.04, 0.04, 0.02), Teal);
        s.Ball(0, 0, 2.95, 0.06, Brass);
    }

    private static void Barn(Sketch s)
    {
        var body = Walls(s, 1.6, 1.2, 0.95, Cherry);
        body.Front.Edged.Rect(0, 0.36, 0.62, 0.72, Cherry.Darker(0.15)).Plain
            .Line(-0.3, 0.01, 0.3, 0.71, White, 0.05).Line(-0.3, 0.71, 0.3, 0.01, White, 0.05)
            .Line(0, 0.01, 0, 0.72, White, 0.04);
        body.Front.Plain.Rect(0, 0.73, 0.7, 0.05, White, 0);
        Window(body.Side, 0, 0.55, 0.28, 0.24);
        Gable(s, 1.6, 1.2, 0.95, 0.7, Coal.Mix(Slate, 0.5));
        s.Front(0.62).Edged.Shape("M-.14 1.1 h.28 v.18 h-.28Z", White).Plain.Rect(0, 1.19, 0.2, 0.12, Walnut);
        s.Cylinder(1.05, 0.1, 0, 0.2, 1.1, Steel).Within(() => s.Band(1.05, 0.1, 0.5, 0.2, 0.05, Slate));
        // Each pair is a radius and a height above 1.1. The first radius overhangs the 0.2 silo
        // slightly, and the final zero closes the cap at 1.3.
        s.Lathe(1.05, 0.1, 1.1, Steel, (0.22, 0), (0.15, 0.12), (0, 0.2));
    }

    private static void Windmill(Sketch s)
    {
        s.Shadow(new Ring(0.05, 0.05, 0, 1.2, 1.2, 0.6), 0.25);
        // The tower narrows from 0.55 to 0.35, so at the band's height of 0.9 its radius is about
        // 0.45. The band's 0.48 has to be revised if the taper changes.
        var tower = s.Cylinder(0, 0, 0, 0.55, 1.75, White, top: 0.35);
        tower.Within(() => s.Band(0, 0, 0.9, 0.48, 0.06, Walnut));
        s.Front(0.5).Edged.Shape("M.02 0 V.35 A.12 .12 0 0 0 .26 .35 V0Z", Walnut);
        s.Front(0.44).Edged.Rect(0.1, 1.25, 0.14, 0.18, Sky);
        s.Lathe(0, 0, 1.7, Coral, (0.42, 0), (0.36, 0.18), (0.2, 0.36), (0, 0.45));
    }

    /// <summary>
    /// Drawn around the sketch's own origin, because the part's pivot decides where the sails sit
    /// on the mill. One arm is repeated four times, and the hub comes last to cover the joints.
    /// </summary>
    private static void Sails(Sketch s) => s.Facing().Edged.Around(4, arm => arm.Line(0, 0, 0, 1.05, Walnut, 0.05)
        .Rect(0.1, 0.65, 0.18, 0.72, Cream).Plain.Line("M.02 .35 H.18 M.02 .6 H.18 M.02 .85 H.18", Birch, 0.015))
        .Disc(0, 0, 0.09, Walnut);

    private static void Lighthouse(Sketch s)
    {
        s.Shadow(new Ring(0.05, 0.05, 0, 1.1, 1.1, 0.55), 0.25);
        s.Cylinder(0, 0, 0, 0.55, 0.2, Stone);
        // Each band needs a lower and an upper radius that follow the taper from 0.42 to 0.28 over
        // 2.2. At 0.6 the tower measures 0.42 - 0.14 * 0.4 / 2.2, about 0.39, and at 0.95 about
        // 0.37, hence 0.4 and 0.37.
        s.Cylinder(0, 0, 0.2, 0.42, 2.2, White, top: 0.28)
            .Within(() => { s.Band(0, 0, 0.6, 0.4, 0.35, Cherry, 0.37); s.Band(0, 0, 1.4, 0.35, 0.35, Cherry, 0.32); });
        s.Front(0.4).Edged.Shape("M-.1 .2 V.5 A.1 .1 0 0 0 .1 .5 V.2Z", Navy);
        // From here each piece starts where the one below ends: 2.4, then 2.46, then 2.76.
        // Changing one height means shifting all that stands above it.
        s.Cylinder(0, 0, 2.4, 0.4, 0.06, Coal);
        s.Cylinder(0, 0, 2.46, 0.22, 0.3, Sun.Lighter(0.1));
        s.Facing(0, 0, 2.46).Plain.Line("M-.14 0 V.3 M0 0 V.3 M.14 0 V.3", Coal, 0.025);
        s.Lathe(0, 0, 2.76, Cherry, (0.3, 0), (0.2, 0.12), (0, 0.26));
        s.Ball(0, 0, 3.05, 0.05, Brass);
    }

    private static void Boathouse(Sketch s)
    {
        var body = Walls(s, 1.5, 1.1, 0.8, Teal.Mix(White, 0.25));
        body.Front.Line("M-.74 .2 H.74 M-.74 .4 H.74 M-.74 .6 H.74", Teal.Darker(0.1), 0.02);
        body.Side.Edged.Rect(0, 0.33, 0.7, 0.64, Navy).Plain.Line("M-.3 .05 V.62 M-.1 .05 V.62 M.1 .05 V.62 M.3 .05 V.62", Navy.Lighter(0.1), 0.03);
        Window(body.Front, -0.35, 0.45);
        // Three hoops share one radius: the first carries the outline, the red one covers its
        // white, and a thin white line runs along the middle.
        s.Front(0.56).Edged.Hoop(0.3, 0.45, 0.13, White, 0.06).Plain.Hoop(0.3, 0.45, 0.13, Cherry, 0.06).Hoop(0.3, 0.45, 0.13, White, 0.02);
        Gable(s, 1.5, 1.1, 0.8, 0.5, Sand);
    }
}
