using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.Tutorial;

/// <summary>
/// With 22 levels won: a lightning pick-up lifted with the hand on it, until the player taps it into the bar. The clock
/// runs on meanwhile and the bar stays down.
/// </summary>
public class FtueStageFieldLightning(string id) : FtueStage(id)
{
    private const double FadeOutSeconds = 1;

    protected MapEntity? targetBoosterEntity;
    protected bool tutorialCompleted;

    public virtual int RequiredLevel => 22;

    public virtual string HintKey => "ftue_hint_items_lightning";

    public virtual string TargetBoosterKey => "booster_lightning";

    public virtual string LogPrefix => "FtueStageFieldLightning";

    public override async Task Start()
    {
        if (!await WaitForLevelGate(RequiredLevel))
            return;
        if (await WaitingLevelInPlay(RequiredLevel))
            await StartFieldBoosterTutorialAsync();
    }

    public override void Destroy()
    {
        if (ftueManager.OrNull() is not { } manager)
            return;
        if (targetBoosterEntity.Exists())
            manager.itemsOverlay.OrNull()?.Remove(targetBoosterEntity.Node);
        manager.baseFtueOverlay.OrNull()?.Hide();
    }

    public async Task StartFieldBoosterTutorialAsync()
    {
        var manager = Manager;
        var overlay = manager.baseFtueOverlay;
        overlay.Show();
        await Frames.Next(Abandoned);

        overlay.dialogShadow.Show();
        overlay.hint?.SetDescription(HintKey);
        overlay.hint?.Show().Forget();
        targetBoosterEntity = FindBoosterEntity();
        if (targetBoosterEntity is null)
        {
            Log.Warning(LogPrefix + ": Booster entity not found, ending tutorial");
            await EndTutorial();
            return;
        }

        manager.itemsOverlay.AddAsSortingGroup(targetBoosterEntity.Node, 1);
        overlay.pointer?.SetTarget(targetBoosterEntity.GetVisualCenter());
        if (!await WaitForBoosterEntityCollectionAsync())
        {
            // The clock ran out, or another dialog came: the level goes on without the lesson.
            manager.TakeDownLesson();
            return;
        }

        await EndTutorial();
    }

    /// <summary>The first pick-up of the key that still lies on the map, in view.</summary>
    public MapEntity? FindBoosterEntity()
    {
        var spawner = EntitySpawner.Instance ?? throw new InvalidOperationException(LogPrefix + ": no EntitySpawner on the game screen");
        Log.Info(LogPrefix + ": Looking for booster entity");
        var all = spawner.GetAllItemsOnMap();
        Log.Info($"{LogPrefix}: Found {all.Count} total entities on map");
        if (all.Find(entity => entity is BoosterEntity && entity.Key == TargetBoosterKey && IsTargetOnView(entity)) is not { } found)
        {
            Log.Warning(LogPrefix + ": No BoosterEntity found on map");
            return null;
        }

        Log.Info(LogPrefix + ": Found booster entity: " + found.Node.Name);
        return found;
    }

    /// <summary>False when the lesson must give way.</summary>
    public Task<bool> WaitForBoosterEntityCollectionAsync()
    {
        var target = targetBoosterEntity!;
        return WaitForMapTapsAsync(target, hits =>
        {
            if (!hits.Contains(target))
                return false;

            // Back to its own sorting first: the bar keeps what the object has when it arrives, to give it back on return.
            Manager.itemsOverlay.Remove(target.Node);
            Clicks.ForceEntityClick(target);
            Log.Info("Player clicked on booster: " + target.Node.Name);
            tutorialCompleted = true;
            return true;
        });
    }

    public async Task EndTutorial()
    {
        var manager = Manager;
        var overlay = manager.baseFtueOverlay;
        overlay.pointer?.SetTarget(null);
        overlay.Hide();
        await Frames.Delay(FadeOutSeconds, Abandoned);
        overlay.dialogShadow.Hide();
        overlay.hint?.Hide().Forget();
        if (targetBoosterEntity.Exists())
            manager.itemsOverlay.Remove(targetBoosterEntity.Node);
    }
}

/// <summary>With 23 levels won: the same lesson on the pick-up that adds time to the clock.</summary>
public sealed class FtueStageFieldTimer(string id) : FtueStageFieldLightning(id)
{
    public override int RequiredLevel => 23;

    public override string HintKey => "ftue_hint_items_timer";

    public override string TargetBoosterKey => "booster_timer";

    public override string LogPrefix => "FtueStageFieldTimer";
}
