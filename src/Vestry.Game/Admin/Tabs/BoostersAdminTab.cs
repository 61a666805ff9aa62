using Vestry.Game.Boosters;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Admin.Tabs;

/// <summary>Booster stock, and each booster's effect at once, without stock or checks.</summary>
public sealed class BoostersAdminTab : AdminPanelTab
{
    internal Label? info;

    private readonly List<IDisposable> _subscriptions = [];

    /// <summary>The login's merge replaces the item set: always read it afresh.</summary>
    private static UserItems Items => UserManager.Instance.User.clientData.items;

    protected override void OnStart()
    {
        Subscribe();
        ResubscribeWhenSyncedAsync().Forget();
    }

    protected override void OnDestroy() => Unsubscribe();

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

    public void ActivateLightning() => ActivateBooster(BoosterType.BonusStars);

    private static void WithdrawItem(Item item) => item.Amount = Math.Max(0, item.Amount - 1);

    private static void ActivateBooster(BoosterType type)
    {
        if (Boosters.Boosters.Instance.OrNull() is { } boosters)
            boosters.AdminActivateBooster(type);
        else
            Log.Warning($"Can't activate {type}, because not in game screen");
    }

    private async Task ResubscribeWhenSyncedAsync()
    {
        await UserManager.Instance.WhenFirstSynced.WaitAsync(DestroyToken);
        Subscribe();
    }

    private void Subscribe()
    {
        Unsubscribe();
        var items = Items;
        foreach (var item in (Item[])[items.magicWand, items.hints, items.compass, items.freeze, items.timer, items.stars])
            _subscriptions.Add(item.AmountReactive.SubscribeToChanges(_ => UpdateInfo()));
        UpdateInfo();
    }

    private void Unsubscribe()
    {
        _subscriptions.ForEach(subscription => subscription.Dispose());
        _subscriptions.Clear();
    }

    private void UpdateInfo()
    {
        if (info is null)
            return;
        var items = Items;
        info.Text = $"MagicWand: {items.magicWand.Amount}, Hint: {items.hints.Amount},\n"
            + $"Compass: {items.compass.Amount}, Freeze: {items.freeze.Amount},\n"
            + $"BonusTime: {items.timer.Amount}, BonusStars: {items.stars.Amount}";
    }
}
