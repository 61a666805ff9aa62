namespace Vestry.Game.Player.Economy;

/// <summary>Prices in coins, and amounts. Boosters go by the id of their inventory item.</summary>
public sealed class GameEconomyConfig
{
    /// <summary>A continue after the bar overflowed.</summary>
    public int clearItemsPrice;

    /// <summary>A continue after the time ran out.</summary>
    public int addTimerPrice;

    public int refillLivePrice;
    public List<ItemValue> boosterPricesForSingle = [];
    public List<ItemValue> boostersBuyCount = [];

    /// <summary>What a watched advert grants.</summary>
    public List<ItemValue> boostersForFreeCount = [];

    public List<ItemValue> startItems = [];

    /// <summary>What a continue adds to the clock.</summary>
    public int keepGameSecs;

    public static GameEconomyConfig Load() => ContentFolder.Shipped.ReadSettings<GameEconomyConfig>();

    /// <summary>The price of a whole pack.</summary>
    public long GetBoostersPrice(string type) => AmountOf(boosterPricesForSingle, type) * GetBoosterBuyCount(type);

    public long GetBoosterBuyCount(string type) => AmountOf(boostersBuyCount, type);

    public long GetBoosterForFreeCount(string type) => AmountOf(boostersForFreeCount, type);

    private static long AmountOf(List<ItemValue> values, string type) =>
        values.Find(value => value.key.key == type)?.amount
        ?? throw new KeyNotFoundException($"{nameof(GameEconomyConfig)} lacks an entry for the booster '{type}'.");
}
