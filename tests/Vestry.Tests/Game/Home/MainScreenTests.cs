/*
 * Plays the home screen from saved players: a test starts a GameRun with chosen progress, lives or
 * coins, acts through its robot, pointer or clock, and reads the result from the scene tree, the
 * profile and the managers. The tests cover the chapter list, the level number, the way through
 * the start and lives dialogs, and the end of the levels. Waits let movement and dialogs settle
 * before anything is measured, and Restart shows what was kept from one session to the next.
 */
using Vestry.Art.Ui;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Core.Localization;
using Vestry.Game.Home;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Ui.Counters;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Home;

public sealed class MainScreenTests
{
    [Fact]
    public void TheListRestsOnTheCurrentChapterWithLaterOnesLocked()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 4 });
        game.Robot.Wait(1);

        var cards = SceneTree.FindAll<ChapterView>();

        // Four wins fall within the first chapter's six levels, so only its card is open.
        Assert.Equal([false, true, true, true], cards.Select(card => card._lockedState.IsActive));
        Assert.Equal("4/6", cards[0]._chapterProgressLabel.Text);
        Assert.True(((RectNode)cards[0].Node).ContainsScreenPoint(Screen.Area.Center));
        Assert.True(cards[0].Node.Rotation < 0 && cards[1].Node.Rotation > 0);
    }

    [Fact]
    public void TheChapterListComesToRestOnACardAfterADragOrANotchOfTheWheelAndNeverBetweenTwo()
    {
        // Eight wins are past the first chapter's six levels, so the second card, index 1, rests
        // in the middle and has a neighbour on either side to move to.
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 8 });
        game.Robot.Wait(1);
        var window = (RectNode)SceneTree.Find<ChapterListSnap>()!.Node;
        var pointer = game.Host.Pointer;
        var middle = Screen.CenterOf(window);
        Assert.Equal(1, Centred().Index);

        // A nudge comes back; a third of the way to the next card goes on to it, and so does a notch of the wheel.
        float pitch = Math.Abs(Centre(SceneTree.FindAll<ChapterView>()[2]) - Centre(SceneTree.FindAll<ChapterView>()[1]));
        // Each drag starts where the last one came to rest, so the order matters: the list stays
        // on 1, goes to 2 and returns to 1, where the wheel below takes over.
        foreach (var (drag, then) in new[] { (30f, 1), (-pitch / 3, 2), (pitch / 3, 1) })
        {
            pointer.Drag(middle, middle + new Vector2(0, drag), frames: 40);
            game.Robot.Wait(1.5);
            Assert.Equal((then, true), (Centred().Index, Centred().IsInTheMiddle));
        }

        pointer.MoveTo(middle);
        pointer.Scroll(1);
        game.Robot.Wait(1.5);
        Assert.Equal((2, true), (Centred().Index, Centred().IsInTheMiddle));

        float Centre(ChapterView card) => ((RectNode)card.Node).Bounds.Center.Y;
        (int Index, bool IsInTheMiddle) Centred()
        {
            var cards = SceneTree.FindAll<ChapterView>();
            // The nearest card is found even when the list stops between two, so the flag is what
            // catches that: the centres must be less than one unit apart.
            var nearest = cards.MinBy(card => Math.Abs(Centre(card) - window.Bounds.Center.Y))!;
            return (cards.IndexOf(nearest), Math.Abs(Centre(nearest) - window.Bounds.Center.Y) < 1);
        }
    }

    [Fact]
    public void ANewLevelNumberRollsInOnce()
    {
        // The profile says 2 was the last progress shown while 4 levels are won, so the number has
        // a change to roll in.
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 4, Edit = data => data.progress.lastShownLevelProgress = 2 });
        var progress = game.Robot.Find<CurrentProgress>();
        Assert.True(progress._animation.IsPlaying);
        game.Robot.Wait(2);

        // The second start must find the new number already saved as shown; otherwise the
        // animation would play again.
        game.Restart();

        progress = game.Robot.Find<CurrentProgress>();
        Assert.Equal((false, "Lvl. 5"), (progress._animation.IsPlaying, progress._newLevelText.Text));
    }

    [Fact]
    public void TheNextLevelIsNamedInThePlayersLanguage()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 4, Language = Locale.ru });

        Assert.Equal(("Ур. 5", "Ур. 5"),
            (game.Robot.Find<CurrentProgress>()._newLevelText.Text, game.Robot.Find<LevelPreview>()._levelText.Text));
    }

    [Fact]
    public void PlayLeadsThroughTheStartDialogIntoTheNextLevelOnAReservedLife()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 4, Lives = 3 });

        game.Robot.Tap("common_play");
        game.Robot.Tap(game.Robot.Find<StartGameDialog>().acceptButton);
        game.Host.RunUntil(() => game.Profile.progress.lastPlayedLevel == 5);

        Assert.True(ScreenManager.Instance!.IsInCoreGame);
        // Restarting in the middle of the level shows that the life was taken on entry and saved:
        // two of the three are left.
        game.Restart();
        Assert.Equal(2, UserManager.Lives.Amount);
    }

    /// <summary>
    /// Buying fills the lives to 5 and costs 300 of the 500 coins; waiting 30 minutes brings back
    /// one life and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 200)]
    [InlineData(false, 1, 500)]
    public void LivesThatAreBoughtOrComeBackLeadToOneStartDialog(bool buys, long lives, long coins)
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 4, Lives = 0, Coins = 500 });
        game.Robot.Tap("common_play");
        var offer = game.Robot.Find<BuyLivesDialog>();
        game.Robot.Wait(1);
        var purse = ((RectNode)offer.Node.Find<CoinsCounter>()!.Node).Bounds;
        Assert.False(purse.Overlaps(((RectNode)game.Robot.Find("common_play")).Bounds), "the coins lie on the dimmed Play button");

        if (buys)
            game.Robot.Tap(offer.acceptButton);
        else
            game.Host.Clock.Advance(TimeSpan.FromMinutes(30));
        // Closing one start dialog has to be enough on both ways. If the offer stayed or a second
        // start dialog had opened, the last check would still find a dialog.
        game.Robot.Tap(game.Robot.Find<StartGameDialog>().closeButton);
        game.Robot.Wait(2);

        Assert.Equal((lives, coins), (UserManager.Lives.Amount, UserManager.UserCoins));
        Assert.False(DialogManager.Instance!.HasAnyDialog());
    }

    [Fact]
    public void PlusWithFullLivesOnlyShowsTheHint()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 4 });
        // The hint is hidden through its group's alpha, so it is read as 0 before the tap and as 1
        // after it.
        var hint = game.Robot.Find<MainScreen>().hintLifeIsFull.Node.Require<CanvasGroup>();
        game.Host.Step();
        Assert.Equal(0, hint.Alpha);

        game.Robot.Tap(Glyphs.Plus.Name);
        game.Robot.Wait(0.5);

        Assert.Equal(1, hint.Alpha);
        Assert.False(DialogManager.Instance!.HasAnyDialog());
    }

    [Fact]
    public void AfterTheLastLevelMoreIsPromisedAndThePlateIsGone()
    {
        // A first run only reads the number of levels, so the test holds when levels are added. It
        // is disposed before the second run starts.
        int levelCount;
        using (GameRun.Start(new SavedPlayer { LevelsWon = 1 }))
            levelCount = SceneTree.Find<LevelManager>()!.LevelsTotalCount;

        using var game = GameRun.Start(new SavedPlayer { LevelsWon = levelCount });

        game.Robot.Find<ComingSoonDialog>();
        Assert.False(game.Robot.Find<LevelPreview>()._levelPlateObject.IsActive);

        // Once the dialog has gone, said once on the screen, and on a pill rather than bare over the backdrop.
        game.Robot.Tap("common_continue");
        game.Robot.Wait(2);
        var promise = Loc.Str("chapter_coming_soon");
        var said = Assert.Single(SceneTree.Find<MainScreen>()!.Node.FindAll<Label>(), label => label.Text == promise);
        Assert.Contains(Outward(said.Node), node => node.Get<Image>()?.Sprite == Panels.Pill);

        // Yields the node itself, then its parents up to the root, so the pill may sit on the
        // label's own node or at any height above it.
        static IEnumerable<Node> Outward(Node? node) => node is null ? [] : Outward(node.Parent).Prepend(node);
    }
}
