/*
 * Lets the user edit one colour through sliders or hex text, with CurrentColor as the value that
 * Apply returns. Open makes the picker from a template and calls Init, which shows the starting
 * colour. After that, each edit computes CurrentColor and copies it to the other controls with
 * SetWithoutNotify, so that they do not answer with an edit of their own. Sliders run from 0 to 1,
 * while Skia's hue runs to 360 and its saturation and value to 100.
 */
using System.Globalization;
using SkiaSharp;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// A small picker over a panel: hue, saturation and brightness sliders and a hex field, which all follow each other.
/// Apply hands the colour back and closes it; Close only closes it.
/// </summary>
public sealed class ColorPicker : UiComponent
{
    internal Label? _txtTitle;
    internal Image? _imgPreview;
    internal Slider? _sldHue;
    internal Slider? _sldSaturation;
    internal Slider? _sldValue;
    internal TextInput? _inpHex;
    internal Button? _btnApply;
    internal Button? _btnClose;

    private Action<Color>? _onApply;
    private Action? _onClose;

    public Color CurrentColor { get; private set; } = Color.White;

    /// <summary>
    /// In the middle of the panel that opened it, over all of its fields, starting from the colour that the button shows.
    /// </summary>
    public static ColorPicker? Open(Template<ColorPicker>? template, string title, UiComponent panel, Button? button, Action<Color> onApply)
    {
        // Callers must expect null, as no picker opens without a template or a button.
        if (template is null || button is null)
            return null;
        var picker = template.Instantiate(panel.RectNode);
        // Sized for the editor's 1080 design pixels of height.
        float scale = Screen.Size.Y / SceneDefinition.Landscape.Y;
        // On a screen 2160 pixels high the scale is 2, so the picker covers the same share of the
        // height.
        picker.Node.LocalScale = new Vector2(scale, scale);
        // A button without a swatch starts the picker at white.
        picker.Init(title, EditorKit.Swatch(button)?.Color ?? Color.White, onApply, () => { });
        return picker;
    }

    public void Init(string title, Color start, Action<Color> onApply, Action onClose)
    {
        (_onApply, _onClose) = (onApply, onClose);
        _txtTitle?.Text = title;
        Show(start);
    }

    protected override void OnCreate()
    {
        _sldHue?.ValueChanged += _ => FromSliders();
        _sldSaturation?.ValueChanged += _ => FromSliders();
        _sldValue?.ValueChanged += _ => FromSliders();
        _inpHex?.TextChanged += FromHex;
        _btnApply?.Clicked += Apply;
        _btnClose?.Clicked += Close;
    }

    public void Apply()
    {
        // The colour is handed over before the node goes. The close callback is not called on this
        // path, only by Close.
        _onApply?.Invoke(CurrentColor);
        Node.Destroy();
    }

    public void Close()
    {
        _onClose?.Invoke();
        Node.Destroy();
    }

    /// <summary>"#RRGGBB", or with alpha "#RRGGBBAA".</summary>
    public static string Hex(Color color)
    {
        // Opaque red gives "#FF0000"; with an alpha of 128 it gives "#FF000080". TryReadHex reads
        // both forms back.
        var skia = color.ToSkia();
        string rgb = $"#{skia.Red:X2}{skia.Green:X2}{skia.Blue:X2}";
        return skia.Alpha == byte.MaxValue ? rgb : rgb + skia.Alpha.ToString("X2", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Spaces around the text and leading # signs are ignored. Other lengths than 6 or 8, such as
    /// the short form "F00", are refused, and color is then white, so check the result before using
    /// it.
    /// </summary>
    public static bool TryReadHex(string text, out Color color)
    {
        color = Color.White;
        string digits = text.Trim().TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
            return false;
        // Six digits are moved up to make room for a full alpha: FF8000 becomes FF8000FF. Both
        // lengths then split the same way, into red, green, blue and alpha from the top byte down.
        if (digits.Length == 6)
            value = (value << 8) | 0xFF;
        color = new SKColor((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    private void Show(Color color)
    {
        CurrentColor = color;
        color.ToSkia().ToHsv(out float hue, out float saturation, out float value);
        // Pure green has a hue of 120, which puts this slider at a third.
        _sldHue?.SetWithoutNotify(hue / 360);
        _sldSaturation?.SetWithoutNotify(saturation / 100);
        _sldValue?.SetWithoutNotify(value / 100);
        _inpHex?.SetWithoutNotify(Hex(color));
        _imgPreview?.Color = color;
    }

    private void FromSliders()
    {
        // A missing slider counts as 0, or as full brightness for the value. The sliders are not
        // written back from the result: a grey has no hue, so the hue slider would jump to 0.
        var skia = SKColor.FromHsv((_sldHue?.Value ?? 0) * 360, (_sldSaturation?.Value ?? 0) * 100, (_sldValue?.Value ?? 1) * 100);
        // The sliders carry no alpha and FromHsv gives an opaque colour, so the previous alpha is
        // carried over.
        CurrentColor = ((Color)skia).WithAlpha(CurrentColor.A);
        _inpHex?.SetWithoutNotify(Hex(CurrentColor));
        _imgPreview?.Color = CurrentColor;
    }

    /// <summary>Half-typed text changes nothing.</summary>
    private void FromHex(string text)
    {
        if (!TryReadHex(text, out var color))
            return;
        // The hex field is left alone, so the text is not rewritten under the typist. Typing
        // FF000080 shows opaque red at the sixth digit, changes nothing at the seventh and sets
        // the alpha at the eighth.
        CurrentColor = color;
        color.ToSkia().ToHsv(out float hue, out float saturation, out float value);
        _sldHue?.SetWithoutNotify(hue / 360);
        _sldSaturation?.SetWithoutNotify(saturation / 100);
        _sldValue?.SetWithoutNotify(value / 100);
        _imgPreview?.Color = color;
    }

    protected override void OnDestroy()
    {
        _btnApply?.RemoveAllListeners();
        _btnClose?.RemoveAllListeners();
    }
}
