using Vestry.Game.Boosters;
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Tasks;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.CityMap.Compass;

/// <summary>
/// Leads the player on a city map to three items, one after another, each the kind that helps most at that moment. A leg
/// ends when the player taps exactly the item that the arrow shows; a stage's end does not stop it.
/// </summary>
public sealed class BoosterCompass : BoosterBehaviour
{
    private const int TargetsPerRun = 3;

    /// <summary>
    /// A search walks the whole map, and the button asks at every frame: the answer of a search made less than this long
    /// ago stands, so that a change on the map shows on the button at most this late, and a run's start or end at once.
    /// </summary>
    private const double SearchSeconds = 0.5;

    internal CompassArrow compassArrow = null!;
    internal LevelTasksPanel levelTasksPanel = null!;
    internal CollectedItemsPanel collectedItemsPanel = null!;
    internal LevelMapInGameController entitySpawner = null!;

    /// <summary>Without it no tap counts, and a run ends only by failure.</summary>
    internal MapEntityClickManager? mapEntityClickManager;

    private int needToFindEntities;
    private CompassContext? compassContext;
    private Node? currentTarget;

    /// <summary>Real seconds, since the search that the latest answer comes from, and what it found.</summary>
    private (bool HasTarget, double At)? _lastSearch;

    public override BoosterType BoosterType => BoosterType.Compass;

    public override bool CanActivate() => needToFindEntities <= 0 && HasTarget();

    public override void Action()
    {
        // An activation searches afresh, so that it never starts on an answer that the map no longer bears out.
        _lastSearch = null;
        if (!CanActivateOrFail())
            return;
        Log.Info($"{BoosterType} booster activated!");
        RunAsync(DestroyToken).Forget();
    }

    /// <summary>Counts only the very item that the arrow shows, not another of its kind.</summary>
    public void OnEntityCollected(MapEntity entity)
    {
        if (currentTarget is null || !entity.Exists() || entity.Node != currentTarget)
            return;
        Log.Info("[BoosterCompass] Цель собрана: " + entity.Key);
        currentTarget = null;
        needToFindEntities--;
        Log.Info($"[BoosterCompass] Осталось найти: {needToFindEntities}");
    }

    protected override void OnDestroy() => StopListening();

    private bool HasTarget()
    {
        if (_lastSearch is not { } last || Time.RealNow - last.At >= SearchSeconds)
            _lastSearch = last = (CompassTargetOptimizer.FindBestTarget(NewContext()) is not null, Time.RealNow);
        return last.HasTarget;
    }

    private CompassContext NewContext() => new(collectedItemsPanel, levelTasksPanel, entitySpawner, mapEntityClickManager);

    private async Task RunAsync(CancellationToken token)
    {
        try
        {
            needToFindEntities = TargetsPerRun;
            compassContext = NewContext();
            OnStarted();
            mapEntityClickManager?.OnEntityClicked += OnEntityCollected;
            bool failed = false;
            while (needToFindEntities > 0)
            {
                currentTarget = FindNextTarget();
                if (currentTarget is null)
                {
                    Log.Warning("[BoosterCompass] Не найдено подходящих целей!");
                    needToFindEntities = 0;
                    failed = true;
                    OnFailed();
                    break;
                }

                compassArrow.SetTarget(currentTarget);
                await Frames.WaitUntil(() => !currentTarget.Exists() || needToFindEntities <= 0, token);
            }

            StopListening();
            // The run took items off the map: the button's next answer comes from a search of what is left.
            _lastSearch = null;
            if (!failed)
                OnCompleted();
        }
        catch (OperationCanceledException)
        {
            Log.Info("[BoosterCompass] Операция отменена из-за уничтожения компонента");
        }
        finally
        {
            StopListening();
        }
    }

    /// <summary>The first such item in the map's order, not the nearest to the view.</summary>
    private Node? FindNextTarget()
    {
        compassContext = NewContext();
        if (CompassTargetOptimizer.FindBestTarget(compassContext) is not { } best)
            return null;
        Log.Info("[BoosterCompass] Найдена цель: " + best.ItemType + " (" + best.Reason + ")");
        return entitySpawner.GetItemsOnMapByKey(best.ItemType).FirstOrDefault()?.Node;
    }

    private void StopListening()
    {
        mapEntityClickManager?.OnEntityClicked -= OnEntityCollected;
        currentTarget = null;
        if (compassArrow.Exists())
            compassArrow.SetTarget(null);
    }
}
