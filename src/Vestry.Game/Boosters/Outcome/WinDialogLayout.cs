using Vestry.Art.Ui;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Boosters.Outcome;

internal static class WinDialogLayout
{
    private const float PanelY = -70;
    private const float WidgetsHeight = 300;
    private const float OpenSeconds = 0.35f;

    // A widget fills the column and pops in with an out-back ease, which overshoots its target by a tenth: at this
    // bounce its peak keeps some twenty pixels inside the panel's edge, where 1.1 would overhang it.
    private const float WidgetBounce = 1.03f;

    private static readonly ParticleStyle Confetti = new([.. Effects.Confetti])
    {
        Colors = [.. Effects.ConfettiColours.Select(colour => (Color)colour)],
        Gravity = new(0, -900),
        Drag = 2.6f,
        Size = (48, 76),
        Rotation = (0, 360),
        Spin = (-240, 240),
        Tumble = (0.6f, 1.6f),
        Sway = (10, 40),
    };

    /// <summary>Goes on when the cannons' paper has settled.</summary>
    private static readonly ParticleStyle Drizzle = Confetti with
    {
        PerSecond = 20,
        Shape = EmitterShape.Box,
        Area = new(1080, 40),
        Lifetime = (5, 8),
    };

    public static WinDialog Build()
    {
        var dialog = new WinDialog();
        var open = new Clip(WinDialog.WidgetsClip);
        var panel = Kit.Panel("win_title", onClose: null,
            Kit.Column(
                StarsLayout.Build().Ref(out dialog._starsAnimation),
                OutcomePieces.TimeRow("win_time_left", out dialog._timeText),
                Widgets(dialog, open)).Spaced(12).GrowWide(),
            Kit.LargeButton("common_continue", Tone.Go).Wide(680).Ref(out dialog._continueButton),
            Kit.CornerClose().Ref(out dialog._closeButton));

        // The panel grows upwards only, so that the button stays under the pointer.
        open.Y(panel, (0, PanelY), (OpenSeconds, PanelY + WidgetsHeight / 2, EasingKind.OutCubic));
        return Kit.Dialog(dialog,
            new ClipPlayer(open).As(out dialog._contantAnimation),
            Kit.Radiance(1900).At(Anchor.Center, y: 180),
            new RectNode("Drizzle", new ParticleEmitter(Drizzle)).Sized(0).At(Anchor.Top, y: 60),
            Cannon(Anchor.Left, aim: 62),
            Cannon(Anchor.Right, aim: 118),
            panel.At(Anchor.Center, y: PanelY));
    }

    /// <summary>Fires from behind the panel, so that no paper hides the stars.</summary>
    /// <param name="aim">Degrees anticlockwise from the right.</param>
    private static RectNode Cannon(Vector2 edge, float aim)
    {
        var shot = Confetti with { Burst = 80, Direction = (aim - 24, aim + 24), Speed = (1200, 3600), Lifetime = (3, 6) };
        return new RectNode("Cannon", new ParticleEmitter(shot)).Sized(0).At(edge, y: 200);
    }

    /// <summary>A gap of no height, which opens when there is something to put in it.</summary>
    private static RectNode Widgets(WinDialog dialog, Clip open)
    {
        var gap = new RectNode("Widgets").Tall(0).GrowWide();
        open.Value(() => gap.Size.Y, height => gap.Tall(height), (0, 0), (OpenSeconds, WidgetsHeight, EasingKind.OutCubic));
        var row = Kit.Row().Fill();
        return gap.With(new WinDialogWidgetsContainer { _widgetsParent = row, _bounceScale = WidgetBounce }.As(out dialog._widgetsContainer), row);
    }
}
