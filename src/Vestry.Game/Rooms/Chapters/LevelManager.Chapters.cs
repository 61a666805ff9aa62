/*
 * Places the player among the chapters by setting the number of completed levels against the
 * running total of the chapters' level counts. GetProgressData finds the chapter first, then the
 * level within it, and then whether the player is just crossing into a new chapter.
 */
namespace Vestry.Game.Rooms.Chapters;

public sealed partial class LevelManager
{
    /// <summary>
    /// Throws for an index that was not loaded, where GetChapterLevelCount gives 0.
    /// </summary>
    public int GetLevelsCountByChapterIndex(int chapterIndex) => _levelsByChapter[chapterIndex].Count;

    public ProgressData GetProgressData()
    {
        var (chapters, progress) = (levelsConfig?.Chapters ?? [], Progress);
        long completed = progress.levels.Amount;
        int chapter = GetChapterIndexByCompletedLevels(completed);
        int indexInChapter = GetLevelIndexInChapter(completed, chapter);
        bool isTransition = chapter > 0 && indexInChapter == 0 && !HasPlayedChapter(chapter)
            && progress.lastPlayedLevel == progress.lastCompletedLevel;
        // The previous chapter is null in the first one, and the current is null once all are
        // done, as both indexes then fall outside the list.
        return new ProgressData(chapters.ElementAtOrDefault(chapter - 1), chapters.ElementAtOrDefault(chapter),
            chapter, (int)completed, indexInChapter, GetChapterLevelCount(chapter), isTransition);
    }

    /// <summary>One past the last chapter when all levels are done.</summary>
    private int GetChapterIndexByCompletedLevels(long completedLevels)
    {
        int chapter = 0;
        // With chapters of 10 and 12 levels, 9 completed gives 0, 10 gives 1 and 22 gives 2. A
        // chapter without levels is passed over, as it ends where it begins.
        while (chapter < _levelsByChapter.Count && LevelsBefore(chapter + 1) <= completedLevels)
            chapter++;
        return chapter;
    }

    private int GetLevelIndexInChapter(long completedLevels, int chapterIndex)
    {
        long index = completedLevels - LevelsBefore(chapterIndex);
        return index < GetChapterLevelCount(chapterIndex) ? (int)index : 0;
    }

    private int GetChapterLevelCount(int chapterIndex) => _levelsByChapter.GetValueOrDefault(chapterIndex)?.Count ?? 0;

    /// <summary>
    /// Level numbers start at 1, so a chapter after 10 levels counts as played from level 11, not
    /// from 10.
    /// </summary>
    private bool HasPlayedChapter(int chapterIndex) => _levelsByChapter.ContainsKey(chapterIndex)
        && LevelsBefore(chapterIndex) < Math.Max(Progress.levels.Amount, Progress.lastPlayedLevel);

    private int LevelsBefore(int chapterIndex) => Enumerable.Range(0, chapterIndex).Sum(GetChapterLevelCount);
}
