using System.Text.Json.Nodes;
using Vestry.Backend.Storage;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;
using Vestry.Playtest;
using Vestry.Playtest.Rooms;

namespace Vestry.Tests.Game.Boosters.Outcome;

/// <summary>The whole game on a player's next level, with a life at stake and the clock running.</summary>
internal sealed class LevelAttempt : IDisposable
{
    private const string FinishReport = "level_finish: ";

    public LevelAttempt(SavedPlayer player)
    {
        Game = GameRun.Start(new GameRunOptions { Player = player, IsAdmin = true });
        UserManager.Lives.ReserveLive();
        if (!ScreenManager.Instance!.IsInCoreGame)
            ScreenManager.Instance.SwitchTo(ScreenName.Game, Robot.Find<LevelManager>().GetNextLevelStartupData()).Forget();
        StartTheClock();
    }

    public GameRun Game { get; }

    public Robot Robot => Game.Robot;

    public EndGameManager Manager => Robot.Find<EndGameManager>();

    public LevelInfoPanel Clock => Robot.Find<LevelInfoPanel>();

    public int LevelNumber => Robot.Find<LevelStartupDataReceiver>().LevelStartupData!.LevelNumber;

    /// <summary>The dialog that shows once things have settled; null for none.</summary>
    public string? SettledDialog
    {
        get
        {
            Robot.Wait(1.5);
            return DialogManager.Instance!.IsNotEmpty() ? DialogManager.Instance.ActiveDialogName : null;
        }
    }

    public static bool IsLifeAtStake => (bool)JsonNode.Parse(RecordJson.Write(UserManager.Lives))!["isLiveReserved"]!;

    /// <summary>What the product analytics has been told of finished levels.</summary>
    public List<JsonNode> Finishes =>
    [
        .. Game.Host.Messages.Where(line => line.Contains(FinishReport, StringComparison.Ordinal))
            .Select(line => JsonNode.Parse(line.Split(FinishReport)[1])!),
    ];

    /// <summary>The data of our own events of that name, as the server has them.</summary>
    public List<JsonNode> Events(string name)
    {
        Robot.Wait(10);
        var events = Game.Server.Journals.Read(Journal.Analytics);
        return [.. events.Where(each => (string?)each["name"] == name).Select(each => each["data"]!)];
    }

    public T Dialog<T>() where T : AbstractDialog => Robot.Find<T>(dialog => !dialog.IsClosing);

    /// <summary>Takes the first item of the level in play, which starts its clock.</summary>
    public void StartTheClock()
    {
        // A level that unlocks a booster says so first.
        var box = Robot.Find<ItemBox>();
        if (SettledDialog is not null)
            Dialog<AbstractDialog>().Hide();
        Robot.Tap(box);
        Game.Host.RunUntil(() => Clock.IsTimerRunning);
    }

    public void Furnish(int leaving = 0)
    {
        var level = Robot.Find<Level>();
        new RoomPlayer(Robot).PlayUntil(level, () => RoomPlayer.SlotsLeft(level) == leaving);
    }

    public LoseDialog RunOutOfTime()
    {
        Clock.AddTime(Clock.PassedTimeSec + 1 - Clock.LevelTimeLimit);
        return Dialog<LoseDialog>();
    }

    public RetryDialog Lose()
    {
        var offer = RunOutOfTime();
        Close(offer);
        Close(offer);
        return Dialog<RetryDialog>();
    }

    public void Close(AbstractDialog dialog) => Robot.Tap("Close", dialog.Node);

    public void DoubleClick(Node button)
    {
        var point = Robot.Reach(button);
        Game.Host.Pointer.Tap(point);
        Game.Host.Pointer.Tap(point);
    }

    /// <summary>Does something that leads to a new game screen, and waits for its level.</summary>
    public void GoOn(Action step)
    {
        var old = Manager;
        step();
        Game.Host.RunUntil(() => old.IsDestroyed && SceneTree.Find<Level>() is not null);
    }

    public void Dispose()
    {
        var errors = Game.Host.Errors.ToList();
        Game.Dispose();
        Assert.Empty(errors);
    }
}
