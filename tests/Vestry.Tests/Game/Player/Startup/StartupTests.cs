using Vestry.Game.Core.Localization;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Main;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Player.Startup;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_opens_the_first_level_with_the_start_values_and_the_second_asks_nothing()
    {
        using var game = GameRun.Start();

        Assert.Equal(1, game.Robot.Find<LevelStartupDataReceiver>().LevelStartupData!.LevelNumber);
        Assert.Equal((5, 500, false), (game.Profile.items.lives.Amount, game.Profile.items.coins.Amount, game.Profile.isNewUser));
        string deviceId = Preferences.GetString("stable_device_id");
        game.Profile.items.coins.Amount = 7;

        game.Host.Restart();
        game.Host.RunUntil(() => game.IsOpen);

        Assert.Equal((7, deviceId), (game.Profile.items.coins.Amount, Preferences.GetString("stable_device_id")));
        Assert.Single(game.Server.Players.All());
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_player_who_has_won_a_level_starts_on_the_main_screen()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3, Coins = 40, Lives = 2, Language = Locale.ru });

        Assert.NotNull(SceneTree.Find<MainScreen>());
        Assert.Equal((3, 40, 2), (game.Profile.progress.levels.Amount, game.Profile.items.coins.Amount, game.Profile.items.lives.Amount));
        Assert.Equal("Играть", Loc.Str("common_play"));
        Assert.Empty(game.Host.Errors);
    }
}
