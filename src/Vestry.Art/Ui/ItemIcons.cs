/*
 * Draws pictures of items as 128-unit sprites about a central origin, painted from back to front,
 * and maps string keys to them. Compound pictures stamp finished sprites: Lives and InfiniteLives
 * reuse Life, Tokens reuses Token, and NoAds, Wand and BonusStars take theirs from Icons. ByKey
 * must stay below the sprite properties, because static initialisers run in textual order and a
 * property read too early would still be null.
 */
using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;
using static Vestry.Art.Ui.Emblems;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ui;

/// <summary>What the player can own or be given, 128 a side.</summary>
public static class ItemIcons
{
    public static Sprite Coin { get; } = Picture.Icon(pen =>
    {
        // A corner radius of half the width makes both ends round. The body reaches down to 57 and
        // the face, 4 higher, to 49, which leaves 8 showing as the coin's thickness.
        pen.Flat(Box(0, 0, 106, 114, 53), Sun.Darker(0.16));
        pen.Fill(Circle(0, -4, 53), Sun.Paler(0.4), Sun);
        pen.Fill(Circle(0, -4, 40), Sun.Darker(0.2));
        // Overlapping the recess with a disc 4 lower leaves a dark crescent at the top, as if the
        // rim cast a shadow.
        pen.Fill(Circle(0, -4, 40) & Circle(0, 0, 40), Sun.Darker(0.07));
        pen.Fill(Star.Scaled(0.5f), Sun.Darker(0.24));
        // Lies 4 above the darker star, whose uncovered lower edge reads as the side of a raised
        // one.
        pen.Fill(Star.Scaled(0.5f).Moved(0, -4), Sun.Paler(0.8), Sun.Paler(0.45));
        pen.Gleam("M-43 -22Q-36 -40 -18 -47", 5);
    });

    public static Sprite Gem { get; } = Picture.Icon(pen =>
    {
        // The whole outline comes first and the facets are filled over it. The lower left facet
        // isn't filled again and keeps this colour. Neighbouring facets share corners such as -24
        // -12, so move those together or gaps will show.
        pen.Flat(Curve("M-30 -42H30L55 -12L0 52L-55 -12Z"), Plum);
        pen.Fill(Curve("M-30 -42H30L55 -12H-55Z"), Plum.Paler(0.3));
        pen.Fill(Curve("M0 -42L24 -12H-24ZM-30 -42L-24 -12H-55Z"), Plum.Paler(0.6));
        pen.Fill(Curve("M-24 -12H24L0 52Z"), Plum.Paler(0.2));
        pen.Fill(Curve("M24 -12H55L0 52Z"), Plum.Darker(0.16));
        pen.Sparkle(34, -36, 18);
    });

    public static Sprite Life { get; } = Picture.Icon(pen =>
    {
        pen.Plump(Heart, Ruby, depth: 9);
        pen.Gleam("M-42 -14Q-42 -30 -27 -32", 8);
    });

    public static Sprite Lives { get; } = Picture.Icon(pen =>
    {
        pen.Stamp(Life, 22, -18, 0.66f, 16);
        pen.Stamp(Life, -12, 12, 0.82f, -10);
    });

    public static Sprite InfiniteLives { get; } = Picture.Icon(pen =>
    {
        pen.Stamp(Life, 0, 0);
        pen.Stamp(Glyphs.Endless, 0, 1, 0.64f);
    });

    public static Sprite Token { get; } = Picture.Icon(pen =>
    {
        // With equal outer and inner radii, the three points and the three corners between them
        // lie at one distance, which makes a hexagon.
        pen.Plump(Starburst(3, 48, 48).Rounded(9), Teal, depth: 8);
        pen.Fill(Starburst(3, 38, 38).Rounded(4).Moved(0, -2), Teal.Darker(0.14));
        pen.Fill(Curve("M-16 16C-32 -8 -10 -26 22 -24C26 6 10 28 -16 16Z"), Cream);
        pen.Line("M-14 14Q-4 -2 10 -12", Teal, 4);
    });

    public static Sprite Tokens { get; } = Picture.Icon(pen =>
    {
        pen.Stamp(Token, 19, -16, 0.72f, 14);
        pen.Stamp(Token, -14, 13, 0.8f, -8);
    });

    public static Sprite NoAds { get; } = Picture.Icon(pen =>
    {
        // Its edge at 52 lies under the ring, which runs from 45 to 57, so no gap shows between
        // them.
        pen.Fill(Circle(0, 0, 52), Cream);
        pen.Stamp(Icons.Advert, 0, -2, 0.62f);
        // Taking the bar out of the hole before cutting the hole from the disc leaves ring and bar
        // as one shape, with no outline where they join.
        pen.Plump(Circle(0, 0, 57) - (Circle(0, 0, 45) - Box(0, 0, 120, 11).Turned(45)), Ruby, depth: 3, outline: 3);
    });

    public static Sprite Wand { get; } = Picture.Icon(pen =>
    {
        pen.Plump(Band("M-46 48L12 -12", 17), Plum.Darker(0.14), depth: 5);
        pen.Flat(Band("M-46 48L-39 41", 17), Cream, outline: 3);
        // Painted after the stick, to cover its upper end at 12 -12.
        pen.Stamp(Icons.StarFull, 18, -20, 0.68f, 14);
        pen.Sparkle(-38, -30, 16);
        pen.Sparkle(38, 38, 14);
    });

    public static Sprite BonusStars { get; } = Picture.Icon(pen =>
    {
        pen.Stamp(Icons.StarFull, -34, 26, 0.46f, -16);
        pen.Stamp(Icons.StarFull, 34, 26, 0.46f, 16);
        pen.Stamp(Icons.StarFull, 0, -12, 0.8f);
    });

    public static Sprite BonusTime { get; } = Picture.Icon(pen =>
    {
        // Turned and Moved apply to the second box alone. Turning about the origin swings it from
        // above the middle to about 35 aside and 14 lower, and the move then fits it to the watch,
        // which sits 4 to the right.
        pen.Flat(Box(4, -42, 12, 18) + Box(0, -50, 14, 14, 4).Turned(44).Moved(4, 6), Steel);
        pen.Plump(Box(4, -52, 32, 13, 6), Coral, depth: 3);
        pen.At(4, 0, 1, 0, watch => watch.ClockFace(9, 46, Sun));
        pen.Plump(Circle(-37, 37, 22), Coral, depth: 4);
        pen.Line("M-48 36H-26M-37 25V47", SKColors.White, 7);
    });

    public static Sprite Compass { get; } = Picture.Icon(pen =>
    {
        pen.Flat(Circle(0, -49, 11) - Circle(0, -50, 5), Sun, outline: 2.5f);
        pen.Plump(Circle(0, 8, 51), Teal);
        // Puts the origin at the dial's centre, so the needle's halves turn about it. Both need
        // the same angle to stay in line, and the last circle covers their join.
        pen.At(0, 7, 1, 0, dial =>
        {
            dial.Line(Circle(0, 0, 39), Teal.Darker(0.25), 5);
            dial.Fill(Circle(0, 0, 39), SKColors.White, Cream);
            dial.Fill(Starburst(4, 36, 9), Sand);
            dial.Flat(Curve("M-11 0L0 33L11 0Z").Turned(42), Glacier, outline: 2);
            dial.Flat(Curve("M-11 0L0 -33L11 0Z").Turned(42), Ruby, outline: 2);
            dial.Flat(Circle(0, 0, 5), Sun, outline: 2);
        });
    });

    public static Sprite Hint { get; } = Picture.Icon(pen =>
    {
        pen.Line("M-48 -14H-58M48 -14H58M-40 -44L-48 -52M40 -44L48 -52", Sun.Darker(0.12), 7);
        // The cap starts at 25 and the bulb ends at 28, so the bulb, painted later, hides the
        // join.
        pen.Plump(Box(0, 39, 34, 28, 7) + Oval(0, 52, 10, 7), Steel, depth: 4);
        pen.Line("M-15 39H15M-15 47H15", Steel.Darker(0.25), 3);
        pen.Plump(Curve("M-18 28C-18 12 -38 6 -38 -18A38 38 0 0 1 38 -18C38 6 18 12 18 28Z"), Sun.Paler(0.12));
        pen.Line("M-6 26L-12 -8Q-6 2 0 -8Q6 2 12 -8L6 26", Sun.Darker(0.26), 4);
        pen.Gleam("M-27 -20Q-25 -39 -8 -44", 7);
    });

    public static Sprite Freeze { get; } = Picture.Icon(pen =>
    {
        // A depth of 2 instead of the usual 6 keeps the shaded edge thin and leaves more of the
        // flake light.
        pen.Plump(Flake, Glacier, depth: 2, outline: 3);
        pen.Fill(Starburst(6, 15, 8), SKColors.White);
    });

    /// <summary>The icon of each kind of reward item, by its key. Bonus stars are "stars" in the inventory.</summary>
    public static IReadOnlyDictionary<string, Sprite> ByKey { get; } = new Dictionary<string, Sprite>
    {
        ["coins"] = Coin,
        ["gems"] = Gem,
        ["life"] = Life,
        ["tons"] = Tokens,
        ["ton"] = Token,
        ["noAds"] = NoAds,
        ["magicWand"] = Wand,
        ["bonusStars"] = BonusStars,
        ["stars"] = BonusStars,
        ["timer"] = BonusTime,
        ["compass"] = Compass,
        ["hints"] = Hint,
        ["freeze"] = Freeze,
        ["infiniteLives"] = InfiniteLives,
        ["lives"] = Lives,
    };
}
