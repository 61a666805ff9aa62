using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Home;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui.Dialogs;
using Vestry.Playtest.Rooms;
using Vestry.StandIns.Ads;

namespace Vestry.Playtest.Campaign;

/// <summary>
/// A player who wins the levels that follow those already won, and then a replay, with the mouse alone, whatever opens on the
/// way; or only up to a given level.
/// </summary>
internal sealed class RoomCampaign(GameRun game)
{
    /// <summary>Of the world's time, from one win to the next: more than any level allows.</summary>
    private const double StallSeconds = 900;

    private const double GlanceSeconds = 0.2;

    /// <summary>The buttons tapped in the dialog in front: some, such as a day's gift once taken, do nothing more.</summary>
    private (AbstractDialog? Dialog, HashSet<Node> Tapped) _tried = (null, []);

    private Robot Robot => game.Robot;

    public long Wins => game.Profile.progress.levels.Amount + game.Profile.progress.replays.Amount;

    /// <param name="untilLevels">Levels won, replays aside, at which the play stops; null for every level and a replay.</param>
    /// <exception cref="TimeoutException">The player got stuck, or lost a level.</exception>
    public void Play(int? untilLevels = null)
    {
        var player = new RoomPlayer(Robot) { BetweenMoves = () => AnswerWhatIsInFront() };
        long until = untilLevels ?? Robot.Find<LevelManager>().LevelsTotalCount + 1;
        var last = (Wins, At: Time.RealNow);
        while (Wins < until)
        {
            if (!AnswerWhatIsInFront())
                GoOn(player);
            Robot.Wait(GlanceSeconds);
            if (Wins > last.Wins)
                last = (Wins, Time.RealNow);
            else if (Time.RealNow - last.At > StallSeconds)
                throw new TimeoutException($"Nothing leads on after {Wins} wins.");
        }
    }

    private void GoOn(RoomPlayer player)
    {
        if (SceneTree.Find<Level>() is { } level)
            player.Solve(level);
        else if (SceneTree.Find<MainScreen>() is { } screen)
            Robot.TapIfWithinReach(Robot.Find("common_play", screen.Node));
    }

    /// <returns>False when nothing covers the screen.</returns>
    internal bool AnswerWhatIsInFront()
    {
        if (SceneTree.Find<Placard>() is { } placard)
        {
            // An advert may last longer than the robot's patience.
            if (placard.IsOver)
                Robot.WatchAdvert();
            return true;
        }

        if (SceneTree.Find<AbstractDialog>() is not { } dialog)
            return false;
        Robot.TapIfWithinReach(dialog switch
        {
            LoseDialog => throw new TimeoutException($"The time ran out after {Wins} wins."),
            StartGameDialog start => start.acceptButton.Node,
            WinDialog win => win._continueButton.Node,

            // Whatever can be taken comes before the button that closes.
            _ => NextButtonOf(dialog),
        });
        return true;
    }

    /// <summary>The first button within reach that was not tapped yet; once all were, it goes round again.</summary>
    private Node? NextButtonOf(AbstractDialog dialog)
    {
        if (_tried.Dialog != dialog)
            _tried = (dialog, []);
        var reachable = dialog.Node.FindAll<Button>().Select(button => button.Node)
            .Where(node => Robot.PointOn(node) is not null).ToList();
        if (reachable.All(_tried.Tapped.Contains))
            _tried.Tapped.Clear();
        var next = reachable.Find(node => !_tried.Tapped.Contains(node));
        if (next is not null)
            _tried.Tapped.Add(next);
        return next;
    }
}
