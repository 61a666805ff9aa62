/*
 * Checks how a record is kept as JSON in Preferences: when it is written, what a failed write
 * costs, and what becomes of damaged text. Open builds a SaveLoadManager over a Diary, whose two
 * callbacks note their arguments in _hooks, and _isVetoing lets a test hold writes back. The tests
 * that defer saves call Start first and then run the host, as the pending write is made while
 * frames pass. JsonListParser and JsonValidator are tested on bare strings, without a host.
 */
using Newtonsoft.Json;
using Vestry.Game.Core.Saving;

namespace Vestry.Tests.Game.Core;

public sealed class SaveSlotTests
{
    private readonly List<string> _hooks = [];
    private bool _isVetoing;

    [Fact]
    public void A_new_record_is_written_and_used_through_its_copy_and_a_stored_one_is_only_read()
    {
        using var host = new HeadlessHost();
        Preferences.SetInt("diaryIndex", 3);

        // Index 3 has no record yet, so Open makes one, writes it at once and reads it back:
        // WasRead is true because the record in use came from the text and not straight from the
        // factory.
        Assert.True(Open().Data.WasRead);
        Assert.Equal(["before True True", "after True"], _hooks);
        Assert.Contains("saveDiary_3", File.ReadAllText(Path.Combine(App.DataFolder, Preferences.FileName)),
            StringComparison.Ordinal);

        Preferences.SetString("saveDiary_3", """{"pages":8}""");
        Assert.Equal(8, Open().Data.pages);
        Assert.Equal(2, _hooks.Count);
    }

    [Fact]
    public void Deferred_saves_make_one_write_which_outlasts_a_veto_and_is_not_lost_at_quit()
    {
        using var host = new HeadlessHost();
        var store = Open();
        store.Start();
        _hooks.Clear();

        store.Data.pages = 2;
        store.Save();
        store.Save();
        // The veto makes the step leave the stored text at 1, yet the save stays pending and goes
        // out once the veto is lifted.
        _isVetoing = true;
        host.Step();
        Assert.Equal("""{"pages":1}""", Preferences.GetString("saveDiary_0"));

        _isVetoing = false;
        host.Step(3);
        Assert.Equal("""{"pages":2}""", Preferences.GetString("saveDiary_0"));
        // Two calls of Save report False each, and the single write reports True.
        Assert.Equal(["after False", "after False", "after True"], _hooks.Where(hook => hook.StartsWith("after",
            StringComparison.Ordinal)));

        store.Data.pages = 3;
        store.Save();
        // No frame is run between Save and Restart, so the 3 must have been written by the quit
        // itself.
        host.Restart();
        Assert.Equal(3, Open().Data.pages);
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again()
    {
        using var host = new HeadlessHost();
        var store = Open();
        store.Start();
        var obstacle = RefuseWrites(out string file);

        store.Data.pages = 77;
        store.Save();
        host.Step();
        obstacle.Delete();
        host.Run(SaveLoadManager<Diary>.FirstRetryDelay);

        Assert.Single(host.Errors);
        Assert.Contains("77", File.ReadAllText(file), StringComparison.Ordinal);
    }

    /// <summary>
    /// A try of a refusing disk costs its frame, and each used to upload the whole record too: a full disk slowed the game until
    /// a level could not be won. The tries now come after 1, 2, 4, 8 s, while every change still goes on at once.
    /// </summary>
    [Fact]
    public void A_disk_that_keeps_refusing_is_tried_less_and_less_often_and_each_change_is_passed_on_once()
    {
        using var host = new HeadlessHost();
        var store = Open();
        store.Start();
        var obstacle = RefuseWrites(out string file);
        _hooks.Clear();

        // The tries fall near 0, 1, 3, 7 and 15 s: room made at 8 s is found at the fifth, and not before.
        for (int second = 1; second <= 14; second++)
        {
            store.Data.pages = second;
            store.Save();
            host.Run(1);
            if (second == 8)
                obstacle.Delete();
        }

        // At 14 s the fifth try is still to come; the two seconds run below carry the clock past
        // 15 s.
        Assert.True(Preferences.IsUnsaved);
        // The record is a JSON string inside a JSON file, so its quotes appear escaped there.
        Assert.DoesNotContain("""{\"pages\":14}""", File.ReadAllText(file), StringComparison.Ordinal);
        host.Run(2);

        Assert.False(Preferences.IsUnsaved);
        Assert.Contains("""{\"pages\":14}""", File.ReadAllText(file), StringComparison.Ordinal);
        // Fourteen changes give fourteen reports, so the retries add none.
        Assert.Equal(14, _hooks.Count(hook => hook == "after True"));
        Assert.Single(host.Errors);
    }

    [Fact]
    public void Every_damaged_slot_is_kept_aside_and_a_new_record_takes_its_place()
    {
        using var host = new HeadlessHost();
        // The first text is cut short and the second is whole JSON but no object; both count as
        // damaged. The second pass overwrites the record made by the first, and its copy needs the
        // numbered key because the plain one is taken.
        foreach (string damaged in new[] { "{\"pages\":4", "[]" })
        {
            Preferences.SetString("saveDiary_0", damaged);
            Assert.Equal(1, Open().Data.pages);
        }

        Assert.Equal(2, host.Errors.Count());
        Assert.Equal("{\"pages\":4", Preferences.GetString("saveDiary_0.unreadable"));
        Assert.Equal("[]", Preferences.GetString("saveDiary_0.unreadable2"));
    }

    [Fact]
    public void Bare_arrays_are_read_back_and_nothing_else_passes_for_one()
    {
        string json = JsonListParser.ToJson([new Diary(), new Diary { pages = 5 }]);

        Assert.Equal("""[{"pages":1},{"pages":5}]""", json);
        Assert.Equal([1, 5], JsonListParser.FromJson<Diary>(json).Select(diary => diary.pages));
        Assert.All(["", "null", "{}", "[{"], bad => Assert.ThrowsAny<JsonException>(() => JsonListParser.FromJson<Diary>(bad)));
    }

    [Fact]
    public void Only_whole_objects_are_valid()
    {
        Assert.True(JsonValidator.IsValidJson("""{"a":[1,{"b":null}]}"""));
        // U+FFFD may stand in a value, but the list below refuses it in a name, along with an
        // escaped control character.
        Assert.True(JsonValidator.IsValidJson("{\"\\u00e9t\u00e9\":\"\uFFFD\"}"));
        Assert.DoesNotContain(
            [null, "  ", "[]", "7", "{\"a\":1", "{\"a\":{\"b\":", "{\"a\":\"te", "{\"a\":1} {}", "{\"a\":1,}", "{\"\uFFFD\":1}", "{\"a\\u0007\":1}"],
            JsonValidator.IsValidJson);
    }

    /// <summary>A folder where the temporary file goes: every write is refused until it is deleted.</summary>
    private static DirectoryInfo RefuseWrites(out string file)
    {
        file = Path.Combine(App.DataFolder, Preferences.FileName);
        return Directory.CreateDirectory(file + ".tmp");
    }

    private SaveLoadManager<Diary> Open() => new(
        "diary",
        () => new Diary(),
        (immediately, wasJustCreated) =>
        {
            _hooks.Add($"before {immediately} {wasJustCreated}");
            return !_isVetoing;
        },
        immediately => _hooks.Add($"after {immediately}"));

    public sealed class Diary : IRecordHooks
    {
        public int pages = 1;

        public bool WasRead { get; private set; }

        public void OnBeforeSerialize() { }

        public void OnAfterDeserialize() => WasRead = true;
    }
}
