using Vestry.Art.Ui;
using Vestry.Game.Monetisation.Shop;
using Vestry.Game.Monetisation.Shop.Store;
using Vestry.Game.Ui;

namespace Vestry.StandIns.Store;

/// <summary>
/// The store's own sheet, over everything: it asks whether to pay, and says plainly that the money is pretend. It rises
/// from the bottom of the screen, so that its ribbon stays clear of the shop's above it.
/// </summary>
internal static class StoreSheetLayout
{
    public const string Name = "StoreSheet";

    private const float BottomMargin = 48;

    public static RectNode Build(PlayMoneyStore store, Product product)
    {
        RectNode sheet = null!;
        void Answer(StoreAnswer answer)
        {
            sheet.IsActive = false;
            sheet.Destroy();
            store.Answer(product, answer);
        }

        string price = IAPButtonView.FormatPriceWithCurrency((float)product.Metadata.LocalizedPrice,
            string.IsNullOrEmpty(product.Metadata.IsoCurrencyCode) ? "USD" : product.Metadata.IsoCurrencyCode);
        sheet = Kit.Modal(Name, Kit.Panel("store_sheet_title", onClose: null,
            Kit.Row(Kit.Icon(ItemIcons.Coin, 72), Kit.Caption("store_sheet_note", TextStyle.Body)).Spaced(16).GrowWide(),
            Kit.Well(
                Kit.Text(product.Metadata.LocalizedTitle, TextStyle.Heading),
                Kit.Text(product.Metadata.LocalizedDescription, TextStyle.Small),
                Kit.Text(price, TextStyle.Title)),
            // The three answers speak at one size, that of the longest.
            Kit.Column(new EvenTextSizes(),
                Kit.Button("store_buy", Tone.Go, () => Answer(StoreAnswer.Buy)),
                Kit.Button("store_leave_pending", Tone.Calm, () => Answer(StoreAnswer.LeavePending)),
                Kit.Button("store_decline", Tone.Warn, () => Answer(StoreAnswer.Decline))).Spaced(36),
            Kit.Link("store_cancel", () => Answer(StoreAnswer.Cancel))).Pin(Anchor.Bottom, marginY: BottomMargin));
        return sheet;
    }
}
