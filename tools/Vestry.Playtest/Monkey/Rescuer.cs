using System.Runtime.CompilerServices;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Home;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;
using Vestry.Game.Ui.Dialogs;
using Vestry.StandIns.Ads;

namespace Vestry.Playtest.Monkey;

/// <summary>
/// A player who means to get on: it answers what is in front, goes into the next level and plays it, buys lives when it can
/// and otherwise closes the game and comes back when one has returned. From wherever the game stands it must win a level.
/// </summary>
internal sealed class Rescuer(GameRun game, MonkeyArea area, Random dice, Action<TimeSpan> closeFor)
{
    private const double GlanceSeconds = 0.2;
    private const string StoreSheet = "StoreSheet";

    private static readonly TimeSpan AnotherWayAfter = TimeSpan.FromMinutes(5);

    private static readonly int RefillPrice = GameEconomyConfig.Load().refillLivePrice;

    /// <summary>
    /// The buttons tapped in each dialog: some, such as a day's gift once taken, do nothing more. It is kept while another
    /// dialog shows over it, so that a shop whose purchase shows a reward is not bought from for ever.
    /// </summary>
    private readonly ConditionalWeakTable<AbstractDialog, HashSet<Node>> _tried = [];

    private long _wins;

    /// <summary>The editor holds no player: there it is the count that was last seen.</summary>
    public long Wins => _wins = EditorHands.IsInTheEditor ? _wins : game.Profile.progress.levels.Amount + game.Profile.progress.replays.Amount;

    /// <summary>The game stands at a start with no life to play and none to buy.</summary>
    private static bool IsOutOfLives =>
        UserManager.Lives is { Amount: 0 } lives && !lives.IsInfiniteLives() && UserManager.UserCoins < RefillPrice;

    /// <summary>Where the game stands, in a line.</summary>
    public static string Whereabouts()
    {
        string dialogs = string.Join(", ", SceneTree.FindAll<AbstractDialog>().Select(dialog => dialog.GetType().Name));
        string place = SceneTree.Find<Level>() is { } level ? $"in {level.Node.Name}"
            : SceneTree.Find<MainScreen>() is not null ? "on the main screen" : $"in scene {SceneTree.Current.Name}";
        string player = EditorHands.IsInTheEditor ? "" : $", {UserManager.Lives.Amount} lives, {UserManager.UserCoins} coins";
        return $"{place}{(dialogs == "" ? "" : $" under {dialogs}")}{player}";
    }

    /// <returns>Null once a level is won; else why not, within that much of the world's time.</returns>
    public string? WinALevel(TimeSpan patience)
    {
        long wins = Wins;
        var until = game.Host.Clock.GetUtcNow() + patience;
        var turn = game.Host.Clock.GetUtcNow() + AnotherWayAfter;
        string? stall = null;
        while (Wins == wins)
        {
            if (game.Host.Clock.GetUtcNow() > until)
                return $"no level was won in {patience.TotalMinutes} min {Whereabouts()}{(stall is null ? "" : $"; last: {stall}")}";
            try
            {
                // A level that is lost again and again may be one that nobody can win, such as a maker's first try.
                if (game.Host.Clock.GetUtcNow() > turn)
                {
                    turn = game.Host.Clock.GetUtcNow() + AnotherWayAfter;
                    stall = area.TryAnotherWay(game, dice) ?? stall;
                }

                if (EditorHands.IsInTheEditor)
                {
                    stall = area.TryAnotherWay(game, dice) ?? throw new InvalidOperationException("The editor is no place for this area.");
                    game.Host.Run(GlanceSeconds);
                }
                else if (!Answer())
                {
                    GoOn(win: true);
                }
            }
            catch (TimeoutException stuck)
            {
                stall = $"{stuck.Message}; then {area.TryAnotherWay(game, dice) ?? "nothing else"}";
            }
        }

        return null;
    }

    /// <summary>One step towards the next win.</summary>
    /// <param name="win">Plays the level in front to its end, rather than one move of it.</param>
    public void GoOn(bool win)
    {
        if (Answer())
            return;
        if (SceneTree.Find<Level>() is not null || SceneTree.Find<EndGameManager>() is not null && area is MapArea)
        {
            if (win)
                area.WinLevel(game, () => Answer());
            else
                area.PlayLevel(game);
        }
        else if (SceneTree.Find<MainScreen>() is { } screen)
        {
            if (IsOutOfLives)
                closeFor(TimeSpan.FromMilliseconds(UserManager.Lives.TimeToIncrease() + 1_000));
            else if (screen.Node.Subtree().Find(node => node.Name == "common_play") is { } play && Robot.PointOn(play) is not null)
                game.Robot.TapIfWithinReach(play);
            else
                game.Robot.TapIfWithinReach(screen.Node.Subtree().Find(node => node.Name == "main_screen_tab_home"));
        }

        game.Host.Run(GlanceSeconds);
    }

    /// <returns>False when nothing covers the screen.</returns>
    public bool Answer()
    {
        if (SceneTree.Find<Placard>() is { } advert)
        {
            game.Robot.TapIfWithinReach(advert.ContinueButton);
            game.Host.Run(GlanceSeconds);
            return true;
        }

        // The store's own sheet, over everything: it sells for play money.
        if (SceneTree.Current.Root.Subtree().Find(node => node.Name == StoreSheet) is { } sheet)
        {
            game.Robot.TapIfWithinReach(sheet.Subtree().Find(node => node.Name == "store_buy"));
            game.Host.Run(GlanceSeconds);
            return true;
        }

        if (SceneTree.FindAll<AbstractDialog>().FindLast(dialog => !dialog.IsClosing) is not { } dialog)
            return false;
        if (dialog is BuyLivesDialog && IsOutOfLives)
        {
            closeFor(TimeSpan.FromMilliseconds(UserManager.Lives.TimeToIncrease() + 1_000));
            return true;
        }

        game.Robot.TapIfWithinReach(dialog switch
        {
            StartGameDialog start => start.acceptButton.Node,
            WinDialog win => win._continueButton.Node,
            BuyLivesDialog refill => refill.acceptButton.Node,

            // Whatever can be taken comes before the button that closes.
            _ => NextButtonOf(dialog),
        });
        game.Host.Run(GlanceSeconds);
        return true;
    }

    /// <summary>The first button within reach that was not tapped yet; once all were, it goes round again.</summary>
    private Node? NextButtonOf(AbstractDialog dialog)
    {
        var tapped = _tried.GetOrCreateValue(dialog);
        var reachable = dialog.Node.FindAll<Button>().Select(button => button.Node)
            .Where(node => Robot.PointOn(node) is not null).ToList();
        if (reachable.All(tapped.Contains))
            tapped.Clear();
        var next = reachable.Find(node => !tapped.Contains(node));
        if (next is not null)
            tapped.Add(next);
        return next;
    }
}
