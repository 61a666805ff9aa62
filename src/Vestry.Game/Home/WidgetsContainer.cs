using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Home;

/// <summary>One side column of the main screen.</summary>
public sealed class WidgetsContainer : Component
{
    public void AddWidget(Widget widget) => Node.Add(widget.Node).SiblingIndex = Node.Children.Count;

    public void ClearWidgets() => ClearWidgetsExcept([]);

    /// <summary>At once, so that an owner who is asked again in this frame knows to make a new one.</summary>
    internal void ClearWidgetsExcept(IEnumerable<Node> kept)
    {
        foreach (var child in Node.Children.Except(kept).ToArray())
            child.DestroyNow();
    }
}
