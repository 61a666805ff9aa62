using Vestry.Art.Ui;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Lessons;

namespace Vestry.Game.Tutorial;

/// <summary>
/// The lessons of the city map with their overlays, for a scene to place outside its screens. On the layer "UI" the
/// backdrop lies over the dialogs and under what a lesson lifts (111 and up); hint, hand and arrow lie over both.
/// </summary>
public static class FtueLayout
{
    public const int BackdropOrder = 105;
    public const int PiecesOrder = 120;

    private const float FadeSeconds = 0.25f;
    private const float HandSize = 1.2f;

    /// <summary>
    /// Where the hint's lower edge lies, from the middle of the screen: below the middle of the map and clear of the bar,
    /// which a lesson may lift, and of the undo button beside it. A hint of more lines grows upwards, over the map.
    /// </summary>
    private const float HintBottomY = -410;

    public static FtueManager Build(out Node root)
    {
        var manager = new FtueManager { itemsOverlay = new FtueItemsOverlay() };
        root = new Node("Ftue", manager, manager.itemsOverlay,
            Overlay("BaseFtueOverlay", out manager.baseFtueOverlay),
            Overlay("BoostedFtueOverlay", out manager.boostedFtueOverlay));
        return manager;
    }

    /// <summary>Shown only by a lesson. The hand is left active, so that it hides itself when first shown.</summary>
    private static Node Overlay(string name, out BaseFtueOverlay overlay)
    {
        var pointer = FtuePointerLayout.Build(SortingLayer.UI, PiecesOrder, HandSize);
        overlay = new BaseFtueOverlay { pointer = pointer, pointerAnimationRepeater = pointer.Node.Require<AnimationRepeater>() };
        overlay.ResetRepeaterInterval();
        // Turned to point up at the tasks from just below their counts.
        var arrow = Kit.Icon(Pointers.Arrow, 150).At(Anchor.Top, y: -500);
        (arrow.LocalRotation, arrow.IsActive) = (180, false);
        overlay.arrow = arrow;
        var pieces = new RectNode("Pieces", new Canvas { OverridesSorting = true, SortingOrder = PiecesOrder, TakesHits = false },
            Hint(out overlay.hint), arrow).Fill();
        var dimming = new RectNode("Dimming", new Canvas { SortingOrder = BackdropOrder }, Backdrop(out overlay.dialogShadow), pieces);
        return new Node(name, overlay, dimming, pointer.Node) { IsActive = false };
    }

    private static RectNode Backdrop(out DialogShadow shadow)
    {
        var group = new CanvasGroup { Alpha = 0, BlocksHits = false };
        var show = new Clip("BackdropShow").Alpha(group, (0, 0), (FadeSeconds, 1));
        var hide = new Clip("BackdropHide").Alpha(group, (0, 1), (FadeSeconds, 0));
        var player = new ClipPlayer(show, hide);
        shadow = new DialogShadow { _animation = player, _showShadowClip = show, _hideShadowClip = hide, _canvasGroup = group };
        return Kit.Layer("Backdrop", new Image { Color = DialogManagerLayout.Dusk, IsHitTarget = true }, group, player, shadow);
    }

    /// <summary>Starts hidden; the lesson fades it in once its words are set.</summary>
    private static RectNode Hint(out FtueHint hint)
    {
        var group = new CanvasGroup { Alpha = 0 };
        var show = new Clip(FtueHint.SHOW_CLIP).Alpha(group, (0, 0), (FadeSeconds, 1));
        var hide = new Clip(FtueHint.HIDE_CLIP).Alpha(group, (0, 1), (FadeSeconds, 0));
        hint = new FtueHint();
        var card = Kit.Card(Kit.Text("", TextStyle.Body with { Alignment = Anchor.Center }).Wide(760).Ref(out hint.description))
            .Named("Hint").At(Anchor.Center, y: HintBottomY).With(group, new ClipPlayer(show, hide), hint);
        card.Pivot = Anchor.Bottom;
        return card;
    }
}
