/*
 * Shows one day of the daily cycle and reports a tap to claim it. The dialog sets day, reward and
 * state; a new day or any state redraws the whole view, a reward only its icon and count. The slot
 * keeps no record of claims: the tap goes out through onClaimed, and the dialog answers with a new
 * state.
 */
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Ui.Rewards;

namespace Vestry.Game.Retention.Daily;

/// <summary>One day of the cycle, with the first item of its reward.</summary>
public sealed class DailyRewardSlot : Component
{
    internal ItemIconConfig? _itemIconConfig;
    internal Node lockedStatus = null!;
    internal Node availableStatus = null!;
    internal Node takenStatus = null!;
    /// <summary>
    /// Holds one title for each state layer, so the text is right whichever layer is showing.
    /// </summary>
    internal List<Label> dayTexts = [];
    internal Image? rewardIcon;
    internal Label? countText;

    private int day;
    private Reward? reward;

    /// <summary>Gives the day, from 0.</summary>
    public event Action<int>? onClaimed;

    public enum SlotState
    {
        Locked,
        Available,
        Taken,
    }

    public SlotState currentState { get; private set; }

    public void SetDay(int day)
    {
        if (this.day == day)
            return;
        this.day = day;
        UpdateView();
    }

    public void SetReward(Reward? reward)
    {
        // Null keeps the reward already shown.
        if (reward is null)
            return;
        this.reward = reward;
        UpdateReward();
    }

    public void SetState(SlotState state)
    {
        currentState = state;
        UpdateView();
    }

    public void UpdateView()
    {
        UpdateTexts();
        UpdateStates();
        UpdateReward();
    }

    public void OnClaimClick()
    {
        // Locked and taken days ignore the tap. The state itself changes only through SetState.
        if (currentState == SlotState.Available)
            onClaimed?.Invoke(day);
    }

    protected override void OnCreate()
    {
        // This call draws the first view; SetDay(0) returns early while the day is still 0.
        SetState(SlotState.Locked);
        SetDay(0);
    }

    private void UpdateTexts() => dayTexts.ForEach(title => title.Text = Loc.Str("daily_rewards_slot_title", day + 1) ?? "");

    private void UpdateStates()
    {
        lockedStatus.IsActive = currentState == SlotState.Locked;
        availableStatus.IsActive = currentState == SlotState.Available;
        takenStatus.IsActive = currentState == SlotState.Taken;
    }

    private void UpdateReward()
    {
        if (reward is null)
            return;

        // A null list fails the pattern as an empty one does, and the icon and count then stay as
        // they were.
        if (reward.itemsData.items is not [var item, ..])
        {
            Log.Error($"{nameof(DailyRewardSlot)} The reward of day {day + 1} has no items");
        }
        else if (RewardItemType.TryGetDefinition(item.type, out var definition))
        {
            if (_itemIconConfig is not null)
                rewardIcon?.Sprite = _itemIconConfig.GetIcon(item.type);
            countText?.Text = definition.AmountText(item);
        }
        else
        {
            Log.Error($"{nameof(DailyRewardSlot)} Definition with type {item.type} not found");
        }
    }
}
