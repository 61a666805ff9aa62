/*
 * Plays a game, closes it and starts it again, to check what a player keeps or loses between runs.
 * The tests compare the profile, or the server's copy of it, before and after a restart.
 */
using Vestry.Backend;
using Vestry.Game.Home;
using Vestry.Game.Rooms;
using Vestry.Playtest;
using Vestry.Playtest.Rooms;
using Vestry.Tests.Game.Boosters.Outcome;

namespace Vestry.Tests.Game.Player.Startup;

public sealed class ReturningPlayerTests
{
    [Fact]
    public void A_level_won_while_the_backend_is_down_is_kept_and_uploaded_at_the_next_start()
    {
        const string OneLevelWon = """{"id":"levels","amount":1}""";
        using var game = GameRun.Start();
        game.Host.Step();
        game.Server.Faults.Set(Faults.EveryPath, Fault.Dropped);

        new RoomPlayer(game.Robot).Solve(game.Robot.Find<Level>());
        game.Host.RunUntil(() => game.Profile.progress.levels.Amount == 1);
        // The callback runs while the game is closed. The win must still be missing from the
        // server there, and the faults are lifted only then, so it is the next start that has to
        // upload it.
        game.Restart(whileClosed: () =>
        {
            Assert.DoesNotContain(OneLevelWon, Assert.Single(game.Server.Players.All()).ClientData, StringComparison.Ordinal);
            game.Server.Faults.Clear();
        });

        Assert.NotNull(SceneTree.Find<MainScreen>());
        Assert.Contains(OneLevelWon, Assert.Single(game.Server.Players.All()).ClientData, StringComparison.Ordinal);
    }

    [Fact]
    public void Closing_the_game_in_a_level_costs_one_life_however_often_it_is_started_again()
    {
        using var attempt = new LevelAttempt(new SavedPlayer { LevelsWon = 1, Lives = 4 });

        // The first restart takes one of the four lives for the level that was cut off; the second
        // must not charge for it again.
        attempt.Game.Restart();
        Assert.Equal(3, attempt.Game.Profile.items.lives.Amount);
        attempt.Game.Restart();
        Assert.Equal(3, attempt.Game.Profile.items.lives.Amount);
    }
}
