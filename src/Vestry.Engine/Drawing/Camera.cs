namespace Vestry.Engine.Drawing;

/// <summary>Looks straight at the world from its node. Without one, world units are design pixels.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main => PerScene.Of<Enabled>().Cameras is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set => Redraw.Change(ref field, value); } = 5;

    public Color Background { get; set => Redraw.Change(ref field, value); } = Color.Black;

    public Rect View => Rect.Around(Node.Position, Screen.Size * UnitsPerPixel);

    public float UnitsPerPixel => 2 * Size / Screen.Size.Y;

    internal static Matrix3x2 WorldToScreenMatrix => Main is { } camera
        ? Matrix3x2.CreateTranslation(-camera.View.Min) * Matrix3x2.CreateScale(1 / camera.UnitsPerPixel)
        : Matrix3x2.Identity;

    public static Vector2 WorldToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreenMatrix);

    public static Vector2 ScreenToWorld(Vector2 screenPoint) =>
        Main is { } camera ? camera.View.Min + screenPoint * camera.UnitsPerPixel : screenPoint;

    protected override void OnEnable() => PerScene.Of<Enabled>().Cameras.Add(this);

    protected override void OnDisable() => PerScene.Of<Enabled>().Cameras.Remove(this);

    private sealed class Enabled
    {
        public List<Camera> Cameras { get; } = [];
    }
}
