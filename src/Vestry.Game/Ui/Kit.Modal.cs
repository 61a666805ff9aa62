using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Ui;

public static partial class Kit
{
    private const float ModalShowSeconds = 0.28f;

    /// <summary>
    /// A panel over a shade, on a canvas of its own above everything. It needs no screen and no dialog manager: add it to the
    /// scene, and destroy it to close it. While it is up, the scenery beneath its shade stands still.
    /// </summary>
    public static RectNode Modal(string name, RectNode panel)
    {
        var group = new CanvasGroup();
        var appear = new Clip("appear")
            .Alpha(group, (0, 0), (ModalShowSeconds / 2, 1, EasingKind.OutQuad))
            .Scale(panel, (0, 0.86f), (ModalShowSeconds, 1, EasingKind.OutBack));
        return new RectNode(name, new Canvas { SortingOrder = CanvasOrder.System },
            group, new ClipPlayer(appear) { PlaysOnEnable = true }, new SceneryHold(),
            Layer("Shade", new Image { Color = DialogManagerLayout.Dusk, IsHitTarget = true }),
            panel);
    }
}
