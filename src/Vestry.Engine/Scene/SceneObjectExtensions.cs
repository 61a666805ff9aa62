using System.Diagnostics.CodeAnalysis;

namespace Vestry.Engine.Scene;

public static class SceneObjectExtensions
{
    /// <summary>The one test for a reference that may have outlived its object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>Turns a destroyed object into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : SceneObject => target.Exists() ? target : null;

    /// <summary>Keeps hold of a part in the middle of a layout: <c>new Label().As(out dialog._title)</c>.</summary>
    public static T As<T>(this T part, [NotNull] out T? reference) where T : SceneObject => reference = part;

    /// <summary>Adds components and children to a node, and stays in the layout's expression.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<SceneObject> parts) where T : Node
    {
        foreach (var part in parts)
            node.Add(part);
        return node;
    }
}
