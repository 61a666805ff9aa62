using Vestry.Game.Core.Localization;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Retention.Chests;

public sealed class ChestInfoDialog : AbstractDialog
{
    internal Label _goalText = null!;

    /// <param name="nextGoal">The level that earns the next chest.</param>
    public void Setup(long nextGoal) => _goalText.Text = Loc.Str("chest_info_goal", nextGoal) ?? "";

    public void Continue() => Hide();
}
