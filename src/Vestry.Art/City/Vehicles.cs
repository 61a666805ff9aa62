/*
 * Builds the pack of vehicles and boats, each drawn for two headings, 1 and -1, by one method.
 * Such a method returns a drawing, and the sketch is touched only when that drawing is called.
 * Lengthways offsets are multiplied by heading, which moves a cab or funnel to the other end. The
 * end towards the viewer is at positive x in both drawings, so Lamps and the end faces choose by
 * heading whether to show a front or a back. Wheels, Lamps and Hull hold the shared pieces.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.City;

/// <summary>
/// What drives the streets and sails the water. Each lies along x; the front drawing heads down to the right and the back
/// one up to the left, so the near end shows headlamps on the one and tail lamps on the other.
/// </summary>
internal static class Vehicles
{
    /// <summary>
    /// The pack registers the boat under this same constant, so a lookup through it cannot drift
    /// from the entry.
    /// </summary>
    public const string ClassicBoatKey = "vehicle_classic_boat_8";

    public static CityPack Pack { get; } = new("transport", "Transport", CityKind.Transport,
    [
        Both("vehicle_car_red", heading => Car(heading, Cherry)),
        Both("vehicle_car_blue", heading => Car(heading, Denim)),
        Both("vehicle_taxi", heading => s => { Car(heading, Sun)(s); s.Box(0, 0, 0.78, 0.26, 0.16, 0.1, Coal); }),
        Both("vehicle_van", Van),
        Both("vehicle_bus", Bus),
        Both("vehicle_truck", Truck),
        Both("vehicle_ice_cream_van", IceCreamVan),
        Both("vehicle_tractor", Tractor),
        Both("vehicle_bike", Bike, IdleMotion.None),
        Both("vehicle_rowing_boat", RowingBoat, IdleMotion.Bob),
        Both("vehicle_sailing_boat", SailingBoat, IdleMotion.Bob),
        Both(ClassicBoatKey, ClassicBoat, IdleMotion.Bob),
        Both("vehicle_ferry", Ferry, IdleMotion.Bob),
    ]);

    /// <summary>
    /// Calls draw once for each heading and stores the two drawings, front first. Only 1 and -1 are
    /// passed, and the methods rely on that when they use heading as a sign.
    /// </summary>
    private static CityObject Both(string key, Func<int, Action<Sketch>> draw, IdleMotion idle = IdleMotion.None) =>
        new(key, draw(1), draw(-1)) { Idle = idle };

    /// <summary>
    /// The centre is one radius above v = 0, so a wheel of any size touches the ground. Thick gives
    /// the tyre a side reaching back towards the body, and Plain clears that again so that the hub
    /// stays flat.
    /// </summary>
    private static void Wheels(Decal side, double[] at, double radius = 0.13)
    {
        foreach (double u in at)
            side.Edged.Thick(0.06).Disc(u, radius, radius, Coal).Plain.Disc(u, radius, radius * 0.45, Steel);
    }

    /// <summary>
    /// The nose is the end facing the viewer. Heading 1 shows the vehicle's front there, with pale
    /// headlamps; heading -1 shows its back, with red tail lamps.
    /// </summary>
    private static void Lamps(Decal nose, int heading, double v, double apart)
    {
        var lamp = heading > 0 ? Butter.Lighter(0.1) : Cherry;
        nose.Edged.Disc(-apart, v, 0.045, lamp).Disc(apart, v, 0.045, lamp);
    }

    private static Action<Sketch> Car(int heading, SKColor paint) => s =>
    {
        s.Shadow(new Ring(0, 0, 0, 1.3, 0.75, 0.3));
        var body = s.Cushion(0, 0, 0.1, 1.2, 0.6, 0.34, paint, 0.14);
        Wheels(s.Front(0.31), [-0.38, 0.38]);
        // The cabin sits 0.05 towards the rear and starts at 0.42, slightly inside the body that
        // ends at 0.44, so no gap shows.
        var cabin = s.Cushion(-0.05 * heading, 0, 0.42, 0.68, 0.52, 0.3, paint, 0.1);
        cabin.Front.Edged.Rect(-0.14, 0.58, 0.26, 0.18, Ice).Rect(0.16, 0.58, 0.26, 0.18, Ice);
        cabin.Side.Edged.Rect(0, 0.58, 0.38, 0.18, Ice);
        body.Front.Plain.Line(-0.4, 0.3, 0.4, 0.3, paint.Darker(0.15), 0.02);
        // The lamps' plane is at half the body's length of 1.2. Lengthening the body means moving
        // it too, or the lamps end up inside.
        Lamps(s.Side(0.6), heading, 0.3, 0.18);
    };

    private static Action<Sketch> Van(int heading) => s =>
    {
        s.Shadow(new Ring(0, 0, 0, 1.4, 0.75, 0.2));
        var body = s.Cushion(0, 0, 0.12, 1.3, 0.62, 0.62, White, 0.12);
        Wheels(s.Front(0.32), [-0.38, 0.38], 0.14);
        body.Front.Edged.Rect(0.42 * heading, 0.56, 0.3, 0.18, Ice).Plain.Rect(-0.1 * heading, 0.42, 0.6, 0.14, Cherry, 0.02)
            .Edged.Oval(-0.1 * heading, 0.44, 0.12, 0.08, Sun);
        // The near end is the windscreen when coming and the rear doors, shown by their middle
        // seam, when going.
        if (heading > 0)
            body.Side.Edged.Rect(0, 0.56, 0.46, 0.18, Ice);
        else
            body.Side.Plain.Line(0, 0.2, 0, 0.72, Steel, 0.02);
        Lamps(s.Side(0.66), heading, 0.3, 0.2);
    };

    /// <summary>
    /// The body is the same from both ends, so heading changes nothing here but the lamps.
    /// </summary>
    private static Action<Sketch> Bus(int heading) => s =>
    {
        s.Shadow(new Ring(0, 0, 0, 2.1, 0.8, 0.2));
        var body = s.Cushion(0, 0, 0.12, 2, 0.66, 0.78, Orange, 0.12);
        Wheels(s.Front(0.34), [-0.65, 0.62], 0.14);
        body.Front.Plain.Rect(0, 0.34, 1.7, 0.05, White, 0);
        // Five windows in one row, 0.34 apart and centred on 0, run from -0.68 to 0.68. The
        // callback draws each around its own origin.
        body.Front.Grid(0, 0.62, 5, 1, 0.34, 0, (w, _, _) => w.Edged.Rect(0, 0, 0.26, 0.22, Ice));
        body.Side.Edged.Rect(0, 0.6, 0.5, 0.28, Ice);
        body.Top.Rect(0, 0, 1.8, 0.5, Orange.Lighter(0.05));
        Lamps(s.Side(1.01), heading, 0.3, 0.2);
    };

    private static Action<Sketch> Truck(int heading) => s =>
    {
        s.Shadow(new Ring(0, 0, 0, 1.9, 0.8, 0.2));
        s.Box(-0.25 * heading, 0, 0.15, 1.15, 0.6, 0.1, Slate);
        var cab = s.Cushion(0.6 * heading, 0, 0.12, 0.55, 0.64, 0.66, Teal, 0.1);
        cab.Side.Edged.Rect(0, 0.55, 0.48, 0.2, Ice);
        cab.Front.Edged.Rect(0.6 * heading, 0.55, 0.3, 0.2, Ice);
        // Positions are for heading 1 and are mirrored by the multiplication, which keeps the
        // crates on the bed behind the cab. The faces count from the world's origin, so the plank
        // lines repeat the crate's x, and its y of 0.05 on the side.
        foreach (double x in (double[])[-0.7, -0.3, 0.1])
        {
            var crate = s.Box(x * heading, 0.05, 0.25, 0.34, 0.42, 0.3, Wood);
            crate.Front.Line(x * heading - 0.15, 0.4, x * heading + 0.15, 0.4, Walnut, 0.03);
            crate.Side.Line(-0.14, 0.4, 0.24, 0.4, Walnut, 0.03);
        }

        Wheels(s.Front(0.34), [-0.55, 0, 0.6], 0.14);
        // The near end is the cab in one drawing and the bed in the other, and they differ in
        // reach: 0.6 + 0.275 = 0.875 against 0.25 + 0.575 = 0.825. Each plane lies 0.005 beyond.
        Lamps(s.Side(heading > 0 ? 0.88 : 0.83), heading, 0.32, 0.2);
    };

    private static Action<Sketch> IceCreamVan(int heading) => s =>
    {
        s.Shadow(new Ring(0, 0, 0, 1.5, 0.8, 0.2));
        var body = s.Cushion(0, 0, 0.12, 1.4, 0.64, 0.7, Mint, 0.12);
        Wheels(s.Front(0.33), [-0.42, 0.42], 0.14);
        body.Front.Edged.Rect(-0.1 * heading, 0.55, 0.5, 0.22, Butter).Plain.Rect(-0.1 * heading, 0.42, 0.56, 0.05, Rose, 0);
        body.Front.Edged.Rect(0.48 * heading, 0.58, 0.26, 0.18, Ice);
        // Coming, this panel is the windscreen; going, it is a blank back panel in a darker body
        // colour.
        body.Side.Edged.Rect(0, 0.58, 0.46, 0.18, heading > 0 ? Ice : Mint.Darker(0.05));
        var cone = s.Facing(-0.1 * heading, 0, 0.82).Edged;
        cone.Shape("M-.08 0 L0 -.24 L.08 0Z", Wood).Cloud(Rose, (-0.05, 0.04, 0.07), (0.05, 0.04, 0.07), (0, 0.1, 0.07));
        Lamps(s.Side(0.71), heading, 0.3, 0.2);
    };

    private static Action<Sketch> Tractor(int heading) => s =>
    {
        s.Shadow(new Ring(0, 0, 0, 1.3, 0.8, 0.3));
        s.Cushion(0.25 * heading, 0, 0.2, 0.6, 0.42, 0.32, Leaf, 0.08);
        var cab = s.Box(-0.22 * heading, 0, 0.2, 0.5, 0.56, 0.62, Leaf);
        cab.Front.Edged.Rect(-0.22 * heading, 0.58, 0.34, 0.26, Ice);
        cab.Side.Edged.Rect(0, 0.58, 0.4, 0.26, Ice);
        s.Box(-0.22 * heading, 0, 0.82, 0.6, 0.64, 0.06, Cherry);
        s.Cylinder(0.42 * heading, -0.1, 0.52, 0.04, 0.28, Coal);
        // The large rear wheel and small front wheel differ in size and place, so they are drawn
        // here rather than by Wheels. Each centre height equals its radius, which keeps both on
        // the ground.
        var near = s.Front(0.34);
        near.Edged.Thick(0.12).Disc(-0.25 * heading, 0.3, 0.3, Coal).Plain.Disc(-0.25 * heading, 0.3, 0.15, Sun);
        near.Edged.Thick(0.1).Disc(0.42 * heading, 0.17, 0.17, Coal).Plain.Disc(0.42 * heading, 0.17, 0.08, Sun);
        // The near end is the bonnet, reaching 0.25 + 0.3 = 0.55, or the cab, reaching 0.22 + 0.25
        // = 0.47. The lamps go 0.01 in front of either.
        Lamps(s.Side(heading > 0 ? 0.56 : 0.48), heading, 0.4, 0.1);
    };

    private static Action<Sketch> Bike(int heading) => s =>
    {
        s.Shadow(new Ring(0, 0, 0, 1.1, 0.3, 0.15));
        // The bicycle is flat line work, so the whole plane is mirrored for the other heading
        // instead of multiplying each coordinate.
        var side = heading > 0 ? s.Front(0).Edged : s.Front(0).Edged.Mirrored;
        side.Hoop(-0.36, 0.2, 0.19, Coal, 0.04).Hoop(0.36, 0.2, 0.19, Coal, 0.04);
        side.Line("M-.36 .2 L-.08 .2 L.2 .48 L-.14 .48 Z M.36 .2 L.26 .56 M-.08 .2 L-.16 .52", Cherry, 0.04);
        side.Line(0.26, 0.6, 0.34, 0.6, Steel, 0.035);
        side.Oval(-0.16, 0.54, 0.08, 0.03, Coal);
        // Mirroring turns the rider around the decal's origin but does not move that origin, so
        // its x offset changes sign separately.
        var rider = heading > 0 ? s.Facing(-0.05, 0, 0).Edged : s.Facing(0.05, 0, 0).Edged.Mirrored;
        rider.Line(-0.08, 0.56, 0.02, 0.32, Navy, 0.07).Line(0.02, 0.32, -0.04, 0.2, Navy, 0.06);
        rider.Plump.Shape("M-.17 .56 Q-.14 .86 .04 .88 L.14 .84 Q.04 .6 -.05 .55Z", Sun);
        // The arm follows the jacket so that it lies across it, in a darker shade that keeps it
        // visible.
        rider.Line(0.06, 0.8, 0.3, 0.62, Sun.Darker(0.08), 0.055);
        rider.Plump.Disc(0.06, 0.98, 0.11, Peach.Mix(Clay, 0.15));
        rider.Plump.Shape("M-.07 1 A.14 .12 0 0 0 .2 1 Z", Denim);
    };

    /// <summary>
    /// Two translucent ovals overlap, making the water denser near the hull. They extend 0.2 and
    /// 0.05 beyond the hull's length at each end, and must be drawn before it.
    /// </summary>
    private static void Wake(Sketch s, double length) =>
        s.Top().Plain.Oval(0, 0, length / 2 + 0.2, 0.4, Ice.Faded(0.6)).Oval(0, 0, length / 2 + 0.05, 0.32, Sky.Faded(0.4));

    private static void Hull(Sketch s, double length, double beam, double height, SKColor paint, SKColor rim, int heading)
    {
        double bow = 0.18 * heading;
        Wake(s, length);
        // The hull spans two rings, from a narrow one at the water to a wider one at the rim.
        // Corner radii just under half of each ring's width, 0.27 against 0.275 of the beam and
        // 0.48 against 0.5, make the ends nearly round.
        s.Solid(new Ring(bow, 0, 0, length * 0.75, beam * 0.55, beam * 0.27),
            new Ring(0, 0, height, length, beam, beam * 0.48), paint);
        // The oval is inset by 0.03 so that the hull's paint still shows around it as an edge.
        s.Top(height).Edged.Oval(0, 0, length / 2 - 0.03, beam / 2 - 0.03, rim);
    }

    private static Action<Sketch> RowingBoat(int heading) => s =>
    {
        Hull(s, 1.2, 0.55, 0.28, Cherry, Wood, heading);
        // A darker oval, lower and smaller than the rim's, makes the boat look hollow. It has to
        // follow Hull, which fills the whole top.
        s.Top(0.2).Plain.Oval(0, 0, 0.48, 0.18, Wood.Darker(0.1));
        s.Box(-0.15, 0, 0.18, 0.1, 0.46, 0.06, Birch);
        s.Box(0.2, 0, 0.18, 0.1, 0.46, 0.06, Birch);
        // The oars run from inside the boat, over the sides at 0.275, to just above the water at
        // 0.02. They ignore heading, so both drawings show them alike.
        s.Rod(0.035, Walnut, (0.02, -0.15, 0.3), (-0.35, -0.55, 0.02));
        s.Rod(0.035, Walnut, (0.02, 0.15, 0.3), (-0.35, 0.55, 0.02));
    };

    private static Action<Sketch> SailingBoat(int heading) => s =>
    {
        Hull(s, 1.4, 0.6, 0.3, White, Birch, heading);
        s.Rod(0.045, Walnut, (0, 0, 0.3), (0, 0, 1.9));
        // Multiplying u by heading swaps the sails across the mast, and the 0.03 keeps them off it
        // on either side.
        s.Front(0).Edged.Shape($"M{0.03 * heading} 1.85 L{0.62 * heading} .45 H{0.03 * heading}Z", Cream)
            .Shape($"M{-0.03 * heading} 1.6 L{-0.5 * heading} .5 H{-0.03 * heading}Z", Coral)
            .Plain.Line($"M{0.06 * heading} 1.3 L{0.36 * heading} 1.05", Sand, 0.02);
        // The pennant does not use heading, so it flies the same way in both drawings.
        s.Facing(0, 0, 1.9).Edged.Shape("M0 0 L.18 -.06 L0 -.12Z", Cherry);
    };

    private static Action<Sketch> ClassicBoat(int heading) => s =>
    {
        Hull(s, 1.6, 0.62, 0.32, Walnut, Birch, heading);
        s.Top(0.32).Plain.Line(-0.7, 0, 0.7, 0, Walnut, 0.02).Line(-0.7, 0.12, 0.7, 0.12, Walnut, 0.02);
        // The cabin starts at 0.3, just below the deck at 0.32, so it leaves no gap. Its top at
        // 0.6 is where the roof begins, and the roof's top at 0.65 carries the funnel.
        var cabin = s.Cushion(-0.12 * heading, 0, 0.3, 0.6, 0.42, 0.3, White, 0.06);
        cabin.Front.Edged.Rect(-0.14, 0.48, 0.16, 0.12, Sky).Rect(0.12, 0.48, 0.16, 0.12, Sky);
        cabin.Side.Edged.Disc(0, 0.47, 0.07, Sky);
        s.Box(-0.12 * heading, 0, 0.6, 0.66, 0.46, 0.05, Navy);
        // The band repeats the funnel's centre and radius, so they must change together.
        s.Cylinder(-0.1 * heading, 0.05, 0.65, 0.06, 0.2, Cherry).Within(() => s.Band(-0.1 * heading, 0.05, 0.8, 0.06, 0.05, Coal));
        s.Side(0.8).Edged.Disc(0, 0.38, 0.05, Brass);
    };

    private static Action<Sketch> Ferry(int heading) => s =>
    {
        Hull(s, 2.1, 0.85, 0.35, Navy, White, heading);
        var deck = s.Box(-0.1 * heading, 0, 0.35, 1.3, 0.66, 0.4, White);
        // The deck shifts by 0.1 with heading but the portholes stay centred on 0. They reach 0.48
        // + 0.06 = 0.54 each way, which just fits the deck's shorter side of 0.55.
        deck.Front.Grid(0, 0.55, 5, 1, 0.24, 0, (w, _, _) => w.Edged.Disc(0, 0, 0.06, Sky));
        deck.Side.Edged.Rect(0, 0.55, 0.4, 0.14, Sky);
        var bridge = s.Box(0.2 * heading, 0, 0.75, 0.5, 0.5, 0.28, White);
        bridge.Side.Edged.Rect(0, 0.9, 0.36, 0.12, Sky);
        // The funnel stands on the deck's top, 0.35 + 0.4, behind the bridge. Its band ends at
        // 1.06, leaving 0.03 of red above.
        s.Cylinder(-0.4 * heading, 0, 0.75, 0.11, 0.34, Cherry).Within(() => s.Band(-0.4 * heading, 0, 1.0, 0.11, 0.06, Coal));
    };
}
