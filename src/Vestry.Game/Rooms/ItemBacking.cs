/*
 * Draws silhouettes of the item's current sprite: one dark stamp as the shadow, then, if the
 * outline is on, a ring of golden ones over it. Nothing is drawn while the item has no sprite.
 */
using Vestry.Art.Kit;

namespace Vestry.Game.Rooms;

/// <summary>Behind a loose item: its shadow, which falls further as it is lifted, and the boosters' golden outline.</summary>
public sealed class ItemBacking(SpriteRenderer item) : Renderer
{
    private const float OutlineWidth = 0.17f;
    private const int OutlineStamps = 16;
    private const float RestingDrop = 0.17f;
    private const float DropPerLift = 1.6f;

    private static readonly Color Shade = Palette.Ink.Faded(0.16);

    public bool EnableOutline { get; set => Redraw.Change(ref field, value); }

    public override Rect LocalBounds => item.LocalBounds.Grown(RestingDrop + OutlineWidth);

    protected override void OnLateUpdate() => SortingOrder = item.SortingOrder;

    protected override void Draw(Painter painter)
    {
        // At scale 1 the shadow drops 0.17; at 1.5 it drops 0.17 + 1.6 * 0.5 = 0.97. Scales below
        // 1 count as resting.
        float drop = RestingDrop + DropPerLift * Math.Max(item.Node.LocalScale.Y - 1, 0);
        Stamp(painter, new Vector2(drop / 2, -drop), Shade);
        for (int stamp = 0; EnableOutline && stamp < OutlineStamps; stamp++)
        {
            // Sixteen stamps lie 22.5 degrees apart on a circle.
            var (sin, cos) = MathF.SinCos(stamp * MathF.Tau / OutlineStamps);
            Stamp(painter, new Vector2(cos, sin) * OutlineWidth, Palette.Sun);
        }
    }

    private void Stamp(Painter painter, Vector2 offset, Color colour)
    {
        if (item.Sprite is not { } sprite)
            return;
        // The shift comes after the mirroring, so a flipped item's shadow still falls to the same
        // side.
        var place = sprite.ArtToUnits * Matrix3x2.CreateScale(item.FlipX ? -1 : 1, 1) * Matrix3x2.CreateTranslation(offset);
        painter.DrawSprite(sprite, place, colour, SpriteEffect.Silhouette);
    }
}
