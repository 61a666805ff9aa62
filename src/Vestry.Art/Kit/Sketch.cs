using Vestry.Engine.Drawing;

namespace Vestry.Art.Kit;

/// <summary>
/// An isometric drawing in the making, in world units. Later strokes cover earlier ones, so draw from the back and from below.
/// The solids are in <see cref="Solids"/>; flat drawing goes on a <see cref="Decal"/>.
/// </summary>
public class Sketch
{
    public Sketch(double scale = 1)
        : this(new Paper(), Matrix4x4.CreateScale((float)scale))
    {
    }

    private Sketch(Paper paper, Matrix4x4 frame) => (Paper, Frame) = (paper, frame);

    internal Paper Paper { get; }

    internal Matrix4x4 Frame { get; }

    internal float PixelsPerUnit => Vector3.TransformNormal(Vector3.UnitX, Frame).Length() * Iso.PixelsPerUnit;

    /// <summary>The same drawing with its origin moved: for parts that are drawn more than once, turned or tilted.</summary>
    public Sketch At(double x, double y, double z = 0, double scale = 1) =>
        Then(Matrix4x4.CreateScale((float)scale) * Matrix4x4.CreateTranslation(Iso.Vector(x, y, z)));

    /// <summary>Turned about the upright, from x towards y. At -90 the front becomes the side.</summary>
    public Sketch Turned(double degrees) => Then(Matrix4x4.CreateRotationZ(Iso.Radians(degrees)));

    /// <summary>Upright things lean towards x; at 90 they lie along it.</summary>
    public Sketch TiltedToX(double degrees) => Then(Matrix4x4.CreateRotationY(Iso.Radians(degrees)));

    /// <summary>Upright things lean towards y, which is forwards; at 90 they lie along it.</summary>
    public Sketch TiltedToY(double degrees) => Then(Matrix4x4.CreateRotationX(Iso.Radians(-degrees)));

    /// <summary>The level plane at that height, drawn on in (x, y).</summary>
    public Decal Top(double z = 0) => Plane(Iso.Vector(0, 0, z), Vector3.UnitX, Vector3.UnitY);

    /// <summary>The upright plane that faces down to the left, drawn on in (x, z).</summary>
    public Decal Front(double y = 0) => Plane(Iso.Vector(0, y, 0), Vector3.UnitX, Vector3.UnitZ);

    /// <summary>The upright plane that faces down to the right, drawn on in (y, z).</summary>
    public Decal Side(double x = 0) => Plane(Iso.Vector(x, 0, 0), Vector3.UnitY, Vector3.UnitZ);

    /// <summary>The screen's own plane through a point, drawn on in (right, up): for leaves, cloth and animals.</summary>
    public Decal Facing(double x = 0, double y = 0, double z = 0)
    {
        float scale = PixelsPerUnit / Iso.PixelsPerUnit;
        return new Decal(Paper, Place((x, y, z)), Iso.Rightwards * scale, Vector3.UnitZ * scale) { IsLit = false };
    }

    /// <summary>Ends the drawing. The frame is what was drawn.</summary>
    /// <param name="pivot">From the sketch's origin, in world units.</param>
    public Sprite ToSprite(string name, Vector2 pivot = default) =>
        Paper.ToSprite(name, new SKPoint(pivot.X * Iso.PixelsPerUnit, -pivot.Y * Iso.PixelsPerUnit));

    /// <summary>Ends the drawing, with the pivot in the middle of the frame.</summary>
    /// <param name="centre">Where that middle lies from the sketch's origin, in world units.</param>
    public Sprite ToCentredSprite(string name, out Vector2 centre)
    {
        centre = new Vector2(Paper.Frame.MidX, -Paper.Frame.MidY) / Iso.PixelsPerUnit;
        return ToSprite(name, centre);
    }

    internal Vector3 Place(Point3 point) => Vector3.Transform(point.Vector, Frame);

    private Sketch Then(Matrix4x4 local) => new(Paper, local * Frame);

    private Decal Plane(Vector3 origin, Vector3 u, Vector3 v) =>
        new(Paper, Vector3.Transform(origin, Frame), Vector3.TransformNormal(u, Frame), Vector3.TransformNormal(v, Frame));
}
