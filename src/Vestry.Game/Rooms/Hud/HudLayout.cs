using Vestry.Art.Ui;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui;

namespace Vestry.Game.Rooms.Hud;

/// <summary>The pieces of a game screen's HUD, each in its place. Rooms and city maps share them.</summary>
internal static class HudLayout
{
    private const float TopLine = -96;
    private const float ButtonSide = 124;
    private const float ButtonColumn = -Kit.Margin - ButtonSide / 2;
    private const float BarScale = 0.56f;

    private static readonly Vector2 ClockSize = new(310, 128);

    public static RectNode LevelNumber(LevelStartupDataReceiver receiver)
    {
        var plate = new LevelPlate(receiver);
        return Kit.Pill(null, Kit.Caption("hud_level", TextStyle.Line, insert: "").Ref(out plate._caption))
            .Named("Level").With(plate).At(Anchor.TopLeft, Kit.Margin + 130, TopLine);
    }

    /// <summary>The panel's node is the clock's plate, with the bar hanging below it.</summary>
    public static RectNode Clock(LevelInfoPanel panel)
    {
        // Scaled down as a whole, so that the groove keeps its round ends.
        var bar = Kit.Bar(Tone.Sun, 1).Wide(500).At(Anchor.Bottom, y: -22).Ref(out panel._progressBar);
        bar.LocalScale = new Vector2(BarScale);
        return ClockFace(Tone.Calm, out panel.timerText).With(panel, bar).At(Anchor.Top, y: TopLine + 4);
    }

    public static RectNode ClockFace(Tone tone, out Label time) =>
        Kit.Picture(Buttons.Of(tone)).Named("Clock").Sized(ClockSize.X, ClockSize.Y)
            .With(Kit.Text("", TextStyle.On(tone, 66)).Fill(new Insets(24, 0, 24, Buttons.Lip)).Ref(out time))
            .Tune<Label>(label => label.IsTabular = true);

    public static RectNode PauseButton() =>
        Kit.IconButton(Glyphs.Pause, Tone.Warn, side: ButtonSide).At(Anchor.TopRight, ButtonColumn, TopLine);

    public static RectNode ZoomButton()
    {
        var zoom = new ZoomControl();
        return Kit.Pressable("Zoom", null, new Image(Buttons.Square(Tone.Plum)),
                Glyph(Glyphs.ZoomIn).Ref(out zoom._zoomInImage), Glyph(Glyphs.ZoomOut).Ref(out zoom._zoomOutImage))
            .Ref(out zoom._zoomButton).With(zoom).Sized(ButtonSide)
            .At(Anchor.TopRight, ButtonColumn, TopLine - ButtonSide - Kit.Gap);

        static RectNode Glyph(Sprite glyph) => Kit.Icon(glyph, 76).At(Anchor.Center, y: 5);
    }

    /// <summary>For buttons of about 170 design pixels.</summary>
    public static RectNode BoosterRow() => Kit.Row().Named("Boosters").Spaced(Kit.Gap).At(Anchor.Bottom, y: 142);
}
