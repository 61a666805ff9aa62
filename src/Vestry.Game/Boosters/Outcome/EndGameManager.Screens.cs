using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Boosters.Outcome;

// The ways off the game screen. Each outlives the manager, which the switch destroys.
public sealed partial class EndGameManager
{
    internal static async Task ExitLevel()
    {
        UserManager.IsRepeatLevel = false;
        var screens = ScreenManager.Instance!;
        screens.ShowScreenLoader();
        await screens.Preload(ScreenName.Main).WhenLoaded;
        await screens.StartScreen(ScreenName.Main);
    }

    private static Task StartNextLevel()
    {
        UserManager.IsRepeatLevel = false;
        return LevelSwitch.StartAsync(Levels.GetNextLevelStartupData());
    }

    private Task RestartLevel()
    {
        UserManager.IsRepeatLevel = true;
        return LevelSwitch.StartAsync(_levelStartupDataReceiver.LevelStartupData);
    }
}
