using Vestry.Art.Ui;

namespace Vestry.Game.Ui.Lessons;

internal static class FtuePointerLayout
{
    private const float RestSeconds = 0.35f;
    private const float WheelStrokeSeconds = 0.22f;

    /// <summary>From the target to where the fingertip waits, in the glove's own units.</summary>
    private static readonly Vector2 Hover = new(0.35f, -0.4f);

    private static readonly Vector2 DragEnd = new(0, 1.9f);

    /// <summary>A sprite in the world with its fingertip on the node.</summary>
    /// <param name="size">At 1, the hand is about three world units long.</param>
    public static FtuePointer Build(SortingLayer layer, int order, float size = 1)
    {
        var picture = new SpriteRenderer(Pointers.Hand) { SortingLayer = layer, SortingOrder = order };
        var glove = new Node("glove", picture) { LocalPosition = Hover };
        var tap = new Clip(FtuePointer.ANIMATION_TAP)
            .Position(glove, (0, Hover), (0.28f, Vector2.Zero, EasingKind.InQuad), (0.5f, Vector2.Zero), (0.85f, Hover))
            .Sprites(picture, (0, Pointers.Hand), (0.28f, Pointers.HandPressed), (0.5f, Pointers.Hand));
        var drag = new Clip(FtuePointer.ANIMATION_DRAG)
            .Position(glove, (0, Hover), (0.28f, Vector2.Zero), (0.5f, Vector2.Zero),
                (1.2f, DragEnd), (1.4f, DragEnd), (1.8f, Hover))
            .Sprites(picture, (0, Pointers.Hand), (0.28f, Pointers.HandPressed), (1.3f, Pointers.Hand));

        // On the desktop the view zooms by the wheel, so the hand turns one, two strokes at a time.
        var zoom = new Clip(FtuePointer.ANIMATION_ZOOM)
            .Position(glove, (0, Vector2.Zero), (WheelStrokeSeconds * 4, Vector2.Zero))
            .Sprites(picture, (0, Pointers.HandOnWheel), (WheelStrokeSeconds, Pointers.HandRollingWheel),
                (WheelStrokeSeconds * 2, Pointers.HandOnWheel), (WheelStrokeSeconds * 3, Pointers.HandRollingWheel),
                (WheelStrokeSeconds * 4, Pointers.HandOnWheel));
        // Under another dialog's shade the hand puts itself aside and stands still (see FtuePointer), which it could not do if
        // it were held as scenery.
        return new Node("Hand", new ClipPlayer(tap, zoom, drag), new AnimationRepeater { intervalSeconds = RestSeconds },
            new Node("size", glove) { LocalScale = new Vector2(size) }).Add(new FtuePointer
            {
                Pictures = [Pointers.Hand, Pointers.HandPressed, Pointers.HandOnWheel, Pointers.HandRollingWheel],
            });
    }
}
