/*
 * Assembles the lose dialog and its smaller information variant from shared pieces. Build fills
 * the maps keyed by lose reason first, then creates the ribbon and panel, whose out arguments
 * write the labels, panels and canvas group straight into the dialog's fields. The dialog
 * therefore holds references to the same nodes that are on screen and can switch or fade them
 * later.
 */
using Vestry.Art.Ui;
using Vestry.Game.Player.Economy;
using Vestry.Game.Ui;
using static Vestry.Game.Boosters.Outcome.LoseDialog;
using static Vestry.Game.Boosters.Outcome.LoseDialog.LoseReason;

namespace Vestry.Game.Boosters.Outcome;

internal static class LoseDialogLayout
{
    private const float MessageSeconds = 0.2f;

    /// <summary>The same for both steps, so that the close button stays under the pointer.</summary>
    private const float StepHeight = 520;

    /// <summary>
    /// Each read builds a new map, so the two dialogs never hold the same instance.
    /// </summary>
    private static LoseReasonLoc Titles => new() { [TimeIsOver] = "lose_time_title", [BufferOverflow] = "lose_overflow_title" };

    public static LoseDialog Build()
    {
        var dialog = new LoseDialog
        {
            _loseReasonLoc = Titles,
            _saveValuesLoc = new() { [TimeIsOver] = "lose_time_pay", [BufferOverflow] = "lose_overflow_pay" },
            _messageLoc = new() { [TimeIsOver] = "lose_time_message", [BufferOverflow] = "lose_overflow_message" },
            _loseReasonPic = new()
            {
                [TimeIsOver] = OutcomePieces.RingingClock(GameEconomyConfig.Load().keepGameSecs).Inactive(),
                [BufferOverflow] = Kit.Icon(Icons.Warning, OutcomePieces.PictureSide).Inactive(),
            },
        };
        var ribbon = Kit.Ribbon(Kit.Text("", Kit.RibbonStyle()).Ref(out dialog._title));
        // The column takes the very nodes stored in _loseReasonPic. Both were built inactive, so
        // no picture shows until the entry for the actual reason is activated.
        return Kit.Dialog(dialog, Kit.Panel(ribbon, dialog.OnCloseClick,
            Kit.Column([.. dialog._loseReasonPic.Values, Message(dialog)]).Tall(StepHeight).GrowWide().As(out dialog._mainPanel),
            OutcomePieces.Losses().Tall(StepHeight).As(out dialog._lossesPanel),
            OutcomePieces.PayButton(dialog.OnPayWithCoinsClick, out dialog._buttonText)
                .With(new CanvasGroup().As(out dialog._payButtonCanvas)),
            Kit.Button("common_free", Tone.Plum, dialog.OnGetTimeForAdClick, Icons.Advert).Wide(OutcomePieces.ButtonWidth)
                .As(out dialog._adButtonContainer),
            OutcomePieces.Purse(dialog)));
    }

    public static LoseInfoDialog BuildInfo()
    {
        var dialog = new LoseInfoDialog { _reasonLocalization = Titles };
        return Kit.Dialog(dialog, Kit.Panel(ribbon: null, dialog.Hide,
            Kit.Icon(Icons.BrokenHeart, OutcomePieces.PictureSide),
            Kit.Text("", TextStyle.Heading with { Size = 68 }).Ref(out dialog._textField)));
    }

    private static RectNode Message(LoseDialog dialog)
    {
        // One group is both animated by the clips and attached to the label's node; with two
        // separate groups the clips would run and the text would not fade.
        var group = new CanvasGroup();
        dialog._message = new ClipPlayer(
            new Clip(ShowMessageClip).Alpha(group, (0, 0), (MessageSeconds, 1)),
            new Clip(HideMessageClip).Alpha(group, (0, 1), (MessageSeconds, 0)));
        return Kit.Text().Ref(out dialog._messageText).With(group, dialog._message);
    }
}
