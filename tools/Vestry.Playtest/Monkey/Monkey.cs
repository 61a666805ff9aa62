using System.Globalization;
using Vestry.Engine.Headless;
using Vestry.Game.Editor;
using Vestry.Game.Editor.Panes;
using Vestry.Game.Player.Profile;

namespace Vestry.Playtest.Monkey;

/// <summary>What one seed came to.</summary>
/// <param name="Wins">Levels and replays won in all, those of the saved player included.</param>
/// <param name="Kills">The process killed, in all and by the moment that each kill met.</param>
/// <param name="Failure">Null when the game held.</param>
public sealed record MonkeyOutcome(
    int Seed, double Minutes, string Area, int Moves, long Wins, MonkeyKills Kills, string? Failure, IReadOnlyList<string> LastMoves);

/// <summary>How the kills of one seed fell.</summary>
/// <param name="AfterAGain">In the frame right after the player gained something.</param>
/// <param name="AfterAPayment">While a paid pack waited to be claimed, at the store or among the rewards.</param>
/// <param name="AfterAWin">In the frame right after the one that counted a win, at whose end the game wrote it.</param>
public sealed record MonkeyKills(int All, int AfterAGain, int AfterAPayment, int AfterAWin);

/// <summary>
/// Plays one seed headless for some minutes of the game's time: random taps, double clicks, drags, keys, focus changes,
/// restarts, kills (some in the frame right after the player gained something) and a clock that moves either way, mixed
/// with real moves that win levels, buy packs and answer dialogs, so that it gets deep. Consecutive seeds play the rooms,
/// the map's play-test and the editor in turn. After every move the <see cref="Ledger"/> looks at the log and the balance;
/// at the end a <see cref="Rescuer"/> must win a level from where the game stands. The same seed plays the same moves.
/// </summary>
public sealed class Monkey
{
    private const int RememberedMoves = 12;
    private const float Margin = 4;
    private const double GiveUpSeconds = 0.6;

    /// <summary>One move in so many that ends with a paid pack waiting to be claimed ends with a kill.</summary>
    private const int KillsWhileAPackWaits = 3;

    /// <summary>How long a kill after a gain waits for one, of the world's time; a win ends the wait at the latest.</summary>
    private static readonly TimeSpan GainPatience = TimeSpan.FromMinutes(1);

    private static readonly TimeSpan RescuePatience = TimeSpan.FromMinutes(20);

    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];

    private readonly int _seed;
    private readonly double _minutes;
    private readonly Random _dice;
    private readonly MonkeyArea _area;
    private readonly Queue<string> _trail = [];
    private (int Weight, Func<string> Move)[] _moves;

    /// <summary>What the ledger found at a restart within a move.</summary>
    private readonly List<string> _faults = [];

    private GameRun _game = null!;
    private Ledger _ledger = null!;
    private Rescuer _rescuer = null!;
    private TimeSpan _away;
    private DateTimeOffset _began;
    private int _count, _kills, _killsAfterAGain, _killsAfterAPayment, _killsAfterAWin;
    private long _wins;

    public Monkey(int seed, double minutes)
    {
        (_seed, _minutes, _dice) = (seed, minutes, new Random(seed));
        _area = MonkeyArea.All[((seed % MonkeyArea.All.Length) + MonkeyArea.All.Length) % MonkeyArea.All.Length];
        _moves =
        [
            (16, Tap), (5, DoubleClick), (8, Drag), (18, TapAButton), (5, PressAKey), (1, TypeSomething), (2, TurnTheWheel),
            (2, LoseFocus), (4, Wait), (2, Restart), (1, ComeBackLater), (2, Kill), (4, KillAfterAGain), (1, SetTheClockBack),
            (14, PlayOn), (5, WinTheLevel), (12, Answer), (2, GiveUp),
        ];
    }

    private HeadlessHost Host => _game.Host;

    private TimeSpan Played => Host.Clock.GetUtcNow() - _began - _away;

    public MonkeyOutcome Play()
    {
        string? failure;
        try
        {
            _game = GameRun.Start(_area.Options(_dice, _seed));
        }
        catch (Exception error)
        {
            return Outcome($"the game did not start: {error.Message}");
        }

        using (_game)
        {
            (_ledger, _rescuer, _began) = (new Ledger(_game), new Rescuer(_game, _area, _dice, CloseFor), Host.Clock.GetUtcNow());
            _moves = [.. _moves, .. _area.Moves(_game, _dice, _rescuer)];
            failure = Fault(_ledger.Look()) ?? Step(Begin);
            while (failure is null && Played.TotalMinutes < _minutes)
                failure = Step(_moves[Pick()].Move);

            // However the dice fell, each run holds one kill to what the player had just gained.
            failure ??= Step(KillAfterAGain);
            failure ??= Step(() => _rescuer.WinALevel(RescuePatience) is { } stuck ? throw new SoftLock(stuck) : "win a level from here");
            failure ??= Step(() => _area.WayBack(_game) is { } away ? throw new SoftLock(away) : "and find the way back");
        }

        return Outcome(failure);
    }

    private MonkeyOutcome Outcome(string? failure) =>
        new(_seed, _minutes, _area.Name, _count, _wins, new(_kills, _killsAfterAGain, _killsAfterAPayment, _killsAfterAWin), failure,
            [.. _trail]);

    private int Pick()
    {
        int roll = _dice.Next(_moves.Sum(move => move.Weight));
        for (int index = 0; ; roll -= _moves[index++].Weight)
        {
            if (roll < _moves[index].Weight)
                return index;
        }
    }

    /// <returns>The failure, if the move or what it led to broke the game.</returns>
    private string? Step(Func<string> move)
    {
        _count++;
        try
        {
            if (SceneTree.Current.Name == EditorLayout.SceneName && !_area.StaysInTheEditor)
                Remember(BackToThePlayTest());
            Remember(move());
            if (Host.World.WantsToQuit)
            {
                // The editor's Quit button closes the window; the player starts the game again.
                CloseFor(TimeSpan.Zero);
                Remember("the game quit, and starts again");
            }
            else if (Ledger.PacksOwed(_game) > 0 && _dice.Next(KillsWhileAPackWaits) == 0)
            {
                // A move that paid for a pack leaves its claim to later ones: the process may die in between, and the pack
                // must wait at the next start, whether the store or the game held it when it died.
                Remember($"{Kill()}, while a paid pack waits to be claimed");
            }
        }
        catch (SoftLock stuck)
        {
            return $"soft lock: {stuck.Message}";
        }
        catch (Exception error)
        {
            Remember($"{move.Method.Name}, which threw");
            return $"exception: {error}";
        }

        _faults.AddRange(_ledger.Look());
        _wins = _rescuer.Wins;
        return Fault(_faults);
    }

    private static string? Fault(List<string> faults) => faults.Count == 0 ? null : string.Join("\n", faults);

    private void Remember(string move)
    {
        _trail.Enqueue(string.Create(CultureInfo.InvariantCulture, $"{Played.TotalSeconds,7:0.0} s  {move}"));
        if (_trail.Count > RememberedMoves)
            _trail.Dequeue();
    }

    /// <summary>
    /// The play-test's editor button leads into the makers' editor, which has an area of its own; elsewhere the monkey goes
    /// back by the editor's play-test button, which saves the map it was handed and plays it again.
    /// </summary>
    private string Begin()
    {
        _area.Begin(_game);
        return $"begin in scene {SceneTree.Current.Name}";
    }

    private string BackToThePlayTest()
    {
        var button = _game.Robot.Find<UI_TopPanel>()._btnInGame!;
        _game.Robot.Tap(button);
        Host.RunUntil(() => SceneTree.Current.Name != EditorLayout.SceneName, what: "the play-test again");
        _game.AcceptConsentUntil(() => _game.IsOpen);
        return "back from the editor by its play-test button";
    }

    private Vector2 AnyPoint() => new(
        Margin + (float)_dice.NextDouble() * (Screen.Size.X - 2 * Margin),
        Margin + (float)_dice.NextDouble() * (Screen.Size.Y - 2 * Margin));

    private static string Named(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"({point.X:0}, {point.Y:0})");

    private string Tap()
    {
        var point = AnyPoint();
        Host.Pointer.Tap(point);
        return $"tap {Named(point)}";
    }

    private string DoubleClick()
    {
        var point = AnyPoint();
        Host.Pointer.Tap(point);
        Host.Pointer.Tap(point);
        return $"double click {Named(point)}";
    }

    private string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Host.Pointer.Drag(from, to, frames: _dice.Next(2, 40));
        return $"drag {Named(from)} to {Named(to)}";
    }

    /// <summary>Any button that the pointer would reach, wherever it is: this is what takes the monkey into the shop and the dialogs.</summary>
    private string TapAButton()
    {
        var within = SceneTree.FindAll<Button>().Where(button => Robot.PointOn(button.Node) is not null).ToList();
        if (within.Count == 0)
            return Tap();
        var button = within[_dice.Next(within.Count)];
        Host.Pointer.Tap(Robot.PointOn(button.Node)!.Value);
        return $"button '{button.Node.Name}' in {button.Node.Parent?.Name}";
    }

    private string PressAKey()
    {
        var key = Keys[_dice.Next(Keys.Length)];
        _game.Robot.Press(key);
        return $"key {key}";
    }

    private string TypeSomething()
    {
        string text = new([.. Enumerable.Range(0, _dice.Next(1, 12)).Select(_ => (char)_dice.Next(' ', '~'))]);
        _game.Robot.Type(text);
        return $"type \"{text}\"";
    }

    private string TurnTheWheel()
    {
        var point = AnyPoint();
        float notches = _dice.Next(-5, 6);
        Host.Pointer.MoveTo(point);
        Host.Pointer.Scroll(notches);
        return $"wheel {notches} at {Named(point)}";
    }

    private string LoseFocus()
    {
        double seconds = _dice.NextDouble() * 5;
        Host.World.ReportFocus(false);
        Host.Run(seconds);
        Host.World.ReportFocus(true);
        return string.Create(CultureInfo.InvariantCulture, $"focus away for {seconds:0.0} s");
    }

    private string Wait()
    {
        double seconds = _dice.Next(3) == 0 ? _dice.Next(20, 90) : _dice.NextDouble() * 5;
        Host.Run(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"wait {seconds:0.0} s");
    }

    private string Restart()
    {
        CloseFor(TimeSpan.Zero);
        return "restart";
    }

    private string ComeBackLater()
    {
        var away = TimeSpan.FromMinutes(_dice.Next(3) == 0 ? _dice.Next(20 * 60, 30 * 60) : _dice.Next(1, 120));
        CloseFor(away);
        return $"close, and come back {away.TotalMinutes:0} min later";
    }

    /// <summary>The process dies between two frames, and the player starts the game again a while later.</summary>
    private string Kill()
    {
        var away = TimeSpan.FromMinutes(_dice.Next(3) == 0 ? 0 : _dice.Next(1, 90));
        _faults.AddRange(_ledger.LookBeforeRestart());
        _away += away;
        CountKill(isAfterAWin: false);
        _game.Kill(() => Host.Clock.Advance(away));
        return $"kill, and start again {away.TotalMinutes:0} min later";
    }

    /// <summary>
    /// Plays on until the player gains something (a level, coins, a chest, a paid pack, a claim, a gift), and the process dies
    /// between that frame and the next: a change that the game writes any later than the end of its frame is lost.
    /// </summary>
    private string KillAfterAGain()
    {
        var before = Ledger.HoldingsOf(_game);
        long levels = Levels();
        string gained = "with nothing gained";
        Host.AfterStep = () =>
        {
            if (Ledger.HoldingsOf(_game) is { } now && before is not null && now != before)
                throw new Gained();
            before ??= Ledger.HoldingsOf(_game);
        };
        try
        {
            _rescuer.WinALevel(GainPatience);
        }
        catch (Gained)
        {
            gained = "as soon as something was gained";
            _killsAfterAGain++;
        }
        catch (TimeoutException stuck)
        {
            gained = $"where the play stopped: {stuck.Message}";
        }
        finally
        {
            Host.AfterStep = null;
        }

        _faults.AddRange(_ledger.LookBeforeRestart());
        CountKill(isAfterAWin: Levels() > levels);
        _game.Kill();
        return $"play on, and kill {gained}";
    }

    /// <summary>Levels won, which a level's end may have counted since the last look; none where no player is loaded.</summary>
    private long Levels() =>
        SceneTree.Current.Name == EditorLayout.SceneName || UserManager.InstanceOrNull is null ? 0 : _game.Profile.progress.levels.Amount;

    private void CountKill(bool isAfterAWin)
    {
        _kills++;
        _killsAfterAPayment += Ledger.PacksOwed(_game) > 0 ? 1 : 0;
        _killsAfterAWin += isAfterAWin ? 1 : 0;
    }

    /// <summary>The system's clock is put back, by minutes or by a day, as a player does who had it ahead.</summary>
    private string SetTheClockBack()
    {
        var back = _dice.Next(2) == 0 ? TimeSpan.FromMinutes(_dice.Next(1, 120)) : TimeSpan.FromDays(1);
        CloseFor(-back);
        return $"close, put the clock {back.TotalMinutes:0} min back, and start again";
    }

    private string PlayOn()
    {
        for (int moves = _dice.Next(1, 8); moves > 0; moves--)
            _rescuer.GoOn(win: false);
        return "play on";
    }

    private string WinTheLevel()
    {
        try
        {
            _rescuer.GoOn(win: true);
            return "play the level to its end";
        }
        catch (TimeoutException stuck)
        {
            return $"play the level to its end, and stop: {stuck.Message}";
        }
    }

    /// <summary>Leaves the level in play by its pause, which costs a life: so lives run out.</summary>
    private string GiveUp()
    {
        foreach (string button in (string[])["Pause", "pause_exit", "leave_quit"])
        {
            if (SceneTree.Current.Root.Subtree().Find(node => node.Name == button) is not { } found || Robot.PointOn(found) is not { } point)
                return $"give up, but find no '{button}'";
            Host.Pointer.Tap(point);
            Host.Run(GiveUpSeconds);
        }

        return "give up the level";
    }

    private string Answer() => _rescuer.Answer() ? "answer the dialog in front" : Tap();

    /// <summary>Closes the game as the window's button does, and starts it again that much later.</summary>
    private void CloseFor(TimeSpan away)
    {
        _faults.AddRange(_ledger.LookBeforeRestart());
        _away += away;
        _game.Restart(() => Host.Clock.Advance(away));
    }

    /// <summary>From where it stands, the game cannot be played on to a win.</summary>
    private sealed class SoftLock(string message) : Exception(message);

    /// <summary>Stops the play at the end of the frame in which the player gained something.</summary>
    private sealed class Gained : Exception;
}
