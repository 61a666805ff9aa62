using Vestry.Art.Ui;
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Panes;

public static class ColorPickerLayout
{
    public static readonly Vector2 Size = new(400, 360);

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
        picker.Node.Add(new LayoutElement { Floats = true });
        return picker;
    }

    private static RectNode Line(string caption, out Slider? slider)
    {
        var bar = Kit.Slider().Sized(210, 34).Ref<Slider>(out var found);
        slider = found;
        return EditorKit.Labelled(caption, bar, 120);
    }
}
