/*
 * Draws the catalogue's animals, each a flat picture that faces the viewer above a soft shadow.
 * The list pairs keys with drawing methods and paints nothing itself: CityObject runs a method
 * when its sprite is first asked for. Animals that walk hand over a drawing on a Decal, from which
 * two views are made, while the others wrap theirs to take a whole Sketch. Both ways meet in
 * Stand. In the drawings x runs to the right, y runs up from the feet, and later shapes cover
 * earlier ones.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.City;

/// <summary>Animals in profile. Those that go about face right from the front and left from the back.</summary>
internal static class Animals
{
    public static CityPack Pack { get; } = new("animals", "Animals", CityKind.Animal,
    [
        Walker("animal_duck", Duck, IdleMotion.Bob),
        Walker("animal_swan", Swan, IdleMotion.Bob),
        Walker("animal_dog", Dog, IdleMotion.Step),
        Walker("animal_hen", Hen, IdleMotion.Step),
        new("animal_cat", Cat),
        new("animal_sheep", Sheep),
        new("animal_rabbit", Rabbit),
        new("animal_pigeon", Pigeon),
        new("animal_cow", Cow),
    ]);

    /// <summary>
    /// One drawing serves both views, since the back is the front mirrored. An animal that should
    /// look different from behind would need a second drawing, as the people in Folk have.
    /// </summary>
    private static CityObject Walker(string key, Action<Decal> draw, IdleMotion idle) =>
        new(key, s => Stand(s, draw, false), s => Stand(s, draw, true)) { Idle = idle };

    /// <summary>
    /// Lays the shadow first so that the animal covers it. The shadow has one size for all, from
    /// hen to cow, so a much larger animal would outgrow it.
    /// </summary>
    private static void Stand(Sketch s, Action<Decal> draw, bool back)
    {
        s.Shadow(new Ring(0, 0, 0, 0.6, 0.4, 0.2), 0.22);
        var d = s.Facing().Edged;
        draw(back ? d.Mirrored : d);
    }

    /// <summary>
    /// Turns a drawing on a decal into the drawing on a sketch that CityObject takes. With no back
    /// view passed, CityObject.Back stays null and the animal is no walker.
    /// </summary>
    private static Action<Sketch> Still(Action<Decal> draw) => s => Stand(s, draw, false);

    /// <summary>
    /// The tail comes first so that the body hides its root, and the paws last so that they lie
    /// over the body. Still makes a delegate that is called at once with s, which lets this method
    /// stand in the pack by its name.
    /// </summary>
    private static void Cat(Sketch s) => Still(d => d.Plump
        .Line("M-.2 .05 Q-.42 .1 -.36 .38", Orange.Darker(0.1), 0.06)
        .Shape("M-.22 .02 Q-.28 .36 -.06 .42 Q.1 .42 .14 .3 Q.2 .1 .12 .02Z", Orange)
        .Shape("M.06 .32 L.04 .5 L.12 .44 L.2 .52 L.22 .36 Q.24 .24 .12 .24 Q.02 .26 .06 .32Z", Orange)
        .Plain.Line("M-.12 .12 Q-.05 .2 -.02 .1 M-.14 .26 Q-.08 .3 -.05 .24", Orange.Darker(0.2), 0.02)
        .Disc(0.12, 0.38, 0.018, Ink).Disc(0.19, 0.38, 0.018, Ink).Oval(0.16, 0.33, 0.02, 0.012, Rose)
        .Oval(0.0, 0.04, 0.06, 0.03, White).Oval(0.1, 0.04, 0.05, 0.03, White))(s);

    /// <summary>
    /// The legs start at y 0.3, a little above the belly's edge, and come before the body, so that
    /// no gap shows where they join.
    /// </summary>
    private static void Dog(Decal d) => d
        .Line("M-.28 .42 Q-.38 .56 -.3 .62", Wood.Darker(0.1), 0.06)
        .Line("M-.2 .3 V.04 M-.08 .3 V.04 M.12 .3 V.04 M.22 .3 V.04", Wood.Darker(0.08), 0.07)
        .Plump.Shape("M-.3 .28 Q-.32 .48 -.1 .48 H.18 Q.28 .46 .26 .3 Q.2 .22 0 .24 Q-.28 .22 -.3 .28Z", Wood)
        .Shape("M.16 .42 Q.14 .66 .3 .68 Q.44 .66 .46 .54 L.48 .5 Q.46 .44 .38 .44 Q.3 .4 .16 .42Z", Wood)
        .Shape("M.2 .62 Q.14 .7 .16 .46 Q.24 .5 .26 .6Z", Cocoa)
        .Plain.Disc(0.47, 0.52, 0.025, Ink).Disc(0.34, 0.58, 0.02, Ink).Rect(0.0, 0.46, 0.3, 0.04, Cherry, 0.02);

    /// <summary>
    /// The oval of water goes down before the body. It belongs to the picture, so it shows wherever
    /// a map puts the bird.
    /// </summary>
    private static void Duck(Decal d) => d
        .Plain.Oval(0, 0.02, 0.3, 0.05, Sky.Faded(0.7))
        .Edged.Plump.Shape("M-.3 .2 Q-.34 .36 -.2 .34 Q.06 .36 .14 .26 Q.22 .08 0 .05 Q-.24 .04 -.3 .2Z", White)
        .Shape("M.06 .28 Q.04 .5 .16 .52 Q.28 .52 .27 .4 Q.26 .32 .14 .26Z", Pine)
        .Shape("M.25 .43 L.38 .4 L.26 .36Z", Orange)
        .Plain.Line("M.06 .3 Q.14 .27 .22 .32", White, 0.025).Disc(0.19, 0.45, 0.02, Ink)
        .Shape("M-.16 .24 Q0 .3 .06 .18 Q-.1 .14 -.16 .24Z", Stone);

    private static void Swan(Decal d) => d
        .Plain.Oval(0, 0.02, 0.4, 0.06, Sky.Faded(0.7))
        .Edged.Plump.Shape("M-.4 .26 Q-.36 .12 -.1 .06 Q.22 .04 .24 .18 Q.1 .3 -.05 .3 Q-.3 .42 -.4 .26Z", White)
        .Line("M.14 .2 Q.06 .5 .16 .64 Q.24 .72 .3 .62", White, 0.07)
        .Shape("M.28 .66 L.42 .58 L.3 .56Z", Orange)
        .Plain.Disc(0.26, 0.64, 0.016, Ink).Line("M-.25 .26 Q-.1 .2 .05 .22", Ice, 0.025);

    private static void Hen(Decal d) => d
        .Line("M-.02 .18 V.02 M.08 .18 V.02", Orange, 0.035)
        .Plump.Shape("M-.28 .42 Q-.34 .22 -.1 .16 Q.16 .12 .2 .3 L.22 .46 Q.18 .56 .1 .54 Q.02 .4 -.12 .4 Q-.2 .52 -.28 .42Z", Birch)
        .Shape("M.12 .56 Q.12 .62 .16 .64 Q.18 .6 .2 .64 Q.24 .6 .22 .54Z", Cherry)
        .Shape("M.22 .5 L.3 .47 L.22 .44Z", Orange).Plain.Disc(0.16, 0.5, 0.018, Ink)
        .Shape("M-.1 .3 Q.02 .36 .08 .26 Q-.04 .2 -.1 .3Z", Birch.Darker(0.1));

    /// <summary>
    /// The fleece is five overlapping puffs of x, y and radius. Its lower edge lies near y 0.15
    /// above the legs, which start at 0.2 and so reach up behind it.
    /// </summary>
    private static void Sheep(Sketch s) => Still(d => d
        .Line("M-.16 .2 V.03 M.16 .2 V.03", Coal, 0.06)
        .Plump.Cloud(White, (-0.18, 0.3, 0.13), (0, 0.34, 0.15), (0.16, 0.3, 0.13), (-0.06, 0.22, 0.12), (0.08, 0.22, 0.12))
        .Shape("M.2 .38 Q.2 .18 .33 .2 Q.42 .24 .38 .36 Q.32 .44 .2 .38Z", Coal)
        .Plain.Disc(0.33, 0.32, 0.018, White).Oval(0.22, 0.38, 0.05, 0.025, Coal))(s);

    private static void Rabbit(Sketch s) => Still(d => d.Plump
        .Shape("M-.2 .04 Q-.26 .3 -.04 .32 Q.14 .3 .14 .12 L.16 .04Z", Stone.Lighter(0.1))
        .Cloud(White, (-0.23, 0.14, 0.06))
        .Shape("M.04 .26 Q.0 .42 .12 .44 Q.24 .44 .24 .32 Q.22 .22 .1 .22Z", Stone.Lighter(0.1))
        .Shape("M.06 .4 Q-.02 .64 .04 .66 Q.12 .6 .12 .42Z", Stone.Lighter(0.1))
        .Plain.Shape("M.06 .44 Q.02 .6 .05 .62 Q.09 .56 .09 .44Z", Rose).Disc(0.17, 0.36, 0.018, Ink))(s);

    private static void Pigeon(Sketch s) => Still(d => d
        .Line("M-.02 .12 V.02 M.06 .12 V.02", Coral, 0.03)
        .Plump.Shape("M-.3 .26 L-.1 .2 Q-.02 .12 .12 .14 Q.22 .2 .18 .32 Q.14 .44 .06 .4 Q-.02 .3 -.3 .26Z", Steel.Mix(Denim, 0.3))
        .Disc(0.13, 0.38, 0.07, Steel.Mix(Denim, 0.3)).Shape("M.19 .39 L.26 .36 L.19 .34Z", Orange)
        .Plain.Line("M.08 .31 Q.14 .27 .19 .32", Teal, 0.03).Disc(0.15, 0.4, 0.016, Ink))(s);

    /// <summary>
    /// Within repeats the five numbers of the body's Rect to hold the dark patches inside its
    /// rounded outline, so change both together. The body is 0.3 high about y 0.42, so its lower
    /// edge at 0.27 covers the tops of the legs at 0.3.
    /// </summary>
    private static void Cow(Sketch s) => Still(d => d
        .Line("M-.3 .3 V.04 M-.18 .3 V.04 M.14 .3 V.04 M.26 .3 V.04", White.Darker(0.05), 0.07)
        .Line("M-.38 .5 Q-.44 .36 -.42 .26", White.Darker(0.05), 0.025)
        .Plump.Rect(-0.04, 0.42, 0.72, 0.3, White, 0.12)
        .Plain.Within(-0.04, 0.42, 0.72, 0.3, 0.12, w => w.Oval(-0.2, 0.48, 0.12, 0.08, Coal).Oval(0.12, 0.38, 0.1, 0.09, Coal))
        .Edged.Plump.Shape("M.28 .5 Q.3 .66 .42 .66 Q.52 .62 .52 .5 Q.5 .4 .4 .4 Q.3 .4 .28 .5Z", White)
        .Oval(0.48, 0.44, 0.07, 0.06, Rose).Plain.Disc(0.41, 0.56, 0.018, Ink)
        .Edged.Line("M.32 .64 L.28 .72 M.44 .66 L.48 .74", Sand, 0.03))(s);
}
