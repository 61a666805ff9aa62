/*
 * Builds the tutorial's node tree in code and hands the tutorial component the parts that it works
 * with. Build creates the component first, with the boosters, the hand pointer and the ghost, and
 * then the tree around it. Advice makes one row of the camera hint, a gesture's icon beside its
 * caption.
 */
using Vestry.Art.Ui;
using Vestry.Game.Rooms.Layouts;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Lessons;

namespace Vestry.Game.Rooms.Guidance;

internal static class VestryTutorialLayout
{
    private const float HandSize = 1.35f;

    private static readonly Color Dusk = new(0.17f, 0.11f, 0.22f);

    /// <summary>It belongs in the world, under a node of scale 1.</summary>
    /// <param name="advancedControls">What the first level does without, besides the boosters.</param>
    public static Node Build(Node boosters, params Node[] advancedControls)
    {
        var tutorial = new VestryTutorial
        {
            boostersUI = boosters,
            uiElementsToHideOnFirstLevel = [boosters, .. advancedControls],
            handPointer = FtuePointerLayout.Build(SortingLayer.Default, RoomOrder.Hand, HandSize),
            ghost = new SpriteRenderer { SortingOrder = RoomOrder.Ghost, Effect = SpriteEffect.Outline },
        };
        // The component has to exist before this expression: the two veils write its overlayCanvas
        // and cameraOverlay through out arguments while the tree is being put together.
        return new Node("Tutorial", tutorial, tutorial.handPointer.Node, new Node("Ghost", tutorial.ghost),
            RoomVeil.Build("Dimming", RoomOrder.Dimming, Dusk, out tutorial.overlayCanvas),
            RoomVeil.Build("Camera hint", RoomOrder.Dimming, Dusk.WithAlpha(0.4f), out tutorial.cameraOverlay).With(
                Kit.Card(Advice(Pointers.Hand, "camera_hint_pan"), Advice(Pointers.MouseWheel, "camera_hint_zoom"))
                    .At(Anchor.Center, y: -200)));
    }

    private static RectNode Advice(Sprite gesture, string key) =>
        Kit.Row(Kit.Icon(gesture, 130), Kit.Caption(key, TextStyle.Body with { Alignment = Anchor.Left }).Wide(660));
}
