using Vestry.Game.Player.Profile;

namespace Vestry.Game.Rooms.Chapters;

/// <summary>Says which level comes next. The lists are read once; every answer follows from the profile as it is now.</summary>
public sealed partial class LevelManager : Component
{
    internal LevelsConfig? levelsConfig;

    /// <summary>Level numbers past the end of the list come round to this one.</summary>
    internal int loopStartLevel = 1;

    private readonly List<LevelStartupData> _levels = [];
    private readonly Dictionary<int, List<LevelStartupData>> _levelsByChapter = [];
    private readonly List<LevelStartupData> _replayLevels = [];
    private string? _header;

    public LevelsConfig? LevelsConfig => levelsConfig;

    public bool AllLevelsCompleted => Progress.levels.Amount >= _levels.Count;

    public int LevelsTotalCount => _levels.Count;

    public int ReplayLevelsCount => _replayLevels.Count;

    private static Progress Progress => UserManager.Instance.User.clientData.progress;

    /// <summary>With the lists of the running world's content, for the first scene.</summary>
    public static LevelManager FromContent() => new() { levelsConfig = ContentFolder.Current.ReadSettings<LevelsConfig>() };

    public int GetLevelCount() => _levels.Count;

    /// <summary>The chapters' pictures, which the main screen shows, made off the main thread.</summary>
    public Task PrepareChapterPreviewsAsync() =>
        Task.WhenAll(levelsConfig?.Chapters.Select(chapter => chapter.PreparePreviewAsync()) ?? []);

    /// <summary>Which round through the replay list this is, from 1.</summary>
    public int GetLevelLoop(bool isReplay) => isReplay ? (int)(Progress.replays.Amount / Math.Max(1, ReplayLevelsCount)) + 1 : 1;

    /// <inheritdoc cref="GetLevelStartupData"/>
    public LevelStartupData? GetNextLevelStartupData()
    {
        bool isReplay = AllLevelsCompleted && ReplayLevelsCount > 0;
        var level = isReplay ? GetReplayLevelStartupData() : GetLevelStartupData((int)Progress.levels.Amount + 1);
        level?.IsReplay = isReplay;
        return level;
    }

    /// <returns>Null, after an error in the log, when there is no such level.</returns>
    public LevelStartupData? GetLevelStartupData(int levelNumber)
    {
        int count = _levels.Count;
        if (count == 0)
            return Refuse("Levels are not loaded!");
        if (levelNumber <= 0)
            return Refuse($"Level {levelNumber} is invalid! Levels start from 1");
        if (levelNumber <= count)
            return _levels[levelNumber - 1];

        int loopStart = Math.Max(1, loopStartLevel);
        if (loopStart > count)
            return Refuse($"Invalid loop start level {loopStart}! Should be less than total levels count {count}");

        int listed = loopStart + (levelNumber - count - 1) % (count - loopStart + 1);
        Log.Info($"Level {levelNumber} mapped to level {listed} (loop from level {loopStart})");
        return _levels[listed - 1].CopyAs(levelNumber);
    }

    public void PreloadLevels(int startLevel, int endLevel) => Log.Info($"Levels {startLevel}-{endLevel} are already loaded");

    private static LevelStartupData? Refuse(string reason)
    {
        Log.Error(reason);
        return null;
    }

    private LevelStartupData GetReplayLevelStartupData() => _replayLevels[(int)(Progress.replays.Amount % ReplayLevelsCount)];
}
