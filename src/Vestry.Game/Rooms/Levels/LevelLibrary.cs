using Vestry.Game.Rooms.Chapters;

namespace Vestry.Game.Rooms.Levels;

/// <summary>The room levels of a content folder, by the names that the chapter lists use. Safe on any thread.</summary>
public sealed class LevelLibrary(ContentFolder content)
{
    private const string Extension = ".level";

    public IEnumerable<string> Names =>
        content.List("levels", $"*{Extension}").Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>The levels' names as they are played: the chapters' lists in the settings' order, row by row.</summary>
    public IReadOnlyList<string> PlayOrder =>
        [.. content.ReadSettings<LevelsConfig>().Chapters.SelectMany(chapter => NamesIn(chapter.Levels))];

    public static string PathOf(string name) => $"levels/{name}{Extension}";

    /// <exception cref="LevelException">The level is missing, or not fit to play.</exception>
    public LevelPlan Load(string name)
    {
        var level = Read(name);
        string faults = string.Join('\n', LevelValidator.Check(level));
        return faults.Length == 0 ? level : throw new LevelException(faults);
    }

    /// <summary>Without the validator, so that a maker can look at a level that still has faults.</summary>
    /// <exception cref="LevelException">The level is missing, or cannot be understood.</exception>
    public LevelPlan Read(string name)
    {
        if (!Names.Contains(name))
            throw new LevelException($"content/{PathOf(name)}: there is no such level.");
        return LevelReader.Read(name, content.ReadText(PathOf(name)));
    }

    /// <summary>Everything that the validator has against a level, given its place in the chapters.</summary>
    public IReadOnlyList<string> Review(LevelPlan level) =>
        [.. LevelValidator.Review(level, PlayOrder.ToList().IndexOf(level.Name) + 1)];

    internal IEnumerable<string> NamesIn(string list) => content.ReadText(list)
        .Split((char[])['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .Skip(1)
        .Select(row => row.Split(',')[0].Trim());
}
