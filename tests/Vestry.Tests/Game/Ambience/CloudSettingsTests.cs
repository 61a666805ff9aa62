/*
 * Checks which settings the cloud manager goes by and when it lets another cloud onto a
 * trajectory. The first test reads a bare manager without any scene. The second fills a single
 * trajectory of a CloudSky page with registered clouds and asks for one more.
 */
using Vestry.Game.Ambience;

namespace Vestry.Tests.Game.Ambience;

public sealed class CloudSettingsTests
{
    [Fact]
    public void AConfigOutranksTheManagersOwnValuesUntilTheyOverrideIt()
    {
        // Custom patterns are asked for but the list is null, so the count of 6 below comes from
        // the manager's fallback.
        var manager = new CloudSystemManager { config = new CloudConfig { cloudSpeed = 7, useCustomPatterns = true, spawnPatterns = null } };
        // The 5 is kept though the config hides it, and shows once overriding is switched on.
        manager.SetSpeed(5);
        Assert.Equal(7, manager.CurrentSpeed);
        Assert.Equal(6, manager.GetPatternCount());

        manager.useOverrideSettings = true;
        Assert.Equal(5, manager.CurrentSpeed);

        // With six patterns the last index is 5, so 6 comes back as 0.
        manager.SetCurrentPatternIndex(6);
        Assert.Equal(0, manager.CurrentPatternIndex);
        // A negative variation is raised to 0 and a correction factor of 0 to 0.1.
        manager.SetConvoySpeedSettings(-0.5f, 0, true);
        Assert.Equal((0, 0.1f), (manager.convoySpeedVariation, manager.convoySpeedCorrectionFactor));
    }

    /// <summary>
    /// In a convoy the fifth cloud is still let on and the sixth is not. Without convoys, a cloud
    /// 150 from the spawn blocks it and one at 250 does not, while three clouds block it however
    /// far they have gone.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 0, true)]
    [InlineData(true, 5, 0, false)]
    [InlineData(false, 1, 150, false)]
    [InlineData(false, 1, 250, true)]
    [InlineData(false, 3, 900, false)]
    public void ATrajectoryIsOfferedWhileItsConvoyOrItsSpacingAllows(bool convoys, int clouds, float fromSpawn, bool isFree)
    {
        using var sky = new CloudSky(manager => (manager.autoStart, manager.enableCloudConvoy) = (false, convoys));
        sky.Host.Step();
        var spawn = sky.Manager.FindWaypointByName("Wp_L0")!.Position;
        for (int i = 0; i < clouds; i++)
        {
            var cloud = new CloudTemplate("cloud_a", CloudSky.Cloud).Instantiate(sky.Manager.Node, spawn + new Vector2(fromSpawn, 0), "cloud_a_" + i)
                .Require<CloudController>();
            cloud.Initialize(spawn, spawn + new Vector2(1400, 0), 50, sky.Manager, "Wp_L0_Wp_R0");
            // Initialize was given the spawn as the start, so the distance under test is set after
            // it.
            cloud.Node.Position = spawn + new Vector2(fromSpawn, 0);
            sky.Manager.Register("Wp_L0_Wp_R0", cloud);
        }

        // One waypoint a side leaves a single trajectory from left to right, so the answer speaks
        // for the one just filled.
        Assert.Equal(isFree, sky.Manager.TrySpawnCloud(spawnLeft: true, targetRight: true));
    }
}
