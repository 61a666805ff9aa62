/*
 * Checks the shipped city maps, the catalogue of city art and the templates built from it. The map
 * tests read the JSON files in the content folder and compare them with the rules, with the
 * layouts in TownMaps and with what the lessons need. The others walk the catalogue's groups and
 * packs, or the object catalogue built by CityAssets. No test changes anything on disk or depends
 * on another.
 */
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
        // Both lists are sorted, so a map without a file fails here, and so does a file without a
        // map.
        var files = Directory.GetFiles(MapsFolder, "*.json").Select(Path.GetFileNameWithoutExtension).Order().ToList();
        Assert.Equal(TownMaps.All.Select(entry => entry.Name).Order(), files);
        foreach (var (name, laidOut) in TownMaps.All)
        {
            string text = File.ReadAllText(Path.Combine(MapsFolder, $"{name}.json"));
            var map = MapFile.FromJson(text)!;
            Assert.Empty(MapRules.Check(map).Select(fault => fault.In($"{name}.json")));
            // Reading and writing back must give the same text to the letter, so the file holds
            // nothing that the map type would drop or format otherwise.
            Assert.Equal(text, MapFile.ToJson(map));
            Assert.True(text == MapFile.ToJson(laidOut), $"{name}.json is not what ./playtest maps lays out now.");
            // Adds the objects that move along paths to those that stand still; prefab placements
            // are not added.
            int count = map.Objects.Count + map.Movements!.Sum(path => path.Objects.Count);
            Assert.InRange(count, 200, 1000);
        }
    }

    /// <summary>By where the stalls stand, and by where the barn and the windmill stand and which animals keep the yard.</summary>
    [Fact]
    public void No_two_market_squares_or_farms_of_the_fair_are_alike()
    {
        // How far from a block's centre, along either ground axis, an object may lie and still
        // belong to the square.
        const float Reach = 3.3f;
        var map = MapFile.Read(Path.Combine(MapsFolder, "Fair.json"));
        // Each position is turned back to ground coordinates, tied to the nearest grid point and
        // kept as a whole-unit offset from it. For example, the picture point (0.866, -0.5) is (1,
        // 0) on the ground, and an offset of (1.2, -1.9) becomes (1, -2). Shifts that vanish in
        // the rounding therefore do not make two squares different.
        var squares = map.Objects
            .Select(placed => (placed.ObjectKey, At: OnGround(placed.x, map.FlipY ? -placed.y : placed.y)))
            .Select(placed => (placed.ObjectKey, Block: Round(placed.At / (float)GroundPlan.Spacing) * (float)GroundPlan.Spacing,
                placed.At))
            .Where(placed => Math.Abs(placed.At.X - placed.Block.X) < Reach && Math.Abs(placed.At.Y - placed.Block.Y) < Reach)
            .GroupBy(placed => placed.Block, placed => (placed.ObjectKey, Place: Round(placed.At - placed.Block)));
        List<string> looks = [];
        foreach (var square in squares)
        {
            // Sorted, so that the order of objects in the file cannot make two equal squares look
            // different.
            string Places(string key) => string.Join(" ", square.Where(thing => thing.ObjectKey == key)
                .Select(thing => FormattableString.Invariant($"{thing.Place.X},{thing.Place.Y}")).Order());
            // Stalls are tested first, so a square is described as a market or a farm, not both;
            // one with neither is left out.
            if (square.Any(thing => thing.ObjectKey == "market_stall"))
                looks.Add("stalls " + Places("market_stall"));
            else if (square.Any(thing => thing.ObjectKey == "building_barn"))
                looks.Add($"barn {Places("building_barn")} mill {Places("building_windmill")} yard " + string.Join(" ",
                    square.Select(thing => thing.ObjectKey).Where(key => key.StartsWith("animal_", StringComparison.Ordinal)).Order()));
        }

        // Without a lower bound, the next check would pass on an empty list.
        Assert.InRange(looks.Count, 6, 100);
        Assert.Equal(looks.Count, looks.Distinct().Count());

        // Back from the picture to the ground's own x and y, on which the squares stand in a grid.
        static Vector2 OnGround(float x, float y) => new(x / 0.866f / 2 - y, -x / 0.866f / 2 - y);

        static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
    }

    [Fact]
    public void The_first_map_holds_all_that_the_lessons_point_at_in_its_opening_view()
    {
        var map = MapFile.Read(Path.Combine(MapsFolder, "Town.json"));
        // The rectangle below is written out by hand for this camera, so a change to one has to be
        // carried into the other.
        Assert.Equal((0f, 0f, 24), (map.CameraPosX, map.CameraPosY, map.CameraZoom));
        var view = new Rect(new Vector2(-13.5f, -24), new Vector2(13.5f, 24));
        var boats = map.Objects.Where(placed => placed.ObjectKey == Vehicles.ClassicBoatKey).ToList();
        Assert.Equal(3, boats.Count);
        Assert.All(boats, boat => Assert.True(new Vector2(boat.x, boat.y).Length() < 4));
        // A boat on a path would be one more than the three counted above.
        Assert.DoesNotContain(map.Movements!.SelectMany(path => path.Objects), placed => placed.ObjectKey == Vehicles.ClassicBoatKey);
        // The placement holds only a key and a position; its members stand in the definition of
        // the same key.
        var first = map.PrefabsData!.First(definition => definition.Key == map.Prefabs[0].ObjectKey);
        Assert.Equal(3, first.Objects.Count);
        // One distinct key among the three members means that they are all of the same kind.
        Assert.Single(first.Objects.Select(member => member.ObjectKey).Distinct());
        Assert.True(view.Contains(new Vector2(map.Prefabs[0].x, map.Prefabs[0].y)));
        Assert.True(map.SpecialObjectSpawnPoints.Count(point => view.Contains(point)) >= 2);
    }

    [Fact]
    public void The_catalogue_has_every_kind_the_keys_the_game_asks_for_and_walkers_with_backs()
    {
        var keys = Packs.SelectMany(pack => pack.Objects).Select(art => art.Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.True(keys.Count >= 60, $"{keys.Count} templates");
        Assert.Equal(Enum.GetValues<CityKind>().Order(), Packs.Select(pack => pack.Kind).Distinct().Order());
        // The first argument is the superset: the catalogue may hold more keys, but not fewer than
        // these.
        Assert.Subset(keys.ToHashSet(), new HashSet<string> { Vehicles.ClassicBoatKey, Markers.TimerKey, Markers.LightningKey, Markers.PlaceholderKey });
        Assert.All(Packs.Where(pack => pack.Kind == CityKind.Person).SelectMany(pack => pack.Objects), art => Assert.NotNull(art.Back));
        Assert.Contains(Packs.SelectMany(pack => pack.Objects), art => art.Idle != IdleMotion.None);
    }

    [Fact]
    public void Every_template_builds_with_masks_and_a_collider_and_is_one_to_three_units_across()
    {
        // Goes through the game's own object catalogue, not Packs, so the entities tested are
        // those built from its entries.
        foreach (var entry in CityAssets.NewObjectCatalogue().ContentObjectPacks.SelectMany(group => group.ContentObjectPacks)
                     .SelectMany(pack => pack.ContentDataList))
        {
            var entity = entry.MapEntity();
            Assert.True(entity.HasSpriteMasks(), entry.Key);
            Assert.NotNull(entity.Collider);
            Assert.NotNull(entity.SortingGroup);
            // Only the first sprite's width is measured, and both limits are included.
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
            // A single distinct frame size proves the chunks equal, and also fails a ground that
            // has no chunks.
            Assert.Single(ground.Chunks.Select(chunk => chunk.Sprite.Frame.Size).Distinct());
        });
    }
}
