using Vestry.Game.Retention.Chests;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;
using Vestry.Playtest.Rooms;

namespace Vestry.Playtest.Monkey;

/// <summary>A part of the game that the monkey plays: where it starts, who the player is, and the moves that lead on there.</summary>
internal abstract class MonkeyArea
{
    /// <summary>
    /// Every area, one of which a seed picks. The editor's scene joins this list as an area of its own, with the start scene
    /// and the real moves of a maker; the random taps, keys and restarts come with every area.
    /// </summary>
    public static readonly MonkeyArea[] All = [new GameArea(), new MapArea()];

    public abstract string Name { get; }

    public abstract GameRunOptions Options(Random dice, int seed);

    /// <summary>One step of a player who means to win the level in front; it does nothing where no level is in play.</summary>
    public abstract void PlayLevel(GameRun game);

    /// <summary>Plays the level in front until it is won, or until the player gets nowhere.</summary>
    public abstract void WinLevel(GameRun game, Action betweenMoves);

    protected static SavedPlayer? SomePlayer(Random dice) => dice.Next(4) == 0 ? null : SomePlayer(dice, dice.Next(1, 23));

    private static SavedPlayer SomePlayer(Random dice, int levelsWon) => new()
    {
        LevelsWon = levelsWon,
        Coins = dice.Next(4) switch { 0 => 0, 1 => dice.Next(1, 200), 2 => dice.Next(200, 2_000), _ => null },
        Lives = dice.Next(3) == 0 ? dice.Next(0, 2) : null,
        IsDailyRewardDue = dice.Next(2) == 0,
        IsChestDue = dice.Next(3) == 0 && levelsWon >= ContentFolder.Shipped.ReadSettings<ChestEventConfig>().LevelsToGetReward[0],
    };
}

/// <summary>The game as players have it: rooms, the main screen, the shop and every dialog.</summary>
internal sealed class GameArea : MonkeyArea
{
    public override string Name => "game";

    public override GameRunOptions Options(Random dice, int seed) =>
        new() { Seed = seed, Player = SomePlayer(dice), StopsAtInterstitials = dice.Next(2) == 0 };

    public override void PlayLevel(GameRun game)
    {
        if (SceneTree.Find<Level>() is { } level)
            new RoomPlayer(game.Robot).Move(level);
    }

    public override void WinLevel(GameRun game, Action betweenMoves)
    {
        if (SceneTree.Find<Level>() is { } level)
            new RoomPlayer(game.Robot) { BetweenMoves = betweenMoves }.Solve(level);
    }
}

/// <summary>The city map's play-test: the first scene again, where every level is played on one of the shipped maps.</summary>
internal sealed class MapArea : MonkeyArea
{
    public override string Name => "map";

    public override GameRunOptions Options(Random dice, int seed)
    {
        string[] maps = [.. Directory.GetFiles(Path.Combine(ContentFolder.Shipped.Root, "maps"), "*.json").Order(StringComparer.Ordinal)];
        string map = maps[dice.Next(maps.Length)];
        return new()
        {
            Seed = seed,
            StartScene = GameScenes.Debug.Name,
            Player = SomePlayer(dice) ?? new SavedPlayer { LevelsWon = 1 },
            StopsAtInterstitials = dice.Next(2) == 0,
            Prepare = (_, _) => SaveLoadManagerGame.LoadPath = map,
        };
    }

    public override void PlayLevel(GameRun game) => MapHands.TapLikeOnes(game);

    public override void WinLevel(GameRun game, Action betweenMoves) => MapHands.Win(game, betweenMoves);
}
