/*
 * Checks tweens and timelines by their values at chosen times and by how they end. HeadlessHost
 * supplies the clock: Run advances it by seconds, and Finish runs until the Ended wait is over.
 * The frame counts expected here come from 60 frames a second, so a change of that step changes
 * them too.
 */
namespace Vestry.Tests.Engine.Tweens;

public sealed class TweenTests
{
    /// <summary>
    /// Unset gives the same 0.75 at half time as a quadratic ease-out, 1 - 0.5 * 0.5. OutElastic
    /// and OutBack pass 1 on the way, so progress must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(EasingKind.Unset, 0.5f, 0.75f)]
    [InlineData(EasingKind.InSine, 0.5f, 0.2929f)]
    [InlineData(EasingKind.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(EasingKind.OutExpo, 0.2f, 0.75f)]
    [InlineData(EasingKind.OutElastic, 0.1f, 1.25f)]
    [InlineData(EasingKind.OutBack, 0.5f, 1.0877f)]
    [InlineData(EasingKind.OutBounce, 0.5f, 0.7656f)]
    [InlineData(EasingKind.OutFlash, 0.5f, 0.75f)]
    public void EasingsHaveTheirStandardShapes(EasingKind kind, float time, float progress) =>
        Assert.Equal(progress, kind.At(time), 0.001f);

    [Fact]
    public void TheStartValueIsReadAfterTheDelayAndAYoyoComesBackToIt()
    {
        using var host = new HeadlessHost();
        var node = SceneTree.Add(new Node("node"));
        var tween = node.RotateTo(720, 1).Eased(EasingKind.Linear).After(1).Yoyo(2);
        host.Run(0.5);
        // Set during the delay, this becomes the start. Half a second into the turn the node is at
        // 20 + (720 - 20) / 2 = 370, and the delay and two passes take 3 seconds, or 180 frames.
        node.LocalRotation = 20;

        host.Run(1);
        Assert.Equal(370, node.LocalRotation, 0.01f);
        host.Finish(tween.Ended);
        Assert.Equal((20, 180), (node.LocalRotation, Time.FrameCount));
    }

    [Theory]
    [InlineData("complete", true)]
    [InlineData("kill", false)]
    [InlineData("cancel", false)]
    [InlineData("destroy", false)]
    public void EveryEndingReleasesTheWaitButOnlyCompletionRunsCallbacks(string ending, bool completes)
    {
        using var host = new HeadlessHost();
        using var cancellation = new CancellationTokenSource();
        var node = SceneTree.Add(new Node("node"));
        int calls = 0;
        var ended = new Timeline().Append(node.MoveTo(Vector2.One, 1)).Append(() => calls++)
            .OnComplete(() => calls++).KilledBy(cancellation.Token);
        // Taken before the ending, as a waiting caller would; it must complete without fault or
        // cancellation in all four cases.
        var wait = ended.Ended;
        host.Step();

        Action end = ending switch
        {
            "complete" => ended.Complete,
            "kill" => ended.Kill,
            "cancel" => cancellation.Cancel,
            _ => node.DestroyNow,
        };
        end();
        // Runs past the one-second move, so a timeline that had survived its ending would show in
        // the calls or the position.
        host.Run(2);

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.Equal((completes ? 2 : 0, completes), (calls, node.Position == Vector2.One));
    }

    [Fact]
    public void ALoopingTimelinePlaysItsPartsAndCallbacksEveryTime()
    {
        using var host = new HeadlessHost();
        var node = SceneTree.Add(new Node("node"));
        List<float> seen = [];
        var timeline = new Timeline()
            .Append(() => seen.Add(node.LocalRotation))
            .Append(node.RotateTo(10, 0.1f))
            .Append(new Timeline().Pause(0.1f).Append(node.RotateTo(30, 0.1f)))
            .Append(() => seen.Add(node.LocalRotation))
            .Looped(2);

        host.Finish(timeline.Ended);

        // The second round starts from 0 again and not from the 30 where the first ended. Each
        // takes 0.1 + 0.1 + 0.1 seconds, 18 frames, so the callbacks cost no frame.
        Assert.Equal([0, 30, 0, 30], seen);
        Assert.Equal(36, Time.FrameCount);
    }

    [Fact]
    public void JumpsPathsPunchesAndNudgesEndWhereTheyShould()
    {
        using var host = new HeadlessHost();
        var (jumper, walker, nudged) = (new Node("jumper"), new Node("walker"), new Node("nudged"));
        jumper.JumpTo(new(4, 0), height: 1, jumps: 1, seconds: 1);
        jumper.PunchScale(0.1f, 1);
        walker.MoveAlong([new(0, 0), new(2, 1), new(4, 0)], 1);
        nudged.NudgeBy(new(1, 0), 1);
        // Both nudges run at once and must add up to (1, 2), neither overwriting the other.
        nudged.NudgeBy(new(0, 2), 0.5f);

        host.Run(0.5);
        Assert.Equal(0, Vector2.Distance(new(2, 1), jumper.Position), 0.001f);
        Assert.Equal(0, Vector2.Distance(new(2, 1), walker.Position), 0.001f);
        host.Run(0.5);
        // The punch has to leave the scale exactly at one, not merely near it.
        Assert.Equal((new Vector2(4, 0), Vector2.One, new Vector2(4, 0)), (jumper.Position, jumper.LocalScale, walker.Position));
        Assert.Equal(0, Vector2.Distance(new(1, 2), nudged.Position), 0.001f);
    }
}
