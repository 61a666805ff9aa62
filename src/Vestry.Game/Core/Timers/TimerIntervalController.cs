/*
 * Turns interval requests into strategies for one timer: the value manager settles which interval
 * holds, and its change event hands the timer a new constant strategy. Requests can be made
 * whether or not the timer runs.
 */
using Vestry.Game.Core.Ownership;

namespace Vestry.Game.Core.Timers;

/// <summary>Runs a timer at the shortest interval that any owner asks for, or at the default when none does.</summary>
public sealed class TimerIntervalController
{
    private readonly OwnershipValueManager<TimeSpan> _intervals;
    private readonly TimerInterval _timer;

    public TimerIntervalController(TimeSpan defaultInterval, TimerInterval timer)
    {
        _timer = timer;
        _intervals = new(new OwnershipValueStrategyChooseMinimal<TimeSpan>(), defaultInterval);
        _intervals.ValueChanged += Apply;
        // The subscription can't catch the starting value, so the default is applied by hand; a
        // timer without a strategy would idle.
        Apply(defaultInterval);
    }

    public void RequestInterval(TimeSpan interval, object owner) =>
        _intervals.SetValue(ConstantIntervalStrategy.RequirePositive(interval), owner);

    public void RemoveInterval(object owner) => _intervals.UnsetValue(owner);

    public void StartTimer() => _timer.Start();

    public void StopTimer() => _timer.Stop();

    private void Apply(TimeSpan interval) => _timer.ChangeIntervalStrategy(new ConstantIntervalStrategy(interval));
}
