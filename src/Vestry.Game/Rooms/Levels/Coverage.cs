/*
 * Draws a thing into a small bitmap at its place in the room and returns the solid pixels as
 * cells, counted from the room's origin with y running down.
 */
using SkiaSharp;
using Vestry.Art.Kit;

namespace Vestry.Game.Rooms.Levels;

/// <summary>The cells of a coarse grid over the room that a thing's sprite fills.</summary>
internal static class Coverage
{
    public const int CellsPerUnit = 16;

    public static HashSet<(int X, int Y)> Of(ThingPlan thing)
    {
        // A box centred on the position that holds an off-centre sprite: 2 wide and 0.5 off centre
        // needs 3.
        var size = thing.Sprite!.Bounds.Size + 2 * Vector2.Abs(thing.Sprite.Bounds.Center);
        int left = (int)Math.Floor((thing.Position.X - size.X / 2) * CellsPerUnit);
        int top = (int)Math.Floor((-thing.Position.Y - size.Y / 2) * CellsPerUnit);
        // One spare cell makes up for flooring the corner, the other for cutting off the fraction.
        using var bitmap = new SKBitmap((int)(size.X * CellsPerUnit) + 2, (int)(size.Y * CellsPerUnit) + 2);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-left, -top);
        canvas.Scale(CellsPerUnit / Iso.PixelsPerUnit);
        RoomPicture.Stamp(canvas, thing, thing.Sprite);
        int width = bitmap.Width;
        var filled = bitmap.Pixels.Index().Where(cell => cell.Item.Alpha > 100);
        return [.. filled.Select(cell => (left + cell.Index % width, top + cell.Index / width))];
    }
}
