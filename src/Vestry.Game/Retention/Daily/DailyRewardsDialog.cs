using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Ui;
using Vestry.Game.Ui.Counters;
using Vestry.Game.Ui.Dialogs;
using static Vestry.Game.Retention.Daily.DailyRewardSlot;

namespace Vestry.Game.Retention.Daily;

/// <summary>The seven days of the cycle. It follows the record while it is open, and stays open after a claim.</summary>
public sealed class DailyRewardsDialog : AbstractDialog
{
    internal DailyRewardSlot[] rewardSlots = [];
    internal DailyRewardsConfig dailyRewardsConfig = null!;
    internal StandardButton closeButton = null!;

    private IDisposable? currentDaySubscription;
    private IDisposable? rewardsTakenSubscription;

    private static DailyRewardsData Cycle => DailyRewardsData.Current;

    /// <summary>However often it runs, it leaves one binding of each kind.</summary>
    public void Setup()
    {
        closeButton.Clicked -= CloseButton;
        closeButton.Clicked += CloseButton;
        RewardManager.Instance.RewardsClaimed -= UpdateCounters;
        RewardManager.Instance.RewardsClaimed += UpdateCounters;
        UpdateSlots();
        Subscribe();
        SubscribeSlots();
    }

    /// <param name="day">From 0.</param>
    public void ClaimReward(int day)
    {
        if (Cycle.IsDayRewardTaken(day))
            return;
        Cycle.MarkRewardAsTaken(day);
        RewardManager.Instance.ClaimReward(dailyRewardsConfig.GetReward(day), $"DailyRewards Day {day + 1}");
    }

    public void CloseButton() => Hide();

    /// <summary>Slots reset themselves as they are created, which may be after the first <see cref="Setup"/>.</summary>
    protected override void OnStart() => Setup();

    protected override void OnDestroy()
    {
        Unsubscribe();
        UnsubscribeSlots();
        RewardManager.InstanceOrNull?.RewardsClaimed -= UpdateCounters;
        closeButton.RemoveAllListeners();
        base.OnDestroy();
    }

    private static SlotState StateOf(int day) =>
        !Cycle.IsDayRewardAvailable(day) ? SlotState.Locked : Cycle.IsDayRewardTaken(day) ? SlotState.Taken : SlotState.Available;

    /// <summary>No icons fly from here, so nothing else would move the counters.</summary>
    private void UpdateCounters(Reward[] _) =>
        SceneTree.FindAll<CoinsCounter>().ForEach(counter => counter.RefreshCounterValue());

    private void UpdateSlots()
    {
        foreach (var (day, slot) in rewardSlots.Index())
        {
            slot.SetDay(day);
            slot.SetReward(dailyRewardsConfig.GetReward(day));
            slot.SetState(StateOf(day));
        }
    }

    private void Subscribe()
    {
        Unsubscribe();
        currentDaySubscription = Cycle.CurrentDayReactive.Subscribe(_ => UpdateSlots());
        rewardsTakenSubscription = Cycle.RewardsTakenReactive.Subscribe(_ => UpdateSlots());
    }

    private void Unsubscribe()
    {
        currentDaySubscription?.Dispose();
        rewardsTakenSubscription?.Dispose();
    }

    private void SubscribeSlots()
    {
        UnsubscribeSlots();
        foreach (var slot in rewardSlots)
            slot.onClaimed += ClaimReward;
    }

    private void UnsubscribeSlots()
    {
        foreach (var slot in rewardSlots)
            slot.onClaimed -= ClaimReward;
    }
}
