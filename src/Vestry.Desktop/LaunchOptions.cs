using Vestry.Game.Scenes.Examples;

namespace Vestry.Desktop;

/// <summary>What the command line and the environment ask for.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Usage:
          ./play            Play the game.
          ./play admin      Play with the admin panel and the makers' keys.
          ./play example auth|rewards|language
                            A makers' example scene. The first two keep their data apart from the player's.
          ./play map [NAME] Play-test a city map: NAME.json of content/maps, or a map file's path;
                            without NAME the first map there.

        Options:
          --ignore-focus    Never tell the game that its window lost the focus; for scripted runs.

        Saves are kept under Vestry in the local application data folder (on Linux, XDG_DATA_HOME).
        """;

    private const string IgnoreFocusOption = "--ignore-focus";
    private const string ExamplesFolder = "Examples";

    public bool IsAdmin { get; init; }

    public bool IgnoresFocus { get; init; }

    /// <summary>The scene to start in place of the game, or null.</summary>
    public string? StartScene { get; init; }

    /// <summary>Opens the play-test of a city map in place of the game.</summary>
    public bool PlaysMap { get; init; }

    /// <summary>Of the map to play-test; null for the first of the maps folder.</summary>
    public string? MapName { get; init; }

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vestry");

    /// <returns>Null for arguments that make no sense.</returns>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var options = new LaunchOptions { IgnoresFocus = arguments.Contains(IgnoreFocusOption) };
        return Array.FindAll(arguments, argument => argument != IgnoreFocusOption) switch
        {
            [] => options,
            ["admin"] => options with { IsAdmin = true },
            ["example", "auth"] => options.Apart(ExampleScenes.Auth),
            ["example", "rewards"] => options.Apart(ExampleScenes.Rewards),

            // Only the player's own preferences hold the language that the game reads.
            ["example", "language"] => options with { StartScene = ExampleScenes.Language },
            ["map"] => options with { PlaysMap = true },
            ["map", var name] => options with { PlaysMap = true, MapName = name },
            _ => null,
        };
    }

    /// <summary>A login there must not merge the player's save into another account.</summary>
    private LaunchOptions Apart(string scene) =>
        this with { StartScene = scene, DataFolder = Path.Combine(DataFolder, ExamplesFolder) };
}
