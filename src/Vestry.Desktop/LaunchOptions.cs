namespace Vestry.Desktop;

/// <summary>What the command line and the environment ask for.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Usage:
          ./play            Play the game.
          ./play admin      Play with the admin panel and the makers' keys.

        Options:
          --ignore-focus    Never tell the game that its window lost the focus; for scripted runs.

        Saves are kept under Vestry in the local application data folder (on Linux, XDG_DATA_HOME).
        """;

    private const string IgnoreFocusOption = "--ignore-focus";

    public bool IsAdmin { get; init; }

    public bool IgnoresFocus { get; init; }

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
            _ => null,
        };
    }
}
