namespace Vestry.Engine.Input;

/// <summary>What lies under a point of the screen, given in design pixels.</summary>
public static class HitTest
{
    /// <summary>The node that a press there would reach. Any UI blocks the world.</summary>
    public static Node? At(Vector2 screenPoint)
    {
        var items = PerScene.Of<DrawOrder>().Collect();
        return TopGraphic(items, screenPoint)?.Node ?? TopCollider(items, screenPoint)?.Node;
    }

    public static Graphic? UiAt(Vector2 screenPoint) => TopGraphic(PerScene.Of<DrawOrder>().Collect(), screenPoint);

    /// <summary>The topmost collider of the world there, whatever UI lies over it.</summary>
    public static BoxCollider? ColliderAt(Vector2 screenPoint) => TopCollider(PerScene.Of<DrawOrder>().Collect(), screenPoint);

    private static Graphic? TopGraphic(List<DrawItem> items, Vector2 screenPoint)
    {
        var worldPoint = Camera.ScreenToWorld(screenPoint);
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var (renderer, context) = items[i];
            if (renderer is not Graphic { IsHitTarget: true } graphic || !context.TakesHits)
                continue;
            var point = context.IsScreenSpace ? screenPoint : worldPoint;
            if (context.Clip?.Contains(point) != false && graphic.Contains(point))
                return graphic;
        }

        return null;
    }

    private static BoxCollider? TopCollider(List<DrawItem> items, Vector2 screenPoint) =>
        BoxCollider.AllAt(Camera.ScreenToWorld(screenPoint)).Where(collider => collider.TakesHits).MaxBy(collider =>
        {
            // A collider is as high as the picture that it stands for: its node's own, or the first one below.
            var picture = collider.Node.FindAll<Renderer>().Find(renderer => renderer.IsRunning);
            return items.FindIndex(item => item.Renderer == picture);
        });
}
