namespace Vestry.Engine.Ui;

/// <summary>Sizes a node to its content, on each axis that no anchors, given size or parent's group decide.</summary>
public sealed class SizeFitter : Arranger
{
    public bool FitsWidth { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); } = true;

    public bool FitsHeight { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); } = true;

    internal override void Arrange(Axis axis)
    {
        var node = RectNode;
        bool isFree = node.AnchorMin.On(axis) == node.AnchorMax.On(axis)
            && !(node.Parent?.Get<LayoutGroup>() is { IsEnabled: true } && LayoutGroup.TakesPart(node));
        if (isFree && (axis == Axis.X ? FitsWidth : FitsHeight) && Layout.WishOf(node, axis) is { } wish)
            node.SizeDelta = node.SizeDelta.With(axis, wish.Preferred);
    }
}
