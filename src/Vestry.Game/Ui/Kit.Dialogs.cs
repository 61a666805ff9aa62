using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Ui;

public static partial class Kit
{
    private const float DialogShowSeconds = 0.32f;
    private const float DialogHideSeconds = 0.18f;

    /// <summary>The usual dialog: a column of content on a panel, under a ribbon.</summary>
    /// <param name="onClose">Null leaves the close button out.</param>
    public static T Dialog<T>(T dialog, string titleKey, Action? onClose, params ReadOnlySpan<SceneObject> content)
        where T : AbstractDialog => Dialog(dialog, Panel(titleKey, onClose, content));

    /// <summary>Gives a dialog its root and the pop that all dialogs share.</summary>
    /// <param name="parts">They go on a layer that covers the screen, and are centred unless placed otherwise.</param>
    public static T Dialog<T>(T dialog, params ReadOnlySpan<SceneObject> parts) where T : AbstractDialog
    {
        var group = new CanvasGroup();
        var body = Layer("Body", parts);
        var animator = new DialogShowHideAnimator
        {
            _animation = new ClipPlayer(),
            _showClip = new Clip("DialogShow")
                .Alpha(group, (0, 0), (DialogShowSeconds / 2, 1, EasingKind.OutQuad))
                .Scale(body, (0, 0.8f), (DialogShowSeconds, 1, EasingKind.OutBack)),
            _hideClip = new Clip("DialogHide")
                .Alpha(group, (0, 1), (DialogHideSeconds, 0, EasingKind.InQuad))
                .Scale(body, (0, 1), (DialogHideSeconds, 0.88f, EasingKind.InBack)),
        };
        Layer(typeof(T).Name, group, animator._animation, animator, dialog, body);
        return dialog;
    }
}
