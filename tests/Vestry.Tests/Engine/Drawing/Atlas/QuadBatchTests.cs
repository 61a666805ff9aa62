/*
 * Draws through a QuadBatch onto small surfaces cleared to black and reads the pixels back, to
 * check that batching changes neither the order of the quads nor their tints. The helpers fill a
 * place on an atlas page with one colour, as the batch takes its pictures from pages, and both
 * tests flush the batch before they read the surface.
 */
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
        // Two pages, so that the batch has to turn from one to the other and back; quads grouped
        // by page would put blue over the last red.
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
        // The squares cover columns 0 to 9, 5 to 14 and 12 to 21, so these lie at both sides of
        // each visible border: 11 is the last blue one and 12 the first of the red above it.
        int[] columns = [0, 4, 5, 11, 12, 21, 22];
        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Red, SKColors.Red, SKColors.Black],
            columns.Select(x => pixels.GetPixel(x, Side / 2)));
    }

    [Fact]
    public void Tinted_quads_among_many_white_ones_take_their_tints_and_leave_the_white_ones_as_they_are()
    {
        using var page = new AtlasPage(gpu: null);
        var tile = WhiteTile(page);
        const int quads = 100;
        // Tints at the first and last quad, alone among white ones and side by side, so that a
        // tint which slips to a neighbour shows.
        var tints = new Dictionary<int, SKColor> { [0] = SKColors.Red, [5] = SKColors.Blue, [40] = SKColors.Red, [41] = SKColors.Blue, [99] = SKColors.Red };
        using var surface = SKSurface.Create(new SKImageInfo(quads * 2, 2));
        surface.Canvas.Clear(SKColors.Black);
        var batch = new QuadBatch { Canvas = surface.Canvas };

        // Quads of 2 pixels in a row, each from the whole white tile.
        for (int quad = 0; quad < quads; quad++)
        {
            // Scaled first and then moved: the tile's 10 units shrink to 2 pixels, and quad 3
            // starts at pixel 6.
            var artToSurface = Matrix3x2.CreateScale(2f / Side) * Matrix3x2.CreateTranslation(quad * 2, 0);
            batch.Add(tile, tile.Art, artToSurface, tints.GetValueOrDefault(quad, SKColors.White));
        }

        batch.Flush();

        using var pixels = new SKBitmap(quads * 2, 2);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        Assert.Equal(
            Enumerable.Range(0, quads).Select(quad => tints.GetValueOrDefault(quad, SKColors.White)),
            Enumerable.Range(0, quads).Select(quad => pixels.GetPixel(quad * 2 + 1, 1)));
    }

    private static Tile WhiteTile(AtlasPage page)
    {
        var sprite = new Sprite("white", SKRect.Create(Side, Side), canvas => canvas.Clear(SKColors.White));
        var tile = new Raster(sprite, SpriteEffect.None, new Detail(0, 0))[0, 0];
        using var pixels = sprite.Rasterise();
        using var image = SKImage.FromBitmap(pixels);
        (tile.Page, tile.Place) = (page, page.TryReserve(new SKSizeI(Side, Side))!.Value);
        page.Write(tile.Place, image, SKRectI.Create(Side, Side));
        return tile;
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
