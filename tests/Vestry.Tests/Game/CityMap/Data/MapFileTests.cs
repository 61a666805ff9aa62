/*
 * Checks how city map files are turned into JSON and back, and how the loaded data answers
 * questions about itself. One text of an empty map serves as the yardstick: new data must produce
 * it, and a partly filled file must produce it with only its own values changed. A fixture is read
 * and written through a temporary folder to compare bytes, and damaged texts are put on disk raw
 * to see how reading refuses them. The last test works on data built in memory, with no file at
 * all.
 */
using Newtonsoft.Json;
using Vestry.Game.CityMap.Data;
using Vestry.Tests.Game.CityMap.Maps;

namespace Vestry.Tests.Game.CityMap.Data;

public sealed class MapFileTests
{
    /// <summary>
    /// Key order, number format and empty lists all count here, because the text is compared whole.
    /// A new property or a changed default in the map data must be entered here too.
    /// </summary>
    private const string EmptyMap =
        """
        {"ContentKey":"","BackgroundKey":"","Objects":[],"Prefabs":[],"Tasks":[],"PrefabsData":[],"Movements":[],"Scale":1.0,"FlipX":false,"FlipY":false,"Version":"","CameraPosX":0.0,"CameraPosY":0.0,"CameraZoom":0,"BackgroundOffsetLeft":0.0,"BackgroundOffsetBottom":0.0,"BackgroundOffsetRight":0.0,"BackgroundOffsetTop":0.0,"SpecialObjectSpawnPoints":[]}
        """;

    [Fact]
    public void A_new_map_and_a_new_object_are_written_as_the_editor_writes_them()
    {
        Assert.Equal(EmptyMap, MapFile.ToJson(new LevelMapData()));
        Assert.Equal(
            """{"ObjectKey":"","x":0.0,"y":0.0,"z":0.0,"sclX":1.0,"sclY":1.0,"flipX":false,"flipY":false,"order":0,"index":0}""",
            JsonConvert.SerializeObject(new LevelMapObject()));
    }

    [Fact]
    public void A_map_file_is_written_back_byte_for_byte()
    {
        using var folder = new TemporaryFolder();
        var map = MapFile.Read(FixtureMaps.PathOf("street"));
        MapFile.Write(folder.PathOf("street.json"), map);

        // Bytes are compared, not values, so the escapes, the float format and the end of the
        // fixture must match what the writer produces. Reformatting the fixture by hand breaks
        // this.
        Assert.Equal(FixtureMaps.Bytes("street"), File.ReadAllBytes(folder.PathOf("street.json")));
        Assert.Equal("thé \"café\"\\\n", map.Objects[3].ObjectKey);
        Assert.Equal(-1E-05f, map.Objects[1].y);
        var path = map.Movements!.Single();
        // The members key and Key are separate: in this path the first is null while the second
        // holds "Lane".
        Assert.Equal((null, "Lane", (8f, 3f, 0f)), (path.key, path.Key, path.points[1]));
    }

    [Fact]
    public void Missing_keys_keep_their_defaults_and_keys_bind_whatever_their_case()
    {
        var map = MapFile.FromJson("""{"contentkey":"a","Unknown":[1,2],"scale":2.5,"FLIPX":true}""")!;

        Assert.Equal(("a", 2.5f, true, ""), (map.ContentKey, map.Scale, map.FlipX, map.Version));
        Assert.Equal([], map.Objects);
        // The expected text is the empty map with three values swapped. "1.0," directly before
        // FlipX is the Scale, so one replacement covers both values.
        Assert.Equal(EmptyMap.Replace("\"ContentKey\":\"\"", "\"ContentKey\":\"a\"", StringComparison.Ordinal)
                .Replace("1.0,\"FlipX\":false", "2.5,\"FlipX\":true", StringComparison.Ordinal),
            MapFile.ToJson(map));
    }

    /// <summary>
    /// Each row pairs a file's text with a fragment of the expected message. Places count from
    /// zero, so a null after one good object is Objects[1].
    /// </summary>
    public static TheoryData<string, string> DamagedMaps => new()
    {
        { "{\"ContentKey\":\"a\",", "Unexpected end" },
        { "[1,2,3]", "Cannot deserialize" },
        { """{"Objects":{"ObjectKey":"a"}}""", "Cannot deserialize" },
        { """{"Scale":"large"}""", "Could not convert" },
        { """{"Objects":null}""", "Objects is missing." },
        { """{"SpecialObjectSpawnPoints":null}""", "SpecialObjectSpawnPoints is missing." },
        { """{"Objects":[{"ObjectKey":"a"},null]}""", "Objects[1] is missing." },
        { """{"Objects":[{"ObjectKey":null}]}""", "Objects[0].ObjectKey is missing." },
        { """{"Tasks":[{"Count":3}]}""", "Tasks[0].Key is missing." },
        { """{"Movements":[{"Speeds":null}]}""", "Movements[0].Speeds is missing." },
        { """{"PrefabsData":[{"Key":"g","Objects":[null]}]}""", "PrefabsData[0].Objects[0] is missing." },
        { "", "holds no map" },
    };

    [Theory]
    [MemberData(nameof(DamagedMaps))]
    public void A_damaged_map_file_is_refused_with_its_name_and_what_is_wrong(string json, string fault)
    {
        using var folder = new TemporaryFolder();
        // Written as plain text, because the damage must reach the disk exactly as given.
        SafeFile.Write(folder.PathOf("broken.json"), json);

        var error = Assert.Throws<StorageException>(() => MapFile.Read(folder.PathOf("broken.json")));

        Assert.StartsWith("broken.json: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Tasks_of_one_key_add_up_and_the_keys_of_all_parts_are_listed_once()
    {
        // The null task is skipped and the two tasks for "a" give 2 + 3 = 5, in order of first
        // appearance. The keys come from placed objects, group members and walkers; the empty key
        // of the last walker is left out.
        var map = new LevelMapData
        {
            Objects = [Placed("a"), Placed("b"), Placed("a")],
            Tasks = [new("a", 2), new("b", 1), null!, new("a", 3)],
            PrefabsData = [new("g") { Objects = [Placed("b"), Placed("c")] }],
            Movements = [new("p") { Objects = [Placed("d"), Placed("")] }],
        };

        Assert.Equal([("a", 5), ("b", 1)], map.GetGroupedTasksByKey().Select(task => (task.Key, task.Count)));
        // Grouping must leave the list itself alone: its four entries, the null among them, are
        // still there.
        Assert.Equal(4, map.Tasks.Count);
        Assert.Equal(["a", "b", "c", "d"], map.AllObjectKeys);
        Assert.Empty(new LevelMapData("a", "b", []).GetGroupedTasksByKey());
    }

    private static LevelMapObject Placed(string key) => new() { ObjectKey = key };
}
