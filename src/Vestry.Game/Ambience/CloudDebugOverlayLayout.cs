/*
 * Builds the debug overlay's node tree for one manager and wires it to a new CloudDebugOverlay.
 * Build creates the component first, because the rows bind its methods and register their captions
 * with it, then hands it the label, the scroll view and the panel that it updates each frame. The
 * caller receives the finished root node and has to place it in a scene.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Ambience;

/// <summary>A scrolling 500 × 500 column in the top left corner: the state, then rows of quick controls.</summary>
internal static class CloudDebugOverlayLayout
{
    private const float Side = 500;
    private const float Corner = 10;
    private const float TextSize = 22;
    /// <summary>
    /// Three buttons with gaps of 8 take 150 × 3 + 8 × 2 = 466, which fits the panel's 500; a
    /// fourth would not.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(150, 54);

    public static RectNode Build(CloudSystemManager manager)
    {
        var overlay = new CloudDebugOverlay { _manager = manager };
        var style = new TextStyle(TextSize, Color.White) { Alignment = Anchor.Left };
        // Starts empty; the component writes the text on its first shown frame.
        var lines = Kit.Text("", style with { Wraps = true }).Wide(Side - 40).Ref(out overlay._lines);
        var m = manager;
        var controls = Kit.Column(
            Kit.Text("<b>== Quick Controls ==</b>", style).Wide(Side - 40),
            Row(overlay, ("Dense Mode", overlay.DenseMode), ("Normal Mode", overlay.NormalMode)),
            Row(overlay, ("Reset Prewarm", m.ResetPrewarm), ("Stop System", m.StopCloudSystem)),
            Row(overlay, ("Save States", m.SaveCloudStates), ("Restore States", m.ForceRestoreCloudStates)),
            Row(overlay, ("Clear Saved", m.ClearSavedStates), ("Test Disable", overlay.TestDisable)),
            Row(overlay,
                (() => "Persistence: " + OnOff(m.enableStatePersistence), () => m.enableStatePersistence = !m.enableStatePersistence),
                (() => "Auto Save: " + OnOff(m.autoSaveOnSwitchOff), () => m.autoSaveOnSwitchOff = !m.autoSaveOnSwitchOff)),
            Row(overlay,
                (() => "Convoy: " + OnOff(m.enableCloudConvoy), () => m.enableCloudConvoy = !m.enableCloudConvoy),
                (() => "Convoy +", () => m.maxConvoySize++),
                (() => "Convoy -", () => m.maxConvoySize = Math.Max(1, m.maxConvoySize - 1))),
            Row(overlay,
                (() => "Flip: " + OnOff(m.enableRandomSpriteFlip), () => m.SetRandomSpriteFlipEnabled(!m.enableRandomSpriteFlip)),
                (() => "Flip All", m.FlipAllActiveCloud),
                (() => "Reset Flip", m.ResetAllCloudsFlip))).Spaced(8).Aligned(Anchor.TopLeft);
        // State and controls share one scrolled column with the lines on top, which is why
        // ShowLines has to shift it when they change height.
        var column = Kit.Column(lines, controls).Spaced(10).Aligned(Anchor.TopLeft).Padded(new Insets(14, 10, 14, 14));
        var scroll = Kit.Scroll(column).Fill();
        overlay._scroll = scroll.Get<ScrollView>()!;
        var panel = new RectNode("CloudDebug", new Image { Color = Palette.Ink.WithAlpha(220), IsHitTarget = true }, new RectMask(),
            scroll).Sized(Side, Side).Pin(Anchor.TopLeft, Corner, Corner);
        overlay._panel = panel;
        // The component sits on the root and not on the panel it hides: on a node that is switched
        // off it would get no updates and could not show itself again. The canvas sorts one step
        // above the screens.
        return new RectNode("CloudDebugOverlay", new Canvas { OverridesSorting = true, SortingOrder = CanvasOrder.Screen + 1 }, overlay, panel)
            .Fill();
    }

    private static string OnOff(bool isOn) => isOn ? "ON" : "OFF";

    /// <summary>
    /// Wraps each fixed caption in a function, so that both kinds of row are built and refreshed in
    /// the same way.
    /// </summary>
    private static RectNode Row(CloudDebugOverlay overlay, params (string Text, Action OnClick)[] buttons) =>
        Row(overlay, [.. buttons.Select(button => ((Func<string>)(() => button.Text), button.OnClick))]);

    private static RectNode Row(CloudDebugOverlay overlay, params (Func<string> Text, Action OnClick)[] buttons)
    {
        var row = Kit.Row().Spaced(8);
        foreach (var (text, onClick) in buttons)
        {
            // The caption is evaluated here for its first showing; the pair stored below lets the
            // component evaluate it again each shown frame.
            var label = Kit.Text(text(), new TextStyle(TextSize, Palette.Ink)).Fill(6).Ref(out Label caption);
            overlay._buttonLabels.Add((caption, text));
            // The fixed size keeps neighbouring buttons in place when a caption changes from "OFF"
            // to "ON".
            row.Add(Kit.Pressable(text(), onClick, new Image(Buttons.Of(Tone.Calm)), label).Sized(ButtonSize.X, ButtonSize.Y));
        }

        return row;
    }
}
