/*
 * Starts the whole game on a copy of the shipped content in which the next level's file is broken,
 * and plays from the main screen into it. Two boosters are reserved in the start dialog on the
 * way. The player must be told, be led back, and find lives and boosters untouched.
 */
using Vestry.Game.Boosters.Start;
using Vestry.Game.Home;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Levels;
using Vestry.Game.Ui.Dialogs;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Rooms.Play;

public sealed class DamagedLevelTests
{
    [Fact]
    public void A_level_whose_file_is_damaged_says_so_and_leads_back_to_the_main_screen_at_no_cost_of_lives_or_boosters()
    {
        using var content = new TemporaryFolder();
        // Copied as bytes, so files that are not text survive unchanged, and the damage below
        // stays out of the shipped folder.
        foreach (string file in Directory.EnumerateFiles(ContentFolder.Shipped.Root, "*", SearchOption.AllDirectories))
            SafeFile.Write(content.PathOf(Path.GetRelativePath(ContentFolder.Shipped.Root, file)), File.ReadAllBytes(file));
        // Index 3 is the fourth level, the one due after LevelsWon = 3.
        string next = new LevelLibrary(ContentFolder.Shipped).PlayOrder[3];
        // A backdrop without its colours fails on the first line, which is the line expected in
        // the logged error.
        SafeFile.Write(content.PathOf(LevelLibrary.PathOf(next)), "backdrop\n");
        using var game = GameRun.Start(new GameRunOptions
        {
            Player = new SavedPlayer { LevelsWon = 3 },
            Prepare = (_, _) => ContentFolder.Current = new ContentFolder(content.Path),
        });

        game.Robot.Tap("common_play", game.Robot.Find<MainScreen>().Node);
        var start = game.Robot.Find<StartGameDialog>();
        game.Robot.Tap(start.magicWandButton!);
        game.Robot.Tap(start.timerButton!);
        game.Robot.Tap(start.acceptButton);
        var message = game.Robot.Find<SimpleDialog>();
        // The reserved boosters would fire a second into a level that opened.
        game.Robot.Wait(3);
        Assert.Contains("damaged", message._descriptionText.Text, StringComparison.Ordinal);
        game.Robot.Tap(message._okButton);

        game.Host.RunUntil(() => SceneTree.Find<MainScreen>() is not null);
        Assert.Equal(UserManager.Lives.MaxAmount, UserManager.Lives.Amount);
        Assert.Equal((3, 3), (game.Profile.items.magicWand.Amount, game.Profile.items.timer.Amount));
        // The player's message says just "damaged"; the file and line go to the error log.
        Assert.Contains(game.Host.Errors, error => error.Message.Contains($"levels/{next}.level, line 1",
            StringComparison.Ordinal));
    }
}
