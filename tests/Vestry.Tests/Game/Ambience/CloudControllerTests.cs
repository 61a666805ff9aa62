/*
 * Tests one cloud's journey by placing clouds by hand on a CloudSky page whose manager does not
 * start on its own. Place builds a cloud from the template and gives it a straight path around the
 * manager's middle. The test then calls StartMovement and steps the host, because a cloud moves on
 * only with the frames. Progress and convoy are set before StartMovement, so that the first frame
 * already works with them.
 */
using Vestry.Game.Ambience;

namespace Vestry.Tests.Game.Ambience;

public sealed class CloudControllerTests
{
    /// <summary>
    /// Offsets are taken from the manager's position, so (0, 0) is the middle of the page. Unless
    /// owned is set, the cloud gets no manager.
    /// </summary>
    private static CloudController Place(CloudSky sky, Vector2 from, Vector2 to, float speed, bool owned = false, string name = "cloud_a_Test")
    {
        var middle = sky.Manager.Node.Position;
        var cloud = new CloudTemplate("cloud_a", CloudSky.Cloud).Instantiate(sky.Manager.Node, middle + from, name)
            .Require<CloudController>();
        cloud.Initialize(middle + from, middle + to, speed, owned ? sky.Manager : null, useLinear: true, null, "L_R");
        return cloud;
    }

    [Fact]
    public void ASlowCloudAddsUpItsDriftAndOnlyOneThatStandsStillIsEndedAfterAMinute()
    {
        using var sky = new CloudSky(manager => manager.autoStart = false);
        // 600 units at 2 a second take 300 seconds, so this cloud is still under way when the test
        // ends at 81.
        var slow = Place(sky, new(-300, 0), new(300, 0), speed: 2, owned: true);
        // Start and target are the same point, so it gains no distance whatever its speed. Its own
        // name lets the errors of the two clouds be told apart.
        var still = Place(sky, new(0, 100), new(0, 100), speed: 50, owned: true, name: "cloud_a_Still");
        slow.StartMovement();
        still.StartMovement();

        // 59 seconds and then 2 more put the checks on either side of the minute.
        sky.Host.Run(59);
        Assert.False(still.IsCompleted);
        sky.Host.Run(2);

        Assert.True(still.IsCompleted);
        Assert.Single(sky.Errors, error => error.Contains("completely stuck",
            StringComparison.Ordinal) && error.Contains(still.Node.Name, StringComparison.Ordinal));
        sky.Host.Run(20);
        Assert.True(slow.IsMoving);
        Assert.DoesNotContain(sky.Errors, error => error.Contains(slow.Node.Name, StringComparison.Ordinal));
    }

    /// <summary>The clouds drift on every frame of the main screen, which must not feed the collector.</summary>
    [Fact]
    public void AJourneyFadesInTravelsLeavesAndFadesOutOnceAFrameWithoutAllocating()
    {
        using var sky = new CloudSky(manager => manager.autoStart = false);
        var cloud = Place(sky, new(-200, 0), new(200, 0), speed: 400);
        cloud.SetFadeDurations(0.25f, 0.25f);
        cloud.StartMovement();
        // The first step stays outside the measurement, so what starting up allocates is not
        // counted.
        sky.Host.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Begins at 1 for the step already made. The bound of 600 ends the loop if the cloud never
        // completes.
        int frames = 1;
        for (; cloud.IsMoving && frames < 600; frames++)
            sky.Host.Step();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(cloud.IsCompleted);

        // A quarter second of fading each way, a second to the target and the drift past the page's edge, each stretch
        // waiting a frame before it moves: as many frames as the journey has always taken.
        Assert.Equal(159, frames);
    }

    /// <summary>
    /// From a fifth of the way, 320 of the 400 units remain, or 3.2 seconds at 100 a second. One
    /// second therefore falls on the path and 4.5 beyond the target.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4.5)]
    public void AMovedPageCarriesTheCloudWithItOnItsPathAndPastItsTarget(double seconds)
    {
        using var sky = new CloudSky(manager => manager.autoStart = false);
        var cloud = Place(sky, new(-200, 0), new(200, 0), speed: 100);
        cloud.SetProgress(0.2f);
        cloud.StartMovement();
        sky.Host.Run(seconds);
        var before = cloud.Node.Position;

        cloud.UpdateRelativePosition(new(10, 0));

        // No frame runs between the call and this check, so the call itself has to move the node.
        Assert.Equal(before + new Vector2(10, 0), cloud.Node.Position);
        Assert.True(cloud.IsMoving);
    }

    [Fact]
    public void AFollowerFartherThanItsGapSpeedsUpByTheLeadersSpeedAndTheCorrection()
    {
        using var sky = new CloudSky(manager => manager.autoStart = false);
        var leader = Place(sky, new(-100, 0), new(2000, 0), speed: 60);
        var follower = Place(sky, new(-300, 0), new(2000, 0), speed: 50);
        leader.SetProgress(0.01f);
        follower.SetProgress(0.01f);
        follower.SetupConvoy(leader, 150, 2, matchSpeed: true);
        leader.StartMovement();
        follower.StartMovement();

        sky.Host.Step();

        // The gap is about 200 against the wanted 150. The excess of 50, over 150 and times the
        // correction of 2, adds 0.67 to the leader's 60. Starting at 0.01 of paths of unequal
        // length makes the gap nearer 198, which the tolerance of 0.05 covers.
        Assert.Equal(60 + 50f / 150 * 2, follower.GetCurrentSpeed(), 0.05f);
        // With its leader finished, the follower leaves the convoy at the next step and falls back
        // to its own 50.
        leader.ForceComplete();
        sky.Host.Step();
        Assert.False(follower.IsInConvoy());
        Assert.Equal(50, follower.GetCurrentSpeed());
    }
}
