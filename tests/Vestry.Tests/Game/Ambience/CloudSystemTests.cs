/*
 * Tests the cloud manager as a whole: spawning, prewarming, saving and restoring, and how it copes
 * with a page that moves or is switched off. Each test tunes a CloudSky before the manager starts
 * and then lets the host run. A long iterationBreakTime of 100 keeps the spawn loop from adding
 * clouds in the middle of a test, while a short one of 1 lets the loop itself be watched. The
 * saved states, the active clouds and the page's offset all belong to the one manager, so the
 * order of the calls matters.
 */
using Vestry.Game.Ambience;

namespace Vestry.Tests.Game.Ambience;

public sealed class CloudSystemTests
{
    private static readonly Vector2 Aside = new(300, 0);

    /// <summary>
    /// A cloud keeps its path apart from the page's shift, so the two are added to get where the
    /// path begins now.
    /// </summary>
    private static Vector2 PathStart(CloudController cloud) => cloud.GetBaseStartPosition() + cloud.GetRelativeOffset();

    private static Vector2 PathEnd(CloudController cloud) => cloud.GetBaseTargetPosition() + cloud.GetRelativeOffset();

    [Fact]
    public void OnADisplacedPageNewPrewarmedRestoredAndRecachedCloudsFollowTheWaypointsWhereTheyAre()
    {
        // With no convoys, room for ten and no minimum distance, the prewarmed cloud cannot keep
        // the next one off the trajectory.
        using var sky = new CloudSky(manager =>
            (manager.prewarmCloudsCount, manager.iterationBreakTime, manager.enableCloudConvoy, manager.maxCloudsPerTrajectory) = (1, 100, false, 10));
        sky.Manager.minDistanceBetweenClouds = 0;
        sky.Host.Run(1);
        sky.Page.LocalPosition += Aside;
        // The manager takes in the page's new place at a step, and the positions read below
        // include the shift.
        sky.Host.Step();
        var left = sky.Manager.FindWaypointByName("Wp_L0")!.Position;
        var right = sky.Manager.FindWaypointByName("Wp_R0")!.Position;
        Assert.Equal(Aside, sky.Manager.ParentPositionOffset);

        Assert.True(sky.Manager.TrySpawnCloud(spawnLeft: true, targetRight: true));
        var spawned = sky.Manager.ActiveClouds[^1];
        Assert.Equal((left, right), (PathStart(spawned), PathEnd(spawned)));

        sky.Manager.StopCloudSystem();
        sky.Manager.SaveCloudStates();
        sky.Manager.StartCloudSystem();
        sky.Host.Run(0.5);
        // Either waypoint will do, as a cloud may travel in either direction.
        Assert.All(sky.Manager.ActiveClouds, cloud => Assert.Contains(PathStart(cloud), new[] { left, right }));

        sky.Manager.SaveCloudStates();
        sky.Manager.ForceRestoreCloudStates();
        sky.Host.Step(3);
        // The check on all clouds would pass on an empty list, so there has to be at least one.
        Assert.NotEmpty(sky.Manager.ActiveClouds);
        Assert.All(sky.Manager.ActiveClouds, cloud => Assert.Contains(PathEnd(cloud), new[] { left, right }));

        sky.Manager.RefreshWaypointCache();
        // The offset is added to the positions handed in, which should therefore leave it out, as
        // right - Aside does. The left one is read from the displaced node and already holds the
        // 300, so it comes out shifted twice, at left + Aside.
        sky.Manager.FindAvailableTrajectory(
            [new CloudSystemManager.WaypointCache(sky.Manager.FindWaypointByName("Wp_L0"))], [new(right - Aside, "R")], true, out var start, out _, out _);
        Assert.Equal(left + Aside, start);
        Assert.Empty(sky.Errors);
    }

    [Fact]
    public void APatternListShortenedWhileTheLoopRunsTakesTheIndexRoundAgain()
    {
        using var sky = new CloudSky(manager => (manager.useCustomPatterns, manager.enablePrewarm, manager.iterationBreakTime) = (true, false, 1));
        // The index is set while it is valid. The list of two that follows leaves 5 out of range,
        // and the loop has to bring it back without an error.
        sky.Manager.SetCurrentPatternIndex(5);
        sky.Manager.spawnPatterns = [new("One", 1, 0), new("Two", 0, 1)];

        sky.Host.Run(6);

        Assert.Empty(sky.Errors);
        // At one second between iterations, six seconds leave room for more than two. A loop that
        // died on the bad index would stop counting.
        Assert.True(sky.Manager.IterationCount > 2);
    }

    /// <summary>
    /// The first name begins with both cloud_1 and cloud_10, and the longer wins. The last begins
    /// with neither and gets cloud_1, the first in the list.
    /// </summary>
    [Theory]
    [InlineData("cloud_10_Runtime_3.0", "cloud_10")]
    [InlineData("cloud_1_Prewarm_0", "cloud_1")]
    [InlineData("stray", "cloud_1")]
    public void ASavedCloudKeepsTheTemplateWithTheLongestNameThatBeginsItsOwn(string cloud, string template)
    {
        using var sky = new CloudSky(manager => manager.autoStart = false, templates: ["cloud_1", "cloud_10"]);
        Assert.Equal(template, sky.Manager.FindCloudTemplate(cloud)?.Name);
    }

    /// <summary>
    /// Two ways to keep clouds alive on a page that is switched off: persistence turned off
    /// altogether, or persistence on without the automatic save.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void CloudsKeptThroughASwitchOffMoveOnAndSpawningResumes(bool persistence, bool autoSave)
    {
        using var sky = new CloudSky(
            manager => (manager.enableStatePersistence, manager.autoSaveOnSwitchOff, manager.iterationBreakTime) = (persistence, autoSave, 1),
            heights: [0, 300, -300]);
        sky.Host.Run(2);
        int kept = sky.Manager.ActiveCloudCount;
        Assert.True(kept > 0);

        sky.Page.IsActive = false;
        sky.Host.Run(1);
        sky.Page.IsActive = true;
        // Read after the page is back but before a frame has run, so that any later change comes
        // from the resumed system.
        int iterations = sky.Manager.IterationCount;
        var places = sky.Manager.ActiveClouds.Select(cloud => cloud.Node.Position).ToList();
        sky.Host.Run(3);

        Assert.True(sky.Manager.IterationCount > iterations);
        // New clouds join at the end of the list, so the first places.Count entries are compared
        // with their old positions.
        Assert.All(sky.Manager.ActiveClouds.Take(places.Count).Zip(places), pair => Assert.NotEqual(pair.Second, pair.First.Node.Position));
        Assert.Empty(sky.Errors);
    }

    [Fact]
    public void LeavingThePageSavesItsMovingCloudsAndComingBackRebuildsThemOneAFrameWithoutANewPrewarm()
    {
        using var sky = new CloudSky(manager => (manager.prewarmCloudsCount, manager.iterationBreakTime) = (3, 100), heights: [0, 300, -300]);
        sky.Host.Run(1);
        // Clouds in motion are the ones saved, so they are counted and not the whole list. At
        // least two are needed to see a rebuild spread over frames.
        int moving = sky.Manager.ActiveClouds.Count(cloud => cloud.IsMoving);
        Assert.True(moving >= 2);

        sky.Page.IsActive = false;
        // No frame is stepped after the switch, so saving and clearing have to happen within it.
        Assert.Equal(moving, sky.Manager.GetSavedStatesCount());
        Assert.Equal((0, 0), (sky.Manager.ActiveCloudCount, sky.Manager.Trajectories.Count));
        sky.Page.IsActive = true;
        // One frame for each cloud and one over: three saved clouds get four frames.
        sky.Host.Step(moving + 1);

        Assert.Equal(moving, sky.Manager.ActiveClouds.Count(cloud => cloud.Node.Name.Contains("_Restored_",
            StringComparison.Ordinal) && cloud.IsMoving));
        Assert.DoesNotContain(sky.Manager.ActiveClouds, cloud => cloud.Node.Name.Contains("_Prewarm_", StringComparison.Ordinal));
        // The restore uses up the saved states, so a later return does not build the same clouds
        // again.
        Assert.True(sky.Manager.IsSystemActive && !sky.Manager.HasSavedStates());
        Assert.Empty(sky.Errors);
    }

    [Fact]
    public void DefaultWaypointsMadeOnADisplacedPageLieBesideTheManagerWhereItIs()
    {
        using var sky = new CloudSky(manager => manager.iterationBreakTime = 100);
        sky.Host.Run(1);
        sky.Page.LocalPosition += Aside;
        sky.Host.Step();
        // With both lists empty, refreshing the cache makes default waypoints 200 to either side
        // of the manager. The page's own stand at 700, so the distances below tell them apart.
        sky.Manager.leftSpawnPoints = [];
        sky.Manager.rightTargetPoints = [];
        sky.Manager.RefreshWaypointCache();

        Assert.True(sky.Manager.TrySpawnCloud(spawnLeft: true, targetRight: true));
        var cloud = sky.Manager.ActiveClouds[^1];
        var middle = sky.Manager.Node.Position;
        Assert.Equal(middle.X - 200, PathStart(cloud).X, 0.01f);
        Assert.Equal(middle.X + 200, PathEnd(cloud).X, 0.01f);
    }

    [Fact]
    public void ARestoreWorksFromItsOwnCopyAndEndsWithAStop()
    {
        // At a speed of 5 the clouds hardly move, so none ends its journey while the frames are
        // counted.
        using var sky = new CloudSky(manager => (manager.prewarmCloudsCount, manager.iterationBreakTime, manager.cloudSpeed) = (4, 100, 5), heights: [0, 200, 400, -200]);
        sky.Host.Run(1);
        sky.Manager.SaveCloudStates();
        int saved = sky.Manager.GetSavedStatesCount();
        Assert.True(saved >= 3);

        sky.Manager.ForceRestoreCloudStates();
        sky.Host.Step();
        // The restore has begun and has clouds still to build. Clearing the saved list now must
        // not cost it any, so it has to work from its own copy.
        sky.Manager.ClearSavedStates();
        sky.Host.Step(saved);
        Assert.Equal(saved, sky.Manager.ActiveClouds.Count(cloud => cloud.Node.Name.Contains("_Restored_",
            StringComparison.Ordinal)));

        sky.Manager.SaveCloudStates();
        sky.Manager.ForceRestoreCloudStates();
        sky.Host.Step();
        sky.Manager.StopCloudSystem();
        // These frames would be enough for the rest of the restore. The count stays at the 2
        // clouds present at the stop, fewer than the 3 or more that were saved.
        sky.Host.Step(saved);
        Assert.Equal(2, sky.Manager.ActiveCloudCount);
        Assert.Empty(sky.Errors);
    }

    [Fact]
    public void AFocusChangeLeavesTheSkyAsItIs()
    {
        using var sky = new CloudSky(heights: [0, 300]);
        sky.Host.Run(1);
        int clouds = sky.Manager.ActiveCloudCount;

        // Focus is lost and regained while the page stays active. Unlike a page switch, this
        // neither saves nor removes clouds.
        sky.Host.World.ReportFocus(false);
        sky.Host.Step();
        sky.Host.World.ReportFocus(true);
        sky.Host.Step();

        Assert.Equal(clouds, sky.Manager.ActiveCloudCount);
        Assert.False(sky.Manager.HasSavedStates());
    }

    [Fact]
    public void APrewarmWithAMissingTemplateSkipsThatCloudWithItsErrorAndGoesOn()
    {
        // The only template is null, so each prewarm attempt fails. The system must still end up
        // active and marked as prewarmed.
        using var sky = new CloudSky(manager => manager.cloudTemplates = [null]);
        sky.Host.Run(1);

        Assert.Contains("[CloudSystem] CRITICAL: Cloud prefab is NULL! Cannot spawn cloud.", sky.Errors);
        Assert.True(sky.Manager.IsSystemActive && sky.Manager.IsPrewarmed());
    }

    /// <summary>The main screen makes a cloud every few seconds for as long as it stands, and must not build each anew.</summary>
    [Fact]
    public void ACloudThatHasGoneItsWaySetsOutAgainAsTheNextUnflippedAndGoesAsItWentBefore()
    {
        // Random flips are off so that both rounds can be compared, and the speed of 400 keeps the
        // journeys short.
        using var sky = new CloudSky(manager => (manager.autoStart, manager.cloudSpeed, manager.enableRandomSpriteFlip) = (false, 400, false));
        var clouds = new List<CloudController>();
        var journeys = new List<List<(Vector2 Place, float Alpha)>>();
        for (int round = 0; round < 2; round++)
        {
            // Within a frame, as the spawn loop sends them.
            bool isSpawned = false;
            // Posted work runs inside the next step, so isSpawned holds its answer only after that
            // step.
            Frames.Post(() => isSpawned = sky.Manager.TrySpawnCloud(spawnLeft: true, targetRight: true));
            sky.Host.Step();
            Assert.True(isSpawned);
            var cloud = sky.Manager.ActiveClouds.Single();
            var body = cloud.Node.Find<Image>()!;
            clouds.Add(cloud);
            Assert.Equal(Vector2.One, body.Node.LocalScale);
            var (start, journey) = (cloud.Node.Position, new List<(Vector2, float)>());
            while (!cloud.IsCompleted && journey.Count < 1000)
            {
                sky.Host.Step();
                // Places are kept relative to the start, together with the alpha, so the journeys
                // can be compared frame by frame.
                journey.Add((cloud.Node.Position - start, body.Alpha));
            }

            journeys.Add(journey);

            // As a flip leaves it, which the next journey must not inherit.
            body.Node.LocalScale = new(-1, 1);
            // One more step lets the manager take the finished cloud off its active list, where
            // the next round expects a single one.
            sky.Host.Step();
        }

        Assert.Same(clouds[0], clouds[1]);
        Assert.Single(sky.Manager.Node.Children, child => child.Name.StartsWith("cloud_a", StringComparison.Ordinal));
        // More than 60 frames show that there was a journey to compare, and fewer than 1000 that
        // it ended before the loop's limit.
        Assert.True(journeys[0].Count is > 60 and < 1000);
        Assert.Equal(journeys[0], journeys[1]);
    }
}
