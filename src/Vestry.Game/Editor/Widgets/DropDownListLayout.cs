/*
 * Builds a hidden drop-down menu whose height follows its rows, and gives it a factory that makes
 * list rows in the menu's width.
 */
using Vestry.Art.Ui;

namespace Vestry.Game.Editor.Widgets;

public static class DropDownListLayout
{
    public const float MenuWidth = 240;

    /// <summary>A menu hung from its top edge, hidden until it opens; its rows come from <see cref="ListItemLayout"/>.</summary>
    public static UI_DropDownList DropDownList()
    {
        var menu = new UI_DropDownList { animationDuration = 0.3f, itemPrefab = () => Row() };
        // The fitter leaves the width alone, so the menu stays at MenuWidth and only its height
        // follows the content.
        new RectNode("DropDownList", menu, new Image(Panels.Card), new CanvasGroup { Alpha = 0 }.As(out menu.canvasGroup),
            new StackLayout(Axis.Y) { Spacing = 2, Stretches = true, Alignment = Anchor.Top, Padding = new Insets(6) }.As(out menu.contentGroup),
            new SizeFitter { FitsWidth = false })
        { Pivot = new Vector2(0, 1), Size = new Vector2(MenuWidth, 0) };
        menu.Node.IsActive = false;
        return menu;
    }

    private static KV_UI_ListItem Row()
    {
        var row = ListItemLayout.ListItem();
        // The menu's padding of 6 on both sides is taken off the width: 240 - 12 = 228.
        row.RectNode.Size = new Vector2(MenuWidth - 12, 38);
        return row;
    }
}
