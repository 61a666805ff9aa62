/*
 * Paints the catalogued UI pictures into off-screen bitmaps and compares the bounding box of their
 * visible pixels with the frame they declare.
 */
using SkiaSharp;
using Vestry.Playtest.Sheets;

namespace Vestry.Tests.Art.Ui;

public sealed class UiPictureTests
{
    private const int Margin = 24;
    private const byte FaintestVisibleAlpha = 16;

    [Fact]
    public void EveryPicturePaintsSomethingAndStaysInsideItsFrame()
    {
        var pictures = UiPictures.Catalogues.SelectMany(UiPictures.Of).ToList();

        // Assert.All passes on an empty list, so the list is checked first.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture =>
        {
            var painted = PaintedArea(picture);
            Assert.False(painted.IsEmpty, $"{picture} is blank.");
            Assert.True(picture.Frame.Contains(painted), $"{picture} covers {painted}, beyond {picture.Frame}.");
        });
    }

    private static SKRect PaintedArea(Sprite picture)
    {
        // The margin leaves room around the frame, so paint that strays over its edge lands in the
        // bitmap instead of being clipped away.
        var area = SKRectI.Inflate(SKRectI.Round(picture.Frame), Margin, Margin);
        using var bitmap = new SKBitmap(area.Width, area.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Puts the area's corner at the bitmap's origin; the scan adds the same offset back.
        canvas.Translate(-area.Left, -area.Top);
        picture.Paint(canvas);

        var pixels = bitmap.Pixels;
        var painted = SKRect.Empty;
        for (int index = 0; index < pixels.Length; index++)
        {
            if (pixels[index].Alpha < FaintestVisibleAlpha)
                continue;
            var pixel = SKRect.Create(area.Left + index % area.Width, area.Top + index / area.Width, 1, 1);
            // A union with the empty rectangle would stretch the box to (0, 0), so the first
            // visible pixel replaces it.
            painted = painted.IsEmpty ? pixel : SKRect.Union(painted, pixel);
        }

        return painted;
    }
}
