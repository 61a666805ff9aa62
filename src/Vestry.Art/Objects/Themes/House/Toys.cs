/*
 * Draws toys, from a rocking horse to a skateboard, one method to each. A method states the toy's
 * size, asks the Model for the colours it uses and then adds parts, mostly from back to front,
 * because a later part hides what it overlaps. Where a toy repeats a part, a loop or grid works
 * out its place from the index. Nothing is shared between the methods.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.House;

public static class Toys
{
    public static void RockingHorse(Model m)
    {
        m.Stands(2, 0.7, 1.9);
        var (coat, saddle) = m.Colours(Cream, Coral);
        // One outline serves the far and the near rocker, so that the two always match.
        const string Rocker = "M-1 .35 Q0 -.35 1 .35 L.95 .48 Q0 -.05 -.95 .48Z";

        // The far rocker and legs are in shade, so that the near ones read in front of them.
        m.Front(-0.22).Edged.Line("M-.35 .85 L-.52 .22 M.35 .85 L.52 .22", coat.Darker(0.2), 0.15)
            .Thick(0.08).Shape(Rocker, saddle.Darker(0.18));
        // The bars join the rockers, whose planes are at y = -0.22 and 0.3. At x = 0.82 the rocker
        // runs from about 0.24 to 0.41 high, so a bar at 0.38 ends on the wood.
        foreach (double x in (double[])[-0.82, 0.82])
            m.Rod(0.07, Walnut, (x, -0.22, 0.38), (x, 0.3, 0.38));
        m.Front().Plump.Shape("M-.55 1.1 C-1.05 1.3 -1.05 .75 -.88 .55 Q-.78 .9 -.55 .95Z", Cocoa);
        // The outline is one path cut into two strings; the space that ends the first keeps the
        // number there apart from the next command.
        m.Front(0.17).Plump.Thick(0.16).Shape("M-.4 .7 C-.75 .75 -.72 1.2 -.35 1.2 H.1 C.22 1.38 .28 1.6 .36 1.78 L.4 1.98 " +
                "L.52 1.86 C.7 1.82 .86 1.68 .98 1.5 C1.06 1.36 .98 1.24 .86 1.26 C.74 1.28 .66 1.32 .6 1.28 C.64 1 .56 .7 .35 .7Z",
                coat)
            .Plain.Shape("M.8 1.27 C.9 1.24 1.04 1.3 .98 1.5 C.93 1.58 .86 1.6 .8 1.56Z", coat.Darker(0.12))
            .Disc(-0.5, 0.95, 0.05, coat.Darker(0.08)).Disc(0.38, 0.95, 0.06, coat.Darker(0.08))
            .Disc(0.46, 1.2, 0.04, coat.Darker(0.08))
            .Disc(0.92, 1.43, 0.03, Ink).Disc(0.62, 1.64, 0.05, Ink).Disc(0.63, 1.66, 0.018, White)
            .Line("M.86 1.56 L.8 1.28 M.82 1.42 C.6 1.36 .35 1.25 .12 1.2", Cherry, 0.045)
            .Edged.Cloud(Cocoa, (0.14, 1.3, 0.1), (0.2, 1.5, 0.11), (0.3, 1.7, 0.11), (0.42, 1.88, 0.09));
        m.Front(0.19).Plump.Shape("M-.44 1.3 Q-.14 1.16 .16 1.3 Q.22 1.1 .14 .92 Q-.15 .86 -.42 .92 Q-.5 1.1 -.44 1.3Z", saddle)
            .Plain.Line("M-.4 .99 Q-.14 .93 .15 .99", White, 0.035).Line(-0.12, 0.9, -0.12, 0.68, Cocoa, 0.035)
            .Edged.Rect(-0.12, 0.64, 0.12, 0.06, Brass, 0.02);
        m.Rod(0.06, Brass, (0.3, 0.02, 1.5), (0.3, 0.42, 1.5));
        // The near legs and rocker come after the body and handle, to stand in front of them. The
        // rocker is last of all, so it overlaps the hooves.
        m.Front(0.3).Edged.Line("M-.35 .85 L-.52 .22 M.35 .85 L.52 .22", coat, 0.16)
            .Disc(-0.52, 0.24, 0.06, Cocoa).Disc(0.52, 0.24, 0.06, Cocoa)
            .Thick(0.08).Shape(Rocker, saddle);
    }

    public static void StackingRings(Model m)
    {
        m.StandsRound(0.36, 0.95);
        SKColor[] rings = [Denim, Leaf, Sun, Coral];
        // The corner radius is half the width at every step, 0.36 of 0.72 and then 0.295 of 0.59,
        // which keeps the rings round. They rise by 0.18 but are 0.2 high, so each sinks 0.02 into
        // the one below.
        for (int ring = 0; ring < rings.Length; ring++)
            m.Cushion(0, 0, ring * 0.18, 0.72 - ring * 0.13, 0.72 - ring * 0.13, 0.2, rings[ring], 0.36 - ring * 0.065);
        m.Ball(0, 0, 0.84, 0.13, Plum);
    }

    public static void ToyBlock(Model m)
    {
        m.Stands(0.62, 0.62, 0.58);
        var paint = m.Colour(Coral);
        var block = m.Surface(m.Box(0, 0, 0, 0.62, 0.62, 0.58, paint));
        // Drawings on a face use the model's own heights, so 0.29 is the middle of the 0.58 block.
        block.Front.Rect(0, 0.29, 0.46, 0.44, Cream).Line("M-.12 .15 L0 .44 L.12 .15 M-.07 .24 H.07", paint.Darker(), 0.06);
        block.Side.Rect(0, 0.29, 0.46, 0.44, Cream).Star(0, 0.28, 0.17, paint.Darker());
        block.Top.Rect(0, 0, 0.46, 0.46, Cream).Disc(0, 0, 0.13, paint);
    }

    public static void ToyTrain(Model m)
    {
        m.Stands(1.2, 0.55, 0.9);
        var (cab, boiler) = m.Colours(Cherry, Teal);
        m.Box(0, 0, 0.14, 1.2, 0.46, 0.12, Sun);
        m.Box(-0.35, 0, 0.26, 0.46, 0.44, 0.52, cab).Front.Panel(-0.35, 0.6, 0.26, 0.22, Ice);
        m.Box(-0.35, 0, 0.78, 0.58, 0.54, 0.09, Navy);
        // The boiler is a disc drawn out backwards from x = 0.55 by 0.66, to -0.11, where it meets
        // the cab's front end at -0.12.
        m.Side(0.55).Thick(0.66).Disc(0, 0.45, 0.21, boiler).Plain.Knob(0, 0.45, Butter, 0.09);
        m.Cylinder(0.33, 0, 0.63, 0.07, 0.27, Navy, top: 0.13).Hollow(0.03);
        // Centre height and radius are both 0.16, so the wheels just touch the ground.
        m.Front(0.29).Grid(0, 0.16, 3, 1, 0.38, 0,
            (wheel, _, _) => wheel.Thick(0.05).Disc(0, 0, 0.16, Navy).Plain.Disc(0, 0, 0.06, Cream));
    }

    public static void ToyRobot(Model m)
    {
        m.Stands(0.7, 0.4, 1.2);
        var tin = m.Colour(Steel);
        // This arm starts inside the body, at -0.22 of a half width of 0.27, and is drawn first so
        // that the body hides the shoulder. The other arm starts outside, at 0.3, and is drawn
        // after.
        m.Rod(0.11, Coral, (-0.22, 0, 0.62), (-0.42, 0, 0.62), (-0.45, 0, 0.88));
        m.Box(-0.14, 0.03, 0, 0.2, 0.32, 0.28, Denim);
        m.Box(0.14, 0.03, 0, 0.2, 0.32, 0.28, Denim);
        m.Box(0, 0, 0.26, 0.54, 0.36, 0.44, tin).Front.Panel(0, 0.48, 0.36, 0.26, Sun).Heart(0, 0.48, 0.09, Cherry);
        m.Box(0, 0, 0.73, 0.46, 0.34, 0.32, tin).Front.Line(-0.08, 0.8, 0.08, 0.8, Ink)
            .Both(half => half.Knob(0.11, 0.93, White, 0.07).Disc(0.11, 0.93, 0.03, Ink));
        m.Rod(0.11, Coral, (0.3, 0, 0.62), (0.42, 0, 0.52), (0.42, 0.1, 0.32));
        m.Rod(0.04, Slate, (0, 0, 1.05), (0, 0, 1.22));
        m.Ball(0, 0, 1.26, 0.07, Cherry);
    }

    public static void ToyRocket(Model m)
    {
        m.StandsRound(0.32, 1.3);
        var trim = m.Colour(Cherry);
        const string Fin = "M.15 .62 Q.38 .42 .36 0 L.15 .16Z";

        // The fins on the far side first, then the hull between them, then the near ones.
        m.Front(0).Thick(0.05).Mirrored.Shape(Fin, trim);
        m.Side(0).Thick(0.05).Mirrored.Shape(Fin, trim);
        m.Cylinder(0, 0, 0, 0.1, 0.1, Slate, top: 0.14);
        // Each pair is a radius and a height above the base. The hull ends at 0.08 + 0.86 = 0.94
        // and the nose starts at 0.92, slightly wider, so the seam is covered.
        m.Lathe(0, 0, 0.08, White, (0.13, 0), (0.2, 0.14), (0.22, 0.45), (0.19, 0.72), (0.155, 0.86));
        m.Band(0, 0, 0.36, 0.222, 0.07, trim);
        m.Lathe(0, 0, 0.92, trim, (0.16, 0), (0.13, 0.15), (0.07, 0.29), (0.01, 0.38));
        // An offset of 0.155 along both axes is 0.22 from the centre line, just outside the hull,
        // so the porthole lies on the corner between front and side.
        m.Facing(0.155, 0.155, 0.68).Edged.Disc(0, 0, 0.1, Brass).Plain.Disc(0, 0, 0.065, Sky).Gleam(0, 0, 0.1);
        m.Front(0).Thick(0.05).Shape(Fin, trim);
        m.Side(0).Thick(0.05).Shape(Fin, trim);
    }

    public static void PlayBall(Model m)
    {
        m.StandsRound(0.34, 0.8);
        m.Ball(0, 0, 0.38, 0.41, m.Colour(Coral));
        // A square of 0.8 with corners of 0.4 is a circle, just inside the ball's radius of 0.41.
        // The stripe runs out to 0.45 and relies on being cut off there.
        m.Facing(0, 0, 0.38).At(0, 0, 25).Within(0, 0, 0.8, 0.8, 0.4, skin => skin
            .Line("M-.45 .05 Q0 -.15 .45 .05", Cream, 0.3).Star(0, -0.05, 0.13, Denim));
    }

    public static void Xylophone(Model m)
    {
        m.Stands(1.2, 0.75, 0.25);
        m.Box(0, 0, 0, 1.2, 0.3, 0.12, Wood);
        SKColor[] bars = [Cherry, Orange, Sun, Leaf, Denim, Plum];
        // Bars go from x = -0.5 to 0.5 in steps of 0.2, with gaps of 0.04, and shrink from 0.78 to
        // 0.43. The dot repeats the bar's x because a face is drawn in the model's coordinates.
        for (int bar = 0; bar < bars.Length; bar++)
            m.Box(bar * 0.2 - 0.5, 0, 0.12, 0.16, 0.78 - bar * 0.07, 0.05, bars[bar])
                .Top.Disc(bar * 0.2 - 0.5, 0.1, 0.025, White);
        m.Rod(0.05, Birch, (0.55, -0.4, 0.25), (-0.05, -0.1, 0.3));
        m.Ball(-0.05, -0.1, 0.3, 0.09, White);
    }

    public static void PaperKite(Model m)
    {
        m.Hangs(1.1, 0.06, 1.6);
        var (first, second) = m.Colours(Coral, Sun);
        // The second path crosses itself on the middle line, so it fills two opposite quarters,
        // upper right and lower left, over the whole kite in the first colour. The bows sit on the
        // tail: column 0 turns by 50 degrees, column 1 by 80 and lies 0.14 lower.
        m.Front(0.05).Line("M0 -.3 Q-.1 -.7 .5 -.75", Cocoa).Edged.Shape("M0 .8 L.5 .38 L0 -.35 L-.5 .38Z", first)
            .Shape("M0 .8 L.5 .38 H-.5 L0 -.35Z", second)
            .Grid(0.24, -0.66, 2, 1, 0.36, 0, (bow, column, _) => bow.At(0, -0.14 * column + 0.06, 50 + column * 30)
                .Shape("M-.14 -.08 V.08 L.14 -.08 V.08Z", Teal));
    }

    public static void Skateboard(Model m)
    {
        m.Stands(1.5, 0.55, 0.3);
        // Each disc is 0.5 thick, running from y = 0.26 back to -0.24, so one disc does for the
        // wheels on both sides. The deck follows and covers their tops.
        m.Front(0.26)
            .Grid(0, 0.1, 2, 1, 0.85, 0, (wheel, _, _) => wheel.Thick(0.5).Disc(0, 0, 0.1, Sun).Plain.Disc(0, 0, 0.035, Ink));
        m.Box(0, 0, 0.22, 1.5, 0.46, 0.06, m.Colour(Plum), 0.23)
            .Top.Shape("M-.5 .08 L.05 -.14 V-.02 L.5 -.08 L-.05 .14 V.02Z", Sun);
    }
}
