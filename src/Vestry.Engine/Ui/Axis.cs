/*
 * Lets the same layout code serve both axes by choosing the X or Y part at run time; With returns
 * a changed copy.
 */
namespace Vestry.Engine.Ui;

public enum Axis
{
    X,
    Y,
}

public static class AxisExtensions
{
    public static float On(this Vector2 vector, Axis axis) => axis == Axis.X ? vector.X : vector.Y;

    public static float On(this Insets insets, Axis axis) => axis == Axis.X ? insets.Horizontal : insets.Vertical;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.X ? vector with { X = value } : vector with { Y = value };
}
