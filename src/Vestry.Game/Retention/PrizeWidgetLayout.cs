using Vestry.Art.Ui;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Retention;

internal static class PrizeWidgetLayout
{
    /// <summary>What the chapter card leaves free at either side of the main screen.</summary>
    public const float SideWidth = 170;

    private const float FootHeight = 56;
    private const float IconSide = 124;

    /// <summary>For a side column: the icon over the bar, which a call to act covers while the prize is ready.</summary>
    public static T Side<T>(T widget, Sprite picture, RectNode bar, string readyKey) where T : PrizeWidget
    {
        // On the main screen the wriggle is scenery, which stands still while a dialog's shade covers it.
        var icon = Kit.Icon(picture, IconSide).At(Anchor.Center, y: 26);
        icon.Ambient = AmbientMotion.Brisk;
        var ready = Kit.Layer("ClaimState",
            CallToAct(readyKey).Tall(FootHeight + 8).Dock(Anchor.Bottom, -4, -4),
            Kit.Badge("!", Tone.Warn).At(Anchor.TopRight, -20, -14));
        return Assemble(widget, icon, new Vector2(SideWidth, 196),
            Kit.Picture(Panels.Card).Fill(new Insets(4, 0, 4, 14)),
            icon,
            bar.Sized(SideWidth, FootHeight).Pin(Anchor.Bottom).Ref(out widget._progressBar),
            ready.As(out widget._claimState));
    }

    public static RectNode CallToAct(string key) => Kit.Picture(Buttons.Badge(Tone.Go))
        .With(Kit.Caption(key, TextStyle.On(Tone.Go, 32)).Fill(new Insets(14, 2, 14, 6)));

    /// <param name="icon">Wriggles while the prize is ready, by a player of its own, so that it may be marked as scenery.</param>
    public static T Assemble<T>(T widget, Node icon, Vector2 size, params ReadOnlySpan<SceneObject> parts) where T : PrizeWidget
    {
        widget._animation = icon.Add(new ClipPlayer(
            new Clip(PrizeWidget.IdleClip).Scale(icon, (0, 1)).Rotation(icon, (0, 0)),
            new Clip(PrizeWidget.ReadyClip) { IsLooping = true }
                .Scale(icon, (0, 1), (0.2f, 1.16f, EasingKind.OutQuad), (0.6f, 1.16f), (0.9f, 1))
                .Rotation(icon, (0.1f, 0), (0.22f, 9), (0.36f, -9), (0.5f, 6), (0.62f, -3), (0.74f, 0))
                .Lasting(1.8f)));
        new RectNode(typeof(T).Name, widget, new CanvasGroup().As(out widget._canvasGroup),
            Kit.Pressable(Widget.ContainerName, null, parts).Fill()).Sized(size.X, size.Y);
        return widget;
    }
}
