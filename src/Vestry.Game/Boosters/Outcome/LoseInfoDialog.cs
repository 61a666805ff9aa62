using Vestry.Game.Core.Localization;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Boosters.Outcome;

/// <summary>Says why a level was lost, and offers nothing.</summary>
public sealed class LoseInfoDialog : AbstractDialog
{
    internal Label _textField = null!;
    internal LoseDialog.LoseReasonLoc _reasonLocalization = [];

    public void SetData(LoseDialog.LoseReason reason) => _textField.Text = Loc.Str(_reasonLocalization[reason]) ?? "";
}
