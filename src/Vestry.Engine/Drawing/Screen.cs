namespace Vestry.Engine.Drawing;

/// <summary>The screen as the game knows it: design pixels from the bottom left, whatever the window's size.</summary>
public static class Screen
{
    public static Vector2 Size => SceneTree.Current.Definition.Size;

    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>Where a world point near <paramref name="node"/> shows: a screen canvas is not seen through the camera.</summary>
    public static Vector2 FromWorld(Node node, Vector2 worldPoint) =>
        Canvas.IsScreenSpace(node) ? worldPoint : Camera.WorldToScreen(worldPoint);

    /// <summary>The world position that <paramref name="node"/> needs in order to show at that point of the screen.</summary>
    public static Vector2 ToWorld(Node node, Vector2 screenPoint) =>
        Canvas.IsScreenSpace(node) ? screenPoint : Camera.ScreenToWorld(screenPoint);

    /// <summary>The middle of the node's rectangle or collider, or else its origin.</summary>
    public static Vector2 CenterOf(Node node) =>
        FromWorld(node, (node as RectNode)?.Bounds.Center ?? node.Get<BoxCollider>()?.Bounds.Center ?? node.Position);
}
