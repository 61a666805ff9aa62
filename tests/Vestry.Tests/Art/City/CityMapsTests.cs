using Vestry.Art.City;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Data;
using Vestry.Playtest.Maps;

namespace Vestry.Tests.Art.City;

public sealed class CityMapsTests
{
    private static readonly string MapsFolder = Path.Combine(ContentFolder.Shipped.Root, "maps");

    private static IEnumerable<CityPack> Packs => CityCatalogue.Groups.SelectMany(group => group.Packs);

    [Fact]
    public void Every_shipped_map_keeps_the_rules_and_is_the_layouts_own_output()
    {
        var files = Directory.GetFiles(MapsFolder, "*.json").Select(Path.GetFileNameWithoutExtension).Order().ToList();
        Assert.Equal(TownMaps.All.Select(entry => entry.Name).Order(), files);
        foreach (var (name, laidOut) in TownMaps.All)
        {
            string text = File.ReadAllText(Path.Combine(MapsFolder, $"{name}.json"));
            var map = MapFile.FromJson(text)!;
            Assert.Empty(MapRules.Faults(map).Select(fault => $"{name}: {fault}"));
            Assert.Equal(text, MapFile.ToJson(map));
            Assert.True(text == MapFile.ToJson(laidOut), $"{name}.json is not what ./playtest maps lays out now.");
            int count = map.Objects.Count + map.Movements!.Sum(path => path.Objects.Count);
            Assert.InRange(count, 200, 1000);
        }
    }

    [Fact]
    public void The_first_map_holds_all_that_the_lessons_point_at_in_its_opening_view()
    {
        var map = MapFile.Read(Path.Combine(MapsFolder, "Town.json"));
        Assert.Equal((0f, 0f, 24), (map.CameraPosX, map.CameraPosY, map.CameraZoom));
        var view = new Rect(new Vector2(-13.5f, -24), new Vector2(13.5f, 24));
        var boats = map.Objects.Where(placed => placed.ObjectKey == Vehicles.ClassicBoatKey).ToList();
        Assert.Equal(3, boats.Count);
        Assert.All(boats, boat => Assert.True(new Vector2(boat.x, boat.y).Length() < 4));
        Assert.DoesNotContain(map.Movements!.SelectMany(path => path.Objects), placed => placed.ObjectKey == Vehicles.ClassicBoatKey);
        var first = map.PrefabsData!.First(definition => definition.Key == map.Prefabs[0].ObjectKey);
        Assert.Equal(3, first.Objects.Count);
        Assert.Single(first.Objects.Select(member => member.ObjectKey).Distinct());
        Assert.True(view.Contains(new Vector2(map.Prefabs[0].x, map.Prefabs[0].y)));
        Assert.True(map.SpecialObjectSpawnPoints.Count(point => view.Contains(point)) >= 2);
    }

    [Theory]
    [InlineData("no task", "no task")]
    [InlineData("two boats", "no multiple of 3")]
    [InlineData("task above the boats", "only 3 can be collected")]
    [InlineData("shared offsets", "share the offset 0")]
    [InlineData("two speeds on a path", "the faster drive through the slower")]
    [InlineData("a crowded path", "closer than")]
    [InlineData("scenery in a group", "can never be taken")]
    [InlineData("order 0", "not between 1 and 999")]
    [InlineData("unknown key", "is in no pack")]
    public void A_broken_map_is_named_for_what_breaks_it(string fault, string expected)
    {
        var map = new LevelMapData(Town.Name, "town_canal", [.. Enumerable.Repeat(Boat(), 3)])
        {
            Tasks = [new MapTask(Vehicles.ClassicBoatKey, 3)],
            Prefabs = [],
            PrefabsData = [],
            Movements = [],
        };
        Assert.Empty(MapRules.Faults(map));
        switch (fault)
        {
            case "no task": map.Tasks.Clear(); break;
            case "two boats": map.Objects.RemoveAt(0); break;
            case "task above the boats": map.Tasks.Add(new MapTask(Vehicles.ClassicBoatKey, 1)); break;
            case "shared offsets":
                var path = new MapMovement("lane") { points = [(0, 0, 0), (5, 0, 0)] };
                path.AddObject(Boat());
                path.AddObject(Boat());
                path.AddObject(Boat());
                map.Movements.Add(path);
                break;
            case "two speeds on a path":
                map.Movements.Add(Lane(length: 20, (1, 0), (1.5f, 1)));
                break;
            case "a crowded path":
                map.Movements.Add(Lane(length: 5, (1, 0), (1, 1)));
                break;
            case "scenery in a group":
                map.PrefabsData.Add(new MapPrefabData("trees") { Objects = [Boat(), new LevelMapObject { ObjectKey = "tree_round", order = 5 }] });
                map.Prefabs.Add(new LevelMapPrefab("trees", Vector3.Zero));
                map.Objects.RemoveAt(0);
                break;
            case "order 0": map.Objects[0].order = 0; break;
            default: map.Objects.Add(new LevelMapObject { ObjectKey = "spaceship", order = 5 }); break;
        }

        Assert.Contains(MapRules.Faults(map), found => found.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void The_catalogue_has_every_kind_the_keys_the_game_asks_for_and_walkers_with_backs()
    {
        var keys = Packs.SelectMany(pack => pack.Objects).Select(art => art.Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.True(keys.Count >= 60, $"{keys.Count} templates");
        Assert.Equal(Enum.GetValues<CityKind>().Order(), Packs.Select(pack => pack.Kind).Distinct().Order());
        Assert.Subset(keys.ToHashSet(), new HashSet<string> { Vehicles.ClassicBoatKey, Markers.TimerKey, Markers.LightningKey, Markers.PlaceholderKey });
        Assert.All(Packs.Where(pack => pack.Kind == CityKind.Person).SelectMany(pack => pack.Objects), art => Assert.NotNull(art.Back));
        Assert.Contains(Packs.SelectMany(pack => pack.Objects), art => art.Idle != IdleMotion.None);
    }

    [Fact]
    public void Every_template_builds_with_masks_and_a_collider_and_is_one_to_three_units_across()
    {
        foreach (var entry in CityAssets.NewObjectCatalogue().ContentObjectPacks.SelectMany(group => group.ContentObjectPacks)
                     .SelectMany(pack => pack.ContentDataList))
        {
            var entity = entry.MapEntity();
            Assert.True(entity.HasSpriteMasks(), entry.Key);
            Assert.NotNull(entity.Collider);
            Assert.NotNull(entity.SortingGroup);
            float across = entity.GetSpriteRenderers()[0].Sprite!.Bounds.Size.X;
            Assert.InRange(across, 0.6f, 3.2f);
        }
    }

    [Fact]
    public void Each_ground_is_forty_by_sixty_in_equal_chunks()
    {
        var grounds = CityCatalogue.Groups.SelectMany(group => group.Grounds).ToList();
        Assert.Equal(2, grounds.Count);
        Assert.All(grounds, ground =>
        {
            Assert.Equal(new Vector2(40, 60), ground.Size);
            Assert.Single(ground.Chunks.Select(chunk => chunk.Sprite.Frame.Size).Distinct());
        });
    }

    private static MapMovement Lane(float length, params (float Speed, float Offset)[] walkers)
    {
        var path = new MapMovement("lane") { points = [(0, 0, 0), (length, 0, 0)] };
        foreach (var (speed, offset) in walkers)
        {
            path.Objects.Add(Boat());
            path.Speeds.Add(speed);
            path.Offsets.Add(offset);
        }

        return path;
    }

    private static LevelMapObject Boat() => new() { ObjectKey = Vehicles.ClassicBoatKey, order = 5 };
}
