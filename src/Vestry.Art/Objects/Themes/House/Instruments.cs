/*
 * Models musical instruments with their stands and prizes. A method declares the size, then adds
 * what stands at the back before what stands in front, and supports before what they carry.
 * Instruments with a complex outline are drawn on a single plane, where Thick, Edged and Plump
 * change how the next shapes look and Plain returns to flat drawing. Parts that repeat within one
 * model are local functions, which capture the model and its colour.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.House;

public static class Instruments
{
    public static void Piano(Model m)
    {
        m.Stands(2.8, 1.4, 2.3);
        var wood = m.Colour(Walnut);
        // The body's front lies at y 0.08, from -0.3 + 0.38. The sheet music at 0.12, the pedals
        // and the keyboard are then added in front of it.
        m.Box(0, -0.3, 0, 2.7, 0.76, 2.2, wood).Front.Panel(0, 1.78, 2.3, 0.6, wood.Lighter(0.04))
            .Panel(0, 0.55, 2.3, 0.7, wood.Darker(0.06));
        m.Front(0.12)
            .Both(half => half.Panel(0.2, 1.7, 0.4, 0.52, White).Line("M.08 1.82 h.24 M.08 1.7 h.24 M.08 1.58 h.24", Slate));
        for (int pedal = -1; pedal <= 1; pedal++)
            m.Box(pedal * 0.22, 0.2, 0.08, 0.1, 0.28, 0.05, Brass);
        // The columns end at 1.1, 0.05 inside the keyboard that starts at 1.05, and so must come
        // before it.
        m.Cylinder(-1.22, 0.55, 0, 0.07, 1.1, wood, top: 0.11);
        m.Cylinder(1.22, 0.55, 0, 0.07, 1.1, wood, top: 0.11);
        // The white keys are one plate, divided by 14 lines. Each cell stands for a gap between
        // two keys, and black keys sit on gaps 0, 1, 3, 4 and 5 of every seven, giving groups of
        // two and three. The brackets in the pattern matter: without them, 'not 2 or 6' would let
        // 6 through.
        m.Box(0, 0.38, 1.05, 2.7, 0.62, 0.22, wood).Top.Rect(0, 0.42, 2.44, 0.5, White)
            .Grid(0, 0.42, 14, 1, 0.165, 0, (key, i, _) =>
        {
            key.Line(0, -0.24, 0, 0.24, Stone, 0.015);
            if (i % 7 is not (2 or 6))
                key.Rect(0, -0.1, 0.095, 0.3, Coal, 0.01);
        });
        m.Surface(m.Box(0, -0.28, 2.2, 2.8, 0.84, 0.1, wood));
    }

    public static void DrumKit(Model m)
    {
        m.Stands(2.3, 1.4, 2);
        var shell = m.Colour(Cherry);
        // Draws a pole up to the given height with its feet. It is called before the cymbal or
        // drum at the same x and y, which then hides the pole's top.
        void Stand(double x, double y, double height) => m.Facing(x, y).Edged.Line(0, 0.25, 0, height, Steel, 0.06)
            .Line("M-.22 -.03 L0 .3 L.22 -.03", Steel, 0.05);
        // Builds one drum as shell, metal band and skin. The skin repeats x and y because a Top is
        // drawn in the model's coordinates, and it is 0.03 smaller than the shell to leave a rim.
        void Drum(double x, double y, double z, double radius) => m.Cylinder(x, y, z, radius, 0.34, shell)
            .Within(() => m.Band(x, y, z, radius, 0.05, Steel)).Top.Edged.Disc(x, y, radius - 0.03, White);
        Stand(-0.9, 0.1, 1.8);
        m.Cylinder(-0.9, 0.1, 1.8, 0.42, 0.1, Sun, top: 0.06);
        Stand(0.85, -0.15, 0.9);
        // Radius and centre height are both 0.58, so the bass drum rests on the floor and reaches
        // 1.16, where the two small drums start at 1.15.
        m.Front(0.6).Thick(0.75).Disc(-0.1, 0.58, 0.58, shell).Plain.Edged.Disc(-0.1, 0.58, 0.49, Cream)
            .Star(-0.1, 0.58, 0.27, Sun);
        Drum(-0.38, 0.1, 1.15, 0.25);
        Drum(0.2, 0.1, 1.15, 0.25);
        Drum(0.85, -0.15, 0.75, 0.33);
    }

    public static void Cello(Model m)
    {
        m.Stands(1.1, 0.6, 2.7);
        // The whole cello is drawn on this one leaning plane, so its parts keep their places when
        // the tilt changes.
        var face = m.At(0, 0.2, 0.2).TiltedToY(-8).Front();
        // Order matters along the chain: the spike goes under the body, the pegs under the neck
        // that covers their inner ends, and the bridge over the strings. The neck gets its own
        // smaller thickness of 0.06 after the body's 0.24.
        face.Edged.Line(0, -0.2, 0, 0.1, Steel, 0.05).Thick(0.24)
            .Shape("M0 0 C.65 0 .62 .5 .44 .68 C.24 .7 .24 .98 .4 1.02 C.5 1.3 .3 1.5 0 1.5 C-.3 1.5 -.5 1.3 -.4 1.02 " +
                "C-.24 .98 -.24 .7 -.44 .68 C-.62 .5 -.65 0 0 0Z", m.Colour(Clay))
            .Plain.Both(half => half.Line("M.14 .88 C.26 .9 .14 .5 .28 .52", Ink, 0.03)
                .Edged.Line(0, 2.28, 0.16, 2.28, Cocoa, 0.06))
            .Shape("M0 .1 L.09 .45 H-.09Z", Coal).Thick(0.06).Rect(0, 1.65, 0.14, 1.4, Coal).Disc(0, 2.44, 0.11, Walnut)
            .Plain.Line("M-.035 .45 V2.3 M.035 .45 V2.3", Cream, 0.012).Rect(0, 0.66, 0.22, 0.04, Cream);
    }

    public static void Trumpet(Model m)
    {
        m.Hangs(1.5, 0.2, 0.7);
        // The looped tube and valves come first, so the main pipe crosses over them. The bell's
        // oval is centred at 0.08 with half height 0.3, which matches the pipe's end from -0.22 to
        // 0.38.
        m.Front(0.12).Edged.Line("M-.3 .08 C-.6 .08 -.6 -.24 -.3 -.24 H.1 C.38 -.24 .38 .08 .1 .08", Brass, 0.09)
            .Line("M-.22 -.24 V.24 M-.08 -.24 V.24 M.06 -.24 V.24", Sun, 0.08).Plump
            .Shape("M-.75 .16 L-.65 .12 H.25 Q.58 .14 .7 .38 V-.22 Q.58 .02 .25 .03 H-.65 L-.75 0Z", Sun)
            .Oval(0.7, 0.08, 0.07, 0.3, Brass);
    }

    public static void Metronome(Model m)
    {
        m.Stands(0.55, 0.4, 0.85);
        // The weight lies exactly on the rod: at height 0.64 the line from 0, 0.2 to -0.3, 0.8 has
        // reached x -0.22.
        m.Front(0.2).Thick(0.36).Shape("M-.28 0 L-.1 .78 H.1 L.28 0Z", m.Colour(Teal))
            .Plain.Shape("M-.16 .2 L-.05 .7 H.05 L.16 .2Z", Cream)
            .Edged.Line(0, 0.2, -0.3, 0.8, Steel, 0.05).Disc(-0.22, 0.64, 0.07, Brass);
    }

    public static void MusicStand(Model m)
    {
        m.StandsRound(0.4, 2.1);
        var metal = m.Colour(Slate);
        m.Facing().Edged.Line("M-.4 -.02 L0 .4 L.4 -.02 M0 -.2 V1.5", metal, 0.07);
        // The rack's lower edge lies on the tilted plane's origin, so it leans from that edge. Two
        // pages 0.46 wide at a pitch of 0.46 meet in the middle.
        m.At(0, 0.15, 1.35).TiltedToY(-15).Front().Thick(0.04).Rect(0, 0.35, 1.1, 0.7, metal).Plain
            .Grid(0, 0.42, 2, 1, 0.46, 0, (page, _, _) => page.Panel(0, 0, 0.46, 0.68, White).Note(-0.04, -0.14, 0.36, Ink));
    }

    public static void Microphone(Model m)
    {
        m.StandsRound(0.32, 2.1);
        m.Cylinder(0, 0, 0, 0.32, 0.1, Slate, top: 0.24);
        m.Rod(0.08, Steel, (0, 0, 0.1), (0, 0, 1.7));
        // Moves the origin to the top of the pole at 1.7, so that the microphone turns about the
        // point where it is held.
        m.Facing().At(0, 1.7, 40).Plump.Shape("M-.05 -.22 H.05 L.09 .25 H-.09Z", Coal).Disc(0, 0.36, 0.18, m.Colour(Coral))
            .Plain.Line("M-.16 .33 h.32 M-.12 .43 h.24", White.Faded(0.6));
    }

    public static void Amplifier(Model m)
    {
        m.Stands(1.2, 0.8, 1.15);
        m.Surface(m.Box(0, 0, 0, 1.2, 0.8, 1.15, m.Colour(Orange), 0.08)).Front.Panel(0, 0.46, 1, 0.72, Sand)
            .Disc(0, 0.46, 0.3, Coal).Hoop(0, 0.46, 0.2, Slate).Disc(0, 0.46, 0.09, Steel).Panel(0, 0.98, 1, 0.18, Coal)
            .Grid(0, 0.98, 4, 1, 0.22, 0, (dial, _, _) => dial.Disc(0, 0, 0.05, Cream));
    }

    public static void Gramophone(Model m)
    {
        m.Stands(0.8, 0.8, 1.5);
        m.Box(0, 0, 0, 0.8, 0.8, 0.3, m.Colour(Walnut)).Front.Panel(0, 0.15, 0.4, 0.12, Brass);
        m.Cylinder(0, 0, 0.3, 0.33, 0.03, Coal).Top.Disc(0, 0, 0.11, Coral);
        // Stretched narrows the round mouth that follows. The inner discs shift to 0.08 and 0.14
        // as they shrink, which makes the horn look deep.
        m.Facing().Plump.Shape("M.36 .35 C.62 .7 .35 .95 -.05 1.45 L-.35 .78 C.1 .85 .42 .75 .27 .38Z", Brass)
            .At(-0.2, 1.12, -24).Stretched(0.68).Disc(0, 0, 0.46, Sun).Plain.Disc(0, 0, 0.38, Brass.Darker())
            .Disc(0.08, 0, 0.24, Walnut).Disc(0.14, 0, 0.12, Cocoa);
    }

    public static void GoldRecord(Model m)
    {
        m.Hangs(0.9, 0.06, 1.1);
        m.Front(0.06).Thick(0.06).Rect(0, 0, 0.9, 1.1, White).Plain.Rect(0, 0, 0.76, 0.96, m.Colour(Navy)).Disc(0, 0.1, 0.31, Sun)
            .Hoop(0, 0.1, 0.22, Brass).Disc(0, 0.1, 0.1, Cherry).Rect(0, -0.35, 0.4, 0.1, Cream);
    }

    public static void Trophy(Model m)
    {
        m.StandsRound(0.28, 0.95);
        m.Box(0, 0, 0, 0.42, 0.42, 0.16, Cocoa);
        // The handles go in before the cup, which then covers whatever of them reaches behind it.
        m.Facing().Edged.Both(half => half.Line("M.28 .8 C.55 .85 .48 .5 .18 .48", Brass, 0.06));
        // Profile heights count from the base's top at 0.16, so the rim is at 0.86.
        m.Lathe(0, 0, 0.16, m.Colour(Sun), (0.15, 0), (0.05, 0.1), (0.06, 0.22), (0.21, 0.4), (0.26, 0.7)).Hollow(0.03);
        m.Facing().Star(0, 0.54, 0.09, White);
    }
}
