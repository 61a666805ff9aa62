/*
 * Holds the fixed colours, a lookup of them by name, and the arithmetic that derives other shades
 * from them. Named is filled once by reflection from the public fields, so a new colour needs no
 * entry elsewhere, and renaming a field changes its key. Edge is built on Darker, and every
 * derived shade is a new value that leaves its source as it was.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Vestry.Art.Kit;

/// <summary>The game's colours. Levels name them as they are spelt here.</summary>
public static class Palette
{
    /// <summary>
    /// Written as alpha, red, green and blue, two hex digits each; the leading ff makes a colour
    /// opaque.
    /// </summary>
    public static readonly SKColor Wood = new(0xffd9a066);
    public static readonly SKColor Cream = new(0xfffff1dc);
    public static readonly SKColor Coral = new(0xfff08a76);
    public static readonly SKColor Teal = new(0xff62b6ae);
    public static readonly SKColor Sun = new(0xfff7c95c);
    public static readonly SKColor Leaf = new(0xff7db76a);
    public static readonly SKColor Sky = new(0xffa8d8ee);
    public static readonly SKColor Plum = new(0xffa98bc9);
    public static readonly SKColor Ink = new(0xff5a3a35);

    public static readonly SKColor White = new(0xfffdfaf5);
    public static readonly SKColor Sand = new(0xffefd9b4);
    public static readonly SKColor Birch = new(0xffe9c493);
    public static readonly SKColor Walnut = new(0xffa9714b);
    public static readonly SKColor Cocoa = new(0xff7c5240);
    public static readonly SKColor Clay = new(0xffd98461);
    public static readonly SKColor Cherry = new(0xffdf5f5a);
    public static readonly SKColor Orange = new(0xfff5a454);
    public static readonly SKColor Brass = new(0xffe2b04f);
    public static readonly SKColor Rose = new(0xfff4a9b8);
    public static readonly SKColor Peach = new(0xfffbdcc4);
    public static readonly SKColor Butter = new(0xfffbe8b2);
    public static readonly SKColor Mint = new(0xffbfe3d3);
    public static readonly SKColor Sage = new(0xffb5c99f);
    public static readonly SKColor Pine = new(0xff4f8f68);
    public static readonly SKColor Ice = new(0xffdcf0f7);
    public static readonly SKColor Denim = new(0xff6d9bd1);
    public static readonly SKColor Navy = new(0xff4b5f8f);
    public static readonly SKColor Lilac = new(0xffdfd0ec);
    public static readonly SKColor Steel = new(0xffc5ccd6);
    public static readonly SKColor Stone = new(0xffb5aca6);
    public static readonly SKColor Slate = new(0xff6c7488);
    public static readonly SKColor Coal = new(0xff4a4553);

    /// <summary>
    /// Must stay below the colours: static initialisers run in textual order, and a field set later
    /// would be read here as its default. Every public static field has to be an SKColor, or the
    /// cast fails.
    /// </summary>
    public static FrozenDictionary<string, SKColor> Named { get; } = typeof(Palette)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .ToFrozenDictionary(colour => colour.Name, colour => (SKColor)colour.GetValue(null)!);

    /// <param name="amount">Lightness to add, from 0 to 1.</param>
    public static SKColor Lighter(this SKColor colour, double amount = 0.07)
    {
        colour.ToHsl(out float hue, out float saturation, out float lightness);
        // Lightness runs from 0 to 100. A colour at 95 raised by 7 stops at 98.5, while one
        // already at 99 stays there instead of being darkened.
        float ceiling = Math.Max(lightness, 98.5f);
        return SKColor.FromHsl(hue, saturation, Math.Min(ceiling, lightness + (float)amount * 100), colour.Alpha);
    }

    /// <summary>The weaker channels lose more than the strongest, so that shade is rich and warm rather than grey.</summary>
    public static SKColor Darker(this SKColor colour, double amount = 0.11)
    {
        // At least 1, so that black does not divide by zero.
        double strongest = Math.Max(1, (int)Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)));
        // The strongest channel loses just its own share. One at half the strongest, with amount
        // 0.1 and loss 0.9, is multiplied by 1 - 0.1 * (0.9 + 0.45) = 0.865.
        byte Dim(byte channel, double loss) =>
            (byte)(channel * Math.Clamp(1 - amount * (loss + 0.9 * (1 - channel / strongest)), 0, 1));
        // Zero when blue leads red by 6 or more, and the full 0.2 once red leads by 14. It spares
        // red and takes more from blue.
        double warmth = Math.Clamp((colour.Red - colour.Blue + 6) / 100.0, 0, 0.2);
        return new SKColor(Dim(colour.Red, 0.88 - warmth), Dim(colour.Green, 0.92), Dim(colour.Blue, 0.9 + warmth), colour.Alpha);
    }

    /// <summary>The outline that goes with a colour: never black.</summary>
    public static SKColor Edge(this SKColor colour) => colour.Darker(0.32).WithAlpha(Math.Max(colour.Alpha, (byte)200));

    /// <summary>
    /// A share of 0 gives this colour and 1 the other, alpha included. Keep it in that range, as
    /// nothing clamps the result before the cast to a byte.
    /// </summary>
    public static SKColor Mix(this SKColor colour, SKColor other, double share)
    {
        byte Blend(byte from, byte to) => (byte)Math.Round(from + (to - from) * share);
        return new SKColor(
            Blend(colour.Red, other.Red), Blend(colour.Green, other.Green), Blend(colour.Blue, other.Blue),
            Blend(colour.Alpha, other.Alpha));
    }

    /// <summary>
    /// Scales the alpha the colour already has, so fading adds up: 255 at 0.5 becomes 127, and
    /// again 63.
    /// </summary>
    public static SKColor Faded(this SKColor colour, double opacity) => colour.WithAlpha((byte)(colour.Alpha * opacity));
}
