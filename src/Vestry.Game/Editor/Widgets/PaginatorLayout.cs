/*
 * Builds the paginator and its square page buttons in code. The paginator drives a stroke
 * controller, which gets PageButton as its template and makes its buttons inside the row.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Widgets;

public static class PaginatorLayout
{
    public const float ButtonSide = 44;

    public static readonly Color Current = new(0.38f, 0.71f, 0.68f);
    public static readonly Color Other = new(0.35f, 0.23f, 0.21f);

    public static UI_PaginatorItem PageButton()
    {
        var item = new UI_PaginatorItem { clrSelect = Current, clrDeSelect = Other };
        // The node is not kept in a variable: the item is one of its components, and the caller
        // reaches it through that.
        new RectNode("Page", item, new Image(Panels.Well), new Button().As(out item.btn),
            Kit.Text("", ListItemLayout.RowText with { Alignment = Anchor.Center, Color = Other }).Fill(4).Ref(out item.txt))
        { Size = new Vector2(ButtonSide, ButtonSide) };
        return item;
    }

    /// <summary>A centred row of page buttons.</summary>
    public static RectNode Paginator(out UI_Paginator paginator)
    {
        var buttons = new UI_StrokeItemController { itemPrefab = PageButton };
        paginator = new UI_Paginator { strokeController = buttons };
        var row = Kit.Row().Spaced(6).Named("Pages").With(buttons).Fill();
        // The row takes the controller as a component, so the link back can be set only once the
        // row exists.
        buttons._contentRectTransform = row;
        return new RectNode("Paginator", paginator, row) { Size = new Vector2(ListItemLayout.RowWidth, ButtonSide) };
    }
}
