/*
 * Checks two helpers of the city map: the grid that turns cells into places and keeps track of
 * what occupies them, and the preloader that fetches the groups of a coming pack. The grid is
 * tested with a small entity two cells wide that stands in the scene below it. The preloader gets
 * its mapping from a delegate and reports progress into a list, while groups missing from the
 * asset store show up as errors of the host.
 */
using Vestry.Engine.Assets;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Grid;
using Vestry.Game.CityMap.Preload;

namespace Vestry.Tests.Game.CityMap.Runtime;

public sealed class GridAndPreloadTests
{
    [Fact]
    public void Cells_map_to_places_and_back_with_halves_to_the_even_cell_and_objects_hold_their_whole_footprint()
    {
        using var host = new HeadlessHost();
        var grid = new IsometricGrid();
        var wide = new Wide();
        SceneTree.Add(new Node("Grid", grid, new Node("Wide", wide)));

        // The values fit columns of 0.8660254 and rows of 0.25: 2 × 0.8660254 = 1.7320508 and 4 ×
        // 0.25 = 1. Backwards, 0.125 is row 0.5 and goes to 0, while 0.375 is row 1.5 and goes to
        // 2.
        Assert.Equal(new Vector3(1.7320508f, 1, 0), grid.GridToWorldPosition((2, 4)));
        Assert.Equal((0, 0), grid.WorldToGridPosition(new(0.43f, 0.125f, 0)));
        Assert.Equal((2, 2), grid.WorldToGridPosition(new(1.3f, 0.375f, 0)));

        foreach (var cell in new[] { (3, 5), (4, 5) })
            Assert.False(grid.IsTileOccupied(cell));
        // With a size of (2, 1) the object takes (3, 5) and (4, 5) but not (5, 5). Removing it by
        // its first cell must free both.
        grid.SetGridPosition(wide, (3, 5), saveToCache: true);
        Assert.Equal([true, true, false], new[] { (3, 5), (4, 5), (5, 5) }.Select(grid.IsTileOccupied));
        Assert.Same(wide, grid.GetInteractiveObjectsAtTile((4, 5)).Single());
        grid.RemoveObject(wide, (3, 5));
        Assert.False(grid.IsTileOccupied((3, 5)) || grid.IsTileOccupied((4, 5)));
        // An empty cell gives a new collection on each call, so callers cannot change one
        // another's result.
        Assert.NotSame(grid.GetObjectsAtTile((9, 9)), grid.GetObjectsAtTile((9, 9)));
    }

    [Fact]
    public void The_pack_after_the_players_own_is_fetched_once_a_group_and_a_group_the_store_lacks_is_reported()
    {
        using var host = new HeadlessHost();
        AssetStore.Add("cottage", () => "art", "town");
        AssetStore.Add("boat", () => "art", "harbour");
        var mapper = new ContentObjectMapperData { preloadPackSize = 2 };
        // In packs of two these links make a and a, town and town, harbour and lost. The store
        // knows only town, boat's harbour and no group named a or lost.
        foreach (string group in (string[])["a", "a", "town", "town", "harbour", "lost"])
            mapper.links.Add(new MapGroupJsonLink { groupName = group });
        List<float> progress = [];

        host.Finish(LevelPreloader.PreloadNextLevelGroups(1, () => Task.FromResult<ContentObjectMapperData?>(mapper), progress.Add));
        Assert.Equal(1, progress[^1]);
        // The player's own pack holds "a", which the store lacks, so the absence of errors shows
        // that only the following pack was asked for.
        Assert.Empty(host.Errors);

        host.Finish(LevelPreloader.PreloadNextLevelGroups(3, () => Task.FromResult<ContentObjectMapperData?>(mapper), progress.Add));
        // Harbour loads and "lost" does not, which leaves exactly one error over both runs.
        Assert.Contains("\"lost\"", host.Errors.Single().Message, StringComparison.Ordinal);

        // Cleared so that the list shows this run alone: with no pack left to fetch, it reports 1
        // once and is done.
        progress.Clear();
        host.Finish(LevelPreloader.PreloadNextLevelGroups(6, () => Task.FromResult<ContentObjectMapperData?>(mapper), progress.Add));
        Assert.Equal([1f], progress);
    }

    /// <summary>A map entity that is also a grid object, two cells wide.</summary>
    private sealed class Wide : MapEntity, IInteractiveObject
    {
        public bool CanInteract => true;

        public (int X, int Y) GridIdx { get; private set; }

        public (int X, int Y) Size => (2, 1);

        public void Interact() { }

        /// <summary>
        /// The grid hands the cell and the place to the object through these two setters; the
        /// object does not work them out itself.
        /// </summary>
        public void SetGridIndex((int X, int Y) newIndex) => GridIdx = newIndex;

        public void SetWorldPosition(Vector3 newPosition) => Node.PositionAndZ = newPosition;
    }
}
