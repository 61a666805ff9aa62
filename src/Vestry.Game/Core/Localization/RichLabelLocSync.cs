/*
 * Looks its key up with the label's own style variants, and shows the fallback when the result is
 * null or empty.
 */
namespace Vestry.Game.Core.Localization;

public sealed record StyleOption(string style, string variant);

public class RichLabelLocSync : BaseLocSync<Label>
{
    /// <summary>Shown when the key has no text.</summary>
    internal string fallback = "";
    internal List<StyleOption> styleOptions = [];

    protected override void ApplyValue(Label target) => target.Text = LookUp() is { Length: > 0 } text ? text : fallback;

    /// <summary>
    /// ToDictionary throws if two options name the same style.
    /// </summary>
    protected virtual string? LookUp() => Loc.Str(
        key, new LocalizationTagsData { stylesMap = styleOptions.ToDictionary(each => each.style, each => each.variant) });
}
