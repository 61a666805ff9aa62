/*
 * Holds the levels that come with the game to the validator's rules, and the chapter lists to the
 * level files. One library over the shipped content serves the whole class, and the tests just
 * read from it. The last two tests look at the collection as a whole: time allowed for each level,
 * and whether the later levels between them show what has to be taught.
 */
using System.Globalization;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Rooms.Levels;

namespace Vestry.Tests.Game.Rooms.Levels;

public sealed class ShippedLevelsTests
{
    private static readonly LevelLibrary Library = new(ContentFolder.Shipped);

    /// <summary>
    /// Becomes one test case for each level, so a failure names its level.
    /// </summary>
    public static TheoryData<string> Names => [.. Library.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_validator_has_nothing_against_the_level(string name)
    {
        var faults = Library.Review(Library.Read(name));

        // The faults are joined into the message, so that a failing run lists them together
        // instead of stopping at the first.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_chapters_list_every_level_once_and_replays_are_among_them()
    {
        // Both sides are sorted but not made distinct, so a level listed twice fails just as a
        // missing one does.
        Assert.Equal(Library.Names.Order(), Library.PlayOrder.Order());
        Assert.Empty(Library.NamesIn("chapters/replay.csv").Except(Library.PlayOrder));
    }

    /// <summary>The game reads every list with the first one's header; a careful player needs some seconds a slot.</summary>
    [Fact]
    public void Every_list_has_the_one_header_and_gives_each_level_time_for_its_slots()
    {
        const int LeastSecondsPerSlot = 9;
        var config = ContentFolder.Shipped.ReadSettings<LevelsConfig>();
        string[] lists = [.. config.Chapters.Select(chapter => chapter.Levels), config.ReplayLevels];
        // Line endings are evened out so that a checkout with Windows endings compares equal. Trim
        // removes the final line break, which would otherwise leave an empty row with no seconds
        // to parse.
        var rows = lists.Select(list => ContentFolder.Shipped.ReadText(list).ReplaceLineEndings("\n").Trim().Split('\n'));

        Assert.All(rows, list => Assert.Equal("Name,TimeSec,LevelType,CoinReward", list[0]));
        Assert.All(rows.SelectMany(list => list.Skip(1)).Select(row => row.Split(',')), cells =>
        {
            // Slots are summed over the rooms of all stages, since the time in the list is for the
            // whole level: 12 slots need at least 108 s.
            int slots = Library.Read(cells[0]).Rooms.Sum(room => room.Slots.Count);
            int seconds = int.Parse(cells[1], CultureInfo.InvariantCulture);
            Assert.True(seconds >= LeastSecondsPerSlot * slots, $"{cells[0]} gives {seconds} s for {slots} slots.");
        });
    }

    /// <summary>What the boosters, the box and the tutorials have to show from the sixth level on, somewhere.</summary>
    [Fact]
    public void The_later_levels_hold_everything_that_the_rules_teach()
    {
        // Skip(5) leaves out the first five in play order, so the sixth level is the first to
        // count.
        var levels = Library.PlayOrder.Skip(5).Select(Library.Read).ToList();
        var rooms = levels.SelectMany(level => level.Rooms).ToList();
        // Flattened over levels and rooms, so a need may be met by any one level and different
        // needs by different levels. Twins show as fewer distinct names than slots; a slot waits
        // for others if it lies below another slot.
        var things = rooms.SelectMany(room => room.AllThings).ToList();
        (string Need, bool Met)[] needs =
        [
            ("12 slots or more, the first 6 waiting for others", rooms.Exists(room => room.Slots.Count >= 12
                && room.Slots.Take(6).All(slot => room.Slots.Any(other => other.SelfAndBelow.Skip(1).Contains(slot))))),
            ("twins", rooms.Exists(room => room.Slots.DistinctBy(slot => slot.Name).Count() < room.Slots.Count)),
            ("a box that draws at random", rooms.Exists(room => room.Box.RandomizeOrder)),
            ("a mask", things.Exists(thing => thing.Kind == ThingKind.Mask)),
            ("decor that fades in", things.Exists(thing => thing.Kind == ThingKind.Decor && thing.Fades)),
            ("slots that move", things.Exists(thing => thing.Kind == ThingKind.Slot && thing.Motion != SlotMotion.None)),
            ("a switch of three looks", things.Exists(thing => thing.Kind == ThingKind.Switch && thing.Children.Count >= 3)),
            ("a taught switch on a slot", things.Exists(thing =>
                thing.Kind == ThingKind.Slot && thing.Children.Any(child => child.Kind == ThingKind.Switch && child.HasTutorial))),
            ("a stage of two rooms", levels.SelectMany(level => level.Stages).Any(stage => stage.Rooms.Count >= 2)),
            ("a small level of one room", levels.Exists(level => level.Rooms.Count() == 1 && level.Rooms.First().Slots.Count <= 12)),
        ];

        // The names of unmet needs are what remains, so the failure says what the levels lack.
        Assert.Empty(needs.Where(need => !need.Met).Select(need => need.Need));
    }
}
