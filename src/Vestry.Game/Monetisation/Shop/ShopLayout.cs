using Vestry.Art.Ui;
using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Monetisation.Shop.Store;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Player.ServerConfig;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Counters;

namespace Vestry.Game.Monetisation.Shop;

/// <summary>The packs on sale, as the dialog and the main screen's page show them: one card a pack, two a row.</summary>
public static class ShopLayout
{
    private const float LoneItemIconSide = 170;
    private static readonly Vector2 CardSize = new(440, 620);

    // A pack of coins alone shows a pile that grows with the pack, a little smaller than it was drawn.
    private static readonly Vector2 PileSize = new(238, 204);

    // Two items sit side by side; four share the well in two rows, smaller, each count clear of the icon below it.
    private static readonly Item Pair = new(new Vector2(150, 150), IconSide: 96, AmountHeight: 50, RowGap: Kit.Gap);
    private static readonly Item Quartet = new(new Vector2(150, 124), IconSide: 76, AmountHeight: 44, RowGap: 12);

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
        // It shows only on itself, so that what moves on it while it is slid aside asks for no frame.
        new RectMask(),
        Kit.Backdrop(Backdrops.Shop),
        Kit.Column(Kit.Ribbon("shop_title"), PackList().GrowTall().Wide(920)).Spaced(24)
            .Fill(new Insets(0, 250, 0, 260)));

    /// <summary>A scrolling grid of every pack that the shipped catalogue lists, in its order.</summary>
    public static RectNode PackList()
    {
        var packs = Catalogue();
        var coinAmounts = packs.Where(IsCoinsAlone).Select(pack => pack.itemsData.items[0].data.AmountLong).Distinct().Order().ToList();
        // The packs' names shrink together, to the size that the longest needs.
        var titles = new EvenTextSizes();
        var grid = Kit.Grid(2, CardSize, [.. packs.Select(pack => Pack(pack, coinAmounts, titles))]).Named("Packs").Spaced(Kit.Gap)
            .With(titles);
        return Kit.Scroll(grid).Named("ShopScroll").With(new ShopSwipeHandler());
    }

    /// <summary>The one table from which the packs, the store's products and the buttons are all made.</summary>
    public static List<ServerPurchaseItem> Catalogue() =>
        RecordJson.Read<ServerStaticConfig>(ContentFolder.Current.ReadText(ServerStaticConfig.ContentPath)).purchases;

    /// <summary>The store gives the title and the price; the card draws what the pack holds.</summary>
    /// <param name="coinAmounts">Of every pack of coins alone, from the smallest: a larger pack shows a larger pile.</param>
    private static RectNode Pack(ServerPurchaseItem pack, List<long> coinAmounts, EvenTextSizes titles)
    {
        var view = new IAPButtonView();
        var items = pack.itemsData.items;
        var look = items.Count > 2 ? Quartet : Pair;
        var contents = items.Count != 1 ? Kit.Grid(2, look.Cell, [.. items.Select(item => Content(item, look))])
                .Tune<GridLayout>(grid => grid.Spacing = new Vector2(Kit.Gap, look.RowGap))
            : IsCoinsAlone(pack) ? Kit.Column(Kit.Picture(Pile(items[0].data.AmountLong, coinAmounts)).Sized(PileSize.X, PileSize.Y),
                Amount(items[0], Pair.AmountHeight)).Spaced(0)
            : Kit.Column(Kit.Icon(IconOf(items[0]), LoneItemIconSide), Amount(items[0], Pair.AmountHeight));
        return Kit.Card(
                Kit.Text("", TextStyle.Line).Ref(out view._titleTMP).Tall(64).Tune<Label>(titles.Labels.Add),
                Kit.Well(contents.Named("Contents")).GrowTall(),
                Kit.Button(Tone.Go, null, Kit.Text("", TextStyle.On(Tone.Go, 46)).Ref(out view._price)).Named("Buy").Wide(376))
            .Named(pack.code).Sized(CardSize.X, CardSize.Y)
            .With(new IAPButton { productId = pack.code }, view);
    }

    private static bool IsCoinsAlone(ServerPurchaseItem pack) => pack.itemsData.items is [{ type: "coins" }];

    /// <summary>The smallest pack gets the smallest pile and the largest the largest, the rest spread between.</summary>
    internal static Sprite Pile(long amount, List<long> coinAmounts)
    {
        int rank = Math.Max(0, coinAmounts.IndexOf(amount)), last = CoinPiles.BySize.Count - 1;
        return CoinPiles.BySize[coinAmounts.Count < 2 ? 0 : rank * last / (coinAmounts.Count - 1)];
    }

    private static RectNode Content(RewardItem item, Item look) =>
        Kit.Column(Kit.Icon(IconOf(item), look.IconSide), Amount(item, look.AmountHeight)).Spaced(4).Named(item.type);

    private static Sprite? IconOf(RewardItem item) => ItemIcons.ByKey.GetValueOrDefault(item.type);

    private static RectNode Amount(RewardItem item, float height) =>
        Kit.Text(AmountText(item), TextStyle.Outlined).Sized(150, height);

    /// <summary>As the reward that the pack grants shows it; a booster as a pack of so many.</summary>
    private static string AmountText(RewardItem item) => item.type switch
    {
        "coins" => NumberFormatter.FormatNumber(item.data.AmountLong, Loc.Culture),
        "infiniteLives" => RewardItemType.infiniteLives.AmountText(item),
        _ => "×" + NumberFormatter.FormatNumber(item.data.AmountLong, Loc.Culture),
    };

    private readonly record struct Item(Vector2 Cell, float IconSide, float AmountHeight, float RowGap);
}
