namespace Vestry.Engine.Scene;

/// <param name="Size">The size in design pixels at which the scene is laid out.</param>
/// <param name="Build">Makes the whole content as one tree, so that all of it is created before any of it starts.</param>
public sealed record SceneDefinition(string Name, Vector2 Size, Func<Node> Build)
{
    public static readonly Vector2 Portrait = new(1080, 1920);
    public static readonly Vector2 Landscape = new(1920, 1080);

    public static SceneDefinition Empty { get; } = new("Empty", Portrait, () => new Node("Content"));
}
