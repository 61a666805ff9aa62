using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Panes;

/// <summary>The editor's own small pieces: plain words rather than texts of the game, at the editor's type size.</summary>
public static class EditorKit
{
    public const float BarHeight = 44;

    public static TextStyle Words => ListItemLayout.RowText;

    public static TextStyle SmallWords => ListItemLayout.RowText with { Size = 20, Color = ((Color)Palette.Ink).WithAlpha(0.75f) };

    /// <summary>A button with a few words on it.</summary>
    public static RectNode TextButton(string text, float width, Tone tone = Tone.Cream, float height = BarHeight) =>
        Kit.Pressable(text, null, new Image(Buttons.Of(tone)),
            Kit.Text(text, TextStyle.On(tone, 22) with { Alignment = Anchor.Center }).Fill(new Insets(8, 2, 8, 6)))
            .Sized(width, height);

    /// <summary>Gives a <see cref="TextButton"/> another tone, its words included.</summary>
    public static void Tint(Button button, Tone tone)
    {
        button.Node.Find<Image>(includeInactive: true)?.Sprite = Buttons.Of(tone);
        if (button.Node.Find<Label>(includeInactive: true) is not { } caption)
            return;
        var style = TextStyle.On(tone, caption.FontSize).NewLabel();
        (caption.Color, caption.OutlineColor, caption.OutlineWidth) = (style.Color, style.OutlineColor, style.OutlineWidth);
    }

    /// <summary>The picture of a colour button, which shows its colour.</summary>
    public static Image? Swatch(Button? button) => button?.Node.Get<Image>();

    /// <summary>Writes a field and applies it, whether or not the text changed.</summary>
    public static void Fill(TextInput? input, string text, Action<string> onChanged)
    {
        input?.SetWithoutNotify(text);
        onChanged(text);
    }

    /// <summary>A caption over a field, as the panels' forms show them.</summary>
    public static RectNode Labelled(string caption, RectNode field, float width) =>
        Kit.Row(Kit.Text(caption, Words).Sized(width, DetailItemsLayout.FieldHeight), field).Spaced(8);

    /// <summary>
    /// A side panel: a titled card with a close button, its content below. Hidden until a menu shows it.
    /// </summary>
    public static RectNode SidePanel(string name, string title, Vector2 size, out Button close, params ReadOnlySpan<SceneObject> content)
    {
        var body = Kit.Layer("Body", content).Fill(new Insets(16, 64, 16, 16));
        return Kit.Picture(Panels.Card).Named(name).Sized(size.X, size.Y).With(
            Kit.Text(title, TextStyle.Line with { Size = 30, Alignment = Anchor.Left }).Dock(Anchor.Top, 14, 20).Tall(40),
            Kit.RoundButton(Glyphs.Close, Tone.Warn, side: 40).Pin(Anchor.TopRight, 10, 10).Ref(out close),
            body).Inactive();
    }
}
