/*
 * Draws the people who walk about the map from one shared figure, varied by a record of colours,
 * clothes and things carried. Each person's record is captured by two delegates, front and back,
 * which CityObject runs when a view is first needed. The figure is painted from the ground up and
 * from far to near, so the order of the steps decides what hides what. Heights follow the person's
 * scale, while widths and the size of the head stay fixed.
 */
using Vestry.Art.Kit;
using static Vestry.Art.Kit.Palette;

namespace Vestry.Art.City;

/// <summary>
/// People out walking, about a unit tall. From the front they head down to the right, so they look that way; from the back
/// they head up to the left, and show their hair and what they carry on their backs.
/// </summary>
internal static class Folk
{
    /// <summary>
    /// Both skin colours must stay above Pack. Static initialisers run from top to bottom and Pack
    /// copies the colours into its records, so below it they would still be transparent.
    /// </summary>
    private static readonly SKColor Skin = Peach.Mix(Clay, 0.15);
    private static readonly SKColor DarkSkin = Cocoa.Mix(Clay, 0.3);

    /// <summary>
    /// The four colours go by position: top, legs, hair, skin. They share one type, so the compiler
    /// won't notice a swap.
    /// </summary>
    public static CityPack Pack { get; } = new("people", "People", CityKind.Person,
    [
        Walker("person_man", new(Denim, Navy, Cocoa, Skin)),
        Walker("person_woman", new(Coral, Cream, Walnut, DarkSkin) { Dress = true, LongHair = true }),
        Walker("person_child", new(Sun, Denim, Orange, Skin) { Height = 0.72, Balloon = Cherry }),
        Walker("person_postman", new(Navy, Navy, Coal, DarkSkin) { Cap = Cherry, Bag = Walnut }),
        Walker("person_chef", new(White, Coal, Cocoa, Skin) { ChefHat = true }),
        Walker("person_granny", new(Plum, Lilac, Steel, Skin) { Dress = true, Height = 0.88, Cane = true }),
        Walker("person_hiker", new(Leaf, Wood, Sun, Skin) { Cap = Orange, Backpack = Orange }),
        Walker("person_painter", new(Teal, Sand, Coal, DarkSkin) { Beret = Plum }),
    ]);

    private static CityObject Walker(string key, Look look) =>
        new(key, s => Draw(s, look, back: false), s => Draw(s, look, back: true)) { Idle = IdleMotion.Step };

    private static void Draw(Sketch s, Look look, bool back)
    {
        double h = look.Height;
        s.Shadow(new Ring(0, 0, 0, 0.42, 0.42, 0.21), 0.25);
        var d = s.Facing().Edged;
        // Heights of the joints above the ground. At scale 1 the head's centre is at 0.86 and its
        // radius 0.14, so the crown is at 1; at the child's 0.72 the centre drops to about 0.62,
        // and the unscaled head looks large for the body.
        double hip = 0.42 * h, shoulder = 0.72 * h, head = 0.86 * h;
        // Flips the sideways offsets that depend on the heading. What is not multiplied by it,
        // such as the bag, stays on the same side of the picture in both views.
        double lean = back ? -1 : 1;
        // From the front the pack goes behind the torso: it reaches x -0.17 and the torso about
        // -0.12, so a strip shows at the shoulder. From behind it is drawn later, over the torso
        // and arms.
        if (look.Backpack is { } pack && !back)
            d.Rect(-0.12 * lean, shoulder - 0.14 * h, 0.1, 0.22 * h, pack);
        d.Line(-0.05, hip, -0.09 * lean, 0.04, look.Legs, 0.085).Line(0.05, hip, 0.08 * lean, 0.04, look.Legs, 0.085);
        d.Oval(-0.1 * lean + 0.02, 0.03, 0.06, 0.035, Coal).Oval(0.09 * lean + 0.02 * lean, 0.03, 0.06, 0.035, Coal);
        // The hem hangs 0.08 below the hip, over the legs. The shirt is 0.04 taller than the
        // distance from hip to shoulder, which makes it overlap the legs by 0.02.
        if (look.Dress)
            d.Plump.Shape($"M-.12 {shoulder} Q-.2 {hip} -.19 {hip - 0.08 * h} H.19 Q.2 {hip} .12 {shoulder}Z", look.Top);
        else
            d.Plump.Rect(0, (hip + shoulder) / 2, 0.24, shoulder - hip + 0.04, look.Top, 0.08);
        if (look.Bag is { } bag)
            d.Line(-0.11, shoulder - 0.02, 0.11, hip + 0.05, bag.Darker(0.1), 0.03).Rect(0.12, hip + 0.02, 0.14, 0.12, bag);
        d.Line(-0.12, shoulder - 0.02, -0.16 - 0.03 * lean, hip + 0.02, look.Top.Darker(0.08), 0.07);
        d.Line(0.12, shoulder - 0.02, 0.16 + 0.03 * lean, hip + 0.02, look.Top.Darker(0.08), 0.07);
        if (look.Cane)
            d.Line(0.2 * lean, hip + 0.02, 0.23 * lean, 0.02, Walnut, 0.03);
        if (look.Backpack is { } backpack && back)
            d.Plump.Rect(0, shoulder - 0.12 * h, 0.2, 0.24 * h, backpack, 0.05);
        d.Plump.Disc(0, head, 0.14, look.Skin);
        // The hair's radius of 0.15 covers the rim of the 0.14 head. Short hair ends 0.12 below
        // the head's centre and leaves a sliver of neck; long hair reaches 0.24.
        if (back)
            d.Plump.Shape($"M-.15 {head} A.15 .15 0 0 0 .15 {head} Q.14 {head - (look.LongHair ? 0.22 : 0.1)} 0 {head - (look.LongHair ? 0.24 : 0.12)} Q-.14 {head - (look.LongHair ? 0.22 : 0.1)} -.15 {head}Z", look.Hair);
        else
        {
            d.Plain.Disc(0.07, head + 0.01, 0.017, Ink).Disc(0.01, head + 0.01, 0.017, Ink).Disc(0.09, head - 0.05, 0.025, Rose.Faded(0.7));
            d.Plump.Shape($"M-.15 {head + 0.01} A.15 .15 0 0 0 .15 {head + 0.04} Q.05 {head + 0.06} -.02 {head + 0.11} Q-.1 {head + 0.02} -.15 {head + 0.01}Z", look.Hair);
            if (look.LongHair)
                d.Plump.Shape($"M-.15 {head + 0.02} Q-.2 {head - 0.15} -.1 {head - 0.2} Q-.08 {head - 0.05} -.12 {head}Z", look.Hair);
        }

        // Headgear follows the hair so as to cover it. The tests are independent, so a look that
        // sets two hats gets both, one over the other.
        if (look.Cap is { } cap)
            d.Plump.Shape($"M-.15 {head + 0.05} A.15 .13 0 0 0 .15 {head + 0.05}Z", cap).Rect(0.1 * lean, head + 0.05, 0.16, 0.035, cap.Darker(0.1));
        if (look.Beret is { } beret)
            d.Plump.Oval(-0.02, head + 0.12, 0.15, 0.06, beret).Plain.Disc(-0.02, head + 0.19, 0.02, beret.Darker(0.2));
        if (look.ChefHat)
            d.Plump.Rect(0, head + 0.14, 0.2, 0.1, White, 0.02).Cloud(White, (-0.07, head + 0.24, 0.08), (0.07, head + 0.24, 0.08), (0, head + 0.28, 0.09));
        if (look.Balloon is { } balloon)
        {
            // The string ends at head + 0.4, inside the balloon, whose lower edge is at head +
            // 0.36. The balloon is drawn next and hides the end.
            d.Plain.Line($"M{0.17 * lean} {hip + 0.04} Q{0.26 * lean} {head} {0.22 * lean} {head + 0.4}", Stone, 0.012);
            d.Plump.Oval(0.22 * lean, head + 0.5, 0.12, 0.14, balloon).Plain.Oval(0.18 * lean, head + 0.55, 0.03, 0.045, White.Faded(0.6));
        }
    }

    /// <summary>
    /// What tells one person from another. A colour left null means that the thing is not worn or
    /// carried; a colour given both adds it and paints it.
    /// </summary>
    private sealed record Look(SKColor Top, SKColor Legs, SKColor Hair, SKColor Skin)
    {
        public double Height { get; init; } = 1;

        public bool Dress { get; init; }

        public bool LongHair { get; init; }

        public bool ChefHat { get; init; }

        public bool Cane { get; init; }

        public SKColor? Cap { get; init; }

        public SKColor? Beret { get; init; }

        public SKColor? Bag { get; init; }

        public SKColor? Backpack { get; init; }

        public SKColor? Balloon { get; init; }
    }
}
