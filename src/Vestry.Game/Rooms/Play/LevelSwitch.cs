using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Rooms.Play;

public static class LevelSwitch
{
    /// <summary>Replaces the current screen, be it a game screen itself, with a new one that plays the level.</summary>
    public static async Task StartAsync(LevelStartupData? level)
    {
        var screens = ScreenManager.Instance!;
        screens.ShowScreenLoader();
        screens.GetLoader(ScreenName.Game).Reset();
        await screens.Preload(ScreenName.Game).WhenLoaded;
        await screens.StartScreen(ScreenName.Game);
        AddressableScreenManager.Instance.CurrentScreen?.Node.Find<LevelStartupDataReceiver>()?.SetStartupData(level);
    }
}
