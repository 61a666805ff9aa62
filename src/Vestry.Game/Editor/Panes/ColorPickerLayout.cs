/*
 * Builds the editor's colour dialog as a tree of nodes and returns the component that drives it.
 * Picker makes that component first, because the controls it lays out are written into the
 * component's fields, and Line adds one captioned slider per call. Each call to Picker yields a
 * separate dialog.
 */
using Vestry.Art.Ui;
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Panes;

public static class ColorPickerLayout
{
    public static readonly Vector2 Size = new(400, 360);
    private const float KnobSide = 24;

    /// <summary>A card over the panel that opened it: title, the colour, three sliders, the hex field, and the two buttons.</summary>
    public static ColorPicker Picker()
    {
        var picker = new ColorPicker();
        new RectNode("ColorPicker", picker, new Image(Panels.Dialog), new HitArea(),
            Kit.Column(
                Kit.Text("", EditorKit.Words with { Size = 26, Alignment = Anchor.Center }).Sized(Size.X - 48, 36).Ref(out picker._txtTitle),
                new RectNode("Preview", new Image(Panels.Rounded).As(out picker._imgPreview)) { Size = new Vector2(Size.X - 48, 44) },
                Line("Hue", out picker._sldHue),
                Line("Saturation", out picker._sldSaturation),
                Line("Brightness", out picker._sldValue),
                EditorKit.Labelled("Hex", DetailItemsLayout.Field(180).Ref(out picker._inpHex), 120),
                Kit.Row(EditorKit.TextButton("Apply", 150, Tone.Go).Ref(out picker._btnApply),
                    EditorKit.TextButton("Close", 150, Tone.Warn).Ref(out picker._btnClose)).Spaced(16))
            .Spaced(10).Fill(new Insets(24, 20)))
        { Size = Size };
        // The tree above is kept in no variable and is reached through the picker, which must
        // already sit on its node here.
        picker.RectNode.At(Anchor.Center);
        return picker;
    }

    private static RectNode Line(string caption, out Slider? slider)
    {
        var knob = new RectNode("Knob", new Image(Panels.Disc) { Color = ListItemLayout.Accent }).At(Anchor.Left).Sized(KnobSide, KnobSide);
        slider = new Slider { Direction = SliderDirection.LeftToRight, Handle = knob, IsInteractable = true, ShadesImage = false };
        // Half a knob, 12, stays free at each end, so the travel layer is 210 - 24 = 186 wide. The
        // captioned row takes 120 + 8 + 210 = 338 of the dialog's inner 352.
        var bar = new RectNode("Slider", new Image(Panels.Well), slider, Kit.Layer("Travel", knob).Fill(new Insets(KnobSide / 2, 0)))
            .Sized(210, 28);
        return EditorKit.Labelled(caption, bar, 120);
    }
}
