/*
 * Builds the combobox and the entries of its list. Combobox makes the scroll list first and hands
 * it Entry as the factory for rows, then assembles the field, drop button, marker line and panel
 * around it. The out arguments store each part in the component while the tree is being built, so
 * the returned box is already wired.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Widgets;

public static class ComboboxLayout
{
    public const float FieldHeight = 40;
    public const float EntryHeight = 34;

    public static readonly Color Chosen = new(0.38f, 0.71f, 0.68f);
    public static readonly Color Plain = new(0.35f, 0.23f, 0.21f);

    public static KV_UI_ComboItem Entry()
    {
        var item = new KV_UI_ComboItem { colorNormal = Plain, colorSelected = Chosen };
        new RectNode("ComboItem", item, new Button().As(out item.btn),
            Kit.Layer("Decor", new Image(Panels.Well), new CanvasGroup { Alpha = UI_MarkedItem.DimmedAlpha }.As(out item.decorAlpaha)),
            Kit.Text("", ListItemLayout.RowText with { Size = 22, Color = Plain }).Fill(new Insets(14, 0)).Ref(out item.txtName))
        { Size = new Vector2(ListItemLayout.RowWidth, EntryHeight) };
        // The list measures rows by their minimum height, so the entry's height has to be given
        // here as well as in Size.
        return ListItemLayout.Tall(item, EntryHeight);
    }

    /// <summary>A read-only field with its drop button; the list hangs below it and is hidden until it opens.</summary>
    public static UI_Combobox Combobox(float width = 260)
    {
        var box = new UI_Combobox();
        var list = ScrollerLayout.ScrollList(Entry, out box.scrollerController, spacing: 2);
        // The field leaves room for the square drop button and a gap of 6: at the default width it
        // is 260 - 40 - 6 = 214 wide.
        var field = DetailItemsLayout.Field(width - FieldHeight - 6, FieldHeight).Pin(Anchor.Left)
            .Tune<TextInput>(input => input.IsReadOnly = true).Ref(out box.txtInput);
        // The panel's pivot is its top edge, placed on the field's bottom edge, so added height
        // grows downwards. It starts inactive, transparent and with no height.
        new RectNode("Combobox", box, field,
            Kit.IconButton(Glyphs.Next, Tone.Calm, side: FieldHeight).Turned(-90).Pin(Anchor.Right).Ref(out box.btnCombo),
            new RectNode("Point", new Image(Panels.Plain) { Color = Chosen }).Dock(Anchor.Bottom).Tall(3).Inactive().As(out box.rectPoint),
            new RectNode("Panel", new Image(Panels.Card), new CanvasGroup { Alpha = 0 }.As(out box.canvasGroup), list.Fill(4))
            { Pivot = new Vector2(0.5f, 1), Size = new Vector2(width, 0) }.At(Anchor.Bottom).Inactive().As(out box.rectPanel))
        { Size = new Vector2(width, FieldHeight) };
        return box;
    }
}
