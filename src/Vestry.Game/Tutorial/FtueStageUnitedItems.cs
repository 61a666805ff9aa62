/*
 * Teaches the player to empty a grouped map entity into the bar by tapping it, with the level
 * clock held. Start waits for the level, then StartUnitedItemsTutorialAsync picks a group, lifts
 * it above the dimming and waits for the taps. A finished lesson and one that finds no group both
 * close through EndTutorial, which restarts the clock; one that must give way is taken down
 * instead. The chosen group is kept in a field that the tap wait, EndTutorial and Destroy all
 * read.
 */
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.Tutorial;

/// <summary>With 16 levels won: a group lifted with the hand on it, of which each tap takes the next part into the bar.</summary>
public sealed class FtueStageUnitedItems(string id) : FtueStage(id)
{
    public const int REQUIRED_LEVEL = 16;

    private const double FadeOutSeconds = 1;

    private MapEntity? targetCompositeEntity;
    private bool firstChildRemoved;

    public override async Task Start()
    {
        if (!await WaitForLevelGate(REQUIRED_LEVEL))
            return;
        if (await WaitingLevelInPlay(REQUIRED_LEVEL))
            await StartUnitedItemsTutorialAsync();
    }

    public override void Destroy()
    {
        if (ftueManager.OrNull() is not { } manager)
            return;
        // The group may be unset, when none was found, or already gone from the map.
        if (targetCompositeEntity.Exists())
            manager.itemsOverlay.OrNull()?.Remove(targetCompositeEntity.Node);
        manager.baseFtueOverlay.OrNull()?.Hide();
    }

    public async Task StartUnitedItemsTutorialAsync()
    {
        var manager = Manager;
        var overlay = manager.baseFtueOverlay;
        manager.StopGameTimer();
        overlay.Show();
        await Frames.Next(Abandoned);

        overlay.dialogShadow.Show();
        overlay.hint?.SetDescription("ftue_hint_items_united");
        overlay.hint?.Show().Forget();
        targetCompositeEntity = FindCompositeEntity();
        if (targetCompositeEntity is null)
        {
            Log.Warning("FtueStageUnitedItems: Composite entity not found, ending tutorial");
            await EndTutorial();
            return;
        }

        manager.itemsOverlay.AddAsSortingGroup(targetCompositeEntity.Node, 1);
        overlay.pointer?.SetTarget(targetCompositeEntity.GetVisualCenter());
        if (!await WaitForCompositeEntityCollectionAsync())
        {
            manager.TakeDownLesson();
            return;
        }

        await EndTutorial();
    }

    /// <summary>The first group of the map that still has parts and lies in view.</summary>
    public MapEntity? FindCompositeEntity()
    {
        var spawner = EntitySpawner.Instance ?? throw new InvalidOperationException("FtueStageUnitedItems: no EntitySpawner on the game screen");
        if (spawner.GetPrefabItemsOnMap().Find(group => group.childrens.Count > 0 && IsTargetOnView(group)) is { } found)
            return found;
        Log.Warning("FtueStageUnitedItems: No PrefabEntity with children found");
        return null;
    }

    /// <summary>
    /// Reads the group's current list, so the answer follows the parts as they leave; a null entity
    /// or a target that is no PrefabEntity gives false.
    /// </summary>
    public bool IsChildOfTargetEntity(MapEntity? entity) =>
        targetCompositeEntity is PrefabEntity { childrens: { } children } && entity is not null && children.Contains(entity);

    /// <summary>
    /// False when the lesson must give way. A full bar that will not merge takes no part, and the clock is held, so the
    /// lesson ends there rather than wait for a tap that can do nothing.
    /// </summary>
    public Task<bool> WaitForCompositeEntityCollectionAsync()
    {
        // Needs targetCompositeEntity set beforehand, and to a PrefabEntity, as the cast demands.
        var target = targetCompositeEntity!;
        var group = (PrefabEntity)target;
        var bar = SceneTree.Find<CollectedItemsPanel>();
        var merge = bar?.Node.Get<MergeManager>();
        bool barLifted = false;
        // Parts in flight, moving slots or a coming merge may still free room, so a full bar is
        // stuck only when none of these holds. Without a bar it is never stuck; a bar without a
        // MergeManager counts as one that will not merge.
        bool IsStuck() => bar.Exists() && bar.IsBufferFull() && !bar.HasFlyingItems && !bar.IsAnimatingSlots && merge?.WillMergeFreeSlots() != true;
        return WaitForMapTapsAsync(target, hits =>
        {
            // A tap on the group or on any of its parts will do; other taps leave the lesson
            // waiting.
            if (!hits.Exists(hit => hit == target || IsChildOfTargetEntity(hit)))
                return false;
            if (!barLifted)
            {
                MoveCollectedItemsPanelToOverlay();
                barLifted = true;
            }

            // The group may have emptied already, and then there is nothing left to click.
            if (group.childrens.Count == 0)
                return true;
            // The click goes to the group whichever part was hit.
            Clicks.ForceEntityClick(target);
            if (!firstChildRemoved)
            {
                Manager.baseFtueOverlay.pointer?.SetTarget(null);
                firstChildRemoved = true;
            }

            // With three parts, taps that take one each leave 2, 1 and 0, and the third ends the
            // wait.
            return group.childrens.Count == 0;
        }, alsoDone: () => group.childrens.Count == 0 || IsStuck());
    }

    /// <summary>
    /// Also runs when no group was found and the bar was never lifted. The clock starts last, after
    /// the fade, so the player loses no time to the closing steps.
    /// </summary>
    public async Task EndTutorial()
    {
        var manager = Manager;
        var overlay = manager.baseFtueOverlay;
        overlay.pointer?.SetTarget(null);
        if (overlay.hint is { } hint)
            await Within(hint.Hide());
        if (targetCompositeEntity.Exists())
            manager.itemsOverlay.Remove(targetCompositeEntity.Node);
        overlay.dialogShadow.Hide();
        await Frames.Delay(FadeOutSeconds, Abandoned);
        overlay.Hide();
        RemoveCollectedItemsPanelFromOverlay();
        manager.StartGameTimer();
    }
}
