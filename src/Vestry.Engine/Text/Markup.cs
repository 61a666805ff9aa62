/*
 * Turns a string into styled letters appended to the caller's list. Read walks the text by index:
 * at each position it takes either a whole tag or one code point. Opening tags save the current
 * style on a stack and Apply derives the new one; closing tags restore the saved style. Anything
 * that does not match a tag in full comes out as plain letters.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vestry.Engine.Text;

/// <summary>Reads rich text: the tags b, i, br, color=#rrggbb[aa] and size=N or size=N%. All else is shown.</summary>
internal static partial class Markup
{
    /// <summary>
    /// \G ties the match to the given index; without it the search would run ahead and skip the
    /// text before the next tag.
    /// </summary>
    [GeneratedRegex(@"\G<(?:(?<end>/)(?:b|i|color|size)|(?<name>b|i|br)|(?<name>color)=(?<value>#[0-9a-fA-F]{3,8})"
        + @"|(?<name>size)=(?<value>[0-9]{1,3})(?<percent>%)?)>")]
    private static partial Regex Tag { get; }

    public static void Read(string text, LetterStyle style, bool isRich, List<Letter> letters)
    {
        Stack<LetterStyle>? outer = null;
        for (int index = 0, length; index < text.Length; index += length)
        {
            if (!isRich || text[index] != '<' || Tag.Match(text, index) is not { Success: true } tag)
            {
                // A surrogate pair gives length 2. A lone surrogate gives the replacement
                // character and length 1, so the loop still advances.
                Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
                letters.Add(new Letter(rune.Value, style));
                continue;
            }

            length = tag.Length;
            outer ??= [];
            if (tag.Groups["end"].Success)
            {
                // A closing tag undoes the latest open tag whatever its name, and with none open
                // it changes nothing.
                style = outer.TryPop(out var before) ? before : style;
            }
            else if (tag.Groups["name"].Value == "br")
            {
                letters.Add(new Letter('\n', style));
            }
            else
            {
                // Pushed even if Apply leaves the style as it was, so that the closing tag still
                // has its partner.
                outer.Push(style);
                style = Apply(tag, style);
            }
        }
    }

    private static LetterStyle Apply(Match tag, LetterStyle style)
    {
        string value = tag.Groups["value"].Value;
        // A percentage is of the enclosing size: 150% within size 20 gives 150 * 20 / 100 = 30. A
        // colour that cannot be parsed, such as one of five digits, keeps the style.
        return tag.Groups["name"].Value switch
        {
            "b" => style with { IsBold = true },
            "i" => style with { IsItalic = true },
            "color" => SKColor.TryParse(AlphaFirst(value), out var color) ? style with { Color = color } : style,
            _ => style with
            {
                Size = float.Parse(value, CultureInfo.InvariantCulture) * (tag.Groups["percent"].Success ? style.Size / 100 : 1),
            },
        };
    }

    /// <summary>
    /// SKColor reads alpha first: #11223380 becomes #80112233.
    /// </summary>
    private static string AlphaFirst(string hex) => hex.Length == "#rrggbbaa".Length ? $"#{hex[^2..]}{hex[1..^2]}" : hex;
}
