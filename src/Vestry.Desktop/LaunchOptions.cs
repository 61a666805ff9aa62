using Vestry.Game.Editor;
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
          ./play editor     The level editor.
          ./play map [NAME] Play-test a city map: NAME.json of the makers' Maps folder, or a map file's path;
                            without NAME Town, the demo map.
                            The editor and the play-test keep a makers' profile apart from the player's; the
                            Maps folder in it starts as a copy of the shipped maps.

        Options:
          --ignore-focus    Never tell the game that its window lost the focus; for scripted runs.

        Saves are kept under Vestry in the local application data folder (on Linux, XDG_DATA_HOME).
        """;

    private const string IgnoreFocusOption = "--ignore-focus";
    private const string ExamplesFolder = "Examples";
    private const string MakersFolder = "Makers";

    public bool IsAdmin { get; init; }

    public bool IgnoresFocus { get; init; }

    /// <summary>The scene to start in place of the game, or null.</summary>
    public string? StartScene { get; init; }

    /// <summary>Opens the play-test of a city map in place of the game.</summary>
    public bool PlaysMap { get; init; }

    /// <summary>Of the map to play-test; null for the demo map.</summary>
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
            ["editor"] => options.ForMakers() with { StartScene = EditorLayout.SceneName },
            ["map"] => options.ForMakers() with { PlaysMap = true },
            ["map", var name] => options.ForMakers() with { PlaysMap = true, MapName = name },
            _ => null,
        };
    }

    /// <summary>Makers test maps with a profile and maps folder of their own, which a player's game never sees.</summary>
    private LaunchOptions ForMakers() => this with { DataFolder = Path.Combine(DataFolder, MakersFolder) };

    /// <summary>A login there must not merge the player's save into another account.</summary>
    private LaunchOptions Apart(string scene) =>
        this with { StartScene = scene, DataFolder = Path.Combine(DataFolder, ExamplesFolder) };
}
