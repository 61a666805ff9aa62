using Vestry.Game.Ambience;

namespace Vestry.Tests.Game.Ambience;

public sealed class RainAndEffectsTests
{
    [Fact]
    public void RainWaitsItsDelayThenPausesWithinItsRangeAfterEachShowerUntilDestroyed()
    {
        using var host = new HeadlessHost();
        List<double> starts = [];
        // The event at 0 notes the time of each start, and the clip lasts one second.
        var player = new ClipPlayer(new Clip(RainSystem.RainClip).Event(0, () => starts.Add(Time.Now)).Lasting(1));
        var rain = new RainSystem { _animation = player, _delay = 3, _breakRange = new(5, 10) };
        var node = SceneTree.Add(new Node("Rain", player, rain));

        host.Run(30);
        Assert.InRange(starts[0], 3, 3.1);
        // Taking the clip's second off leaves the pause alone, with 0.1 to spare for whole frames.
        // Starts are at most 11 seconds apart, so 30 seconds give at least two pauses.
        foreach (var (earlier, later) in starts.Zip(starts.Skip(1)))
            Assert.InRange(later - earlier - 1, 5, 10.1);

        node.Destroy();
        host.Step();
        int showers = starts.Count;
        // Longer than any pause, so a loop that had survived would show another start.
        host.Run(30);
        Assert.Equal(showers, starts.Count);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void RainWithoutItsClipPlayerEndsWithAnErrorInsteadOfSpinning()
    {
        using var host = new HeadlessHost();
        SceneTree.Add(new Node("Rain", new RainSystem()));

        host.Run(1);

        // Trying again at each frame would log many errors in this second.
        Assert.Single(host.Errors);
    }

    [Fact]
    public void ByDefaultACloudSwaysATenthEitherSideAndBreathesByAFifth()
    {
        using var host = new HeadlessHost();
        var node = SceneTree.Add(new Node("Cloud", new CloudEffects()) { LocalPosition = new(5, 7) });
        List<Vector2> places = [], scales = [];

        for (int frame = 0; frame < 60 * 8; frame++)
        {
            host.Step();
            places.Add(node.LocalPosition);
            scales.Add(node.LocalScale);
        }

        // The sway reaches 0.1 to each side of the starting 5, while the height keeps its 7.
        Assert.InRange(places.Max(place => place.X) - 5, 0.099f, 0.1001f);
        Assert.InRange(5 - places.Min(place => place.X), 0.099f, 0.1001f);
        Assert.All(places, place => Assert.Equal(7, place.Y));
        // The scale runs between 0.95 and 1.05.
        Assert.InRange(scales.Min(scale => scale.X), 0.95f, 0.951f);
        Assert.InRange(scales.Max(scale => scale.Y), 1.049f, 1.05f);
    }
}
