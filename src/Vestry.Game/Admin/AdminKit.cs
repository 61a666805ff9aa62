using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Admin;

/// <summary>The panel's own pieces: small buttons and plain texts, in English, for the makers.</summary>
internal static class AdminKit
{
    /// <summary>Between the panel's paddings.</summary>
    public const float InnerWidth = 880;

    private const float ActionHeight = 92;
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.14f;

    private static readonly TextStyle InfoStyle = TextStyle.Small with { Size = 30, Alignment = Anchor.Left, Color = Palette.Ink };

    /// <summary>A button named after its words, so that the robot finds it as a maker would.</summary>
    public static RectNode Action(string label, Action? onClick, Tone tone = Tone.Calm) =>
        Kit.Button(tone, onClick, Kit.Text(label, TextStyle.On(tone, 32))).Named(label);

    /// <summary>Two buttons a row.</summary>
    public static RectNode Actions(params ReadOnlySpan<SceneObject> buttons) =>
        Kit.Grid(2, new Vector2((InnerWidth - Kit.Gap) / 2, ActionHeight), buttons);

    /// <summary>A text that the tab fills in.</summary>
    public static RectNode Info(out Label label) => Kit.Text("", InfoStyle).NoWiderThan(InnerWidth).Ref(out label);

    /// <summary>A field and the button that reads it, side by side and as tall as each other.</summary>
    public static RectNode InputRow(string placeholder, out TextInput input, RectNode button)
    {
        var field = Kit.Input(placeholder).Ref(out input);
        float half = (InnerWidth - Kit.Gap) / 2;
        return Kit.Row(field.Sized(half, ActionHeight), button.Sized(half, ActionHeight));
    }

    /// <summary>An accordion section: a header that folds the controls in and out.</summary>
    public static Template<TTab> Tab<TTab>(string title, Tone tone, Func<TTab, RectNode[]> controls) where TTab : AdminPanelTab, new() =>
        () =>
        {
            var tab = new TTab();
            var view = new AdminPanelTabView();
            var container = Kit.Column(controls(tab)).Named("Controls").Spaced(18).Padded(new Insets(0, 8, 0, 12));
            view._buttonsContainer = container;
            view._animation = new ClipPlayer(
                new Clip(AdminPanelTabView.OpenClip)
                    .Active(container, (0, true))
                    .Stretch(container, (0, new Vector2(1, 0)), (OpenSeconds, Vector2.One, EasingKind.OutQuad)),
                new Clip(AdminPanelTabView.CloseClip)
                    .Stretch(container, (0, Vector2.One), (CloseSeconds, new Vector2(1, 0), EasingKind.InQuad))
                    .Active(container, (0, true), (CloseSeconds, false)));
            var header = Kit.Button(tone, view.TabPressed, Kit.Text(title, TextStyle.On(tone, 44)))
                .Named(title).Wide(InnerWidth).Tall(112);
            Kit.Column(header, container).Named(typeof(TTab).Name).Spaced(12).With(tab, view, view._animation);
            return tab;
        };
}
