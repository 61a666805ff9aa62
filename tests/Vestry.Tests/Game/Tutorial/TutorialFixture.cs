using System.Text.Json.Nodes;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Tutorial;
using Vestry.Game.Ui.Lessons;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Tutorial;

/// <summary>The lessons' manager and overlays, placed in the running scene as a play-test scene holds them.</summary>
internal static class TutorialFixture
{
    public static FtueManager Place()
    {
        var manager = FtueLayout.Build(out var root);
        SceneTree.Add(root);
        return manager;
    }

    /// <summary>A level clock as a game screen's HUD holds it, with the lessons' anchor, on a level that never comes.</summary>
    public static LevelInfoPanel PlaceClock()
    {
        var receiver = new LevelStartupDataReceiver();
        var loader = new SaveLoadManagerGame { _levelStartupDataReceiver = receiver };
        var clock = new LevelInfoPanel { _levelStartupDataReceiver = receiver, _saveLoadManagerGame = loader };
        SceneTree.Add(new Node("Screen", receiver, loader, HudLayout.Clock(clock).With(new FtueAnchor("GameTimer"))));
        return clock;
    }

    /// <summary>The lessons' progress as the profile was last saved.</summary>
    public static JsonObject SavedProgress() =>
        JsonNode.Parse(Preferences.GetString(SavedPlayer.ProfileKey)!)!["clientData"]!["progress"]!["ftueProgress"]!.AsObject();

    /// <summary>The lessons that the saved profile counts as done, in its order.</summary>
    public static IEnumerable<string> SavedLessons() =>
        SavedProgress()["completedStages"]!.AsArray().Select(name => (string)name!);
}
