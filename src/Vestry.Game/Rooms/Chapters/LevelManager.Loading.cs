/*
 * Fills the level lists when the component is created, from the CSV files that the config names.
 * Chapters are read before replays, because a replay gets its number by looking up its name among
 * the chapters' levels.
 */
namespace Vestry.Game.Rooms.Chapters;

public sealed partial class LevelManager
{
    protected override void OnCreate()
    {
        if (levelsConfig is null)
        {
            Log.Error("LevelsConfig is not assigned!");
            return;
        }

        LoadLevels(levelsConfig.Chapters);
        LoadReplayLevels(levelsConfig.ReplayLevels);
    }

    private void LoadLevels(List<ChapterData> chapters)
    {
        if (chapters.Count == 0)
        {
            Log.Error("No chapters found in LevelsConfig!");
            return;
        }

        foreach (var (index, chapter) in chapters.Index())
        {
            // The list is entered before the file is looked for, so a chapter without one still
            // counts, with no levels, and later chapters keep their index.
            var levels = _levelsByChapter[index] = [];
            if (!ContentFolder.Current.Has(chapter.Levels))
            {
                Log.Warning($"Chapter '{chapter.Name}' has no levels CSV file assigned!");
                continue;
            }

            Log.Info($"Loading levels from chapter: {chapter.Name}");
            foreach (var level in ReadRows(chapter.Levels))
            {
                // Numbers run on across chapters: after a first chapter of 10 levels, the second
                // begins at 11.
                level.LevelNumber = _levels.Count + 1;
                _levels.Add(level);
                levels.Add(level);
            }
        }

        Log.Info($"Loaded {_levels.Count} levels from {chapters.Count} chapters");
    }

    private void LoadReplayLevels(string path)
    {
        foreach (var replay in ReadRows(path))
        {
            // FindIndex gives -1 for a name that is in no chapter, so such a replay gets number 0.
            replay.LevelNumber = _levels.FindIndex(level => level.Name == replay.Name) + 1;
            _replayLevels.Add(replay);
        }
    }

    /// <summary>The first header that is read serves every file.</summary>
    private IEnumerable<LevelStartupData> ReadRows(string path)
    {
        string[] lines = ContentFolder.Current.ReadText(path)
            .Split((char[])['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Each file's first line is skipped as a header even when it is not the one used, so all
        // files need their columns in the same order. A row can only follow a first line, so
        // _header is set by the time one is parsed.
        _header ??= lines.FirstOrDefault();
        return lines.Skip(1).Select(line => LevelStartupData.FromDictionary(CsvRowParser.ParseRow(_header!, line)));
    }
}
