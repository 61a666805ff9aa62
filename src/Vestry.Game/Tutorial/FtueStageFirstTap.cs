using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Tutorial;

/// <summary>In the very first level: the hand on a boat, three boats tapped into the bar, then a word on the tasks.</summary>
public sealed class FtueStageFirstTap(string id) : FtueStage(id)
{
    public const string TUTORIAL_ITEM_KEY = "vehicle_classic_boat_8";

    private const int BoatCount = 3;
    private const double FlightSeconds = 0.6;
    private const double FadeOutSeconds = 1;

    public override async Task Start()
    {
        if (UserManager.Instance.User.clientData.progress.levels.Amount != 0)
            return;
        if (await WaitingLevelInPlay(0))
            await StartTapTutorialAsync();
    }

    public override void Destroy() => Log.Info(typeof(FtueStageFirstTap).FullName + " Destroy");

    public async Task StartTapTutorialAsync()
    {
        var manager = Manager;
        var overlay = manager.baseFtueOverlay;
        var hint = overlay.hint;
        manager.StopGameTimer();
        overlay.Show();
        await Frames.Next(Abandoned);

        overlay.dialogShadow.Show();
        hint?.SetDescription("ftue_hint_items_tap");
        hint?.Show().Forget();
        var worldCenter = Camera.ScreenToWorld(new Vector2((int)Screen.Size.X / 2, (int)Screen.Size.Y / 2));
        MoveLevelTasksPanelToOverlay();
        for (int boat = 0; boat < BoatCount; boat++)
        {
            if (!await ProcessTutorialItemAsync(worldCenter, isFirstItem: boat == 0))
            {
                // The level went on without the lesson: a dialog came, or the screen went.
                manager.TakeDownLesson();
                return;
            }
        }

        RemoveCollectedItemsPanelFromOverlay();
        MoveLevelTasksPanelToOverlay();
        if (hint is not null)
        {
            await Within(hint.Hide());
            hint.SetDescription("ftue_hint_items_collect");
            await Within(hint.Show());
        }

        overlay.arrow?.IsActive = true;
        await WaitForAnyClickAsync();
        if (hint is not null)
            await Within(hint.Hide());
        overlay.arrow?.IsActive = false;
        overlay.dialogShadow.Hide();
        await Frames.Delay(FadeOutSeconds, Abandoned);

        overlay.Hide();
        RemoveLevelTasksPanelFromOverlay();
        manager.StartGameTimer();
    }

    /// <summary>False when the lesson must give way; a boat that is missing or out of view is skipped.</summary>
    public async Task<bool> ProcessTutorialItemAsync(Vector2 worldCenter, bool isFirstItem)
    {
        var spawner = EntitySpawner.Instance ?? throw new InvalidOperationException("FtueStageFirstTap: no EntitySpawner on the game screen");
        var item = spawner.GetNearestItemOnMap(worldCenter, TUTORIAL_ITEM_KEY);
        if (!IsTargetOnView(item))
            return true;

        var items = Manager.itemsOverlay;
        var overlay = Manager.baseFtueOverlay;
        items.AddAsSortingGroup(item!.Node, 1);
        if (isFirstItem)
            overlay.pointer?.SetTarget(item.GetVisualCenter());
        if (!await WaitForItemClickAsync(item))
            return false;

        // Back to its own sorting first: the bar keeps what the object has when it arrives, to give it back on return.
        items.Remove(item.Node);
        Clicks.ForceEntityClick(item);
        if (isFirstItem)
        {
            overlay.pointer?.SetTarget(null);
            RemoveLevelTasksPanelFromOverlay();
            MoveCollectedItemsPanelToOverlay();
        }

        await Frames.Delay(FlightSeconds, Abandoned);
        return true;
    }

    public Task<bool> WaitForItemClickAsync(MapEntity targetItem) => WaitForMapTapsAsync(targetItem, hits =>
    {
        if (!hits.Contains(targetItem))
            return false;
        Log.Info("Player clicked on tutorial item: " + targetItem.Node.Name);
        return true;
    });

    /// <summary>The release of a press anywhere, on the map or on the screen's controls.</summary>
    public Task WaitForAnyClickAsync() =>
        Frames.WaitUntil(() => Mouse.WentUp() || Touch.All is [{ Phase: TouchPhase.Ended }, ..], Abandoned);

    public void MoveLevelTasksPanelToOverlay()
    {
        var items = Manager.itemsOverlay;
        if (Manager.GetFtueElementGameObject("TasksPanel") is { } panel)
            items.AddAsCanvas(panel);
        if (Manager.GetFtueElementGameObject("TasksPanelItems") is { } icons)
            items.AddAsSortingGroup(icons, 1);
    }

    public void RemoveLevelTasksPanelFromOverlay()
    {
        var items = Manager.itemsOverlay;
        if (Manager.GetFtueElementGameObject("TasksPanel") is { } panel)
            items.Remove(panel);
        if (Manager.GetFtueElementGameObject("TasksPanelItems") is { } icons)
            items.Remove(icons);
    }
}
