/*
 * Launches each example scene afresh, takes its first step and photographs the result. Logins
 * finish in their own time, so the leg watches the scene's log for them.
 */
using Vestry.Game.Scenes.Examples;

namespace Vestry.Playtest.Tour;

/// <summary>The makers' three example scenes, after their first steps.</summary>
internal sealed class ExamplesLeg : ITourLeg
{
    public void Walk(TourGuide guide)
    {
        Open(guide, ExampleScenes.Auth);
        guide.Robot.Tap("Log in");
        guide.Game.Host.RunUntil(() => Logs.Contains("UserProfile: ", StringComparison.Ordinal), what: "the login");
        guide.Snap("ExampleAuth");

        Open(guide, ExampleScenes.Rewards);
        // This scene logs in without a tap. The text must match what the scene logs, or the wait
        // never sees the login.
        guide.Game.Host.RunUntil(() => Logs.Contains("Вход выполнен", StringComparison.Ordinal), what: "the login");
        guide.Robot.Tap("Add Guaranteed");
        guide.Snap("ExampleRewards");

        Open(guide, ExampleScenes.Language);
        guide.Robot.Tap("Language");
        guide.Snap("ExampleLanguage");
    }

    /// <summary>
    /// Looked up at each reading, since every launch brings a new scene with its own controller.
    /// </summary>
    private static string Logs => SceneTree.Find<ExamplesControllerBase>()!.Logs;

    private static void Open(TourGuide guide, string scene)
    {
        guide.Launch(new GameRunOptions { StartScene = scene });
        guide.Robot.Wait(1);
    }
}
