namespace Vestry.Game.Core.Timers;

public interface ITimerIntervalStrategy
{
    /// <summary>Asked once before each tick.</summary>
    TimeSpan GetNextInterval();
}
