/*
 * Checks that holding Scenery freezes ambient motion, and only that, until the last holder lets
 * go. The constructor sets going four kinds of scenery: a component's own update, a looping clip,
 * a tween and an animator's idle state. Pose samples one value of each, so two equal poses mean
 * that all four stood still. The button's press and the dialog's sway are the counterexamples,
 * played only by the test that needs them moving under a hold.
 */
namespace Vestry.Tests.Engine.Scene;

/// <summary>Scenery held still under a shade: what moves it stops, the window draws nothing, and it goes on unbroken.</summary>
public sealed class SceneryTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _cloud = new("cloud", new Drift());
    private readonly Node _drop = new("drop");
    private readonly Node _gift = new("gift");
    private readonly Node _button = new("button");
    private readonly Node _thing = new("thing");
    private readonly Node _hourglass = new("hourglass");
    private readonly ClipPlayer _press;
    private readonly ClipPlayer _sway;

    public SceneryTests()
    {
        var shower = new ClipPlayer(new Clip("rain") { IsLooping = true }.Rotation(_drop, (0, 0), (1, 90)));
        _press = new ClipPlayer(new Clip("press").Rotation(_button, (0, 0), (1, 90)));
        SceneTree.Add(new Node("sky", _cloud) { Ambient = AmbientMotion.Slow });
        SceneTree.Add(new Node("rain", shower, _drop) { Ambient = AmbientMotion.Brisk });
        // Only the widget is ambient, not the page, so the button beside it must keep moving under
        // a hold.
        SceneTree.Add(new Node("page", new Node("widget", _gift) { Ambient = AmbientMotion.Brisk }, _button, _press));

        // An object's idle sway is scenery by its state, though it stands among what is not.
        var idle = new Clip("idle") { IsLooping = true }.Rotation(_thing, (0, 0), (1, 90));
        var landing = new Clip("landing").Rotation(_thing, (0, 0), (1, 45));
        SceneTree.Add(new Node("room", new Node("slot", new Animator(new ClipState(idle) { IsScenery = true }, landing), _thing)));
        _sway = new ClipPlayer(new Clip("sway") { IsLooping = true }.Rotation(_hourglass, (0, 0), (1, 90)));
        SceneTree.Add(new Node("dialog", new Node("showcase", _sway, _hourglass) { Ambient = AmbientMotion.Loop }));
        shower.Play("rain");
        // Ten seconds outlast the frames stepped in these tests, so the tween cannot stand still
        // merely by having ended.
        _gift.RotateTo(360, 10);
        // Gets the motions under way before a test takes its first pose.
        _host.Step(3);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Held_scenery_stands_still_asks_for_no_frame_and_goes_on_from_where_it_stood()
    {
        var earlier = Pose();
        // The step from earlier to before is one free frame, the yardstick for the first frame
        // after the release.
        _host.Step();
        // Takes the request left by the free frames, which would otherwise fail the first check in
        // the loop.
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
        Assert.InRange(after.Thing - before.Thing, 0.5f * (before.Thing - earlier.Thing), 2f * (before.Thing - earlier.Thing));
    }

    [Fact]
    public void What_is_not_scenery_moves_under_the_shade_and_the_scenery_waits_for_its_last_holder()
    {
        var (shade, modal) = (new object(), new object());
        Scenery.Hold(shade);
        Scenery.Hold(modal);
        // The same holder holds twice but releases once below. Scenery moves again after that and
        // the shade's release, so holds go by holder and are not counted.
        Scenery.Hold(modal);
        var before = Pose();
        _press.Play("press");
        _sway.Play("sway");
        _host.Step(6);
        Assert.True(_button.LocalRotation > 0);
        Assert.True(_host.World.TakeRedraw());

        // A dialog's own loop stands over the shade.
        Assert.True(_hourglass.LocalRotation > 0);

        Scenery.Release(modal);
        _host.Step(6);
        // Twelve frames have passed under the hold; the shade alone still keeps the scenery
        // exactly where it was.
        Assert.Equal(before, Pose());

        // An animator's state that is not idling moves as ever.
        _thing.Parent!.Get<Animator>()!.Play("landing");
        _host.Step(6);
        Assert.InRange(_thing.LocalRotation, 1, 45);

        Scenery.Release(shade);
        _host.Step(6);
        Assert.NotEqual(before.Cloud, Pose().Cloud);
    }

    /// <summary>
    /// Tuples compare by exact value, so even the smallest drift breaks equality.
    /// </summary>
    private (float Cloud, float Drop, float Gift, float Thing) Pose() =>
        (_cloud.LocalPosition.X, _drop.LocalRotation, _gift.LocalRotation, _thing.LocalRotation);

    /// <summary>Drifts a design pixel a frame, as the clouds do, by its own update.</summary>
    private sealed class Drift : Component
    {
        protected override void OnUpdate() => Node.LocalPosition += new Vector2(Time.Delta * 60, 0);
    }
}
