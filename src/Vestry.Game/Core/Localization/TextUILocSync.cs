namespace Vestry.Game.Core.Localization;

public sealed class TextUILocSync : BaseLocSync<Label>
{
    /// <summary>Shown only in a scene without a manager: a missing text stays empty.</summary>
    internal string fallback = "";

    protected override void ApplyValue(Label target) => target.Text = Loc.Str(key) ?? fallback;
}
