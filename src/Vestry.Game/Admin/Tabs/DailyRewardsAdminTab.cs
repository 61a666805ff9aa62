using Vestry.Game.Player.Profile;
using Vestry.Game.Retention.Daily;

namespace Vestry.Game.Admin.Tabs;

/// <summary>Moves the daily-reward cycle through its days.</summary>
public sealed class DailyRewardsAdminTab : AdminPanelTab
{
    internal Label? info;

    private readonly List<IDisposable> _subscriptions = [];

    /// <summary>The login's merge replaces the cycle: always read it afresh.</summary>
    private static DailyRewardsData Data => DailyRewardsData.Current;

    protected override void OnStart()
    {
        Subscribe();
        ResubscribeWhenSyncedAsync().Forget();
    }

    protected override void OnDestroy() => Unsubscribe();

    public void NextDay() => Then(Data.GoToNextDay);

    public void LastDay() => Then(Data.GoToLastDay);

    public void PassDay() => Then(Data.PassDay);

    public void PassDayTime() => Then(Data.PassDayTime);

    public void ResetRewards() => Then(Data.ResetRewards);

    public void ResetAll() => Then(Data.ResetCycle);

    public void MarkNextRewardAsTaken() => Then(Data.MarkNextRewardAsTaken);

    private void Then(Action operation)
    {
        operation();
        UpdateInfo();
    }

    private async Task ResubscribeWhenSyncedAsync()
    {
        await UserManager.Instance.WhenFirstSynced.WaitAsync(DestroyToken);
        Subscribe();
    }

    private void Subscribe()
    {
        Unsubscribe();
        var data = Data;
        _subscriptions.Add(data.CurrentDayReactive.SubscribeToChanges(_ => UpdateInfo()));
        _subscriptions.Add(data.FirstDayTimeStampReactive.SubscribeToChanges(_ => UpdateInfo()));
        _subscriptions.Add(data.RewardsTakenReactive.SubscribeToChanges(_ => UpdateInfo()));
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
        var data = Data;
        var firstDay = DateTimeOffset.FromUnixTimeMilliseconds(data.FirstDayTimeStampReactive.Value);
        string taken = string.Join(", ", data.RewardsTakenReactive.Value.Select(isTaken => isTaken ? 1 : 0));
        info.Text = $"Current day index: {data.CurrentDayReactive.Value}"
            + $"\nFirst day time: {firstDay}"
            + $"\nRewards taken: [{taken}]"
            + (data.CanTakeReward() ? " (Can take)" : "");
    }
}
