using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Engine.Assets;
using Vestry.Game.Boosters.Controls;
using Vestry.Game.CityMap.Compass;
using Vestry.Game.CityMap.Effects;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Lessons;
using static Vestry.Game.Boosters.Outcome.LoseDialog;

namespace Vestry.Game.CityMap.Play;

/// <summary>The game screen of a city map: the shared frame with its clock, boosters and outcome, and the map's own parts.</summary>
public static class CityMapGameScreenLayout
{
    /// <summary>Below the bar, at the foot of the screen.</summary>
    private const float BoosterRowY = 112;

    /// <summary>Of the shelf's darker edge along its top.</summary>
    private const float ShelfLip = 10;

    /// <summary>Its round lower corners lie off the screen.</summary>
    private const float ShelfBelow = 60;

    /// <summary>Offers this screen in place of the rooms' one.</summary>
    public static void Register() => AssetStore.AddTemplate(GameScreenLoader.ScreenKey, Build);

    private static GameScreen Build()
    {
        var frame = new GameScreenFrame(CanvasSpace.Camera);
        var camera = new Camera();
        var parts = CityMapScreenLayout.Build(frame.Hud, camera);
        frame.Root.With(new Node("Camera", camera, new CameraRig()), parts.Root);
        frame.Loader._entitySpawner = parts.Spawner;
        frame.Loader.Node.Add(new FtueAnchor("LevelLoader"));
        frame.TimerPanel.Node.Add(new FtueAnchor("GameTimer"));
        frame.Loader.OnGameDataLoaded += parts.Tasks.OnLevelDataInitialized;
        frame.Loader.OnGameDataLoaded += parts.Adapter.OnLevelDataInitialized;
        parts.Tasks.AllTasksCompletedEvent += frame.Outcome.OnAllTasksCompleted;
        frame.Outcome._loseMessageLoc = new()
        {
            [LoseReason.TimeIsOver] = "city_lose_time_message",
            [LoseReason.BufferOverflow] = "lose_overflow_message",
        };
        frame.Outcome._progress = () => parts.TasksPanel.Progress;
        parts.Bar.OnItemCollected += _ => frame.TimerPanel.TryStartTimer();
        parts.Merge.OnMergeCompleted += merged => PickUp(frame, merged);
        frame.Underlay.With(SideParticlesLayout.Build(), Shelf());
        CompassLayout.AddTo(frame, parts, camera);
        frame.BoosterRow.At(Anchor.Bottom, y: BoosterRowY);
        BoosterRowLayout.AddTo(frame, BoosterType.Compass, BoosterType.Freeze, BoosterType.BonusTime);
        return frame.Screen;
    }

    /// <summary>
    /// Under the bar and the boosters, as tall as the HUD that the camera keeps clear of the map: past the map's lower edge
    /// there is nothing to show.
    /// </summary>
    private static RectNode Shelf()
    {
        var lip = new RectNode("Lip", new Image(Panels.Rounded) { Color = Palette.Birch, IsHitTarget = true }).Fill(new Insets(0, 0, 0, -ShelfBelow));
        var top = new RectNode("Top", new Image(Panels.Rounded) { Color = Palette.Sand })
            .Fill(new Insets(0, ShelfLip, 0, -ShelfBelow));
        return new RectNode("Shelf", lip, top)
            .Dock(Anchor.Bottom).Tall(CityMapScreenLayout.BottomHeight);
    }

    /// <summary>A merged pick-up takes effect; one without a kind of booster just merges away.</summary>
    private static void PickUp(GameScreenFrame frame, MapEntity[] merged)
    {
        foreach (var booster in merged.OfType<BoosterEntity>().Where(booster => booster.BoosterType != BoosterType.None))
            frame.Boosters.EnqueueBoosterFromField(booster.BoosterType);
    }
}
