/*
 * Checks clip playback on nodes of a headless scene, where time passes only as the host is run or
 * stepped. Each test builds a clip from keys of time and value, attaches a player or animator to
 * the node and reads the pose back from the node itself.
 */
namespace Vestry.Tests.Engine.Animation;

public sealed class AnimationTests
{
    [Fact]
    public void AClipAskedOfAnInactiveNodeRunsOnceItIsShownAndHoldsItsLastPose()
    {
        using var host = new HeadlessHost();
        var node = SceneTree.Add(new Node("node") { IsActive = false });
        int events = 0;
        var player = node.Add(new ClipPlayer(
            new Clip("pop").Scale(node, (0, 0.5f), (0.5f, 2, EasingKind.OutBack))
                .Event(0, () => events++).Event(0.5f, () => events++)));

        player.Play("pop");
        // A name that is not found returns false and leaves the request for pop waiting.
        Assert.False(player.Play("missing"));
        host.Run(1);
        Assert.Equal((false, 1), (player.IsPlaying, node.LocalScale.X));

        node.IsActive = true;
        // Activation alone applies the first key, 0.5, before any step is run.
        Assert.Equal((true, 0.5f), (player.IsPlaying, node.LocalScale.X));
        host.Run(1);
        Assert.Equal((false, 2, 2), (player.IsPlaying, node.LocalScale.X, events));
    }

    [Fact]
    public void ATriggeredStateRunsToItsEndAndGivesWayToTheNext()
    {
        using var host = new HeadlessHost();
        var node = SceneTree.Add(new Node("node"));
        var turn = new Clip("turn").Rotation(node, (0, 0), (1, 90));
        var animator = node.Add(new Animator(new ClipState("idle"), new ClipState(turn) { Trigger = "go", Next = "idle" }));

        animator.SetTrigger("go");
        host.RunUntil(() => animator.NormalizedTime >= 1);
        Assert.Equal((turn, 90), (animator.CurrentClip, node.LocalRotation));
        // The state keeps its last pose, 90, until this step; idle does not turn the node, which
        // goes back to 0.
        host.Step();
        Assert.Equal(("idle", 0), (animator.StateName, node.LocalRotation));
    }

    [Fact]
    public void ALayerShowsAsMuchAsItWeighs()
    {
        using var host = new HeadlessHost();
        var node = SceneTree.Add(new Node("node"));
        var animator = node.Add(new Animator().WithLayer(new Clip("raised").Y(node, (0, 0), (1, 40))));
        animator.Play("raised", layer: 1, normalizedTime: 1);

        // The repeated 0.25 shows that a layer does not build on its own last result: Y stays at
        // 10 instead of creeping on to 17.5.
        foreach (float weight in new[] { 1, 0.25f, 0.25f, 0 })
        {
            animator.Layers[1].Weight = weight;
            animator.Step(0);
            Assert.Equal(40 * weight, node.LocalPosition.Y);
        }
    }
}
