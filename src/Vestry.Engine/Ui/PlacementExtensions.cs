using System.Diagnostics.CodeAnalysis;

namespace Vestry.Engine.Ui;

/// <summary>
/// Says where a node goes without leaving the layout's expression. A child of a row, column or grid is placed by it, unless
/// it is placed here with <c>Fill</c>, <c>Pin</c>, <c>At</c> or <c>Dock</c>: then it floats over the others.
/// </summary>
public static class PlacementExtensions
{
    public static RectNode Fill(this RectNode node, float margin = 0) => node.Fill(new Insets(margin));

    public static RectNode Fill(this RectNode node, Insets margin)
    {
        node.Anchored(Vector2.Zero, Vector2.One, Anchor.Center);
        node.SizeDelta = -new Vector2(margin.Horizontal, margin.Vertical);
        node.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        return node;
    }

    /// <summary>Lays the node inside its parent, against that edge or corner. The margins count inwards.</summary>
    public static RectNode Pin(this RectNode node, Vector2 anchor, float marginX = 0, float marginY = 0)
    {
        node.Anchored(anchor, anchor, anchor);
        node.AnchoredPosition = new Vector2(anchor.X == 1 ? -marginX : marginX, anchor.Y == 1 ? -marginY : marginY);
        return node;
    }

    /// <summary>Puts the node's middle on that place of its parent, moved right by x and up by y.</summary>
    public static RectNode At(this RectNode node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Anchored(anchor, anchor, Anchor.Center);
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Stretches the node along the top, bottom, left or right edge of its parent.</summary>
    /// <param name="gap">From that edge.</param>
    /// <param name="ends">From the two edges beside it.</param>
    public static RectNode Dock(this RectNode node, Vector2 edge, float gap = 0, float ends = 0)
    {
        var along = edge.X == Anchor.Center.X ? Axis.X : Axis.Y;
        node.Pin(edge, along == Axis.X ? 0 : gap, along == Axis.X ? gap : 0);
        (node.AnchorMin, node.AnchorMax) = (edge.With(along, 0), edge.With(along, 1));
        node.SizeDelta = node.SizeDelta.With(along, -2 * ends);
        return node;
    }

    public static RectNode Sized(this RectNode node, float width, float height) => node.Wide(width).Tall(height);

    public static RectNode Sized(this RectNode node, float side) => node.Sized(side, side);

    public static RectNode Wide(this RectNode node, float width)
    {
        node.SizeDelta = node.SizeDelta with { X = width };
        node.GetOrAdd<LayoutElement>().KeepsWidth = true;
        return node;
    }

    public static RectNode Tall(this RectNode node, float height)
    {
        node.SizeDelta = node.SizeDelta with { Y = height };
        node.GetOrAdd<LayoutElement>().KeepsHeight = true;
        return node;
    }

    /// <summary>For what follows its content: a text then wraps or shrinks.</summary>
    public static RectNode NoWiderThan(this RectNode node, float width)
    {
        node.GetOrAdd<LayoutElement>().MaxWidth = width;
        return node;
    }

    /// <summary>Takes a share of a row's spare width, or a column's whole width.</summary>
    public static RectNode GrowWide(this RectNode node, float share = 1)
    {
        var element = node.GetOrAdd<LayoutElement>();
        (element.KeepsWidth, element.PreferredWidth, element.FlexibleWidth) = (false, 0, share);
        return node;
    }

    /// <summary>Takes a share of a column's spare height, or a row's whole height.</summary>
    public static RectNode GrowTall(this RectNode node, float share = 1)
    {
        var element = node.GetOrAdd<LayoutElement>();
        (element.KeepsHeight, element.PreferredHeight, element.FlexibleHeight) = (false, 0, share);
        return node;
    }

    /// <summary>Sets the gaps of a row, a column or a grid.</summary>
    public static RectNode Spaced(this RectNode group, float gap) => group.Get<GridLayout>() is null
        ? group.Tune<StackLayout>(stack => stack.Spacing = gap)
        : group.Tune<GridLayout>(grid => grid.Spacing = new Vector2(gap));

    public static RectNode Padded(this RectNode group, Insets padding) => group.Tune<LayoutGroup>(each => each.Padding = padding);

    public static RectNode Aligned(this RectNode group, Vector2 anchor) =>
        group.Tune<LayoutGroup>(each => each.Alignment = anchor);

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Inactive<T>(this T node) where T : Node
    {
        node.IsActive = false;
        return node;
    }

    public static T Turned<T>(this T node, float degrees) where T : Node
    {
        node.LocalRotation = degrees;
        return node;
    }

    /// <summary>Keeps hold of the first such component on or below the node: <c>Kit.Text("").Ref(out view._count)</c>.</summary>
    public static RectNode Ref<T>(this RectNode node, [NotNull] out T? component) where T : Component
    {
        component = node.Find<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{node.Name}' holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Adjusts the first such component on or below the node.</summary>
    public static RectNode Tune<T>(this RectNode node, Action<T> adjust) where T : Component
    {
        node.Ref<T>(out var component);
        adjust(component);
        return node;
    }

    private static void Anchored(this RectNode node, Vector2 min, Vector2 max, Vector2 pivot)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (min, max, pivot);
        node.GetOrAdd<LayoutElement>().Floats = true;
    }
}
