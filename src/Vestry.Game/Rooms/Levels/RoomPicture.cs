using SkiaSharp;
using Vestry.Art.Kit;

namespace Vestry.Game.Rooms.Levels;

/// <summary>A whole room as one sprite that pivots on the room's origin, for chapter pictures and contact sheets.</summary>
public static class RoomPicture
{
    /// <param name="look">The look that switches show, or their last if they have fewer.</param>
    public static Sprite Furnished(RoomPlan room, int look = 0) => Compose(room, $"{room.Name} furnished", _ => true, look);

    /// <summary>As the player first sees it.</summary>
    public static Sprite Vacant(RoomPlan room) => Compose(room, $"{room.Name} vacant", _ => false, 0);

    /// <summary>
    /// Whatever carries other slots is in place, or in a room without such the first half of the slots, and switches stand
    /// open, so that the remaining silhouettes show.
    /// </summary>
    public static Sprite HalfFurnished(RoomPlan room)
    {
        HashSet<ThingPlan> carriers = [.. room.Slots.Where(slot => slot.SelfAndBelow.Skip(1).Any(room.Slots.Contains))];
        var filled = carriers.Count > 0 ? carriers : [.. room.Slots.Take(room.Slots.Count / 2)];
        return Compose(room, $"{room.Name} half furnished", filled.Contains, 1);
    }

    internal static void Stamp(SKCanvas canvas, ThingPlan thing, Sprite? sprite)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(thing.Position.X * Iso.PixelsPerUnit, -thing.Position.Y * Iso.PixelsPerUnit);
        canvas.Scale(thing.FlipX ? -1 : 1, 1);
        sprite?.Paint(canvas);
    }

    private static Sprite Compose(RoomPlan room, string name, Predicate<ThingPlan> isFilled, int look)
    {
        var frame = room.AllThings
            .Where(thing => thing.Kind != ThingKind.Mask && thing.Sprite is not null)
            .Aggregate(room.Background.Bounds, (all, thing) => all.Union(Rect.Around(thing.Position, thing.Sprite!.Bounds.Size)));
        Vector2 min = frame.Min * Iso.PixelsPerUnit, max = frame.Max * Iso.PixelsPerUnit;
        return new Sprite(name, new SKRect(min.X, -max.Y, max.X, -min.Y), canvas =>
        {
            room.Background.Paint(canvas);
            foreach (var thing in room.Things.OrderBy(thing => thing.Order ?? 0))
                Paint(canvas, thing, isFilled, look);
        });
    }

    private static void Paint(SKCanvas canvas, ThingPlan thing, Predicate<ThingPlan> isFilled, int look)
    {
        switch (thing.Kind)
        {
            case ThingKind.Slot when !isFilled(thing):
                Stamp(canvas, thing, thing.Silhouette);
                break;
            case ThingKind.Switch:
                Paint(canvas, thing.Children[Math.Min(look, thing.Children.Count - 1)], isFilled, look);
                break;
            case ThingKind.Mask:
                using (var keepInside = new SKPaint { BlendMode = SKBlendMode.DstIn })
                {
                    int saved = canvas.SaveLayer();
                    PaintChildren();
                    canvas.SaveLayer(keepInside);
                    Stamp(canvas, thing, thing.Sprite);
                    canvas.RestoreToCount(saved);
                }

                break;
            default:
                Stamp(canvas, thing, thing.Shadow);
                Stamp(canvas, thing, thing.Sprite);
                PaintChildren();
                break;
        }

        void PaintChildren()
        {
            foreach (var child in thing.Children)
                Paint(canvas, child, isFilled, look);
        }
    }
}
