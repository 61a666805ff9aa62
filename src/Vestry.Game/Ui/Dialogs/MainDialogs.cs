using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Ui.Settings;

namespace Vestry.Game.Ui.Dialogs;

public static class MainDialogs
{
    public static readonly DialogId<StartGameDialog> StartGameDialog = new();
    public static readonly DialogId<SettingsDialog> SettingsDialog = new();
    public static readonly DialogId<ComingSoonDialog> ComingSoonDialog = new();
    public static readonly DialogId<BuyLivesDialog> BuyLivesDialog = new();
}
