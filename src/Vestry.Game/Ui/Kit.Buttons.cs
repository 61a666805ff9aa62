using Vestry.Art.Kit;
using Vestry.Art.Ui;

namespace Vestry.Game.Ui;

public static partial class Kit
{
    private const float ButtonWidth = 560;
    private const float ButtonHeight = 144;
    private const float ButtonIconSide = 76;

    /// <summary>Makes a button of anything, on a layer that dips when pressed. The caller gives it a size.</summary>
    public static RectNode Pressable(string name, Action? onClick, params ReadOnlySpan<SceneObject> parts)
    {
        var face = Layer("Face", parts);
        var button = new StandardButton(onClick) { _face = face, pressedBrightness = 0.9f, disabledBrightness = 0.7f };
        return new RectNode(name, button, face);
    }

    /// <summary>A button with a row of texts and icons of the caller's on it.</summary>
    public static RectNode Button(Tone tone, Action? onClick, params ReadOnlySpan<SceneObject> content) =>
        Pressable("Button", onClick, new Image(Buttons.Of(tone)), OnFace(content)).Sized(ButtonWidth, ButtonHeight);

    /// <param name="key">Of the caption; also the node's name.</param>
    public static RectNode Button(string key, Tone tone, Action? onClick = null, Sprite? icon = null)
    {
        var caption = Caption(key, TextStyle.On(tone));
        return Button(tone, onClick, icon is null ? [caption] : [Icon(icon, ButtonIconSide), caption]).Named(key);
    }

    /// <summary>The one main button of a page.</summary>
    public static RectNode LargeButton(string key, Tone tone, Action? onClick = null) =>
        Pressable(key, onClick, new Image(Buttons.Large(tone)), OnFace(Caption(key, TextStyle.On(tone, 84)))).Sized(600, 196);

    /// <summary>A caption, if there is one, then a coin and the price.</summary>
    public static RectNode PriceButton(string? key, Tone tone, Action? onClick, out Label price)
    {
        var cost = Row(Icon(ItemIcons.Coin, ButtonIconSide), Text("0", TextStyle.On(tone)).Ref(out price)).Spaced(8);
        return key is null
            ? Button(tone, onClick, cost).Named("Price").Wide(340)
            : Button(tone, onClick, Caption(key, TextStyle.On(tone)), cost).Named(key).Wide(680);
    }

    /// <summary>Square; the node is named after the icon.</summary>
    public static RectNode IconButton(Sprite icon, Tone tone, Action? onClick = null, float side = 124) =>
        Glyphed(Buttons.Square(tone), icon, onClick, side);

    public static RectNode RoundButton(Sprite icon, Tone tone, Action? onClick = null, float side = 112) =>
        Glyphed(Buttons.Round(tone), icon, onClick, side);

    public static RectNode CloseButton(Action? onClick) => RoundButton(Glyphs.Close, Tone.Warn, onClick);

    /// <summary>Words alone, for what should not draw the eye.</summary>
    public static RectNode Link(string key, Action? onClick = null) => Pressable(key, onClick,
        Caption(key, TextStyle.Line with { Size = 36, Color = Palette.Teal.Darker(0.25) }).Fill()).Sized(ButtonWidth, 72);

    private static RectNode Glyphed(Sprite plate, Sprite icon, Action? onClick, float side) =>
        Pressable(icon.Name, onClick, new Image(plate), Icon(icon, side * 0.6f).At(Anchor.Center, y: side / 24)).Sized(side);

    private static RectNode OnFace(params ReadOnlySpan<SceneObject> content) =>
        Row(content).Spaced(18).Fill(new Insets(34, 4, 34, 4 + Buttons.Lip));
}
