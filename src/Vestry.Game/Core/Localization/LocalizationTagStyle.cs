using System.Text.RegularExpressions;

namespace Vestry.Game.Core.Localization;

/// <summary>
/// Wraps the words of <![CDATA[<name, other>words</>]]> in the templates "style_NAME_VARIANT". Keep ordinary rich-text tags
/// off such a line: the pattern would take one for a style.
/// </summary>
public sealed partial class LocalizationTagStyle : LocalizationTag
{
    private const string DefaultVariant = "default";

    [GeneratedRegex(@"<([\w\s,]+)>(.+?)</>")]
    private static partial Regex tagRegex { get; }

    [GeneratedRegex(@",\s*")]
    private static partial Regex splitRegex { get; }

    public override string Replace(string str, LocalizationTagsData? data) => tagRegex.Replace(str, match =>
        splitRegex.Split(match.Groups[1].Value).Aggregate(match.Groups[2].Value, (words, style) =>
            Loc.Str($"style_{style}_{data?.stylesMap?.GetValueOrDefault(style) ?? DefaultVariant}", words) ?? ""));
}
