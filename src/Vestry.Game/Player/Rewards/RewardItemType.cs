/*
 * Maps the type string of a reward item to the definition that can tell whether it is empty and
 * add it to a profile. The static fields register themselves through Add when the class is
 * initialised, most by way of Whole, and the boosters by way of Booster. RewardManagerBase.Pay
 * then looks a definition up with TryGetDefinition and runs its top-up, whose result says whether
 * the profile changed.
 */
using System.Diagnostics.CodeAnalysis;
using Vestry.Game.Core.Formatting;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Rewards;

/// <summary>The kinds of reward item, each with its rule for topping up the profile.</summary>
public static class RewardItemType
{
    // First, because the fields below fill it.
    private static readonly Dictionary<string, RewardItemTypeDefinition> _definitions = [];

    /// <summary>
    /// Leaves the items passed in aside and goes through UserManager, which also gets the source.
    /// </summary>
    public static readonly RewardItemTypeDefinition Coins = Whole("coins", (_, amount, source) => UserManager.AddCoins(amount, source));
    public static readonly RewardItemTypeDefinition Gems = Whole("gems", (items, amount, _) => items.gems.Add(amount));
    public static readonly RewardItemTypeDefinition Life = Add(new("life", IsExactlyZero, TopUpLife));
    /// <summary>
    /// Touches nothing in the profile and returns false, so paying it marks no change.
    /// RewardsUtility.GetTons adds up the amounts of both ton kinds.
    /// </summary>
    public static readonly RewardItemTypeDefinition Tons = Add(new("tons", IsExactlyZero, (_, _, _) => false));
    public static readonly RewardItemTypeDefinition Ton = Add(new("ton", IsExactlyZero, (_, _, _) => false));

    /// <summary>Despite its name it adds coins, quietly, and removes no advert.</summary>
    public static readonly RewardItemTypeDefinition NoAds = Whole("noAds", (items, amount, _) => items.coins.Add(amount));

    public static readonly RewardItemTypeDefinition magicWand = Booster("magicWand", BoosterType.MagicWand, items => items.magicWand);
    public static readonly RewardItemTypeDefinition bonusStars = Booster("bonusStars", BoosterType.BonusStars, items => items.stars);
    /// <summary>
    /// The key is "timer", not the field's name, and stored items must use the key.
    /// </summary>
    public static readonly RewardItemTypeDefinition bonusTime = Booster("timer", BoosterType.BonusTime, items => items.timer);
    public static readonly RewardItemTypeDefinition compass = Booster("compass", BoosterType.Compass, items => items.compass);
    public static readonly RewardItemTypeDefinition hints = Booster("hints", BoosterType.Hints, items => items.hints);
    public static readonly RewardItemTypeDefinition freeze = Booster("freeze", BoosterType.Freeze, items => items.freeze);

    /// <summary>Its amount counts seconds.</summary>
    public static readonly RewardItemTypeDefinition infiniteLives = Whole("infiniteLives", TopUpInfiniteLives,
        item => TimeUtils.GetShortTimeleftString(item.data.AmountLong * 1000, useEnglish: TimeUtils.UsesEnglishLetters));

    /// <summary>
    /// Not the same stock as life above: this one raises items.lives, that one items.life.
    /// </summary>
    public static readonly RewardItemTypeDefinition lives = Whole("lives", (items, amount, _) => items.lives.Increase(Whole32.Of(amount)));

    private delegate void TopUp(UserItems items, long amount, string source);

    public static bool TryGetDefinition(string type, [NotNullWhen(true)] out RewardItemTypeDefinition? definition) =>
        _definitions.TryGetValue(type, out definition);

    /// <summary>
    /// A type used twice throws here, and as this runs from the field initialisers, the whole class
    /// would then be unusable.
    /// </summary>
    private static RewardItemTypeDefinition Add(RewardItemTypeDefinition definition)
    {
        _definitions.Add(definition.Type, definition);
        return definition;
    }

    /// <summary>
    /// Fits rules that work on the long amount and return nothing: it reports a change each time,
    /// even for an amount of 0.
    /// </summary>
    private static RewardItemTypeDefinition Whole(string type, TopUp topUp, Func<RewardItem, string>? amountText = null) =>
        Add(new(type, item => item.data.AmountLong == 0, (item, profile, source) =>
        {
            topUp(profile.clientData.items, item.data.AmountLong, source);
            return true;
        }, amountText));

    private static RewardItemTypeDefinition Booster(string type, BoosterType booster, Func<UserItems, Item> stock) =>
        Whole(type, (items, amount, source) =>
        {
            stock(items).Add(amount);
            BoostersAnalytics.TrackGetBooster(booster.ToString(), Whole32.Of(amount), source);
        });

    /// <summary>
    /// Tests the float, because 0.5 has an AmountLong of 0 and would otherwise pass for empty.
    /// </summary>
    private static bool IsExactlyZero(RewardItem item) => item.data.AmountFloat == 0;

    private static bool TopUpLife(RewardItem item, UserProfile profile, string source)
    {
        profile.clientData.items.life.Add((long)item.data.AmountFloat);
        return true;
    }

    /// <summary>
    /// An item stored with minutes = 30 arrives here as 1800 seconds.
    /// </summary>
    private static void TopUpInfiniteLives(UserItems items, long seconds, string source)
    {
        items.lives.IncreaseInfiniteTime(Whole32.Of(seconds));
        BoostersAnalytics.TrackGetBooster("infiniteLives", Whole32.Of(seconds), source);
    }
}
