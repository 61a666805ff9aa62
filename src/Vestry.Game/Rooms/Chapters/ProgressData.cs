namespace Vestry.Game.Rooms.Chapters;

/// <summary>Where the player stands in the chapters. Indices count from 0.</summary>
/// <param name="OldChapter">The one before the current chapter.</param>
/// <param name="NewChapter">The current chapter; null once all are done.</param>
/// <param name="IsChapterTransition">The old chapter's last level has just been won, and nothing has been played since.</param>
public readonly record struct ProgressData(
    ChapterData? OldChapter,
    ChapterData? NewChapter,
    int CurrentChapterIndex,
    int CurrentGlobalLevelIndex,
    int CurrentChapterLevelIndex,
    int CurrentChapterLevelsCount,
    bool IsChapterTransition);
