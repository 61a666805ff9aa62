/*
 * Checks the life, space and memory use of particle emitters in a headless world. Each test varies
 * one shared style, runs the host for a set time and reads the emitter's count, bounds or
 * liveness.
 */
using SkiaSharp;

namespace Vestry.Tests.Engine.Particles;

public sealed class ParticleTests
{
    private static readonly ParticleStyle Dots =
        new(new Sprite("dot", new SKRect(0, 0, 4, 4), canvas => canvas.Clear(SKColors.White)));

    [Fact]
    public void AStoppedEffectLivesUntilTheLastParticleBelowItIsGone()
    {
        using var host = new HeadlessHost();
        var (burst, stream) = (new ParticleEmitter(Dots with { Burst = 5 }), new ParticleEmitter(Dots with { PerSecond = 30 }));
        SceneTree.Add(new Node("burst", burst, new Node("stream", stream)));
        host.Run(0.5);
        // Half a second at 30 a second gives 15, and none has died yet.
        Assert.Equal((5, 15), (burst.Count, stream.Count));

        // Stopping the parent also stops the stream below it. At 0.9 the burst is gone, but the
        // stream's youngest particles keep the effect alive.
        burst.Stop();
        host.Run(0.9);
        Assert.Equal((0, true), (burst.Count, burst.IsAlive));
        host.Run(0.2);
        Assert.False(burst.IsAlive);
        // The first roll still matches a fresh generator with the same seed, so particles take
        // nothing from the game's dice.
        Assert.Equal(new Random(host.World.Setup.Seed).NextSingle(), Dice.Value);
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 99)]
    public void OnlyWorldSpaceParticlesAreLeftBehind(bool isWorldSpace, float leftEdge)
    {
        using var host = new HeadlessHost();
        var emitter = new ParticleEmitter(Dots with { Burst = 1 }) { IsWorldSpace = isWorldSpace };
        SceneTree.Add(new Node("emitter", emitter));
        host.Step();

        emitter.Node.Position = new Vector2(100, 0);

        Assert.Equal(leftEdge, emitter.Bounds.Min.X);
    }

    [Fact]
    public void SteadyMotionAllocatesNothing()
    {
        using var host = new HeadlessHost();
        var node = SceneTree.Add(new Node("node", new ParticleEmitter(Dots with { PerSecond = 100 })));
        node.Add(new Animator(new Clip("spin") { IsLooping = true }.Rotation(node, (0, 0), (1, 360))));
        new Timeline().Append(node.MoveTo(Vector2.One, 0.2f)).Yoyo();
        // Two seconds let buffers grow and particle births and deaths even out before measuring.
        // The looping clip and the yoyo keep everything moving afterwards.
        host.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++)
            host.World.Step(HeadlessHost.FrameSeconds);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
