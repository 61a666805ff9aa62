namespace Vestry.Engine.Drawing;

/// <summary>
/// Marks a shade over the screen, as a dialog's, under which the screen stands still. While it runs, a renderer draws all
/// that comes before it in the draw order, itself included, once into a picture of the surface's size, and then draws that
/// picture and what comes after it, until anything that the picture shows changes. What is drawn over it lies in the branches
/// of its node's later siblings, whose changes leave the picture standing.
/// </summary>
public sealed class StillShade : SceneMark
{
    /// <summary>The node lies in a branch drawn over the shade on that node.</summary>
    internal static bool IsOver(Node shade, Node node)
    {
        var parent = shade.Parent;
        for (var inner = node; inner is not null; inner = inner.Parent)
        {
            if (inner.Parent == parent)
                return inner != shade && parent is not null && parent.ChildList.IndexOf(inner) > parent.ChildList.IndexOf(shade);
        }

        return false;
    }

    private protected override Node? Marked { get => SceneTree.Current.StillShade; set => SceneTree.Current.StillShade = value; }
}
