using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Widgets;

/// <summary>The editor's rows, sized for its 1920 × 1080 layout.</summary>
public static class ListItemLayout
{
    public const float RowHeight = 44;
    public const float RowWidth = 360;

    public static readonly Color Accent = new(0.38f, 0.71f, 0.68f);

    public static TextStyle RowText => TextStyle.Line with { Size = 24, Alignment = Anchor.Left };

    public static KV_UI_ListItem ListItem()
    {
        var item = new KV_UI_ListItem { spriteNormal = Panels.Well, spriteSelected = Panels.Card, spriteActivated = Panels.Card };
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
        item.Node.Add(new LayoutElement { MinHeight = height, PreferredHeight = height });
        return item;
    }

    /// <summary>A bar along the row's left edge while it is selected.</summary>
    public static RectNode Mark() =>
        new RectNode("Selected", new Image(Panels.Plain) { Color = Accent }).Dock(Anchor.Left).Wide(6).Inactive();
}
