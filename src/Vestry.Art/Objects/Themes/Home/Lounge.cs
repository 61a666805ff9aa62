/*
 * Draws living-room furniture, music and television pieces and a candle, one self-contained method
 * for each. Parts that lie behind are generally added before those in front, such as the record
 * player's lid before its deck. Leaning pieces first move the origin to their foot or hinge, tilt
 * it, and then draw as if upright.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.Objects.Themes.Home;

public static class Lounge
{
    public static void Sideboard(Model m)
    {
        m.Stands(2.2, 0.9, 1.1);
        var (left, right) = m.Colours(Sun, Coral);
        m.Legs(1.8, 0.55, 0.3, Wood, 0.06, splay: 0.04);
        // The doors are written out one by one instead of with Both because they take two
        // different colours; keep their positions mirrored by hand.
        m.Box(0, 0, 0.25, 2.14, 0.86, 0.77, Cream).Front
            .Panel(-0.68, 0.62, 0.6, 0.58, left).Knob(-0.5, 0.65, Cream).Panel(0.68, 0.62, 0.6, 0.58, right)
            .Knob(0.5, 0.65, Cream)
            .Drawer(0, 0.78, 0.62, 0.26, Birch).Drawer(0, 0.46, 0.62, 0.26, Birch);
        m.Surface(m.Box(0, 0, 1.01, 2.2, 0.9, 0.09, Wood));
    }

    public static void Radio(Model m)
    {
        m.Stands(0.9, 0.4, 0.65);
        var shell = m.Colour(Plum);
        m.Rod(0.035, Steel, (0.3, -0.08, 0.55), (0.42, -0.2, 1));
        m.Front(0.2).Thick(0.38).Rect(0, 0.3, 0.9, 0.58, shell, 0.13).Plain.Edged.Disc(-0.19, 0.3, 0.19, Cream)
            .Rect(0.22, 0.42, 0.3, 0.13, Butter).Knob(0.14, 0.2, Sun).Knob(0.31, 0.2, Sun)
            .Plain.Line(0.25, 0.38, 0.25, 0.46, Cherry)
            .Line("M-.3 .38 h.22 M-.33 .3 h.28 M-.3 .22 h.22", shell.Darker(), 0.025);
        m.Rod(0.06, Cocoa, (-0.25, 0, 0.6), (-0.2, 0, 0.73), (0.12, 0, 0.73), (0.17, 0, 0.6));
    }

    public static void Television(Model m)
    {
        m.Stands(1.8, 0.5, 1.35);
        m.Box(0, 0, 0, 0.8, 0.46, 0.06, Slate, 0.2);
        m.Box(0, -0.03, 0.05, 0.2, 0.1, 0.25, Slate);
        // The picture keeps the front view's coordinates inside the clip. Sky and sea are wider
        // than the 1.64 screen on purpose, since Within trims them. In the wave path, T reflects
        // the previous control point, so crests and troughs alternate.
        m.Front(0.07).Thick(0.12).Rect(0, 0.78, 1.8, 1.14, m.Colour(Coal.Lighter()), 0.09).Plain
            .Within(0, 0.8, 1.64, 0.94, 0.04, screen => screen.Rect(0, 0.8, 2, 1, Sky).Disc(0.5, 1.05, 0.12, Butter)
                .Shape("M-1 .6 Q-.75 .7 -.5 .6 T0 .6 T.5 .6 T1 .6 V0 H-1Z", Denim)
                .Shape("M-.5 .7 H.1 L0 .56 H-.4Z", Coral).Shape("M-.22 .73 V1.15 L.05 .73Z M-.26 .73 V1.02 L-.45 .73Z", White));
    }

    public static void RecordPlayer(Model m)
    {
        m.Stands(1, 0.8, 0.95);
        var shell = m.Colour(Coral);
        // The hinge is the deck's back edge: the deck is centred at y 0.02 and 0.76 deep, so it
        // ends at -0.36. Lid drawings then count up from there.
        m.At(0, -0.36, 0.22).TiltedToY(-8).Front().Thick(0.08).Rect(0, 0.37, 1, 0.74, shell, 0.08)
            .Plain.Rect(0, 0.37, 0.84, 0.58, Cream)
            .Line("M-.05 .25 V.53 L.15 .57 V.3", Ink, 0.03).Disc(-0.1, 0.25, 0.06, Ink).Disc(0.1, 0.3, 0.06, Ink);
        var deck = m.Box(0, 0.02, 0, 1, 0.76, 0.24, shell, 0.08);
        deck.Front.Knob(0.22, 0.12, Cream, 0.04).Knob(0.36, 0.12, Cream, 0.04).Rect(-0.18, 0.12, 0.44, 0.1, Cream);
        m.Cylinder(-0.1, 0.03, 0.24, 0.33, 0.03, Coal).Top.Hoop(-0.1, 0.03, 0.24, Slate, 0.012).Disc(-0.1, 0.03, 0.11, Sun);
        // The arm's tip at 0.14, 0.2 is about 0.29 from the platter's centre, inside its radius of
        // 0.33, so it rests on the record.
        m.Rod(0.05, Steel, (0.38, -0.22, 0.26), (0.38, -0.22, 0.36), (0.32, 0.12, 0.34), (0.14, 0.2, 0.31));
    }

    public static void Guitar(Model m)
    {
        m.Stands(0.95, 0.6, 2.3);
        var wood = m.Colour(Orange);
        m.Rod(0.06, Coal, (0, -0.3, 0.02), (0, -0.15, 1));
        m.Rod(0.06, Coal, (-0.32, 0.3, 0.02), (0, -0.1, 0.3), (0.38, 0.3, 0.02));
        // Body, neck and strings share this tilted plane, so the instrument leans back as one
        // piece.
        var face = m.At(0, 0.2, 0.12).TiltedToY(-9).Front();
        face.Thick(0.18)
            .Shape("M0 0 C.6 0 .55 .5 .34 .66 C.22 .78 .52 1.2 0 1.22 C-.52 1.2 -.22 .78 -.34 .66 C-.55 .5 -.6 0 0 0Z", wood);
        // The pegs are 0.28 wide and drawn before the 0.2 headstock, which leaves only their ends
        // showing. The strings come last, from the bridge at 0.33.
        face.Disc(0, 0.75, 0.17, Cream).Disc(0, 0.75, 0.135, Ink).Rect(0, 0.33, 0.32, 0.08, Cocoa)
            .Grid(0, 2.06, 1, 3, 0, 0.09, (pegs, _, _) => pegs.Edged.Line(-0.14, 0, 0.14, 0, Cream, 0.05))
            .Thick(0.05).Rect(0, 1.42, 0.14, 1.06, Cocoa).Rect(0, 2.06, 0.2, 0.32, Walnut, 0.05).Plain
            .Line("M-.04 .33 V2 M0 .33 V2.1 M.04 .33 V2", Cream, 0.01);
    }

    public static void Candle(Model m)
    {
        m.StandsRound(0.26, 0.85);
        var wax = m.Colour(Cream);
        // The handle's inner edge is at 0.36 - 0.09 = 0.27, the dish's top radius, so the two
        // touch.
        m.Facing().Edged.Hoop(0.36, 0.12, 0.09, Brass, 0.05);
        m.Cylinder(0, 0, 0, 0.22, 0.08, Brass, top: 0.27).Hollow(0.04, 0.03, Brass);
        m.Cylinder(0, 0, 0.05, 0.12, 0.5, wax);
        m.Facing(0, 0, 0.56).Line(0, 0, 0, 0.08, Ink).Edged.Shape("M0 .05 C-.16 .08 -.08 .24 0 .34 C.08 .24 .16 .08 0 .05Z", Sun)
            .Plain.Oval(0, 0.14, 0.03, 0.055, White);
    }
}
