/*
 * Launches the game three times with a saved player who stands just before a lesson, and
 * photographs the lesson once it appears. PlayTest starts each run in the debug scene with a
 * shipped map to load; the last run then leaves for the main screen, where Play brings up the
 * start dialog.
 */
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;
using Vestry.Game.Tutorial;
using Vestry.Game.Ui.Screens;
using Vestry.Playtest.Lessons;

namespace Vestry.Playtest.Tour;

/// <summary>The city map's booster lessons, on the first map that ships: two on the game screen, one on the start dialog.</summary>
internal sealed class BoosterLessonsLeg : ITourLeg
{
    public void Walk(TourGuide guide)
    {
        PlayTest(guide, LessonsBehind.Before(FtueStageId.Compass, 2));
        guide.Snap("LessonCompass", afterSeconds: 2);
        PlayTest(guide, LessonsBehind.Before(FtueStageId.Freeze, 3));
        guide.Snap("LessonFreeze", afterSeconds: 2);

        PlayTest(guide, LessonsBehind.AtStartDialogLesson);
        guide.Game.Host.Finish(ScreenManager.Instance!.SwitchTo(ScreenName.Main));
        guide.Robot.Tap("common_play");
        guide.Snap("LessonBonusTime", afterSeconds: 2);
    }

    private static void PlayTest(TourGuide guide, SavedPlayer player)
    {
        // Ordinal order makes the choice the same on every machine; without a map, First throws.
        string map = Directory.EnumerateFiles(Path.Combine(ContentFolder.Shipped.Root, "maps"), "*.json").Order(StringComparer.Ordinal).First();
        guide.Launch(new GameRunOptions
        {
            StartScene = GameScenes.Debug.Name,
            Player = player,
            Prepare = (_, _) => SaveLoadManagerGame.LoadPath = map,
        }).Open();
        // A missing manager or pointer counts as not yet there, so the wait goes on. With no
        // levels won, the pointer is not waited for.
        guide.Game.Host.RunUntil(() => FtueManager.Instance?.boostedFtueOverlay.pointer?.Node.IsActiveInHierarchy == true
            || player.LevelsWon == 0, what: "the booster lesson");
    }
}
