/*
 * Supplies _externalString as insert 0 of the looked-up text, and refreshes the label when
 * SetExternalText replaces it.
 */
namespace Vestry.Game.Core.Localization;

/// <summary>For a text with one insert.</summary>
public sealed class CombinedRichLabelLocSync : RichLabelLocSync
{
    internal string _externalString = "";

    public void SetExternalText(string text)
    {
        _externalString = text;
        UpdateValue();
    }

    protected override string? LookUp() => Loc.Str(key, _externalString);
}
