using SkiaSharp;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Core.Localization;
using Vestry.Game.Home;
using Vestry.Game.Ui.Settings;
using Vestry.Game.Ui.Lessons;
using Vestry.Playtest;
using Vestry.Playtest.Bench;
using Vestry.Tests.Engine.Drawing;

namespace Vestry.Tests.Game.Ui.Dialogs;

/// <summary>
/// Under a dialog's dark shade the screen beneath is drawn once and kept: what still changes there, the lives' timer, the
/// language, the window's size, must show all the same, as a renderer that keeps nothing draws it.
/// </summary>
public sealed class ShadedScreenTests
{
    private const float Density = 0.25f;

    [Fact]
    public void UnderTheSettingsDialogTheHomePageKeepsItsPictureAndItsTimerLanguageAndSizeStillShow()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3, Lives = 2 });
        // Once the level's label has rolled in: what is not scenery moves on under a shade.
        game.Robot.Wait(1.5);
        SceneTree.Find<MainScreen>()!.ShowSettingsDialog();
        game.Robot.Wait(1);
        game.Robot.Find<SettingsDialog>();
        using var fresh = new SceneRenderer { KeepsShadedScreen = false };
        List<SKRect> census = [], wholeCensus = [];

        // The picture, and over it the dialog alone.
        using var before = SameAsFresh("the dialog stands");
        Assert.Equal(new Viewport(Screen.Size, Screen.Size * Density).Area, census[0]);
        Assert.InRange(census.Count, 2, wholeCensus.Count / 2);

        game.Robot.Wait(1);
        using var ticked = SameAsFresh("a second later");
        Assert.False(before.Bytes.AsSpan().SequenceEqual(ticked.Bytes), "the lives' timer ticks under the shade");

        Loc.inst!.SetLang(Locale.de);
        game.Host.Step();
        using var german = SameAsFresh("in German");
        Assert.False(ticked.Bytes.AsSpan().SequenceEqual(german.Bytes), "the texts change under the shade");

        SameAsFresh("in a larger window", Density * 1.5f).Dispose();
        SameAsFresh("in the window as it was").Dispose();

        SKBitmap SameAsFresh(string moment, float density = Density)
        {
            // The first frame after a change draws the screen whole, and the next one keeps it.
            SKBitmap? kept = null;
            for (int frame = 0; frame < 3; frame++)
            {
                kept?.Dispose();
                kept = RedrawTests.Draw(PerRun.Of<SceneRenderer>(), density, census);
                using var whole = RedrawTests.Draw(fresh, density, wholeCensus);
                Assert.True(kept.Bytes.AsSpan().SequenceEqual(whole.Bytes), $"{moment}, frame {frame}");
                game.Host.Step();
            }

            return kept!;
        }
    }

    /// <summary>
    /// Under the pause dialog the lesson's hand and the room's idling stand still, and only the dialog's own sway is drawn, at
    /// the ambient rate.
    /// </summary>
    [Fact]
    public void UnderThePauseDialogTheLessonsHandStandsStillAndOnlyTheDialogsSwayIsDrawn()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5 });
        RoomFigures.EnterLevel(game);
        game.Host.RunUntil(() => SceneTree.Find<FtuePointer>() is not null, limitSeconds: 20, what: "the lesson's hand");
        var glove = SceneTree.Find<FtuePointer>()!.Node.Children.Single().Children.Single();
        SceneTree.Find<EndGameManager>()!.ShowPauseDialog();
        game.Robot.Wait(2);
        var held = glove.Position;
        int drawn = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Host.Step();
            drawn += game.Host.World.TakeRedraw() ? 1 : 0;
            Assert.Equal(held, glove.Position);
        }

        Assert.InRange(drawn, 25, 31);
    }

    /// <summary>
    /// The lesson's hand that comes while the pause dialog is up comes out of sight: its growing, which no one sees, must not
    /// have the screen beneath the shade drawn anew in each of its frames.
    /// </summary>
    [Fact]
    public void UnderThePauseDialogTheLessonsHandComesWithoutTheScreenBeneathDrawnAnew()
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 5 });
        RoomFigures.EnterLevel(game);
        SceneTree.Find<EndGameManager>()!.ShowPauseDialog();

        // Once the box has landed, which it does under the shade too, and before the hand comes.
        game.Robot.Wait(2.5);
        Assert.Null(SceneTree.Find<FtuePointer>());
        var renderer = PerRun.Of<SceneRenderer>();
        List<SKRect> census = [];
        List<int> quads = [];
        int afterHand = 0;
        for (int frame = 0; frame < 60 * 20 && afterHand < 60; frame++)
        {
            game.Host.Step();
            RedrawTests.Draw(renderer, Density, census).Dispose();
            quads.Add(census.Count);
            afterHand += SceneTree.Find<FtuePointer>() is null ? 0 : 1;
        }

        Assert.True(afterHand == 60, "the hand came");
        // The frames in which it comes and puts itself aside are drawn whole, and the picture is drawn again after them.
        int kept = quads.Min();
        Assert.InRange(quads.Count(count => count > 2 * kept), 0, 6);
    }
}
