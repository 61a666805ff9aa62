using Vestry.Engine.Observables;
using Vestry.Game.Core;
using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Timers;

namespace Vestry.Game.Player.Profile;

/// <summary>The player's place in the seven-day cycle. A day is 24 hours from the cycle's start, not a calendar day.</summary>
public sealed class DailyRewardsData : IRecordHooks
{
    public const int DAYS_COUNT = 7;

    private const long DAY_MS = 86_400_000;
    private const long NEARLY_OVER_MS = 80_000;

    /// <summary>0 until a cycle has started.</summary>
    [Stored] private long firstDayTimeStamp;

    [Stored] private int currentDay;
    [Stored] private bool[] rewardsTaken = new bool[DAYS_COUNT];

    /// <summary>
    /// The cycle that the last missed day ended, 0 when none: a clock far ahead finds every cycle missed, and once it is seen
    /// right the player's days come back. Cleared when a day goes on.
    /// </summary>
    [Stored] private long endedCycleFrom;

    [Stored] private int endedCycleDay;
    [Stored] private bool[] endedCycleTaken = [];
    public readonly ObservableValue<long> FirstDayTimeStampReactive = new(0);
    public readonly ObservableValue<int> CurrentDayReactive = new(0);
    public readonly ObservableValue<bool[]> RewardsTakenReactive = new(new bool[DAYS_COUNT]);

    private IDisposable[] _bindings = [];
    private TimerInterval? timer;

    public event Action? onModelRecalculated;

    /// <summary>The profile's own. Ask each time: the login's merge may replace it.</summary>
    public static DailyRewardsData Current => UserManager.Instance.User.clientData.progress.dailyRewards;

    internal long SecondsToNextDay => (DAY_MS - MillisecondsIntoDay) / TimeUtils.TIME_ONE_SECOND;

    private int Day => CurrentDayReactive.Value;

    private long MillisecondsIntoDay => Clock.UnixMilliseconds - (FirstDayTimeStampReactive.Value + Day * DAY_MS);

    public void OnBeforeSerialize()
    {
        Log.Info("DailyRewardsData: OnBeforeSerialize");
        (rewardsTaken, firstDayTimeStamp, currentDay) = (RewardsTakenReactive.Value, FirstDayTimeStampReactive.Value, Day);
    }

    public void OnAfterDeserialize()
    {
        Log.Info("DailyRewardsData: OnAfterDeserialize");
        Unbind();
        Array.Resize(ref rewardsTaken, DAYS_COUNT);

        // A day that begins after now was dated by a clock that was ahead. Where that clock ended a cycle for a missed day,
        // the cycle comes back as it stood; else the day begins now, with what was taken kept: the next day comes a day from
        // now, not when the clock has caught up with the false one.
        long now = Clock.UnixMilliseconds;
        if (firstDayTimeStamp != 0 && firstDayTimeStamp + (currentDay * DAY_MS) > now)
        {
            if (endedCycleFrom != 0 && endedCycleFrom + (endedCycleDay * DAY_MS) <= now)
            {
                (firstDayTimeStamp, currentDay, rewardsTaken) = (endedCycleFrom, endedCycleDay, endedCycleTaken);
                Array.Resize(ref rewardsTaken, DAYS_COUNT);
            }
            else
            {
                firstDayTimeStamp = now - (currentDay * DAY_MS);
            }

            ForgetEndedCycle();
        }

        _bindings =
        [
            RewardsTakenReactive.SyncWith(rewardsTaken, value => rewardsTaken = value, vornSave: true),
            FirstDayTimeStampReactive.SyncWith(firstDayTimeStamp, value => firstDayTimeStamp = value, vornSave: true),
            CurrentDayReactive.SyncWith(currentDay, value => currentDay = value, vornSave: true),
        ];
        StartTimer();
    }

    /// <summary>A reward of an earlier day of this cycle can still be taken.</summary>
    public bool CanTakeReward() => RewardsTakenReactive.Value.Take(Day + 1).Contains(false);

    public bool IsDayRewardTaken(int day) => rewardsTaken[day];

    public bool IsDayRewardAvailable(int day) => Day >= day;

    public string GetTimerText() =>
        TimeUtils.GetMediumTimeleftString(DAY_MS - MillisecondsIntoDay, useEnglish: TimeUtils.UsesEnglishLetters);

    public float GetProgressToNextDay() => CanTakeReward() ? 1 : Math.Clamp((float)MillisecondsIntoDay / DAY_MS, 0, 1);

    public void MarkRewardAsTaken(int index)
    {
        rewardsTaken[index] = true;
        SetTaken(rewardsTaken);
    }

    public void MarkNextRewardAsTaken()
    {
        int index = Array.IndexOf(RewardsTakenReactive.Value, false);
        if (index < 0)
            Log.Info("DailyRewardsData: All available rewards are already taken");
        else if (IsDayRewardAvailable(index))
            MarkRewardAsTaken(index);
        else
            Log.Info($"DailyRewardsData: Cannot mark reward {index} - it's from future day (current day: {Day})");
    }

    public void ResetRewards() => SetTaken(new bool[DAYS_COUNT]);

    public void ResetCycle()
    {
        Log.Info("DailyRewardsData: Resetting cycle");
        CurrentDayReactive.Value = 0;
        FirstDayTimeStampReactive.Value = Clock.UnixMilliseconds;
        ResetRewards();
    }

    public void GoToNextDay() => Shift(DAY_MS, "DailyRewardsData: Advanced day by shifting firstDayTimeStamp");

    public void PassDay() => Shift(2 * DAY_MS, "DailyRewardsData: Advanced 2 days by shifting firstDayTimeStamp");

    public void PassDayTime() =>
        Shift(DAY_MS - NEARLY_OVER_MS - MillisecondsIntoDay, "DailyRewardsData: Passed time without 1:20 time to next day");

    public void GoToLastDay()
    {
        int days = DAYS_COUNT - 1 - Day;
        if (days <= 0)
        {
            Log.Info($"DailyRewardsData: Already at or past last day {Day}");
            return;
        }

        // The day rule itself takes the last step.
        CurrentDayReactive.Value = DAYS_COUNT - 2;
        Shift(days * DAY_MS, $"DailyRewardsData: Advanced {days} days to reach last day");
    }

    public void StartTimer()
    {
        timer ??= new TimerInterval(UpdateAfterInterval, new ConstantIntervalStrategy(TimeSpan.FromSeconds(1)));
        timer.Start();
    }

    public void StopTimer() => timer?.Stop();

    /// <summary>Holds back until the merge: the check may save, and a save before it is an error.</summary>
    public Task UpdateAfterInterval()
    {
        if (UserManager.InstanceOrNull is not { IsSynced: false })
            RecalculateModel();
        return Task.CompletedTask;
    }

    public void Teardown()
    {
        Unbind();
        onModelRecalculated = null;
    }

    private void RecalculateModel()
    {
        if (FirstDayTimeStampReactive.Value == 0)
            ResetCycle();
        if (MillisecondsIntoDay < DAY_MS)
            return;
        if (MillisecondsIntoDay >= 2 * DAY_MS)
        {
            Log.Info($"DailyRewardsData: is missed day {Day}");
            (endedCycleFrom, endedCycleDay, endedCycleTaken) = (FirstDayTimeStampReactive.Value, Day, [.. RewardsTakenReactive.Value]);
            ResetCycle();
            return;
        }

        ForgetEndedCycle();
        CurrentDayReactive.Value++;
        Log.Info($"DailyRewardsData: is next day {Day}, need give reward");
        if (Day < DAYS_COUNT)
        {
            onModelRecalculated?.Invoke();
            return;
        }

        Log.Info("DailyRewardsData: completed full cycle, resetting to day 0");
        ResetCycle();
    }

    private void ForgetEndedCycle() => (endedCycleFrom, endedCycleDay, endedCycleTaken) = (0, 0, []);

    private void Shift(long milliseconds, string report)
    {
        FirstDayTimeStampReactive.Value -= milliseconds;
        Log.Info(report);
        RecalculateModel();
    }

    private void SetTaken(bool[] flags)
    {
        RewardsTakenReactive.Value = flags;
        onModelRecalculated?.Invoke();
    }

    private void Unbind()
    {
        StopTimer();
        foreach (var binding in _bindings)
            binding.Dispose();
        _bindings = [];
    }
}
