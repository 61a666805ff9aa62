/*
 * Builds the node trees of the rows that hold input fields. Each row method creates the component
 * first, then passes its fields as out arguments while the tree is assembled, so the component can
 * be bound as soon as it is returned. Field and Decor supply the parts the rows share: a text
 * input on a dark well, and the dimmed background with its selection bar. Tall finishes each row
 * by giving it the height that lists measure.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Widgets;

/// <summary>The rows with fields: validation and task counts, line points, and the objects of a combined object.</summary>
public static class DetailItemsLayout
{
    public const float FieldHeight = 34;
    public const float PrefabRowHeight = 132;

    public static UI_Validtem ValidationRow()
    {
        var item = new UI_Validtem { colorCorrect = Right, colorIncorrect = Wrong };
        // Offsets from the right edge keep the controls apart: the remove button covers 12 to 46,
        // the count 58 to 128 and the marker 140 to 158. The caption stops at 170, which leaves it
        // 360 - 58 - 170 = 132. Changing one width means moving its neighbours.
        new RectNode("ValidationRow", item, new Button().As(out item.btn),
            Decor(item),
            Kit.Icon(null, 36).Pin(Anchor.Left, 12).Ref(out item.img),
            Kit.Text("", ListItemLayout.RowText).Fill(new Insets(58, 0, 170, 0)).Ref(out item.txtName),
            Field(70).Pin(Anchor.Right, 58).Ref(out item._inpCount),
            new RectNode("Correct", new Image(Panels.Disc)).Pin(Anchor.Right, 140).Sized(18).Ref(out item.imgCorrect),
            Kit.RoundButton(Glyphs.Close, Tone.Warn, side: 34).Pin(Anchor.Right, 12).Inactive().Ref(out item.btnRemove))
        { Size = new Vector2(ListItemLayout.RowWidth, ListItemLayout.RowHeight) };
        return ListItemLayout.Tall(item, ListItemLayout.RowHeight);
    }

    public static UI_MovenentItem MovementRow()
    {
        var item = new UI_MovenentItem();
        // The fields take 120 + 3 × 66 and three gaps of 6, 336 in all, which is why this row is
        // 40 wider than the plain ones.
        new RectNode("MovementRow", item, new Button().As(out item.btn),
            Decor(item),
            Kit.Row(Field(120).Ref(out item._inpName), Field(66).Ref(out item._vectorX), Field(66).Ref(out item._vectorY),
                Field(66).Ref(out item._vectorZ)).Spaced(6).Named("Details").At(Anchor.Left, 200).As(out item._contentRect))
        { Size = new Vector2(ListItemLayout.RowWidth + 40, ListItemLayout.RowHeight) };
        return ListItemLayout.Tall(item, ListItemLayout.RowHeight);
    }

    public static UI_PrefabItem PrefabRow()
    {
        var item = new UI_PrefabItem();
        // The middle line is the widest: 3 × 60 + 2 × 56 and four gaps of 4 make 308, which from
        // an offset of 64 ends at 372 in a row 400 wide. The checkboxes are narrowed from their
        // own 240 to 90 so that both fit on one line.
        var details = Kit.Column(
            Kit.Row(Field(160).Ref(out item._inpName), Field(56).Ref(out item._sortOrder), Field(56).Ref(out item._clickIndex)).Spaced(6),
            Kit.Row(Field(60).Ref(out item._vectorX), Field(60).Ref(out item._vectorY), Field(60).Ref(out item._vectorZ),
                Field(56).Ref(out item._scaleX), Field(56).Ref(out item._scaleY)).Spaced(4),
            Kit.Row(CheckBoxLayout.CheckBox("X", false).RectNode.Wide(90).Ref(out item._checkBoxFlipX),
                CheckBoxLayout.CheckBox("Y", false).RectNode.Wide(90).Ref(out item._checkBoxFlipY)).Spaced(10))
            .Spaced(4).Named("Details").Pin(Anchor.Left, 64).As(out item._contentRect);
        // The add button lies in the same row as the picture and details and starts hidden;
        // binding a record decides which of them shows.
        new RectNode("PrefabRow", item, new Button().As(out item.btn),
            Decor(item),
            Kit.Icon(null, 48).Pin(Anchor.Left, 8).Ref(out item.img),
            Kit.IconButton(Glyphs.Plus, Tone.Go, side: 56).At(Anchor.Center).Inactive().Ref(out item.btnAdd),
            details,
            Kit.RoundButton(Glyphs.Close, Tone.Warn, side: 34).Pin(Anchor.TopRight, 6, 6).Inactive().Ref(out item.btnRemove))
        { Size = new Vector2(ListItemLayout.RowWidth + 40, PrefabRowHeight) };
        return ListItemLayout.Tall(item, PrefabRowHeight);
    }

    public static readonly Color Right = Palette.Leaf;
    public static readonly Color Wrong = Palette.Coral;

    /// <summary>
    /// Makes a smaller copy of the row style on each read, so the style of the plain rows is not
    /// affected.
    /// </summary>
    public static TextStyle FieldText => ListItemLayout.RowText with { Size = 22 };

    /// <summary>A small field for a number or a name, in the rows' type size.</summary>
    public static RectNode Field(float width, float height = FieldHeight)
    {
        var style = FieldText;
        // The label has to exist before the input, which takes it as the text it edits. The label
        // is also placed in the tree, inset by 8 from the left and right.
        var text = Kit.Text("", style).Fill(new Insets(8, 0)).Ref<Label>(out var label);
        return Kit.Picture(Panels.Well).Named("Field").Sized(width, height).With(new TextInput(label), text);
    }

    /// <summary>
    /// Stores two references in the item: the group whose alpha dims or lights the row, and the
    /// selection bar.
    /// </summary>
    private static RectNode Decor(UI_MarkedItem item)
    {
        var decor = Kit.Layer("Decor", new Image(Panels.Well), new CanvasGroup { Alpha = UI_MarkedItem.DimmedAlpha }.As(out item.decorAlpaha));
        var mark = ListItemLayout.Mark().As(out item.imgSelected);
        // The bar is a sibling of the dimmed layer, not its child, so the dimming group does not
        // fade it.
        return Kit.Layer("Look", decor, mark);
    }
}
