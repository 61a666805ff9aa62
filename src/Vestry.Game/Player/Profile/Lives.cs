using Vestry.Engine.Observables;
using Vestry.Game.Core;
using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Core.Timers;

namespace Vestry.Game.Player.Profile;

/// <summary>The attempts at a level. They come back by the device's clock, also while the game is closed.</summary>
public sealed class Lives(string id) : Item(id)
{
    private const long MINUTE_MS = 60_000;
    private const long increaseInterval = 30 * MINUTE_MS;
    private const int maxAmount = 5;

    /// <summary>When the current restore period began; 0 until one has.</summary>
    [Stored] private long lastIncreaseTimestamp;

    [Stored] private long infiniteFinalTimestamp;

    /// <summary>When infinite lives end; 0 when there are none.</summary>
    public readonly ObservableValue<long> InfiniteFinalTimestampReactive = new(0);

    private TimerInterval? timer;

    /// <summary>A level is in progress. Still set at the next read, it means that the player quit: that costs the life.</summary>
    [Stored] private bool isLiveReserved;

    /// <summary>
    /// The latest moment at which infinite lives were seen to run; 0 when there are none. A clock put back before it would
    /// lengthen them by as much, so the end moves back with it. Last, so that the keys before it keep their order.
    /// </summary>
    [Stored] private long infiniteSeenTimestamp;

    /// <summary>
    /// How far a clock put back has moved the end of infinite lives back, and not yet given it back. A later start at which
    /// the clock has come forward again gives back as much as it came: the player put it right while the game was closed,
    /// and a bundle bought with the right clock must not be lost to that. Last, so that the keys before it keep their order.
    /// </summary>
    [Stored] private long infiniteRewound;

    /// <summary>
    /// When the lives were last written. A later start whose clock stands before it knows that the clock of that write was
    /// ahead, or its own is behind: either way, what that run dated after now it dated by a false clock.
    /// </summary>
    [Stored] private long savedTimestamp;

    /// <summary>
    /// Infinite lives that were running when last seen, before a start whose clock had leapt forward: when they were seen
    /// and when they were to end. A leap cannot be told from time away until a later start finds the clock back before the
    /// last write; then the leap was a false clock, and what it took of them is given back. 0 when there is none to give.
    /// </summary>
    [Stored] private long infiniteLeapFrom;

    [Stored] private long infiniteLeapEnd;

    public int MaxAmount => maxAmount;

    public long RestoreIntervalMs => increaseInterval;

    private TimeSpan InfiniteLivesDuration
    {
        get => TimeSpan.FromMilliseconds(Math.Clamp(
            InfiniteFinalTimestampReactive.Value - Math.Max(GetNowMs(), infiniteSeenTimestamp), 0, int.MaxValue * 1000L));
        set
        {
            infiniteSeenTimestamp = GetNowMs();
            InfiniteFinalTimestampReactive.Value = infiniteSeenTimestamp + (long)value.TotalMilliseconds;
        }
    }

    public override void OnBeforeSerialize()
    {
        base.OnBeforeSerialize();
        infiniteFinalTimestamp = InfiniteFinalTimestampReactive.Value;
        savedTimestamp = GetNowMs();
    }

    public override void OnAfterDeserialize()
    {
        long now = GetNowMs();
        bool wasAhead = savedTimestamp > now;

        // A restore period that begins after now began under a clock that was ahead. It ran until the last write by that
        // clock's own count, and goes on from there: the life comes back when it is due, not when the clock catches up.
        if (lastIncreaseTimestamp > now)
            lastIncreaseTimestamp = now - Math.Clamp(savedTimestamp - lastIncreaseTimestamp, 0, increaseInterval);

        infiniteFinalTimestamp = wasAhead && infiniteLeapEnd > 0 && now >= infiniteLeapFrom
            ? GiveBackLeap(now)
            : FollowClock(infiniteFinalTimestamp, isRestart: true);
        int restored = CountLivesToIncrease();
        bool isLost = isLiveReserved && infiniteFinalTimestamp <= GetNowMs();
        isLiveReserved = false;
        amount = Math.Clamp(amount + restored, 0, maxAmount);
        if (amount < maxAmount)
            lastIncreaseTimestamp += restored * increaseInterval;

        // The abandoned level is paid for after the time away has been counted, or full lives would pay for nothing.
        if (isLost && amount > 0)
        {
            if (amount == maxAmount)
                UpdateIncreaseTimestamp();
            amount--;
        }

        InfiniteFinalTimestampReactive.SyncWith(infiniteFinalTimestamp, value => infiniteFinalTimestamp = value, vornSave: true);
        base.OnAfterDeserialize();
        Settle();
    }

    public bool CanIncrease() => Amount < maxAmount;

    public bool CanDecrease() => Amount > 0;

    public bool IsInfiniteLives() => InfiniteLivesDuration > TimeSpan.Zero;

    public int GetInfiniteLivesSecondsLeft() => (int)InfiniteLivesDuration.TotalSeconds;

    /// <summary>Milliseconds until the next life.</summary>
    public long TimeToIncrease() => Math.Clamp(lastIncreaseTimestamp + increaseInterval - GetNowMs(), 0, increaseInterval);

    public void SetTimeToIncrease(TimeSpan time) =>
        lastIncreaseTimestamp = GetNowMs() + (long)time.TotalMilliseconds - increaseInterval;

    public int CalculateFullRestoreTimeMinutes()
    {
        if (!CanIncrease())
            return 0;
        long toNext = (TimeToIncrease() + MINUTE_MS - 1) / MINUTE_MS;
        return (int)Math.Max(1, toNext + (maxAmount - Amount - 1) * (increaseInterval / MINUTE_MS));
    }

    public string GetTimerText()
    {
        if (!IsInfiniteLives() && !CanIncrease())
            return Loc.Str("main_screen_lives_full") ?? "";
        double seconds = IsInfiniteLives() ? InfiniteLivesDuration.TotalSeconds : TimeToIncrease() / 1000.0;
        return TimeUtils.GetMediumTimeleftString((long)Math.Ceiling(seconds) * 1000, useEnglish: TimeUtils.UsesEnglishLetters);
    }

    /// <summary>Starts the restore period afresh, however much of it had passed.</summary>
    public void Increase(int amount = 1)
    {
        if (CanIncrease())
        {
            UpdateIncreaseTimestamp();
            Amount += Math.Clamp(amount, 0, maxAmount - Amount);
        }

        Settle();
    }

    public void Decrease(int amount = 1)
    {
        if (IsInfiniteLives())
            return;
        if (CanDecrease())
        {
            if (Amount == maxAmount)
                UpdateIncreaseTimestamp();
            Amount -= Math.Clamp(amount, 0, Amount);
        }

        Settle();
    }

    public void RefillLives()
    {
        if (CanIncrease())
        {
            Amount = maxAmount;
            UpdateIncreaseTimestamp();
        }

        UserManager.ReportLivesChanged(this);
    }

    public void IncreaseInfiniteTime(int seconds)
    {
        // Bought now, by this clock: a leap before it no longer tells what they have left.
        (infiniteLeapFrom, infiniteLeapEnd) = (0, 0);
        InfiniteLivesDuration += TimeSpan.FromSeconds(seconds);
        RefillLives();
        StartOrStopTimer();
    }

    public void ClearInfiniteTime()
    {
        (infiniteLeapFrom, infiniteLeapEnd) = (0, 0);
        EndInfiniteTime();
    }

    /// <summary>Closes the window as time runs out, which a clock later seen to have been false may open again.</summary>
    private void EndInfiniteTime()
    {
        InfiniteLivesDuration = TimeSpan.Zero;
        InfiniteFinalTimestampReactive.Value = 0;
        (infiniteSeenTimestamp, infiniteRewound) = (0, 0);
        Settle();
    }

    public void ReserveLive()
    {
        Log.Info("Lives ReserveLive");
        SetReserved(true);
    }

    public void UnreserveLive()
    {
        Log.Info("Lives UnreserveLive");
        SetReserved(false);
    }

    public void StartTimer()
    {
        if (lastIncreaseTimestamp == 0)
            UpdateIncreaseTimestamp();
        timer ??= new TimerInterval(UpdateAfterInterval, new ConstantIntervalStrategy(TimeSpan.FromSeconds(1)));
        timer.Start();
    }

    public void StopTimer() => timer?.Stop();

    public Task UpdateAfterInterval()
    {
        // Set only when it moves, since every change of it is a save.
        if (InfiniteFinalTimestampReactive.Value is > 0 and var end && FollowClock(end, isRestart: false) is var moved && moved != end)
            InfiniteFinalTimestampReactive.Value = moved;

        if (!IsInfiniteLives() && InfiniteFinalTimestampReactive.Value > 0)
        {
            Log.Info("Lives UpdateAfterInterval ClearInfiniteTime");
            EndInfiniteTime();
        }

        if (TimeToIncrease() <= 0)
            RestorePassedPeriods();
        return Task.CompletedTask;
    }

    private static long GetNowMs() => Clock.UnixMilliseconds;

    /// <summary>
    /// Moves the end of infinite lives back by as much as the clock went back since they were last seen to run, so that they
    /// never last longer than they had left. After a restart it also moves the end forward again by as much as the clock came
    /// forward, up to what it took back before: what a corrected clock shows of the time away cannot lengthen them either.
    /// </summary>
    /// <param name="isRestart">
    /// While the game runs, a clock that leaps forward is taken for time that passed, as after a suspension: only the time
    /// away cannot be told from a clock put right.
    /// </param>
    /// <returns>The end, moved; 0 stays 0.</returns>
    private long FollowClock(long end, bool isRestart)
    {
        long now = GetNowMs();
        if (end <= 0)
            return end;
        if (infiniteSeenTimestamp > now)
        {
            end -= infiniteSeenTimestamp - now;
            infiniteRewound += infiniteSeenTimestamp - now;
        }
        else if (isRestart && infiniteRewound > 0)
        {
            long back = Math.Min(infiniteRewound, now - infiniteSeenTimestamp);
            end += back;
            infiniteRewound -= back;
        }

        if (isRestart && infiniteLeapEnd == 0 && now > infiniteSeenTimestamp && end > infiniteSeenTimestamp)
            (infiniteLeapFrom, infiniteLeapEnd) = (infiniteSeenTimestamp, end);

        infiniteSeenTimestamp = now;
        return end;
    }

    /// <summary>
    /// The clock of the runs since the leap was ahead, and this one stands between the moment infinite lives were last seen
    /// before it and now: the time that truly passed since then is what this clock shows, so they end when they were to end
    /// before the leap. (A clock before that moment is left to <see cref="FollowClock"/>.)
    /// </summary>
    /// <returns>The end of the window; 0 when it is over all the same.</returns>
    private long GiveBackLeap(long now)
    {
        long end = infiniteLeapEnd;
        (infiniteLeapFrom, infiniteLeapEnd, infiniteRewound, infiniteSeenTimestamp) = (0, 0, 0, now);
        return end > now ? end : 0;
    }

    private int CountLivesToIncrease() => (int)Math.Clamp((GetNowMs() - lastIncreaseTimestamp) / increaseInterval, 0, maxAmount);

    /// <summary>After a suspension several periods may have passed, and a part of the next one.</summary>
    private void RestorePassedPeriods()
    {
        int restored = CountLivesToIncrease();
        if (Amount + restored >= maxAmount)
        {
            Increase(restored);
            return;
        }

        lastIncreaseTimestamp += restored * increaseInterval;
        Amount += restored;
        Settle();
    }

    private void SetReserved(bool isReserved)
    {
        isLiveReserved = isReserved;
        UserManager.Instance.Save(immediately: true);
    }

    private void UpdateIncreaseTimestamp()
    {
        Log.Info("Lives UpdateIncreaseTimestamp");
        lastIncreaseTimestamp = GetNowMs();
    }

    private void Settle()
    {
        StartOrStopTimer();
        UserManager.ReportLivesChanged(this);
    }

    private void StartOrStopTimer()
    {
        if (CanIncrease() || IsInfiniteLives())
            StartTimer();
        else
            StopTimer();
    }
}
