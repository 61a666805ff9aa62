using SkiaSharp;
using Vestry.Engine.Drawing.Atlas;

namespace Vestry.Tests.Engine.Drawing.Atlas;

public sealed class QuadBatchTests
{
    private const int Side = 10;

    [Fact]
    public void Pictures_from_pages_that_take_turns_land_pixel_for_pixel_in_the_order_given()
    {
        using var redPage = new AtlasPage(gpu: null);
        using var bluePage = new AtlasPage(gpu: null);
        var (red, blue) = (Square(redPage, SKColors.Red), Square(bluePage, SKColors.Blue));
        using var surface = SKSurface.Create(new SKImageInfo(40, Side));
        surface.Canvas.Clear(SKColors.Black);
        var batch = new QuadBatch { Canvas = surface.Canvas };

        // Each square lies over the one before it.
        foreach (var (square, left) in new[] { (red, 0), (blue, 5), (red, 12) })
            batch.Add(square, new SKPointI(left, 0));
        batch.Flush();

        using var pixels = new SKBitmap(40, Side);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        int[] columns = [0, 4, 5, 11, 12, 21, 22];
        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Red, SKColors.Red, SKColors.Black],
            columns.Select(x => pixels.GetPixel(x, Side / 2)));
    }

    private static PagePlace Square(AtlasPage page, SKColor colour)
    {
        using var pixels = new SKBitmap(Side, Side);
        pixels.Erase(colour);
        using var image = SKImage.FromBitmap(pixels);
        var square = new PagePlace { Page = page, Place = page.TryReserve(new SKSizeI(Side, Side))!.Value };
        page.Write(square.Place, image, SKRectI.Create(Side, Side));
        return square;
    }
}
