/*
 * Reads and changes the player's booster stock, which is kept in the profile as one item per kind.
 * Purchases and ad rewards both end in the long GetBooster, which takes payment if needed, adds
 * the amount set by the economy config and reports it to the analytics. Consume takes one away
 * when a booster is used. They all find the item through GetItemByType, so a new kind needs a case
 * there first.
 */
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Boosters;

/// <remarks>The stock and the grants need no game screen.</remarks>
public sealed partial class Boosters
{
    /// <summary>The profile's own item, not a copy.</summary>
    public static Item? GetItemByType(BoosterType type)
    {
        var items = UserManager.Instance.User.clientData.items;
        return type switch
        {
            BoosterType.MagicWand => items.magicWand,
            BoosterType.Hints => items.hints,
            BoosterType.Compass => items.compass,
            BoosterType.Freeze => items.freeze,
            BoosterType.BonusTime => items.timer,
            BoosterType.BonusStars => items.stars,
            _ => null,
        };
    }

    /// <summary>
    /// A type without an item gives null, which the pattern rejects, so None is never in stock.
    /// </summary>
    public static bool IsInStock(BoosterType type) => GetItemByType(type) is { Amount: > 0 };

    /// <inheritdoc cref="GetBooster(BoosterType, bool, string, GameEconomyConfig)"/>
    public static int BuyBoosters(BoosterType type, GameEconomyConfig? economyConfig) =>
        GetBooster(type, forFree: false, "buyBooster", economyConfig);

    /// <returns>How many were granted.</returns>
    public static int GetBoostersForAd(BoosterType type, GameEconomyConfig? economyConfig) =>
        GetBooster(type, forFree: true, "getBoosterForAd", economyConfig);

    /// <returns>How many were granted.</returns>
    /// <exception cref="NotEnoughCoinsException">Nothing has changed.</exception>
    public static int GetBooster(BoosterType type, bool forFree, string sourcePrefix, GameEconomyConfig? economyConfig)
    {
        var item = GetItemByType(type);
        if (item is null || economyConfig is null)
        {
            Log.Error(item is null ? $"Item not found for booster type: {type}" : "GameEconomyConfig not found!");
            return 0;
        }

        // Joins the prefix and the type's name, as in buyBoosterHints or getBoosterForAdFreeze.
        string source = sourcePrefix + type;
        // Payment comes before the grant: if it throws, the lines that add and track are not
        // reached.
        if (!forFree)
            UserManager.TrySpendCoins(economyConfig.GetBoostersPrice(item.id), source);
        int amount = (int)(forFree ? economyConfig.GetBoosterForFreeCount(item.id) : economyConfig.GetBoosterBuyCount(item.id));
        item.Add(amount);
        BoostersAnalytics.TrackGetBooster(type.ToString(), amount, source);
        return amount;
    }

    private static void Consume(BoosterType type)
    {
        // Checks the amount itself, whatever the caller has checked, so this decrement cannot take
        // it below zero.
        if (GetItemByType(type) is not { Amount: > 0 } item)
        {
            Log.Error($"Cannot consume {type} booster - insufficient amount");
            return;
        }

        item.Amount--;
        UserManager.Instance.Save(immediately: false);
        Log.Info($"{type} booster consumed from inventory. Remaining: {item.Amount}");
    }
}
