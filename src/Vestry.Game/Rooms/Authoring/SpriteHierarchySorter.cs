namespace Vestry.Game.Rooms.Authoring;

/// <summary>Makes the tree the drawing order: what comes later in a depth-first walk lies on top.</summary>
public sealed class SpriteHierarchySorter : Component
{
    public void UpdateRenderOrder()
    {
        foreach (var (index, node) in Walk(Node).Index())
            node.Get<SpriteRenderer>()?.SortingOrder = index;
        foreach (var mask in Node.FindAll<SpriteMask>(includeInactive: true).Where(mask => !IsIgnored(mask.Node)))
            FitToContents(mask);
    }

    /// <summary>Lets the mask serve exactly the sprites below it.</summary>
    internal static void FitToContents(SpriteMask mask)
    {
        var contents = mask.Node.FindAll<SpriteRenderer>(includeInactive: true).FindAll(sprite => sprite.Node != mask.Node);
        if (contents.Count == 0)
            return;
        mask.FrontOrder = contents.Max(sprite => sprite.SortingOrder);
        mask.BackOrder = contents.Min(sprite => sprite.SortingOrder) - 1;
    }

    private static IEnumerable<Node> Walk(Node node) =>
        node.Children.Where(child => child.Get<IgnoreHierarchySorter>() is null).SelectMany(Walk).Prepend(node);

    private static bool IsIgnored(Node node) => node.FindInParents<IgnoreHierarchySorter>() is not null;
}
