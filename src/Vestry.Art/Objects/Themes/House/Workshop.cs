/*
 * Draws workshop furniture and tools, each method building one of them on its Model. Standing
 * pieces are mostly boxes, rods and thick outlines placed from far to near; the hanging ones are
 * layers on front planes. Later calls cover earlier ones, so moving a line can change what is
 * seen. The methods hold no state, and the measures that make parts meet are written out in each.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.House;

public static class Workshop
{
    public static void Workbench(Model m)
    {
        m.Stands(3.2, 1.3, 1.5);
        var paint = m.Colour(Denim);

        // A cupboard at one end, open legs at the other with timber on the stretcher, a thick top and a vice.
        m.Box(1.38, -0.5, 0, 0.2, 0.2, 1.32, paint);
        var cupboard = m.Box(-0.52, 0, 0, 1.9, 1.16, 1.32, paint);
        cupboard.Side.Panel(0, 0.66, 0.9, 1.1, paint.Lighter(0.05));
        m.Box(0.95, 0, 0.22, 1.0, 1.0, 0.08, paint.Darker(0.1));
        m.Box(0.95, -0.1, 0.3, 0.9, 0.22, 0.12, Birch).Front.Line(-0.3, 0.36, 0.3, 0.36, Birch.Darker(), 0.015);
        m.Box(0.95, 0.15, 0.3, 0.9, 0.3, 0.08, Wood);
        // This near leg waits until the shelf and timber are drawn, so that it stands in front of
        // them; its partner at the back comes first.
        m.Box(1.38, 0.5, 0, 0.2, 0.2, 1.32, paint);
        var top = m.Surface(m.Box(0, 0, 1.32, 3.2, 1.3, 0.18, Birch));
        // Sixteen blocks at a pitch of 0.2 fill the 3.2 front, and a width of 0.19 leaves a thin
        // line between them. Odd columns are darkened by 0.06 and even ones by 0, which gives the
        // striped edge.
        top.Front.Grid(0, 1.41, 16, 1, 0.2, 0, (block, column, _) => block.Rect(0, 0, 0.19, 0.15, Birch.Darker(column % 2 * 0.06), 0.01));
        top.Top.Line("M-1.55 -.22 h3.1 M-1.55 .22 h3.1", Birch.Darker(), 0.02).Line(-1.3, 0.5, -0.4, 0.5, Sun, 0.05)
            .Rect(0.5, 0.45, 0.32, 0.05, Coral, 0.02);
        // The opening's front is at 0.18 + 0.4 = 0.58, the cupboard's front face, and its top at
        // 1.17 stays below the worktop at 1.32.
        m.Niche("under", new Ring(-0.52, 0.18, 0.12, 1.7, 0.8), 1.05, paint.Lighter(0.15));
        m.Side(1.62).Line("M-.3 1.3 L-.3 1.2", Slate, 0.03).Edged
            .Polygon(Steel, (-0.42, 1.18), (-0.14, 1.18), (-0.2, 0.5), (-0.3, 0.46)).Rect(-0.28, 1.2, 0.24, 0.14, Cherry, 0.05)
            .Line(0.2, 1.3, 0.2, 0.72, Wood, 0.06).Rect(0.2, 1.12, 0.24, 0.1, Slate, 0.03);
        // The vice's back is at 0.76 - 0.1 = 0.66, just clear of the worktop's edge at 0.65.
        m.Box(1.0, 0.76, 1.0, 0.7, 0.2, 0.42, Slate).Front.Rect(1.0, 1.36, 0.66, 0.06, Coal, 0.01).Knob(1.0, 1.16, Steel, 0.07);
        m.Rod(0.05, Steel, (0.62, 0.9, 1.16), (1.38, 0.9, 1.16));
        m.Ball(0.62, 0.9, 1.16, 0.06, Cherry);
        m.Ball(1.38, 0.9, 1.16, 0.06, Cherry);
    }

    public static void ToolBoard(Model m)
    {
        m.Hangs(2, 0.1, 1.3);
        var board = m.Front(0.05);
        board.Thick(0.05).Rect(0, 0, 2, 1.3, m.Colour(Sand), 0.08);
        board.Grid(0, 0, 9, 6, 0.21, 0.21, (hole, _, _) => hole.Disc(0, 0, 0.02, Walnut));
        m.Front(0.1).Edged.Line(-0.68, -0.42, -0.68, 0.25, Steel, 0.11).Line("M-.78 .46 C-.9 .15 -.46 .15 -.58 .46", Steel, 0.1)
            .Line(-0.22, -0.45, -0.22, 0.1, Steel, 0.06).Rect(-0.22, 0.26, 0.16, 0.4, Sun, 0.07)
            .At(0.2, 0.15)
            .Both(half => half.Line("M0 0 Q.16 -.25 .1 -.55", Cherry, 0.09).Shape("M0 -.06 Q.18 .08 .02 .34Z", Steel))
            .At(0.38, -0.55).Shape("M0 0 H.3 V.1 H.1 V.85 H0Z", Teal);
    }

    public static void Handsaw(Model m)
    {
        m.Hangs(1.5, 0.08, 0.6);
        // Points run left to right along an edge that falls by 0.008 a step, and each odd one
        // drops a further 0.07 to make a tooth: (-0.75, -0.1), (-0.69, -0.178), (-0.63, -0.116).
        // An odd count ends on an upper point, (0.33, -0.244), from which the two corners added
        // below close the blade.
        var teeth = Enumerable.Range(0, 19).Select(i => (-0.75 + i * 0.06, -0.1 - i * 0.008 - i % 2 * 0.07));
        m.Front(0.06).Edged.Polygon(Steel, [.. teeth, (0.35, 0.25), (-0.75, 0.12)])
            .Line("M.32 .2 H.58 Q.74 0 .66 -.22 H.36 Q.42 0 .32 .2", m.Colour(Cherry), 0.15)
            .Plain.Disc(-0.64, 0.03, 0.035, Slate);
    }

    public static void ClawHammer(Model m)
    {
        m.Hangs(0.7, 0.1, 1.1);
        // The thickness is raised from 0.07 to 0.1 before the head, so that it stands out from the
        // handle, which it covers at the top.
        m.Front(0.1).Thick(0.07).Rect(0, -0.08, 0.13, 0.9, Wood).Rect(0, -0.35, 0.17, 0.4, m.Colour(Denim), 0.06).Thick(0.1)
            .Shape("M-.34 .26 V.52 H-.2 V.48 H.05 Q.32 .48 .4 .2 Q.25 .34 .1 .3 H-.2 V.26Z", Slate.Lighter(0.12));
    }

    public static void PowerDrill(Model m)
    {
        m.Stands(0.8, 0.36, 0.8);
        var shell = m.Colour(Sun);
        m.Rod(0.05, Steel, (-0.65, 0, 0.62), (-0.3, 0, 0.62));
        m.Box(0.1, 0, 0, 0.46, 0.34, 0.15, Coal);
        m.Front(0.08).Thick(0.16).Rect(-0.3, 0.62, 0.22, 0.16, Coal).Rect(0, 0.42, 0.1, 0.12, Cherry)
            .Rect(0.15, 0.33, 0.2, 0.38, shell);
        // Front at 0.12 with a thickness of 0.24 centres the body on y = 0, as 0.08 and 0.16 do
        // for the grip.
        m.Front(0.12).Thick(0.24).Rect(0.08, 0.63, 0.62, 0.3, shell, 0.1)
            .Plain.Line("M.14 .57 v.12 M.21 .57 v.12 M.28 .57 v.12", Coal);
    }

    public static void ToolCaddy(Model m)
    {
        m.Stands(1.1, 0.55, 0.75);
        var paint = m.Colour(Cherry);
        m.Box(0, 0, 0, 1.06, 0.52, 0.36, paint);
        // The lid starts at the tray's top, 0.36, slightly wider than the tray, and narrows
        // upwards. The latches span 0.25 to 0.43 to bridge that seam.
        m.Solid(new Ring(0, 0, 0.36, 1.1, 0.55), new Ring(0, 0, 0.54, 1.04, 0.36), paint);
        m.Front(0.28).Both(half => half.Panel(0.3, 0.34, 0.12, 0.18, Steel));
        m.Rod(0.08, Coal, (-0.24, 0, 0.55), (-0.2, 0, 0.76), (0.2, 0, 0.76), (0.24, 0, 0.55));
    }

    public static void NestingBox(Model m)
    {
        m.Stands(0.7, 0.6, 1);
        var (walls, roof) = m.Colours(Butter, Teal);
        m.Front(0.25).Thick(0.5).Shape("M-.25 0 L-.32 .6 L0 .9 L.32 .6 L.25 0Z", walls).Plain.Edged.Disc(0, 0.48, 0.13, Cocoa);
        m.Rod(0.06, Walnut, (0, 0.25, 0.22), (0, 0.45, 0.22));
        m.Front(0.32).Thick(0.62).Shape("M-.44 .5 L0 .9 L.44 .5 V.62 L0 1.02 L-.44 .62Z", roof);
    }

    public static void Sawhorse(Model m)
    {
        m.Stands(2.2, 0.9, 1.1);
        // Thickness runs back from the plane, so the trestles fill -0.77 to -0.65 and 0.63 to
        // 0.75; that is why the two x values aren't mirror images. Their tops at 1 reach into the
        // plank, which starts at 0.98.
        foreach (double x in (double[])[-0.65, 0.75])
            m.Side(x).Edged.Line(-0.3, 0.4, 0.3, 0.4, Wood, 0.1).Thick(0.12)
                .Shape("M-.45 0 L-.1 1 H.1 L.45 0 H.3 L0 .85 L-.3 0Z", Wood);
        m.Surface(m.Box(0, 0, 0.98, 2.2, 0.66, 0.12, Birch)).Top
            .Line("M-.9 -.12 H.2 M-.3 .14 H.9", Birch.Darker(), 0.02).Hoop(0.55, -0.08, 0.06, Birch.Darker());
    }
}
