/*
 * Checks that an entity on a background flipped vertically has a world scale whose signs follow
 * its own flags alone.
 */
using Vestry.Game.CityMap.Data;

namespace Vestry.Tests.Game.CityMap;

public sealed class SpawnTests
{
    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(true, false, -1, 1)]
    [InlineData(false, true, 1, -1)]
    public void On_a_background_mirrored_upside_down_objects_show_mirrored_only_by_their_own_flags(
        bool flipX, bool flipY, int signX, int signY)
    {
        using var bench = CityMapBench.With(new LevelMapData("test", "town_canal",
            [new LevelMapObject("a", new(3, 4, 0), Vector2.One, flipX, flipY, 1, 0)])
        {
            FlipY = true,
            Tasks = [new MapTask("a", 3)],
        });
        var scale = bench.Entity("a").Node.Scale;

        // Only signs matter here. An unflagged object must read (1, 1), so the background's
        // negative y has to be cancelled on the entity.
        Assert.Equal((signX, signY), (MathF.Sign(scale.X), MathF.Sign(scale.Y)));
    }
}
