namespace Vestry.Engine.Ui;

/// <summary>Groups and fitters follow their content by themselves, before start callbacks and before drawing.</summary>
public static class Layout
{
    /// <summary>Lays out the node and all below it at once, also putting back children that were moved by hand.</summary>
    public static void RebuildNow(Node node) => Run(node, isForced: true);

    /// <summary>Has the next pass put back the node's children that were moved by hand.</summary>
    public static void RebuildLater(Node node)
    {
        node.Get<LayoutGroup>()?.Forget();

        // Reported as a change, so that the pass comes to it beneath a still shade too.
        Redraw.AskAt(node);
    }

    /// <summary>What the node asks for, or null when it keeps the size it has.</summary>
    public static Extent? WishOf(Node node, Axis axis)
    {
        var content = node.Get<IMeasurable>();
        return node.Get<LayoutElement>() is { IsEnabled: true } element ? element.Adjust(content, axis) : content?.Measure(axis);
    }

    internal static void Run(Node node, bool isForced)
    {
        Arrange(node, Axis.X, isForced);
        Arrange(node, Axis.Y, isForced: false);
    }

    private static void Arrange(Node node, Axis axis, bool isForced)
    {
        if (node.Get<SizeFitter>() is { IsEnabled: true } fitter)
            fitter.Arrange(axis);
        if (node.Get<LayoutGroup>() is { IsEnabled: true } group)
        {
            if (isForced)
                group.Forget();
            group.Arrange(axis);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Arrange(node.Children[i], axis, isForced);
        }
    }
}
