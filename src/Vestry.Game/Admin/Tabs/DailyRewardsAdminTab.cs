/*
 * Runs one operation of the daily-reward cycle per button and shows the outcome in the base
 * class's label. Then redraws it after a click, and the subscriptions from Watch redraw it when
 * the day, the first day's time or the taken flags change. Both ways end in Describe.
 */
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Admin.Tabs;

/// <summary>Moves the daily-reward cycle through its days.</summary>
public sealed class DailyRewardsAdminTab : ProfileWatchingAdminTab
{
    /// <summary>The login's merge replaces the cycle: always read it afresh.</summary>
    private static DailyRewardsData Data => DailyRewardsData.Current;

    public void NextDay() => Then(Data.GoToNextDay);

    public void LastDay() => Then(Data.GoToLastDay);

    public void PassDay() => Then(Data.PassDay);

    public void PassDayTime() => Then(Data.PassDayTime);

    public void ResetRewards() => Then(Data.ResetRewards);

    public void ResetAll() => Then(Data.ResetCycle);

    public void MarkNextRewardAsTaken() => Then(Data.MarkNextRewardAsTaken);

    /// <summary>
    /// The operation is bound to the cycle that was current at the click, while the redraw
    /// afterwards reads the cycle again.
    /// </summary>
    private void Then(Action operation)
    {
        operation();
        UpdateInfo();
    }

    protected override IEnumerable<IDisposable> Watch(Action refresh)
    {
        var data = Data;
        return
        [
            data.CurrentDayReactive.SubscribeToChanges(_ => refresh()),
            data.FirstDayTimeStampReactive.SubscribeToChanges(_ => refresh()),
            data.RewardsTakenReactive.SubscribeToChanges(_ => refresh()),
        ];
    }

    protected override string Describe()
    {
        var data = Data;
        // Milliseconds since 1970 in UTC; the result has a zero offset, so it is not the player's
        // local time.
        var firstDay = DateTimeOffset.FromUnixTimeMilliseconds(data.FirstDayTimeStampReactive.Value);
        // Flags of true, true, false read "1, 1, 0".
        string taken = string.Join(", ", data.RewardsTakenReactive.Value.Select(isTaken => isTaken ? 1 : 0));
        return string.Create(Loc.Culture, $"Current day index: {data.CurrentDayReactive.Value}")
            + string.Create(Loc.Culture, $"\nFirst day time: {firstDay}")
            + $"\nRewards taken: [{taken}]"
            + (data.CanTakeReward() ? " (Can take)" : "");
    }
}
