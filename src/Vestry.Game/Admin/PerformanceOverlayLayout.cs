using Vestry.Art.Kit;
using Vestry.Game.Ui;

namespace Vestry.Game.Admin;

internal static class PerformanceOverlayLayout
{
    private static readonly TextStyle Style = TextStyle.Small with { Size = 28, Color = Palette.Cream, Outline = Palette.Ink, Wraps = false };

    /// <summary>Both modules start off; the tech tab shows them.</summary>
    public static RectNode Build()
    {
        var overlay = new PerformanceOverlay();
        return Kit.Column(
                Kit.Text("FPS", Style).Ref(out overlay._fpsText).Inactive(),
                Kit.Text("RAM", Style).Ref(out overlay._ramText).Inactive())
            .Named("PerformanceOverlay").Spaced(4).Aligned(Anchor.TopRight).With(overlay)
            .Pin(Anchor.TopRight, Kit.Margin, 12);
    }
}
