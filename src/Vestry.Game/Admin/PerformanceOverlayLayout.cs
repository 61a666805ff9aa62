using Vestry.Art.Kit;
using Vestry.Game.Ui;

namespace Vestry.Game.Admin;

internal static class PerformanceOverlayLayout
{
    private static readonly TextStyle Style = TextStyle.Small with { Size = 26, Color = Palette.Cream, Outline = Palette.Ink, Wraps = false };

    /// <summary>Both modules start off; the tech tab shows them. One line along the top, over the screen's own controls.</summary>
    public static RectNode Build()
    {
        var overlay = new PerformanceOverlay();
        return Kit.Row(
                Kit.Text("FPS", Style).Ref(out overlay._fpsText).Inactive(),
                Kit.Text("RAM", Style).Ref(out overlay._ramText).Inactive())
            .Named("PerformanceOverlay").Spaced(Kit.Gap).With(overlay)
            .Pin(Anchor.TopLeft, Kit.Margin, 4);
    }
}
