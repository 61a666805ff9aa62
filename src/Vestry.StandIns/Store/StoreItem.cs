using Vestry.Game.Monetisation.Shop;

namespace Vestry.StandIns.Store;

/// <summary>A product of the stand-in store's catalogue, as a test may change it before the store opens.</summary>
public sealed record StoreItem(string Id, string Title, string Description, decimal Price, string? Currency, bool IsAvailable = true)
{
    /// <summary>The shop's packs, titled as stores title them: behind each, the game's name in brackets.</summary>
    public static List<StoreItem> FromShopTable() => [.. ShopLayout.Catalogue().Select(pack =>
        new StoreItem(pack.code, $"{pack.name} (Vestry)", pack.description, (decimal)pack.price, pack.currency))];
}
