/*
 * Collects the pictures of the wanted catalogues and wraps each in a tile of one fixed size, which
 * SheetFolder then lays out in a grid. A tile paints the picture large on a coloured ground,
 * through Stretched if it has a border, and small beside it. The painting is deferred: it happens
 * when the grid draws the tile.
 */
using SkiaSharp;

namespace Vestry.Playtest.Sheets;

/// <summary>The interface's pictures, each beside a thumbnail. Sliced ones are shown stretched.</summary>
internal static class UiSheets
{
    private const float Thumbnail = 48;

    /// <summary>
    /// The size of a grid cell less its label and margins, 300 - 20 by 300 - 34 - 16, so a tile is
    /// drawn at scale 1 and its measures are sheet pixels.
    /// </summary>
    private static readonly SKRect Tile = SKRect.Create(280, 250);
    private static readonly SKRect Stage = SKRect.Create(4, 4, 228, 242);

    public static void Write(SheetFolder folder)
    {
        var wanted = UiPictures.Catalogues.Where(catalogue => folder.Wants("interface", catalogue.Name));
        folder.WriteGrid("interface", wanted.SelectMany(UiPictures.Of).Select(picture => (Tiled(picture), picture.Name)));
    }

    private static Sprite Tiled(Sprite picture) => new(picture.Name, Tile, canvas =>
    {
        // A middle tone, on which both the white and the cream pictures show.
        using var ground = new SKPaint { Color = new SKColor(0xffcbbfd6), IsAntialias = true };
        canvas.DrawRoundRect(Tile, 16, 16, ground);
        SheetFolder.DrawFitted(canvas, picture.Border == default ? picture : Stretched(picture), Stage, largestScale: 1.8f);
        // Spans 230 to 278 across, just inside the tile's 280. It has no largest scale, so a tiny
        // picture is enlarged to fit.
        SheetFolder.DrawFitted(canvas, picture, SKRect.Create(Stage.Right - 2, Stage.Bottom - Thumbnail, Thumbnail, Thumbnail));
    });

    private static Sprite Stretched(Sprite picture)
    {
        var (frame, border) = (picture.Frame, picture.Border);
        // A frame of 100 x 80 becomes 300 x 100 with a vertical border, and 300 x 80 without one.
        var area = SKRect.Create(frame.Width + 200, frame.Height * (border.Vertical > 0 ? 1.25f : 1));
        return new Sprite(picture.Name, area, canvas =>
        {
            using var surface = SKSurface.Create(new SKImageInfo((int)frame.Width, (int)frame.Height));
            // Brings the frame's corner to the image's origin, from which the borders are
            // measured.
            surface.Canvas.Translate(-frame.Left, -frame.Top);
            picture.Paint(surface.Canvas);
            using var image = surface.Snapshot();
            // Only this part stretches both ways: with side borders of 20, a 100 wide image keeps
            // its outer 20s and its middle 60 grows to 260.
            var middle = new SKRect(border.Left, border.Top, frame.Width - border.Right, frame.Height - border.Bottom);
            canvas.DrawImageNinePatch(image, SKRectI.Round(middle), area, SKFilterMode.Linear, null);
        });
    }
}
