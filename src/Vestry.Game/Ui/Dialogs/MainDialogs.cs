/*
 * Shared ids, each typed by its dialog's class, for settings and coming-soon.
 */
using Vestry.Game.Ui.Settings;

namespace Vestry.Game.Ui.Dialogs;

public static class MainDialogs
{
    public static readonly DialogId<SettingsDialog> SettingsDialog = new();
    public static readonly DialogId<ComingSoonDialog> ComingSoonDialog = new();
}
