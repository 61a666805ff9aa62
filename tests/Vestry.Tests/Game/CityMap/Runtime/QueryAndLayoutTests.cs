/*
 * Checks which spawned entities the map queries count as collectable, and how a background made of
 * chunks is laid out, inset and mirrored. Both tests load a small map through MapBench, change
 * entities or the background directly, and read the results back from the spawner, the sector
 * cache or the background node.
 */
using SkiaSharp;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.CityMap.Entities;
using static Vestry.Tests.Game.CityMap.MapBench;

namespace Vestry.Tests.Game.CityMap.Runtime;

public sealed class QueryAndLayoutTests
{
    [Fact]
    public void Only_what_could_be_collected_now_counts_for_the_map_queries()
    {
        using var bench = new MapBench();
        bench.Load(MapOf(
            Placed("block", 0, 0), Placed("block", 1, 0), Placed("disc", 2, 0), Placed("block", 3, 0), Placed("block", 4, 0),
            Placed("block", 5, 0), Placed("shrub", 6, 0), Placed("pickup", 7, 0), Placed("disc", 8, 0)));
        // Entities keep the order given to MapOf, so all[3] is the one at x = 3. Numbers 3, 4 and
        // 5 are put out of play in three different ways; the shrub and the pick-up are left out by
        // kind.
        var all = bench.Spawner.SimpleSpawnedEntities;
        all[3].SaveOriginalMapTransform();
        all[4].BlockClicks();
        all[5].Node.IsActive = false;

        Assert.Equal(9, bench.Spawner.GetAllItemsOnMap().Count);
        Assert.Equal([all[0], all[1], all[2], all[8]], bench.Spawner.GetGameplayItemsOnMap());
        Assert.Equal(new Dictionary<string, int> { ["block"] = 2, ["disc"] = 2 }, bench.Spawner.GetItemsGroupedByTypeOnMap());
        Assert.Equal(all[2], bench.Spawner.GetNearestItemOnMap(new(2.4f, 0)));
        Assert.Equal(all[8], bench.Spawner.GetNearestItemOnMap(new(9, 0), "disc"));
        Assert.Null(bench.Spawner.GetNearestItemOnMap(new(0, 0), "shrub"));
        // A radius of 0 still finds the block exactly at the centre.
        Assert.Equal([all[1]], bench.Spawner.GetItemsInArea(new(1, 0), 0));
        // Sectors are 4 units wide and round down, not towards zero, so x = -0.5 falls in -1.
        Assert.Equal((-1, 0), SectorCache.GetSector(new(-0.5f, 3.9f)));
        Assert.Equal((1, -1), SectorCache.GetSector(new(4, -4)));
        // The lookup reaches one sector beyond sector 0, so only the disc at x = 8, in sector 2,
        // is missing. Entities put out of play stay in.
        Assert.Equal(all.Take(8), LevelMapInGameController.GetNearEntitiesFromCache(new(0, 0), false));
    }

    [Fact]
    public void Chunks_overlap_a_little_and_the_picture_is_centred_and_scaled_while_the_objects_keep_their_size()
    {
        using var bench = new MapBench();
        var chunk = new Sprite("chunk", new SKRect(-500, -400, 500, 400), _ => { });
        LevelMapInGameController.BackgroundCache["wide"] = new BackgroundChunksDataPack("wide", "Wide",
            [.. from column in Enumerable.Range(0, 3) from row in Enumerable.Range(0, 2) select new BackgroundSpriteData(chunk, (column, row))]);
        var background = bench.Background;

        background.SpawnBackground(false, "wide", 1, false, false);

        // Chunks measure 10 by 8 units and overlap by 0.1. Chunk 5 is column 2, row 1: its centre
        // is 2 * 9.9 + 5 = 24.8 across and 7.9 + 4 = 11.9 up, less half the total size of 29.8 by
        // 15.9.
        Near(new Vector2(24.8f, 11.9f) - new Vector2(14.9f, 7.95f), background.InstancedChunks[5].Node.Position);
        Near(new(-14.9f, -7.95f), background.WorldBounds.Min);
        Near(new(14.9f, 7.95f), background.WorldBounds.Max);
        background.OffsetRect = new Insets(Left: 1, Top: 4, Right: 3, Bottom: 2);
        var inner = background.CalculateTotalBoundsWithOffset();
        Near(new(-13.9f, -5.95f), inner.Min);
        Near(new(11.9f, 3.95f), inner.Max);

        bench.Load(MapOf(Placed("block", 0, 0)));
        var block = MapEntityFactory.CreateEntity<MapEntity>(
            false, Vector2.One, null, "block", "", new Vector3(3, 3, 0), Vector2.One, false, false, 1, 0);
        background.SpawnBackground(false, Ground, 2, true, false);
        bench.Spawner.UpdateParent(block!);
        background.SetFlipX(false);
        background.SetFlipX(true);

        Assert.Equal(new Vector2(-2, 2), background.Node.LocalScale);
        // The block's world scale stays at one although its parent is scaled by 2 and mirrored, so
        // its local scale must cancel both.
        Near(Vector2.One, block!.Node.Scale);
    }

    private static void Near(Vector2 expected, Vector2 actual) => Assert.True(
        Vector2.Distance(expected, actual) < 1e-4f, $"Expected {expected}, found {actual}.");
}
