using Vestry.Engine.Drawing.Atlas;

namespace Vestry.Tests.Engine.Drawing.Atlas;

public sealed class DetailTests
{
    /// <param name="density">Surface pixels to one art pixel.</param>
    /// <param name="step">In half octaves.</param>
    [Theory]
    [InlineData(0.5f, -2)] // the screen's art in a window of half its size, read one pixel to one
    [InlineData(0.5000004f, -2)] // the same, as the arithmetic of a node's place leaves it
    [InlineData(1f, 0)]
    [InlineData(0.52f, -1)] // just above a step takes the next, so that no pixel is stretched
    [InlineData(0.3855f, -2)] // a room fitted into the screen
    [InlineData(1.5f, 2)]
    public void A_sprite_is_rasterised_at_the_lowest_step_that_gives_each_surface_pixel_one_of_its_own(float density, int step)
    {
        var detail = Detail.For(new Vector2(density), artSize: new Vector2(200, 100));

        Assert.Equal(new Detail(step, step), detail);
        Assert.True(detail.Density.X >= density * 0.995f, $"{detail.Density.X} stretches art drawn at {density}");
    }
}
