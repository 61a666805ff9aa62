/*
 * Checks when a TimerInterval calls back, alone and under a TimerIntervalController that picks the
 * pace from several requests. Tick notes the time in _ticks, and the tests compare the whole list
 * after running the host for set spans.
 */
using Vestry.Game.Core.Timers;

namespace Vestry.Tests.Game.Core.Timers;

public sealed class TimerIntervalTests
{
    private readonly List<double> _ticks = [];

    [Fact]
    public void EachWaitBeginsWhenTheCallbackHasEndedEvenInAnError()
    {
        using var host = new HeadlessHost();
        var timer = new TimerInterval(TickSlowlyAndFail, new ConstantIntervalStrategy(1000));
        timer.Start();
        timer.Start();

        host.Run(4.2);
        timer.Stop();
        host.Run(3);

        // The callback lasts 0.5 s, so the waits of 1 s start at 0, 1.5 and 3.
        Assert.Equal([1, 2.5, 4], _ticks);
        Assert.Equal(3, host.Errors.Count());

        async Task TickSlowlyAndFail()
        {
            await Tick();
            await Frames.Delay(0.5);
            throw new InvalidOperationException("Jammed.");
        }
    }

    [Fact]
    public void ATimerIdlesUntilItHasAStrategyAndFollowsTheTimeScale()
    {
        using var host = new HeadlessHost();
        var timer = new TimerInterval(Tick);
        timer.Start();
        host.Run(1);

        timer.ChangeIntervalStrategy(new ConstantIntervalStrategy(500));
        host.Run(0.75);
        Time.Scale = 0;
        host.Run(5);

        // The strategy arrives at 1 s, giving a tick at 1.5; the next would fall at 2, but the
        // scale is 0 from 1.75 on.
        Assert.Equal([1.5], _ticks);
    }

    [Fact]
    public void TheShortestRequestSetsThePaceAndARefusedOneLeavesNoTrace()
    {
        using var host = new HeadlessHost();
        var controller = new TimerIntervalController(TimeSpan.FromSeconds(6), new TimerInterval(Tick));
        object hasty = new(), patient = new();
        controller.StartTimer();
        Assert.Throws<ArgumentException>("interval", () => controller.RequestInterval(TimeSpan.Zero, new object()));

        controller.RequestInterval(TimeSpan.FromSeconds(1), hasty);
        host.Run(0.5);
        controller.RequestInterval(TimeSpan.FromSeconds(2), patient);
        host.Run(1);
        controller.RemoveInterval(hasty);
        host.Run(2.5);
        controller.RemoveInterval(patient);
        host.Run(7);

        // The request for 2 s leaves the pace at 1 s. Removing the shorter one at 1.5 s starts a
        // wait of 2 s, to 3.5, and removing the last at 4 s starts the default 6 s, to 10.
        Assert.Equal([1, 3.5, 10], _ticks);
    }

    private Task Tick()
    {
        _ticks.Add(Math.Round(Time.RealNow, 2));
        return Task.CompletedTask;
    }
}
