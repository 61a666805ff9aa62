/*
 * Checks how level lists in CSV files become numbered levels, chapter progress and chapter
 * pictures. Most tests log in a ScriptedPlayer, let Load write the lists to a temporary folder and
 * build a LevelManager on them, then set the player's progress and ask for a level or a position.
 * The login comes first because Progress reaches into the data of the current scripted player. The
 * two picture tests use a bare host and ChapterData without a manager.
 */
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Rooms.Levels;
using Vestry.Game.Ui;
using Vestry.Tests.Game.Player;

namespace Vestry.Tests.Game.Rooms.Chapters;

public sealed class LevelManagerTests : IDisposable
{
    private const string Header = "Name,TimeSec\n";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// files.
    /// </summary>
    private readonly TemporaryFolder _content = new();

    private static Progress Progress => ScriptedPlayer.Data.progress;

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The first chapter is untidy on purpose: a byte order mark, padded cells, blank lines and
    /// mixed line ends are tolerated, and a time that is missing or not a number becomes 0. The
    /// second chapter's file is missing, so it counts 0 levels and numbering runs on past it. The
    /// third names its columns in reverse, yet D,4 is still read as name and time, since the first
    /// header holds for all chapters.
    /// </summary>
    [Fact]
    public void Levels_are_numbered_across_chapters_and_read_with_the_first_header()
    {
        using var player = new ScriptedPlayer().LogIn();
        var levels = Load(Header + "E,5\nUnlisted,5",
            "\uFEFF Name ,TimeSec,LevelType\r\nA, 60 ,hard\r\n\r\n  \nB,abc\rC", null, "TimeSec,Name\nD,4\nE,5\n");

        Assert.Equal(
            [(1, "A", 60, "hard"), (2, "B", 0, ""), (3, "C", 0, ""), (4, "D", 4, ""), (5, "E", 5, "")],
            Enumerable.Range(1, levels.LevelsTotalCount).Select(number => levels.GetLevelStartupData(number)!)
                .Select(level => (level.LevelNumber, level.Name, level.TimeSec, level.LevelType)));
        Assert.Equal([3, 0, 2], Enumerable.Range(0, 3).Select(levels.GetLevelsCountByChapterIndex));

        Progress.levels.Amount = 5;
        // With all five levels won, the replay list is walked by the replay count. E keeps its
        // number from the chapters, while a level found in no chapter gets 0. The third replay
        // wraps round to E and starts loop 2.
        Assert.Equal([("E", 5, true, 1), ("Unlisted", 0, true, 1), ("E", 5, true, 2)], Enumerable.Range(0, 3).Select(replays =>
        {
            Progress.replays.Amount = replays;
            var next = levels.GetNextLevelStartupData()!;
            return (next.Name, next.LevelNumber, next.IsReplay, levels.GetLevelLoop(next.IsReplay));
        }));
    }

    /// <summary>
    /// Past the three listed levels, numbers cycle from the loop start to the end. With a start of
    /// 2 the cycle is B, C, so 4 is B, 5 is C, 6 is B and 7 is C. A start below 1 acts as 1. A
    /// start past the last level, or level number 0, gives null and logs an error.
    /// </summary>
    [Theory]
    [InlineData(2, 4, "B")]
    [InlineData(2, 6, "B")]
    [InlineData(2, 7, "C")]
    [InlineData(-3, 4, "A")]
    [InlineData(4, 4, null)]
    [InlineData(1, 0, null)]
    public void Numbers_past_the_end_come_round_without_renumbering_the_list(int loopStart, int number, string? name)
    {
        using var player = new ScriptedPlayer().LogIn();
        var levels = Load(Header, Header + "A\nB\nC");
        levels.loopStartLevel = loopStart;

        var level = levels.GetLevelStartupData(number);

        Assert.Equal((name, name is null ? null : number), (level?.Name, level?.LevelNumber));
        Assert.Equal(name is null, player.Host.Errors.Any());
        // The returned level carries the requested number, so a change made to the shared list
        // entry instead of a copy would show up here.
        Assert.Equal([1, 2, 3], Enumerable.Range(1, 3).Select(each => levels.GetLevelStartupData(each)!.LevelNumber));
    }

    [Fact]
    public void Without_replays_a_player_who_has_won_everything_goes_round_the_list()
    {
        using var player = new ScriptedPlayer().LogIn();
        var levels = Load(Header, Header + "A\nB");
        Progress.levels.Amount = 3;

        // Three wins make 4 the next number, and it is kept although the list holds two levels.
        Assert.True(levels.GetNextLevelStartupData() is { Name: "B", LevelNumber: 4, IsReplay: false });
    }

    /// <summary>
    /// Chapter 0 holds two levels and chapter 1 three. After two wins the position is already the
    /// start of chapter 1, with index 0 of 3. It counts as a transition while the last level played
    /// is still the one just won; once level 3 has been played, it no longer does. After all five
    /// wins there is no new chapter, and index and count are 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null, "0", 0, 2, false)]
    [InlineData(1, 1, null, "0", 1, 2, false)]
    [InlineData(2, 2, "0", "1", 0, 3, true)]
    [InlineData(2, 3, "0", "1", 0, 3, false)]
    [InlineData(4, 4, "0", "1", 2, 3, false)]
    [InlineData(5, 5, "1", null, 0, 0, true)]
    [InlineData(5, 6, "1", null, 0, 0, false)]
    public void The_chapter_changes_once_its_last_level_is_won(
        int won, int lastPlayed, string? oldChapter, string? newChapter, int index, int count, bool isTransition)
    {
        using var player = new ScriptedPlayer().LogIn();
        var levels = Load(Header, Header + "A\nB", Header + "C\nD\nE");
        (Progress.levels.Amount, Progress.lastCompletedLevel, Progress.lastPlayedLevel) = (won, won, lastPlayed);

        var at = levels.GetProgressData();

        Assert.Equal((oldChapter, newChapter, index, count, isTransition),
            (at.OldChapter?.Name, at.NewChapter?.Name,
                at.CurrentChapterLevelIndex, at.CurrentChapterLevelsCount, at.IsChapterTransition));
    }

    [Fact]
    public void The_preview_turns_from_the_finished_chapter_to_what_follows()
    {
        using var host = new HeadlessHost();
        var finished = new ChapterData { Levels = "chapters/chapter1.csv" };
        var plate = Kit.Pill(null).Ref<Label>(out var number);
        SceneTree.Add(new RectNode("Page", new Canvas(), LevelPreviewLayout.Build(plate, number, out var preview)));

        preview.Initialize(new ProgressData(finished, null, 1, 6, 0, 0, IsChapterTransition: true));
        host.Run(1);
        Assert.NotNull(finished.PreviewSprite);
        Assert.Equal((finished.PreviewSprite, "Lvl. 7"), (preview._previewImage.Sprite, preview._levelText.Text));

        // No chapter follows, so after another second the placeholder picture takes over in grey,
        // along with the coming-soon text.
        host.Run(1);
        Assert.Equal((preview._nullChapterPreview, SpriteEffect.Grayscale),
            (preview._previewImage.Sprite, preview._previewImage.Effect));
        Assert.True(preview._comingSoonText.Node.IsActive);
    }

    [Fact]
    public void A_chapters_picture_made_ahead_is_not_made_again_and_a_damaged_level_is_told_once()
    {
        using var host = new HeadlessHost();
        ContentFolder.Current = new ContentFolder(_content.Path);
        Directory.CreateDirectory(_content.PathOf("levels"));
        SafeFile.Write(_content.PathOf(LevelLibrary.PathOf("Flat_Hall")), ContentFolder.Shipped.ReadText(LevelLibrary.PathOf("Flat_Hall")));
        SafeFile.Write(_content.PathOf(LevelLibrary.PathOf("Broken")), "stage {");
        SafeFile.Write(_content.PathOf("made.csv"), Header + "Flat_Hall\n");
        SafeFile.Write(_content.PathOf("broken.csv"), Header + "Broken\n");
        ChapterData made = new() { Levels = "made.csv" }, broken = new() { Levels = "broken.csv" };

        host.Finish(Task.WhenAll(made.PreparePreviewAsync(), broken.PreparePreviewAsync()));
        // With the level file gone, the picture can no longer be drawn from it, so a sprite below
        // has to be the one prepared ahead. The broken chapter is read twice more and must not log
        // a second error.
        File.Delete(_content.PathOf(LevelLibrary.PathOf("Flat_Hall")));

        Assert.NotNull(made.PreviewSprite);
        Assert.Equal(made.PreviewSprite, made.PreviewSprite);
        Assert.Equal((null, null), (broken.PreviewSprite, broken.PreviewSprite));
        Assert.Contains("Broken", Assert.Single(host.Errors).Message, StringComparison.Ordinal);
    }

    /// <param name="chapters">Null for one whose file is missing. Each is named after its index.</param>
    private LevelManager Load(string replays, params string?[] chapters)
    {
        ContentFolder.Current = new ContentFolder(_content.Path);
        var config = new LevelsConfig { ReplayLevels = "replay.csv" };
        SafeFile.Write(_content.PathOf(config.ReplayLevels), replays);
        foreach (var (index, text) in chapters.Index())
        {
            config.Chapters.Add(new ChapterData { Name = $"{index}", Levels = $"{index}.csv" });
            // A null text leaves the chapter in the config without a file, which is how a missing
            // list is played through.
            if (text is not null)
                SafeFile.Write(_content.PathOf($"{index}.csv"), text);
        }

        return SceneTree.Add(new Node("Levels")).Add(new LevelManager { levelsConfig = config });
    }
}
