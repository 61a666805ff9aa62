using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Retention.Chests;

internal static class ChestWidgetLayout
{
    private const float WinBarWidth = 460;
    private const float WinBarX = 36;

    public static ChestWidget Build()
    {
        var widget = new ChestWidget();
        return PrizeWidgetLayout.Side(widget, ChestArt.Icon, Bar(widget, PrizeWidgetLayout.SideWidth), "chest_open");
    }

    /// <summary>The bar runs towards the chest.</summary>
    public static ChestWidget BuildForWinDialog()
    {
        var widget = new ChestWidget();
        var chest = Kit.Icon(ChestArt.Icon, 180).At(Anchor.Right, -132, 6);
        var ready = Kit.Layer("ClaimState",
            Kit.Picture(Panels.TintedCard(Tone.Sun)).Fill(),
            Caption("chest_earned"),
            Kit.Radiance(380).At(Anchor.Right, -132, 6));
        PrizeWidgetLayout.Assemble(widget, chest, new Vector2(776, 230),
            new Image(Panels.Card),
            Caption("chest_next"),
            ready.As(out widget._claimState),
            Bar(widget, WinBarWidth).Pin(Anchor.BottomLeft, WinBarX, 48).Ref(out widget._progressBar),
            chest);

        // Most of the time there is nothing to tap for, and that is no reason to look dull.
        widget.Node.Find<StandardButton>()!.disabledBrightness = 1;
        return widget;
    }

    private static RectNode Caption(string key) =>
        Kit.Caption(key, TextStyle.Line).Sized(WinBarWidth, 64).Pin(Anchor.TopLeft, WinBarX, 36);

    /// <summary>The slider's run overhangs the track at both ends, so that the widget's range is just the visible part.</summary>
    private static RectNode Bar(ChestWidget widget, float width)
    {
        float run = (width - 2 * Bars.Inset) / (widget.ProgressMax - widget.ProgressMin);
        var (before, after) = (run * widget.ProgressMin, run * (1 - widget.ProgressMax));
        return Kit.Bar().Wide(width).Tune<Slider>(slider =>
        {
            ((RectNode)slider.Fill!.Parent!).Fill(new Insets(Bars.Inset - before, Bars.Inset, Bars.Inset - after, Bars.Inset));
            slider.Fill.Fill(new Insets(before, 0, 0, 0));
            slider.Value = widget.ProgressMin;
        });
    }
}
