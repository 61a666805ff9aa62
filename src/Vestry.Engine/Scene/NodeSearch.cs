/*
 * Looks up components by type, which may be an interface, on one node, up through its parents or
 * down through its children. The lookups for a single result build on Get, while FindAll flattens
 * the tree with Subtree first. Downward searches skip a child whose own switch is off, with all
 * below it, unless includeInactive is set; the starting node is searched whatever its state.
 */
namespace Vestry.Engine.Scene;

/// <summary>Finding things in a tree. Searches include the node they start from and go in hierarchy order.</summary>
public static class NodeSearch
{
    public static T? Get<T>(this Node node) where T : class
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match)
                return match;
        }

        return null;
    }

    public static T Require<T>(this Node node) where T : class =>
        node.Get<T>() ?? throw new InvalidOperationException($"'{node}' has no {typeof(T).Name}.");

    /// <summary>
    /// On a node active in the hierarchy, a newly added component has already been through OnCreate
    /// when this returns, but not through OnStart.
    /// </summary>
    public static T GetOrAdd<T>(this Node node) where T : Component, new() => node.Get<T>() ?? node.Add(new T());

    public static T? FindInParents<T>(this Node node) where T : class => node.Get<T>() ?? node.Parent?.FindInParents<T>();

    public static T? Find<T>(this Node node, bool includeInactive = false) where T : class
    {
        var found = node.Get<T>();
        // Depth first: with children A and B, a match deep under A wins over one on B itself.
        for (int i = 0; found is null && i < node.Children.Count; i++)
        {
            if (includeInactive || node.Children[i].IsActive)
                found = node.Children[i].Find<T>(includeInactive);
        }

        return found;
    }

    /// <summary>A snapshot: the tree may change while the result is walked.</summary>
    public static List<T> FindAll<T>(this Node node, bool includeInactive = false) where T : class =>
        [.. node.Subtree(includeInactive).SelectMany(each => each.Components).OfType<T>()];

    /// <summary>The first direct child of that name, active or not.</summary>
    public static Node? Child(this Node node, string name) => node.Children.FirstOrDefault(child => child.Name == name);

    public static List<Node> Subtree(this Node node, bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(node);
        return nodes;

        void Collect(Node next)
        {
            // Goes in before its children, so a parent precedes its descendants.
            nodes.Add(next);
            for (int i = 0; i < next.Children.Count; i++)
            {
                if (includeInactive || next.Children[i].IsActive)
                    Collect(next.Children[i]);
            }
        }
    }
}
