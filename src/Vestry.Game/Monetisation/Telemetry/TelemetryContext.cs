using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Monetisation.Telemetry;

/// <summary>What records say about the rest of the game. They are made at any moment, also before the rest exists.</summary>
internal static class TelemetryContext
{
    public static UserProfile? User => UserManager.InstanceOrNull?.User;

    public static bool IsRepeatLevel => UserManager.IsRepeatLevel;

    public static string Screen => AddressableScreenManager.Instance.CurrentSceneName;

    public static string Dialog => DialogManager.Instance?.ActiveDialogName ?? LogData.None;
}
