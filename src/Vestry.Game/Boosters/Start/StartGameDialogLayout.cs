/*
 * Builds the start dialog and the retry dialog from one shared body. Each supplies its own ribbon,
 * box picture and play caption, and Dress adds the booster toggles and buttons, writing each
 * control into the dialog's fields. The handlers are not attached here: StartGameDialog subscribes
 * to those fields in OnStart.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Boosters.Controls;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui;

namespace Vestry.Game.Boosters.Start;

internal static class StartGameDialogLayout
{
    /// <summary>
    /// Showcase creates the picture at its own size, 320; the motion callback in Box enlarges it to
    /// this before laying the sway on the clip.
    /// </summary>
    private const float BoxSide = 430;

    public static StartGameDialog Build()
    {
        var dialog = new StartGameDialog();
        // Only this dialog gets a title label to fill; the retry ribbon has a fixed caption and
        // leaves the title field null.
        var ribbon = Kit.Ribbon(Kit.Text("", Kit.RibbonStyle(Tone.Calm)).Ref(out dialog.title), Tone.Calm);
        return Dress(dialog, ribbon, Box(BoxArt.Open, lift: 0), "common_play");
    }

    public static RetryDialog BuildRetry() =>
        Dress(new RetryDialog(), Kit.Ribbon("retry_title"), Box(BoxArt.Closed, lift: 30), "retry_play");

    /// <param name="lift">The box's pictures share one frame, with room above for the flaps.</param>
    private static RectNode Box(Sprite picture, float lift) =>
        OutcomePieces.Showcase(picture, Palette.Sun, (clip, box) =>
            OutcomePieces.Sway(clip, box.Sized(BoxSide).At(Anchor.Center, y: lift)));

    private static T Dress<T>(T dialog, RectNode ribbon, RectNode picture, string playKey) where T : StartGameDialog
    {
        dialog.economyConfig = GameEconomyConfig.Load();
        // The panel gets no close action, because closing goes through the corner button, which
        // SetData can hide.
        return Kit.Dialog(dialog, Kit.Panel(ribbon, onClose: null,
            picture,
            Kit.Well(
                Kit.Caption("start_choose_boosters", TextStyle.Line).Ref(out dialog.description),
                Kit.Row(
                    ReserveBoosterButtonLayout.Build(BoosterType.MagicWand).Ref(out dialog.magicWandButton),
                    ReserveBoosterButtonLayout.Build(BoosterType.BonusTime).Ref(out dialog.timerButton))),
            Kit.LargeButton(playKey, Tone.Go).Wide(OutcomePieces.ButtonWidth).Ref(out dialog.acceptButton),
            Kit.Button("start_with_boosters", Tone.Plum, icon: Icons.Advert).Wide(OutcomePieces.ButtonWidth)
                .Ref(out dialog.acceptWithAdButton),
            Kit.CornerClose().Ref(out dialog.closeButton)));
    }
}
