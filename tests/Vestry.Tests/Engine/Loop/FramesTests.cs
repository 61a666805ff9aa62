/*
 * Checks when awaited frames and delays resume, and what belongs to a scene, a run or a world. The
 * tests start tasks against a headless host and then step it by hand, so a task's progress can be
 * tied to an exact frame count. A second group of checks covers what the loop does with forgotten
 * tasks, scene loads and opened links.
 */
namespace Vestry.Tests.Engine.Loop;

public sealed class FramesTests
{
    [Fact]
    public void OnlyGameDelaysFollowTheTimeScale()
    {
        using var host = new HeadlessHost();
        Time.Scale = 2;
        var (game, real) = (Frames.Delay(1), Frames.RealDelay(1));

        // At 60 frames a second and scale 2, one game second takes 30 frames. The real delay
        // started at the same moment and needs all 60.
        host.Finish(game);
        Assert.Equal(30, Time.FrameCount);
        host.Finish(real);
        Assert.Equal(60, Time.FrameCount);
    }

    [Fact]
    public void EveryAwaiterOfOneTaskResumesInTheSameFrame()
    {
        using var host = new HeadlessHost();
        var signal = Frames.Next();
        List<long> frames = [];
        for (int i = 0; i < 3; i++)
            Note().Forget();

        host.Step();

        Assert.Equal([1, 1, 1], frames);

        // Each call runs as far as its await at once, so all three wait on the one task before the
        // step.
        async Task Note()
        {
            await signal;
            frames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void ALoopOfEndOfFrameWaitsRunsOnceAFrame()
    {
        using var host = new HeadlessHost();
        int rounds = 0;
        Spin().Forget();

        host.Step(3);

        Assert.Equal(3, rounds);

        async Task Spin()
        {
            // The count rises only after an await returns. A wait begun at the end of a frame must
            // last until the next end, or this loop would never leave the frame.
            for (; ; rounds++)
                await Frames.End();
        }
    }

    [Fact]
    public void AForgottenTaskLogsItsErrorButNotItsCancellation()
    {
        using var host = new HeadlessHost();
        using var stop = new CancellationTokenSource();
        Frames.Delay(9, stop.Token).Forget();
        Background.Run(int () => throw new FormatException("bad")).Forget();

        stop.Cancel();
        host.Step();

        // Single also fails if the cancelled delay logs a second error.
        Assert.Equal("FormatException: bad", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void LoadingASceneDropsTheOldOnesTasksAndState()
    {
        using var host = new HeadlessHost();
        var wait = Frames.Delay(0.5);
        PerScene.Set("of the scene");
        PerRun.Set("of the run");

        App.LoadScene(0);
        // One second is twice the delay, so a task that had survived the load would be complete by
        // now.
        host.Run(1);

        Assert.False(wait.IsCompleted);
        Assert.Null(PerScene.Get<string>());
        Assert.Equal("of the run", PerRun.Get<string>());
    }

    [Fact]
    public void WorldsOnOneThreadKeepApart()
    {
        using var first = new HeadlessHost();
        var wait = Frames.Next();
        PerRun.Set("first");
        using var second = new HeadlessHost();

        // The wait was made while the first world was current, so a frame of the second must not
        // complete it.
        second.Step();
        Assert.False(wait.IsCompleted);
        Assert.Null(PerRun.Get<string>());

        first.Step();
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public void OnlyWebAndMailLinksAreOpened()
    {
        using var host = new HeadlessHost();
        foreach (string address in (string[])["file:///bin/sh", "--help", "https://example.com/a", "mailto:a@example.com"])
            App.OpenLinkAsync(address).Forget();

        Assert.Equal(["https", "mailto"], host.Platform.OpenedLinks.Select(link => link.Scheme));
    }
}
