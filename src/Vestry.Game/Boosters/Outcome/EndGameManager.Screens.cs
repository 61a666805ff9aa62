/*
 * Switches to the main screen, the next level or the same level again. Each way sets IsRepeatLevel
 * before the switch, so the new screen does not start with the previous value.
 */
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Boosters.Outcome;

// The ways off the game screen. Each outlives the manager, which the switch destroys.
public sealed partial class EndGameManager
{
    internal static async Task ExitLevel()
    {
        UserManager.IsRepeatLevel = false;
        await ScreenManager.Instance!.SwitchTo(ScreenName.Main);
    }

    private static Task StartNextLevel()
    {
        UserManager.IsRepeatLevel = false;
        return ScreenManager.Instance!.SwitchTo(ScreenName.Game, Levels.GetNextLevelStartupData());
    }

    /// <summary>
    /// Hands on the current startup data, which carries the replay flag too.
    /// </summary>
    private Task RestartLevel()
    {
        UserManager.IsRepeatLevel = true;
        return ScreenManager.Instance!.SwitchTo(ScreenName.Game, _levelStartupDataReceiver.LevelStartupData);
    }
}
