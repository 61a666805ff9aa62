/*
 * Takes the pictures of the map lessons by launching one game per lesson, each for a player whose
 * wins and completed stages leave that lesson next. PlayTest builds that player and points the
 * loader at the town map, WaitForHand runs the game until the lesson's hand is active, and the
 * guide then snaps. Only the first lesson is played through, by tapping the lifted objects until
 * the arrow appears. Every launch disposes the game before it, so nothing found in one game may be
 * used after the next PlayTest.
 */
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;
using Vestry.Game.Tutorial;

namespace Vestry.Playtest.Tour;

/// <summary>
/// The first-time lessons on the city map, in the map play-test of the first map: the boats with the hand, the word on
/// the tasks, the group, and the two pick-ups.
/// </summary>
internal sealed class MapLessonsLeg : ITourLeg
{
    /// <summary>
    /// Stages recorded as complete before the group lesson. The later launches add to them one by
    /// one: 8 stages at 16 wins, 9 at 22 with "UnitedItems", 10 at 23 with "FieldLightning".
    /// </summary>
    private static readonly string[] BeforeGroups = ["FirstTap", "FirstSwipe", "Magnet", "Undo", "Compass", "Freeze", "Lightning", "Timer"];

    public void Walk(TourGuide guide)
    {
        PlayTest(guide, levelsWon: 0);
        var overlay = guide.Robot.Find<FtueManager>().baseFtueOverlay;
        guide.Game.Host.RunUntil(() => overlay.pointer!.Node.IsActiveInHierarchy, what: "the hand on a boat");
        guide.Snap("LessonFirstTap", afterSeconds: 0.6);
        // At most three taps, with the arrow checked before each, so the loop ends early once the
        // lesson has moved on to the tasks.
        for (int i = 0; i < 3 && !overlay.arrow!.IsActiveInHierarchy; i++)
        {
            TapLifted(guide, FtueStageFirstTap.TUTORIAL_ITEM_KEY);
            guide.Robot.Wait(0.8);
        }

        guide.Game.Host.RunUntil(() => overlay.arrow!.IsActiveInHierarchy, what: "the arrow at the tasks");
        guide.Snap("LessonFirstTapTasks", afterSeconds: 0.5);

        PlayTest(guide, levelsWon: 1, "FirstTap");
        WaitForHand(guide);
        guide.Snap("LessonFirstZoom", afterSeconds: 0.6);

        PlayTest(guide, levelsWon: 16, BeforeGroups);
        WaitForHand(guide);
        guide.Snap("LessonUnitedItems", afterSeconds: 0.6);

        PlayTest(guide, levelsWon: 22, [.. BeforeGroups, "UnitedItems"]);
        WaitForHand(guide);
        guide.Snap("LessonFieldLightning", afterSeconds: 0.6);

        PlayTest(guide, levelsWon: 23, [.. BeforeGroups, "UnitedItems", "FieldLightning"]);
        WaitForHand(guide);
        guide.Snap("LessonFieldTimer", afterSeconds: 0.6);
    }

    /// <summary>
    /// With no names in recorded, the player's lesson progress stays as it was. The guide runs this
    /// Prepare after setting the language.
    /// </summary>
    private static void PlayTest(TourGuide guide, int levelsWon, params string[] recorded) => guide.Launch(new GameRunOptions
    {
        StartScene = GameScenes.Debug.Name,
        Player = new SavedPlayer { LevelsWon = levelsWon, Edit = data => Array.ForEach(recorded, data.progress.ftueProgress.CompleteStage) },
        Prepare = (_, _) => SaveLoadManagerGame.LoadPath = Path.Combine(ContentFolder.Shipped.Root, "maps", "Town.json"),
    }).Open();

    private static void WaitForHand(TourGuide guide)
    {
        // Looked up afresh on each call, as the overlay belongs to the game launched last.
        var pointer = guide.Robot.Find<FtueManager>().baseFtueOverlay.pointer!;
        guide.Game.Host.RunUntil(() => pointer.Node.IsActiveInHierarchy, what: "the hand of a lesson on the map");
    }

    /// <summary>Taps the object of that key that the lesson has lifted.</summary>
    private static void TapLifted(TourGuide guide, string key)
    {
        var lifted = guide.Robot.Find<FtueManager>().itemsOverlay;
        var target = Game.CityMap.EntitySpawner.Instance!.GetItemsOnMapByKey(key).Find(item => lifted.Contains(item.Node));
        // When no object of the key is lifted at this moment, the tap is skipped and the caller's
        // loop tries again after its wait.
        if (target is not null)
            guide.Game.Host.Pointer.Tap(Camera.WorldToScreen(target.GetVisualCenter()));
    }
}
