/*
 * Climbs from a node to the root and rebuilds layouts bottom up, each child before its parent.
 */
namespace Vestry.Game.Core;

public static class LayoutRebuilderExt
{
    /// <summary>Rebuilds the node's layout, then that of each ancestor.</summary>
    public static void RebuildLayoutHierarchy(this Node? transform, bool immediate = true)
    {
        for (var node = transform.OrNull(); node is not null; node = node.Parent)
        {
            // Nodes without a rectangle are skipped, but the climb continues above them.
            if (node is not RectNode)
                continue;
            if (immediate)
                Layout.RebuildNow(node);
            else
                Layout.RebuildLater(node);
        }
    }
}
