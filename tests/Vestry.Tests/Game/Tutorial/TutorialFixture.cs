using System.Text.Json.Nodes;
using Vestry.Game.Tutorial;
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

    /// <summary>The lessons' progress as the profile was last saved.</summary>
    public static JsonObject SavedProgress() =>
        JsonNode.Parse(Preferences.GetString(SavedPlayer.ProfileKey)!)!["clientData"]!["progress"]!["ftueProgress"]!.AsObject();

    /// <summary>The lessons that the saved profile counts as done, in its order.</summary>
    public static IEnumerable<string> SavedLessons() =>
        SavedProgress()["completedStages"]!.AsArray().Select(name => (string)name!);
}
