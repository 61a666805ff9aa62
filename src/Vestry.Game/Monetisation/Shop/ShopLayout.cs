using Vestry.Art.Ui;
using Vestry.Game.Core.Localization;
using Vestry.Game.Monetisation.Shop.Store;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Player.ServerConfig;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Counters;
using Vestry.Game.Ui.Swipes;

namespace Vestry.Game.Monetisation.Shop;

/// <summary>The packs on sale, as the dialog and the main screen's page show them: one card a pack, two a row.</summary>
public static class ShopLayout
{
    private const float ItemIconSide = 96;
    private const float LoneItemIconSide = 170;
    private const long SecondsPerHour = 3600;
    private static readonly Vector2 CardSize = new(440, 620);
    private static readonly Vector2 ItemCell = new(150, 150);

    public static ShopDialog BuildDialog()
    {
        var dialog = new ShopDialog();
        return Kit.Dialog(dialog,
            Kit.Panel(Kit.Ribbon("shop_title"), onClose: null,
                CounterLayout.Coins().Ref(out dialog._coinsCounter),
                PackList().Sized(920, 1180).Ref(out dialog.shopSwipeHandler),
                Kit.CornerClose().Ref(out dialog.closeButton)).Wide(1040));
    }

    /// <summary>The main screen's page: the same list, under a title, between the screen's bars.</summary>
    public static RectNode BuildPage() => Kit.Layer("ShopPage",
        Kit.Backdrop(Backdrops.Shop),
        Kit.Column(Kit.Ribbon("shop_title"), PackList().GrowTall().Wide(920)).Spaced(24)
            .Fill(new Insets(0, 250, 0, 260)));

    /// <summary>A scrolling grid of every pack that the shipped catalogue lists, in its order.</summary>
    public static RectNode PackList()
    {
        var packs = Catalogue();
        var grid = Kit.Grid(2, CardSize, [.. packs.Select(Pack)]).Named("Packs").Spaced(Kit.Gap);
        return Kit.Scroll(grid).Named("ShopScroll").With(new ShopSwipeHandler());
    }

    /// <summary>The one table from which the packs, the store's products and the buttons are all made.</summary>
    public static List<ServerPurchaseItem> Catalogue() =>
        RecordJson.Read<ServerStaticConfig>(ContentFolder.Current.ReadText(ServerStaticConfig.ContentPath)).purchases;

    /// <summary>The store gives the title and the price; the card draws what the pack holds.</summary>
    private static RectNode Pack(ServerPurchaseItem pack)
    {
        var view = new IAPButtonView();
        var items = pack.itemsData.items;
        var contents = items.Count == 1
            ? Item(items[0], LoneItemIconSide).Named("Contents")
            : Kit.Grid(2, ItemCell, [.. items.Select(item => Item(item, ItemIconSide))]).Named("Contents");
        return Kit.Card(
                Kit.Text("", TextStyle.Line).Ref(out view._titleTMP).Tall(64),
                Kit.Well(contents).GrowTall(),
                Kit.Button(Tone.Go, null, Kit.Text("", TextStyle.On(Tone.Go, 46)).Ref(out view._price)).Named("Buy").Wide(376))
            .Named(pack.code).Sized(CardSize.X, CardSize.Y)
            .With(new IAPButton { productId = pack.code }, view);
    }

    private static RectNode Item(RewardItem item, float iconSide) => Kit.Column(
            Kit.Icon(ItemIcons.ByKey.GetValueOrDefault(item.type), iconSide),
            Kit.Text(AmountText(item), TextStyle.Outlined).Sized(150, 50))
        .Named(item.type);

    private static string AmountText(RewardItem item)
    {
        // Timed items count seconds.
        if (item.type == "infiniteLives")
            return Loc.Str("shop_pack_hours", item.data.AmountLong / SecondsPerHour) ?? "";
        return item.type == "coins" ? $"{item.data.AmountLong:N0}" : $"×{item.data.AmountLong}";
    }
}
