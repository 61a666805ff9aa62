/*
 * Builds the inspector's node tree in code and hands its widgets to a HintBase. The hint is made
 * first, so that the Ref calls and out parameters can fill its fields while the rows are put
 * together. The widgets start blank, and HintBase.SetData later writes the object's values into
 * them. The caller gets the component, which sits on the root node beside the canvas group that it
 * fades.
 */
using Vestry.Art.Ui;
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Inspector;

/// <summary>The inspector: picture and key at the top, then two fields a line, then the flips.</summary>
public static class HintLayout
{
    private const float PanelWidth = 330;
    private const float FieldWidth = 96;
    private const float CaptionWidth = 52;

    public static HintBase Build()
    {
        var hint = new HintBase();
        var panel = Kit.Column(
                Kit.Row(
                    new RectNode("Picture", new Image(Panels.Well)).Sized(HintBase.ThumbnailSide)
                        .With(new RectNode("Thumbnail", new Image()).Fill(4).Ref(out hint._image)),
                    Kit.Text("", ListItemLayout.RowText).Wide(PanelWidth - HintBase.ThumbnailSide - 90).Tall(48).Ref(out hint._name),
                    Kit.RoundButton(Glyphs.Close, Tone.Warn, side: 44).Ref(out hint._buttonClose)).Spaced(10),
                Kit.Row(Field("X", out hint._vectorX), Field("Y", out hint._vectorY)).Spaced(12),
                Kit.Row(Field("Z", out hint._vectorZ), Field("Order", out hint._sortOrder)).Spaced(12),
                Kit.Row(Field("Scale X", out hint._scaleX), Field("Scale Y", out hint._scaleY)).Spaced(12),
                Kit.Row(Field("Index", out hint._clickIndex)).Spaced(12),
                Kit.Row(
                    Box("Flip X", out hint._checkBoxFlipX), Box("Flip Y", out hint._checkBoxFlipY)).Spaced(12))
            .Spaced(10).Padded(new Insets(16));
        var content = Kit.Picture(Panels.Card).Named("Content").Wide(PanelWidth).Tall(360).With(panel.Fill());
        // Hint reads this card's height to place itself and tests presses against it. The root
        // gets the same 330 by 360, so change both sizes together.
        hint.contentRect = content;
        new RectNode("Inspector", hint, new CanvasGroup().As(out hint.canvasGroup), content.At(Anchor.Center))
        { Size = new Vector2(PanelWidth, 360) };
        return hint;
    }

    private static RectNode Box(string caption, out UI_CheckBox? box)
    {
        // Unticked only until SetData sets the box from the object's flip.
        var made = CheckBoxLayout.CheckBox(caption, ticked: false);
        box = made;
        return made.RectNode.Wide(140);
    }

    /// <summary>
    /// Returns the caption and input as one row for the layout, while the input itself goes out to
    /// the hint's field.
    /// </summary>
    private static RectNode Field(string caption, out TextInput? field)
    {
        var row = Kit.Row(
            Kit.Text(caption, ListItemLayout.RowText with { Size = 20 }).Wide(CaptionWidth).Tall(DetailItemsLayout.FieldHeight),
            DetailItemsLayout.Field(FieldWidth).Ref(out TextInput input)).Spaced(4);
        field = input;
        return row;
    }
}
