/*
 * Adds or withdraws one booster item at a time and fires boosters in the running level. The stock
 * buttons just change an amount in the profile; the base class hears of it through the
 * subscriptions from Watch and redraws its label with Describe, so no button refreshes the text
 * itself. Firing goes to the level's booster object instead and needs a level on screen.
 */
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Admin.Tabs;

/// <summary>Booster stock, and each booster's effect at once, without stock or checks.</summary>
public sealed class BoostersAdminTab : ProfileWatchingAdminTab
{
    /// <summary>The login's merge replaces the item set: always read it afresh.</summary>
    private static UserItems Items => UserManager.Instance.User.clientData.items;

    public void AddMagicWand() => Items.magicWand.Amount++;

    public void AddHints() => Items.hints.Amount++;

    public void AddCompass() => Items.compass.Amount++;

    public void AddFreeze() => Items.freeze.Amount++;

    public void AddTimer() => Items.timer.Amount++;

    public void AddStars() => Items.stars.Amount++;

    public void WithdrawMagicWand() => WithdrawItem(Items.magicWand);

    public void WithdrawHint() => WithdrawItem(Items.hints);

    public void WithdrawCompass() => WithdrawItem(Items.compass);

    public void WithdrawFreeze() => WithdrawItem(Items.freeze);

    public void WithdrawBonusTime() => WithdrawItem(Items.timer);

    public void WithdrawBonusStars() => WithdrawItem(Items.stars);

    public void ActivateMagicWand() => ActivateBooster(BoosterType.MagicWand);

    public void ActivateHints() => ActivateBooster(BoosterType.Hints);

    public void ActivateCompass() => ActivateBooster(BoosterType.Compass);

    public void ActivateFreeze() => ActivateBooster(BoosterType.Freeze);

    public void ActivateTimer() => ActivateBooster(BoosterType.BonusTime);

    /// <summary>
    /// Fires BonusStars, the booster whose stock AddStars and WithdrawBonusStars change.
    /// </summary>
    public void ActivateLightning() => ActivateBooster(BoosterType.BonusStars);

    /// <summary>
    /// Stock stops at zero: 3 becomes 2, while 0 would become -1 and is raised back to 0.
    /// </summary>
    private static void WithdrawItem(Item item) => item.Amount = Math.Max(0, item.Amount - 1);

    private static void ActivateBooster(BoosterType type)
    {
        // Outside a level there is no booster object, so the click ends as a warning in the log.
        if (Boosters.Boosters.Instance.OrNull() is { } boosters)
            boosters.AdminActivateBooster(type);
        else
            Log.Warning($"Can't activate {type}, because not in game screen");
    }

    protected override IEnumerable<IDisposable> Watch(Action refresh)
    {
        var items = Items;
        // ToList subscribes at once and just once; a lazy query would subscribe again each time it
        // was enumerated.
        return ((Item[])[items.magicWand, items.hints, items.compass, items.freeze, items.timer, items.stars])
            .Select(item => item.AmountReactive.SubscribeToChanges(_ => refresh())).ToList();
    }

    protected override string Describe()
    {
        var items = Items;
        return string.Create(Loc.Culture, $"MagicWand: {items.magicWand.Amount:N0}, Hint: {items.hints.Amount:N0},\n")
            + string.Create(Loc.Culture, $"Compass: {items.compass.Amount:N0}, Freeze: {items.freeze.Amount:N0},\n")
            + string.Create(Loc.Culture, $"BonusTime: {items.timer.Amount:N0}, BonusStars: {items.stars.Amount:N0}");
    }
}
