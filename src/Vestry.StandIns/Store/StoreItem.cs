using Vestry.Game.Core.Localization;
using Vestry.Game.Monetisation.Shop;

namespace Vestry.StandIns.Store;

/// <summary>A product of the stand-in store's catalogue, as a test may change it before the store opens.</summary>
public sealed record StoreItem(string Id, string Title, string Description, decimal Price, string? Currency, bool IsAvailable = true)
{
    /// <summary>
    /// The shop's packs, titled as stores title them: in the player's language, and behind each, the game's name in brackets.
    /// A pack that the texts do not name keeps the table's words.
    /// </summary>
    public static List<StoreItem> FromShopTable() => [.. ShopLayout.Catalogue().Select(pack =>
        new StoreItem(pack.code, $"{Said($"store_{pack.code}", pack.name)} (Vestry)", Said($"store_{pack.code}_text", pack.description),
            (decimal)pack.price, pack.currency))];

    private static string Said(string key, string otherwise) =>
        Loc.IsReady && Loc.GetStringKeys()?.Contains(key) == true ? Loc.Str(key)! : otherwise;
}
