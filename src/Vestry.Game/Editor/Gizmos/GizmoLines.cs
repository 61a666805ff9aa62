namespace Vestry.Game.Editor.Gizmos;

/// <summary>What the camera gizmos draw with: lines in world units, over the map's objects.</summary>
internal static class GizmoLines
{
    public const int Segments = 20;

    public static LineRenderer Line(Color color, float width, int order, bool isLoop = false) =>
        new() { Color = color, Width = width, SortingOrder = order, IsInWorldSpace = true, IsLoop = isLoop };

    /// <summary>The first point again at the end, so the ring closes.</summary>
    public static Vector2[] Circle(Vector2 centre, float radius)
    {
        var points = new Vector2[Segments + 1];
        for (int i = 0; i <= Segments; i++)
        {
            float angle = 2 * MathF.PI * i / Segments;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }

        return points;
    }

    /// <summary>At the gizmo's own depth, as the map's plane.</summary>
    public static Vector2 MouseWorldPoint() => Camera.ScreenToWorld(Mouse.Position);
}
