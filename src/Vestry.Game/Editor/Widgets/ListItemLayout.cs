/*
 * Builds the editor's list rows and the parts that other layouts borrow: sizes, text style,
 * selection bar and measured height. ListItem is the basic row, and ChildRow is the same row made
 * smaller for the tree. TreeRow stacks a header over a list of such children and masks them, so
 * that opening a group is only a matter of raising the row's height. The component references are
 * filled while the nodes are built, so a returned row is ready for SetData.
 */
using Vestry.Art.Ui;
using Vestry.Game.CityMap.Backgrounds;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Widgets;

/// <summary>The editor's rows, sized for its 1920 × 1080 layout.</summary>
public static class ListItemLayout
{
    public const float RowHeight = 44;
    public const float RowWidth = 360;
    public const float ChildHeight = 36;

    public static readonly Color Accent = new(0.38f, 0.71f, 0.68f);

    /// <summary>
    /// Built from the shared style on each read; other layouts derive smaller variants from it with
    /// their own size or colour.
    /// </summary>
    public static TextStyle RowText => TextStyle.Line with { Size = 24, Alignment = Anchor.Left };

    public static KV_UI_ListItem ListItem()
    {
        var item = new KV_UI_ListItem { spriteNormal = Panels.Well, spriteSelected = Panels.Card, spriteActivated = Panels.Card };
        // The bar and the caption lie beside the Decor layer rather than in it, so the group that
        // dims the background does not fade them.
        new RectNode("ListItem", item, new Button().As(out item.btn),
            Kit.Layer("Decor", new Image(Panels.Well).As(out item.img), new CanvasGroup { Alpha = UI_MarkedItem.DimmedAlpha }.As(out item.decorAlpaha)),
            Mark().As(out item.imgSelected),
            Kit.Text("", RowText).Fill(new Insets(18, 0)).Ref(out item.txtName))
        { Size = new Vector2(RowWidth, RowHeight) };
        Tall(item, RowHeight);
        return item;
    }

    /// <summary>Lists measure their rows by the minimum heights.</summary>
    public static T Tall<T>(T item, float height) where T : UiComponent
    {
        // Adds a new LayoutElement, so call it once per row. To change the height later, set both
        // values on the existing element, as ChildRow does.
        item.Node.Add(new LayoutElement { MinHeight = height, PreferredHeight = height });
        return item;
    }

    /// <summary>A background group of the tree: a header row, and its backgrounds below it while it is open.</summary>
    public static KV_UI_ExpandListItem TreeRow(BackgroundChunksDataBase? backgrounds)
    {
        // The closed height must equal the header's, or the mask would cut the header or let a
        // child show through.
        var item = new KV_UI_ExpandListItem
        {
            backgrounds = backgrounds,
            rollUpHeight = RowHeight,
            spriteNormal = Panels.Well,
            spriteSelected = Panels.Card,
            spriteActivated = Panels.Card,
        };
        // The controller gets the factory itself and makes a row for each record when the group is
        // filled, so no children exist yet.
        var children = new UI_StrokeItemController { itemPrefab = ChildRow };
        item._strokeItemController = children;
        var header = new RectNode("Header", new Button().As(out item.btn),
            Kit.Layer("Decor", new Image(Panels.Well).As(out item.img), new CanvasGroup { Alpha = UI_MarkedItem.DimmedAlpha }.As(out item.decorAlpaha)),
            Mark().As(out item.imgSelected),
            Kit.Text("", RowText).Fill(new Insets(18, 0)).Ref(out item.txtName))
        { Size = new Vector2(RowWidth, RowHeight) };
        // The left padding of 24 indents the children under their header. The fitter adapts only
        // the height, leaving the width to the outer stack.
        var childList = new RectNode("Children", children,
            new StackLayout(Axis.Y) { Spacing = 2, Stretches = true, Alignment = Anchor.Top, Padding = new Insets(24, 2, 0, 2) }.As(out item.vertGroup2),
            new SizeFitter { FitsWidth = false });
        // The children are laid out even while the group is closed; the mask hides what lies below
        // the row's current height.
        new RectNode("TreeRow", item, new RectMask(),
            new StackLayout(Axis.Y) { Stretches = true, Alignment = Anchor.Top }.As(out item.vertGroup1), header, childList)
        { Size = new Vector2(RowWidth, RowHeight) };
        // The row itself is the node that grows and shrinks, so the rows after it move along. It
        // is read here because the component has its node only once the tree is built.
        item.content = item.RectNode;
        return Tall(item, RowHeight);
    }

    private static KV_UI_ListItem ChildRow()
    {
        var row = ListItem();
        // The width is reduced by the same 24 that the child list uses as indent: 360 - 24 = 336.
        row.RectNode.Size = new Vector2(RowWidth - 24, ChildHeight);
        // ListItem has already set both heights to 44, and the group is laid out by them, so they
        // are lowered together with the size. That call also guarantees that the element exists.
        row.Node.Get<LayoutElement>()!.MinHeight = ChildHeight;
        row.Node.Get<LayoutElement>()!.PreferredHeight = ChildHeight;
        return row;
    }

    /// <summary>A bar along the row's left edge while it is selected.</summary>
    public static RectNode Mark() =>
        new RectNode("Selected", new Image(Panels.Plain) { Color = Accent }).Dock(Anchor.Left).Wide(6).Inactive();
}
