/*
 * Builds the dialog canvas and wires the DialogManager to its holder, two shadows and spinner.
 * Shadow and SpinnerLayout fill the manager's fields through out arguments, so these are set by
 * the time Build returns. The shadows are listed before the holder and the spinner after it.
 */
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Ui.Dialogs;

internal static class DialogManagerLayout
{
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// At alpha 0.72, 28% of the screen's own colour still comes through.
    /// </summary>
    public static readonly Color Dusk = new(0.24f, 0.16f, 0.27f, 0.72f);

    public static DialogManager Build()
    {
        var manager = new DialogManager { _dialogsHolder = Kit.Layer("Dialogs") };
        new RectNode("DialogManager", new Canvas { SortingOrder = CanvasOrder.Dialogs }, manager,
            Shadow("InvisibleShadow", Color.Clear, out manager._dialogShadowInvisible),
            Shadow("DarkShadow", Dusk, out manager._dialogShadowDark, new StillShade { IsEnabled = false }),
            manager._dialogsHolder,
            SpinnerLayout.Build(out manager._dialogSpinner));
        return manager;
    }

    /// <param name="stillShade">Under a dark shade the screen stands still, and is drawn once while the shade is up.</param>
    private static RectNode Shadow(string name, Color color, out DialogShadow shadow, StillShade? stillShade = null)
    {
        // Starts transparent and lets the pointer through, to agree with a new DialogShadow, whose
        // IsShown is false; its Show turns BlocksHits on.
        var group = new CanvasGroup { Alpha = 0, BlocksHits = false };
        var show = new Clip("show").Alpha(group, (0, 0), (FadeSeconds, 1));
        var hide = new Clip("hide").Alpha(group, (0, 1), (FadeSeconds, 0));
        var player = new ClipPlayer(show, hide);
        shadow = new DialogShadow
        {
            _animation = player,
            _showShadowClip = show,
            _hideShadowClip = hide,
            _canvasGroup = group,
            _stillShade = stillShade,
        };
        var layer = Kit.Layer(name, new Image { Color = color, IsHitTarget = true }, group, player, shadow);
        if (stillShade is not null)
            layer.Add(stillShade);
        return layer;
    }
}
