/*
 * Turns a code point into a Glyph and keeps it for the life of the process. GlyphOf answers from
 * the cache and goes to Load on a miss; Load takes the outline and width from the main typeface,
 * or from a system font that has the character. Loading and HasOwn take one lock, while cached
 * glyphs are read without it.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Vestry.Engine.Text;

/// <summary>The one typeface, filled up character by character from the system's others. Shared by all worlds.</summary>
internal static class Font
{
    private const string Family = "Comfortaa";
    private const string PlainFamily = "sans-serif";

    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();
    private static readonly Lock Loading = new();

    private static readonly SKTypeface Typeface = SKFontManager.Default.MatchFamily(Family, SKFontStyle.Bold)
        ?? SKFontManager.Default.MatchFamily(PlainFamily, SKFontStyle.Bold)
        ?? SKTypeface.Default;

    /// <summary>
    /// Two threads that miss together may both load the glyph, but both get the one that was stored
    /// first.
    /// </summary>
    public static Glyph GlyphOf(int code) => Glyphs.GetOrAdd(code, Load);

    /// <summary>Whether the typeface draws that character itself, rather than in another's letters and widths.</summary>
    public static bool HasOwn(int code)
    {
        lock (Loading)
        {
            using var font = new SKFont(Typeface);
            return font.ContainsGlyph(code);
        }
    }

    private static Glyph Load(int code)
    {
        lock (Loading)
        {
            // Unhinted and linear, so that a shape and width taken at one size scale evenly to
            // others.
            using var font = new SKFont(Typeface, Glyph.Em);
            (font.Hinting, font.LinearMetrics, font.Subpixel) = (SKFontHinting.None, true, true);
            // Where no system font has the character either, the main typeface stays and gives its
            // missing-glyph shape.
            if (!font.ContainsGlyph(code))
                font.Typeface = SKFontManager.Default.MatchCharacter(PlainFamily, SKFontStyle.Bold, null, code) ?? Typeface;

            string character = char.ConvertFromUtf32(code);
            // A line feed must take no room and draw nothing, whatever glyph a font has for it.
            return char.IsControl(character, 0)
                ? new Glyph(character, new SKPath(), 0)
                : new Glyph(character, font.GetGlyphPath(font.GetGlyph(code)) ?? new SKPath(), font.MeasureText(character));
        }
    }
}
