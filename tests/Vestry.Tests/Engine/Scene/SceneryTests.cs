namespace Vestry.Tests.Engine.Scene;

/// <summary>Scenery held still under a shade: what moves it stops, the window draws nothing, and it goes on unbroken.</summary>
public sealed class SceneryTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _cloud = new("cloud", new Drift());
    private readonly Node _drop = new("drop");
    private readonly Node _gift = new("gift");
    private readonly Node _button = new("button");
    private readonly ClipPlayer _press;

    public SceneryTests()
    {
        var shower = new ClipPlayer(new Clip("rain") { IsLooping = true }.Rotation(_drop, (0, 0), (1, 90)));
        _press = new ClipPlayer(new Clip("press").Rotation(_button, (0, 0), (1, 90)));
        SceneTree.Add(new Node("sky", _cloud) { Ambient = AmbientMotion.Slow });
        SceneTree.Add(new Node("rain", shower, _drop) { Ambient = AmbientMotion.Brisk });
        SceneTree.Add(new Node("page", new Node("widget", _gift) { Ambient = AmbientMotion.Brisk }, _button, _press));
        shower.Play("rain");
        _gift.RotateTo(360, 10);
        _host.Step(3);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Held_scenery_stands_still_asks_for_no_frame_and_goes_on_from_where_it_stood()
    {
        var earlier = Pose();
        _host.Step();
        _host.World.TakeRedraw();
        var before = Pose();

        var shade = new object();
        Scenery.Hold(shade);
        for (int frame = 0; frame < 30; frame++)
        {
            _host.Step();
            Assert.False(_host.World.TakeRedraw(), $"frame {frame}");
        }

        Assert.Equal(before, Pose());

        Scenery.Release(shade);
        _host.Step();
        var after = Pose();
        Assert.True(_host.World.TakeRedraw());
        // One frame's step, as the one before the hold, and not the 30 frames held.
        Assert.InRange(after.Cloud - before.Cloud, 0.5f * (before.Cloud - earlier.Cloud), 2f * (before.Cloud - earlier.Cloud));
        Assert.InRange(after.Drop - before.Drop, 0.5f * (before.Drop - earlier.Drop), 2f * (before.Drop - earlier.Drop));
        Assert.InRange(after.Gift - before.Gift, 0.5f * (before.Gift - earlier.Gift), 2f * (before.Gift - earlier.Gift));
    }

    [Fact]
    public void What_is_not_scenery_moves_under_the_shade_and_the_scenery_waits_for_its_last_holder()
    {
        var (shade, modal) = (new object(), new object());
        Scenery.Hold(shade);
        Scenery.Hold(modal);
        Scenery.Hold(modal);
        var before = Pose();
        _press.Play("press");
        _host.Step(6);
        Assert.True(_button.LocalRotation > 0);
        Assert.True(_host.World.TakeRedraw());

        Scenery.Release(modal);
        _host.Step(6);
        Assert.Equal(before, Pose());

        Scenery.Release(shade);
        _host.Step(6);
        Assert.NotEqual(before.Cloud, Pose().Cloud);
    }

    private (float Cloud, float Drop, float Gift) Pose() => (_cloud.LocalPosition.X, _drop.LocalRotation, _gift.LocalRotation);

    /// <summary>Drifts a design pixel a frame, as the clouds do, by its own update.</summary>
    private sealed class Drift : Component
    {
        protected override void OnUpdate() => Node.LocalPosition += new Vector2(Time.Delta * 60, 0);
    }
}
