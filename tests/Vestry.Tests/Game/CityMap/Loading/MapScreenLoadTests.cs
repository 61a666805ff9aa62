/*
 * Checks the way from a level's name to a map standing on the screen. A helper puts the receiver
 * and the loader into a scene beside the bench's spawner, hands over a level name, lets five
 * frames pass and returns what was announced along with the messages logged. One sound file and
 * one damaged file go through it.
 */
using Vestry.Game.CityMap.Data;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Rooms.Play;
using static Vestry.Tests.Game.CityMap.MapBench;

namespace Vestry.Tests.Game.CityMap.Loading;

public sealed class MapScreenLoadTests
{
    [Fact]
    public void The_map_is_announced_only_once_it_stands_with_a_warning_for_each_broken_rule_and_a_damaged_file_not_at_all()
    {
        using var folder = new TemporaryFolder();
        var map = MapOf(Placed("block", 0, 0), Placed("disc", 2, 0));
        map.SpecialObjectSpawnPoints = [new(4, 4)];
        MapFile.Write(folder.PathOf("Harbour.json"), map);
        SafeFile.Write(folder.PathOf("Broken.json"), """{"Objects":[null]}""");

        // One point: room for the timer only.
        Assert.Equal(["block", "disc", "booster_timer"], Announced(folder, "Harbour", out var messages)?.Objects.Select(placed => placed.ObjectKey));
        // The bench has no art for the timer, so this message shows that its spawning was tried.
        // The failure does not keep the map from being announced.
        Assert.Contains("Location not found for key: booster_timer", string.Join("\n", messages), StringComparison.Ordinal);
        Assert.DoesNotContain("booster_lightning", string.Join("\n", messages), StringComparison.Ordinal);
        // The bench's own shapes are in no pack of the town, and the map has no task: it is played all the same.
        var warnings = messages.Where(message => message.StartsWith("Harbour.json", StringComparison.Ordinal)).ToList();
        Assert.Contains("Harbour.json, Objects[1]: \"disc\" is in no pack of \"town\".", warnings);
        Assert.Contains("Harbour.json, Tasks: the map has no task.", warnings);
        // The timer is part of the announced objects but must not appear among the rule warnings,
        // which concern what the file holds.
        Assert.DoesNotContain(warnings, warning => warning.Contains("booster_timer", StringComparison.Ordinal));

        Assert.Null(Announced(folder, "Broken", out messages));
        Assert.Contains(messages, message => message.StartsWith("Failed to load the map",
            StringComparison.Ordinal) && message.Contains("Objects[0] is missing.", StringComparison.Ordinal));
    }

    /// <returns>What the screen announced, with the objects that stood on the map by then.</returns>
    private static LevelMapData? Announced(TemporaryFolder folder, string level, out List<string> messages)
    {
        using var bench = new MapBench();
        // The level's name fills the {0}, so "Harbour" reads Harbour.json.
        SaveLoadManagerGame.LoadPath = folder.PathOf("{0}.json");
        var receiver = new LevelStartupDataReceiver();
        var loader = new SaveLoadManagerGame { _levelStartupDataReceiver = receiver, _entitySpawner = bench.Spawner };
        LevelMapData? announced = null;
        bool isRoomLevel = false;
        // If nothing stands on the map yet, an empty map is recorded instead, and the comparison
        // of object keys fails. Null is left to mean that no announcement came.
        loader.OnGameDataLoaded += data => announced = bench.Spawner.SimpleSpawnedEntities.Count > 0 ? data : new LevelMapData();
        loader.OnLevelLoaded += _ => isRoomLevel = true;
        SceneTree.Add(new Node("Screen", receiver, new Node("Loader", loader)));

        // Comes after the scene is built and the handlers are attached, so that the announcement
        // is not missed.
        receiver.SetStartupData(new LevelStartupData { Name = level, TimeSec = 60 });
        bench.Host.Step(5);

        // The level must be treated as a city map, even a damaged one, and not be passed on as a
        // room level.
        Assert.False(isRoomLevel);
        // Copied here because the bench, and its host with it, is disposed on return.
        messages = [.. bench.Host.Messages];
        return announced;
    }
}
