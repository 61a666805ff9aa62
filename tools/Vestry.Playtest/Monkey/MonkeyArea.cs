using Vestry.Game.Home;
using Vestry.Game.Retention.Chests;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;
using Vestry.Game.Ui.Dialogs;
using Vestry.Playtest.Rooms;

namespace Vestry.Playtest.Monkey;

/// <summary>A part of the game that the monkey plays: where it starts, who the player is, and the moves that lead on there.</summary>
internal abstract class MonkeyArea
{
    /// <summary>Every area, one of which a seed picks; the random taps, keys and restarts come with every area.</summary>
    public static readonly MonkeyArea[] All = [new GameArea(), new MapArea(), new EditorArea()];

    public abstract string Name { get; }

    /// <summary>The editor is a place to play in, rather than one to leave at once by its play-test button.</summary>
    public virtual bool StaysInTheEditor => false;

    public abstract GameRunOptions Options(Random dice, int seed);

    /// <summary>One step of a player who means to win the level in front; it does nothing where no level is in play.</summary>
    public abstract void PlayLevel(GameRun game);

    /// <summary>Plays the level in front until it is won, or until the player gets nowhere.</summary>
    public abstract void WinLevel(GameRun game, Action betweenMoves);

    /// <summary>The real moves that belong to this area, with their weights.</summary>
    public virtual (int Weight, Func<string> Move)[] Moves(GameRun game, Random dice, Rescuer rescuer) => [];

    /// <summary>What a player does first, once the game has opened.</summary>
    public virtual void Begin(GameRun game) { }

    /// <summary>A way on when the level in front got nowhere.</summary>
    /// <returns>What it did; null when this area has no other way.</returns>
    public virtual string? TryAnotherWay(GameRun game, Random dice) => null;

    /// <summary>After the last win: what else must still be within reach.</summary>
    /// <returns>Null when it is; else why not.</returns>
    public virtual string? WayBack(GameRun game) => null;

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
    private const string ShopTab = "main_screen_tab_shop", BuyButton = "Buy", StoreBuy = "store_buy";

    /// <summary>For the shop's page to slide in, and the store's sheet to rise.</summary>
    private const double PageSeconds = 1;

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

    public override (int Weight, Func<string> Move)[] Moves(GameRun game, Random dice, Rescuer rescuer) =>
        [(4, () => BuyAPack(game, dice))];

    /// <summary>
    /// Goes to the shop's page and pays for one of its packs on the store's sheet; the pack's dialog is left for later moves
    /// to claim, so that kills and restarts come between the payment and the claim.
    /// </summary>
    private static string BuyAPack(GameRun game, Random dice)
    {
        if (SceneTree.Find<MainScreen>() is not { } screen || SceneTree.Find<AbstractDialog>() is not null)
            return "buy a pack, but the main screen is not in front";
        game.Robot.TapIfWithinReach(screen.Node.Subtree().Find(node => node.Name == ShopTab));
        game.Robot.Wait(PageSeconds);
        var packs = screen.Node.Subtree().Where(node => node.Name == BuyButton && Robot.PointOn(node) is not null).ToList();
        if (packs.Count == 0)
            return "buy a pack, but none is within reach";
        var pack = packs[dice.Next(packs.Count)];
        game.Robot.Tap(pack);
        game.Robot.Wait(PageSeconds);
        if (SceneTree.Current.Root.Subtree().Find(node => node.Name == StoreBuy) is not { } pay || Robot.PointOn(pay) is null)
            return $"buy the pack of {pack.Parent?.Name}, but the store shows no sheet";
        game.Robot.Tap(pay);
        return $"buy the pack of {pack.Parent?.Name}, and pay";
    }

}

/// <summary>The city map's play-test: the first scene again, where every level is played on one of the shipped maps.</summary>
internal class MapArea : MonkeyArea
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

/// <summary>
/// The makers' editor, entered by the map play-test's button: the map, palette, panels, gizmos and explorer, with a maker's
/// real moves, and the play-test of what was built, from the editor's button and back by the play-test's.
/// </summary>
internal sealed class EditorArea : MapArea
{
    public override string Name => "editor";

    public override bool StaysInTheEditor => true;

    public override (int Weight, Func<string> Move)[] Moves(GameRun game, Random dice, Rescuer rescuer) =>
        new EditorHands(game, dice).Moves();

    public override void Begin(GameRun game) => new EditorHands(game, new Random(0)).IntoTheEditor();

    /// <summary>A map of the monkey's own may not be won: the editor makes one that can be.</summary>
    public override string? TryAnotherWay(GameRun game, Random dice)
    {
        var hands = new EditorHands(game, dice);
        return hands.IntoTheEditor() is { } why ? $"into the editor, but {why}" : hands.BuildALevel();
    }

    public override string? WayBack(GameRun game) => new EditorHands(game, new Random(0)).IntoTheEditor();
}
