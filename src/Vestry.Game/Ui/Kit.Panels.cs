using Vestry.Art.Ui;

namespace Vestry.Game.Ui;

public static partial class Kit
{
    public const float PanelWidth = 920;

    private const float RibbonWidth = 740;

    /// <summary>For a title that code fills in.</summary>
    public static TextStyle RibbonStyle(Tone tone = Tone.Warn) => TextStyle.On(tone, 64);

    public static RectNode Ribbon(string key, Tone tone = Tone.Warn) => Ribbon(Caption(key, RibbonStyle(tone)), tone);

    public static RectNode Ribbon(RectNode title, Tone tone = Tone.Warn) =>
        Picture(Panels.Ribbon(tone)).Named("Ribbon").Wide(RibbonWidth).With(title.Fill(new Insets(84, 12, 84, 48)));

    /// <inheritdoc cref="Panel(RectNode, Action, ReadOnlySpan{SceneObject})"/>
    public static RectNode Panel(string titleKey, Action? onClose, params ReadOnlySpan<SceneObject> content) =>
        Panel(Ribbon(titleKey), onClose, content);

    /// <summary>The body of a dialog: a column as high as its content, under a <see cref="Ribbon(string, Tone)"/>.</summary>
    /// <param name="onClose">Null leaves the close button out.</param>
    public static RectNode Panel(RectNode? ribbon, Action? onClose, params ReadOnlySpan<SceneObject> content)
    {
        var panel = Column(new Image(Panels.Dialog) { IsHitTarget = true }).With(content).Named("Panel")
            .Padded(new Insets(72, ribbon is null ? 84 : 140, 72, 96)).Spaced(36).Wide(PanelWidth);
        if (ribbon is not null)
            panel.Add(ribbon.At(Anchor.Top, y: -16));
        if (onClose is not null)
            panel.Add(CornerClose(onClose));
        return panel;
    }

    /// <summary>
    /// A panel's close button. To keep hold of it, give it as content in place of <c>onClose</c>. It sits out on the corner,
    /// clear of the tail of the widest ribbon.
    /// </summary>
    public static RectNode CornerClose(Action? onClose = null) => CloseButton(onClose).At(Anchor.TopRight, -22, -36);

    /// <summary>A column on a raised plate.</summary>
    public static RectNode Card(params ReadOnlySpan<SceneObject> content) =>
        Column(new Image(Panels.Card)).With(content).Named("Card").Padded(new Insets(32, 28, 32, 38)).Spaced(12);

    /// <summary>A column in a hollow of a panel, as wide as the panel allows.</summary>
    public static RectNode Well(params ReadOnlySpan<SceneObject> content) =>
        Column(new Image(Panels.Well)).With(content).Named("Well").Padded(new Insets(36)).GrowWide();

    /// <summary>A count, to be put <c>At</c> the corner of something. It widens with its text.</summary>
    public static RectNode Badge(string text = "", Tone tone = Tone.Go) =>
        Row(new Image(Buttons.Badge(tone)), Text(text, TextStyle.On(tone, 32))).Named("Badge").Padded(new Insets(14, 0, 14, 2))
            .Tall(64).Tune<LayoutElement>(element => element.MinWidth = 66);

    /// <summary>A counter's plate with a text on it, and an icon over its left end.</summary>
    public static RectNode Pill(Sprite? icon, RectNode? text = null)
    {
        var pill = Picture(Panels.Pill).Named("Pill").Sized(icon is null ? 260 : 340, 104)
            .With((text ?? Text("", TextStyle.Line)).Fill(new Insets(icon is null ? 28 : 104, 4, 28, 12)));
        return icon is null ? pill : pill.With(Icon(icon, 112).At(Anchor.Left, 46, 2));
    }
}
