namespace Vestry.Art.Kit;

/// <summary>The one view and the one light. On screen x runs down to the right, y down to the left and z up.</summary>
public static class Iso
{
    public const float PixelsPerUnit = 100;

    private const float Spread = 0.866f;

    public static Vector3 TowardsViewer => Vector3.One;

    /// <summary>The direction that is drawn one unit to the right.</summary>
    public static Vector3 Rightwards => new Vector3(1, -1, 0) / (2 * Spread);

    public static Vector3 Vector(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>In world units, with y pointing up.</summary>
    public static Vector2 ToWorld(Vector3 point) => new((point.X - point.Y) * Spread, point.Z - (point.X + point.Y) / 2);

    /// <summary>In art pixels, with y pointing down.</summary>
    public static SKPoint ToPixels(Vector3 point)
    {
        var world = ToWorld(point) * PixelsPerUnit;
        return new SKPoint(world.X, -world.Y);
    }

    /// <summary>A face keeps its colour towards the left, is darker towards the right and below, and lighter on top.</summary>
    public static SKColor Lit(SKColor colour, Vector3 normal)
    {
        normal = Vector3.Normalize(normal);
        float up = Math.Max(0, normal.Z);
        float away = Math.Clamp(0.5f + 0.75f * (normal.X - normal.Y) - Math.Min(0, normal.Z), 0, 1);

        // Pale colours have little lightness left to gain, and would all turn white.
        colour.ToHsl(out _, out _, out float lightness);
        return colour.Lighter(Math.Min(0.07, (100 - lightness) / 300) * up * up).Darker(0.12 * away * (1 - up * up));
    }

    internal static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);
}
