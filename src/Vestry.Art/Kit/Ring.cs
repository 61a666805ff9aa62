/*
 * Places a cross-section in a sketch's frame as 3D points, or projects those to a screen path;
 * each ring has equally many points, in the same order.
 */
namespace Vestry.Art.Kit;

/// <summary>A level rounded rectangle about (X, Y) at the height Z: one cross-section of a solid.</summary>
public readonly record struct Ring(double X, double Y, double Z, double Width, double Depth, double Round = 0.05)
{
    public static Ring Circle(double x, double y, double z, double radius) => new(x, y, z, 2 * radius, 2 * radius, radius);

    /// <summary>
    /// Rounding shrinks with the margin but keeps at least half: 0.05 inset by 0.04 gives 0.025.
    /// </summary>
    public Ring Inset(double margin) =>
        this with { Width = Width - 2 * margin, Depth = Depth - 2 * margin, Round = Math.Max(Round - margin, Round / 2) };

    public Ring Raised(double height) => this with { Z = Z + height };

    internal Vector3[] Points(Matrix4x4 frame)
    {
        // Copied because a lambda in a struct cannot capture its members.
        double z = Z;
        var outline = Outlines.RoundedRect(X, Y, Width, Depth, Round);
        return [.. outline.Select(point => Vector3.Transform(Iso.Vector(point.X, point.Y, z), frame))];
    }

    internal SKPath Path(Matrix4x4 frame) => Outlines.Through(Points(frame).Select(Iso.ToPixels));
}
