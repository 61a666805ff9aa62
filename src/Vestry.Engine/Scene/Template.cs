namespace Vestry.Engine.Scene;

/// <summary>
/// Builds a fresh tree outside the scene and gives the component on its root. Nothing in it runs before
/// <see cref="TemplateExtensions.Instantiate"/> places it, so every reference is set by then.
/// </summary>
public delegate T Template<out T>() where T : Component;

public static class TemplateExtensions
{
    /// <summary>Builds the tree and places it under <paramref name="parent"/>, or at the top of the scene.</summary>
    public static T Instantiate<T>(this Template<T> template, Node? parent = null) where T : Component
    {
        var made = template();
        (parent ?? SceneTree.Current.Root).Add(made.Node);
        return made;
    }
}
