/*
 * Plays a small map in the running game and checks what surrounds it: the boosters, the lose
 * dialog and a pick-up lying on the ground. Both tests start the one-van map through the shared
 * play-test helper and run 1.5 seconds before they look. After that they act through the robot or
 * the pointer and read the result from the scene.
 */
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Compass;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;

namespace Vestry.Tests.Game.CityMap.Play;

public sealed class MapScreenTests
{
    [Fact]
    public void The_map_has_its_compass_freeze_and_bonus_time_below_the_bar_and_a_time_out_speaks_of_its_tasks()
    {
        using var folder = new TemporaryFolder();
        using var game = PlayTests.Start(folder, PlayTests.OneVan());
        game.Host.Run(1.5);

        // The side effects were laid out for the screen's own width, so its scaling finds all four and keeps them as they are.
        Assert.Contains("[SideParticlesScaler] Найден: Side Particles B", game.Host.Messages);
        Assert.Contains("[SideParticlesScaler] Коэффициент масштабирования X: 1.00", game.Host.Messages);
        Assert.Equal(Vector2.One, game.Robot.Find("Side Particles T").LocalScale);

        foreach (string button in (string[])["BoosterFreeze", "BoosterBonusTime"])
            Assert.True(game.Robot.Find(button).IsActiveInHierarchy, button);
        game.Robot.Tap("BoosterCompass");
        var arrow = SceneTree.Find<CompassArrow>()!;
        Assert.True(arrow.arrow!.IsActiveInHierarchy);
        // The arrow must follow the first van that the spawner lists for the key, by its node and
        // not by a copied position.
        Assert.Equal(EntitySpawner.Instance!.GetItemsOnMapByKey("vehicle_van")[0].Node, arrow.entityMap);

        // The end is called directly instead of waiting for the clock to run down.
        SceneTree.Find<EndGameManager>()!.OnTimeOut();
        game.Host.Run(1);
        var dialog = SceneTree.Find<LoseDialog>()!;
        // Compared through the localisation key, so the check does not depend on the wording.
        Assert.Equal(Loc.Str("city_lose_time_message_early"), dialog._messageText.Text);
    }

    [Fact]
    public void A_timer_picked_up_on_the_map_merges_alone_and_adds_ten_seconds()
    {
        using var folder = new TemporaryFolder();
        var map = PlayTests.OneVan();
        // The single point lies away from the van at the origin, so the tap below reaches the
        // pick-up alone.
        map.SpecialObjectSpawnPoints = [new(2, 1)];
        using var game = PlayTests.Start(folder, map);
        game.Host.Run(1.5);
        var clock = SceneTree.Find<LevelInfoPanel>()!;
        int limit = clock.LevelTimeLimit;
        var timer = EntitySpawner.Instance!.SimpleSpawnedEntities.OfType<BoosterEntity>().Single(pickUp => pickUp.BoosterType == BoosterType.BonusTime);

        game.Host.Pointer.Tap(Camera.WorldToScreen(timer.GetVisualCenter()));
        game.Host.Run(4);

        // The ten seconds are added to the level's limit, so the limit must be read before the
        // tap. The pick-up's node is switched off afterwards.
        Assert.Equal((limit + 10, false), (clock.LevelTimeLimit, timer.Node.IsActive));
        // An empty tray shows that the timer did not stay there waiting for others of its kind.
        Assert.True(SceneTree.Find<CollectedItemsPanel>()!.IsBufferEmpty());
    }
}
