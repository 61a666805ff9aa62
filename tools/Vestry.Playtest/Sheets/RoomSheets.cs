/*
 * Reads each wanted level, collects what its review finds, and draws two pictures for each of its
 * rooms: a large square one of the furnished room, and a strip of three phone-shaped views.
 * DrawView rebuilds the camera's framing for each view of the strip, working in art pixels with
 * the origin at the view's centre. The faults go back to the caller, which decides what they mean
 * for the run.
 */
using SkiaSharp;
using Vestry.Art.Kit;
using Vestry.Game.Rooms.Levels;

namespace Vestry.Playtest.Sheets;

/// <summary>Every room large and furnished, and in the stages of its furnishing as the player's camera frames it.</summary>
internal static class RoomSheets
{
    private const int Large = 1500;
    private const int ViewWidth = 540;
    private const int ViewHeight = 960;

    /// <returns>What the validator found.</returns>
    public static List<string> Write(SheetFolder folder)
    {
        var library = new LevelLibrary(ContentFolder.Shipped);
        List<string> faults = [];
        foreach (string name in library.Names.Where(name => folder.Wants("rooms", name)))
        {
            // A level that cannot be read becomes one more fault and the loop goes on to the next;
            // rooms drawn before the exception stay written.
            try
            {
                var level = library.Read(name);
                Console.WriteLine($"{name}: {string.Join(" + ", level.Rooms.Select(room => room.Slots.Count))} slots");
                faults.AddRange(library.Review(level));
                foreach (var (index, room) in level.Rooms.Index())
                    Write(folder, $"rooms/{name}-{index + 1}", level.Backdrop.Sprite, room);
            }
            catch (LevelException error)
            {
                faults.Add(error.Message);
            }
        }

        return faults;
    }

    private static void Write(SheetFolder folder, string name, Sprite backdrop, RoomPlan room)
    {
        folder.WritePicture(name, Large, Large, canvas =>
        {
            // The area is twice as tall as the sheet and centred on it, from -750 to 2250. A 1080
            // x 1920 backdrop is therefore scaled by its width, 1500 / 1080, and loses its top and
            // bottom instead of leaving bare sides.
            SheetFolder.DrawFitted(canvas, backdrop, SKRect.Create(0, -Large / 2, Large, 2 * Large));
            SheetFolder.DrawFitted(canvas, RoomPicture.Furnished(room), new SKRect(20, 20, Large - 20, Large - 20));
        });
        Sprite[] steps = [RoomPicture.Vacant(room), RoomPicture.HalfFurnished(room), RoomPicture.Furnished(room, look: 2)];
        folder.WritePicture($"{name}-play", steps.Length * ViewWidth, ViewHeight, canvas =>
        {
            foreach (var (index, step) in steps.Index())
                DrawView(canvas, SKRect.Create(index * ViewWidth, 0, ViewWidth, ViewHeight), backdrop, room, step);
        });
    }

    private static void DrawView(SKCanvas canvas, SKRect view, Sprite backdrop, RoomPlan room, Sprite picture)
    {
        // The views share one canvas, so the clip and the transforms of one must be undone before
        // the next is drawn.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(view);
        SheetFolder.DrawFitted(canvas, backdrop, view);
        canvas.Translate(view.MidX, view.MidY);
        // PlaySize is half the view's height in world units: at 6, a view 960 high gets 80 pixels
        // a unit. The division by PixelsPerUnit follows because pictures are already drawn at that
        // many pixels a unit.
        canvas.Scale(view.Height / 2 / room.Camera.PlaySize / Iso.PixelsPerUnit);

        // Where the camera starts next door, show the room as the player sees it after panning across.
        var start = room.Camera.StartPositionOffset;
        // With a background 10 wide, a start at X = 12 lies beyond the half width of 5, so only
        // its Y is kept; a start at X = 2 moves the room 2 units to the left.
        canvas.Translate(ToPixels(Math.Abs(start.X) > room.Background.Bounds.Width / 2 ? new(0, -start.Y) : -start));
        picture.Paint(canvas);
        using var guide = new SKPaint { Color = Palette.Ink.Faded(0.12), IsAntialias = true };
        var (spawnFrom, spawnTo) = (ToPixels(room.Box.SpawnArea.Min), ToPixels(room.Box.SpawnArea.Max));
        // ToPixels turns Y over, so the area's Max gives the rectangle's top and its Min the
        // bottom.
        canvas.DrawRect(new SKRect(spawnFrom.X, spawnTo.Y, spawnTo.X, spawnFrom.Y), guide);
        canvas.DrawCircle(ToPixels(room.Box.Position), 1.3f * Iso.PixelsPerUnit, guide);
    }

    private static SKPoint ToPixels(Vector2 world) => new(world.X * Iso.PixelsPerUnit, -world.Y * Iso.PixelsPerUnit);
}
