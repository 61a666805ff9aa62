using Vestry.Game.Boosters.Outcome;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.CityMap.Tasks;

using Vestry.Game.Tutorial;

namespace Vestry.Playtest.Monkey;

/// <summary>Plays a city map by pointer: it taps what a task still wants, three alike before the next kind.</summary>
internal static class MapHands
{
    private const double StallSeconds = 40;
    private const double LandingSeconds = 0.3;
    private const int MergeCount = 3;
    private const float StrokePixels = 400;
    private const string ReturnButton = "Return";

    /// <summary>
    /// One tap of an object in view that a task still wants: of a kind that the bar holds first, and of a new kind only while
    /// the bar has room for three. With none in view, a drag of the map brings the nearest one closer.
    /// </summary>
    /// <returns>False when there was nothing to tap.</returns>
    public static bool TapLikeOnes(GameRun game)
    {
        if (SceneTree.Find<TaskManager>() is not { } tasks || EntitySpawner.Instance is not { } map
            || SceneTree.Find<CollectedItemsPanel>() is not { } bar)
            return false;
        // A full bar refuses every tap until its objects go back to the map.
        if (bar.IsBufferFull() && !bar.IsAnimatingSlots
            && SceneTree.Current.Root.Subtree().Find(node => node.Name == ReturnButton) is { } giveBack && Robot.PointOn(giveBack) is { } press)
        {
            game.Host.Pointer.Tap(press);
            game.Host.Run(LandingSeconds);
            return true;
        }

        var held = bar.GetAllItemsInBuffer().CountBy(entity => entity.Key).ToDictionary();
        bool hasRoom = bar.Slots.Count(slot => slot.IsEmpty) >= MergeCount;
        var wanted = map.GetGameplayItemsOnMap()
            .Where(entity => tasks.GetRemainingAmount(entity.Key) > 0 && (held.ContainsKey(entity.Key) || hasRoom))
            .OrderByDescending(entity => held.GetValueOrDefault(entity.Key))
            .ThenBy(entity => entity.Key, StringComparer.Ordinal)
            .ToList();
        if (wanted.Count == 0)
            return false;
        var missed = PerScene.Of<Missed>().Entities;
        var targets = wanted.ConvertAll(entity => (entity, point: Camera.WorldToScreen(entity.GetVisualCenter())));

        // What lies over an object may let the tap through to it, as a barn does a sheep; the bar tells. A walker may have
        // moved on under the tap: once every one in view has been missed, each gets another try.
        var inView = targets.FindAll(target => Screen.Area.Contains(target.point) && HitTest.At(target.point) is null or not RectNode);
        if (inView.TrueForAll(target => missed.Contains(target.entity)))
            missed.ExceptWith(inView.Select(target => target.entity));
        if (inView.Find(target => !missed.Contains(target.entity)) is { entity: not null } seen)
        {
            int before = bar.GetAllItemsInBuffer().Count;
            game.Host.Pointer.Tap(seen.point);
            if (bar.GetAllItemsInBuffer().Count == before && !seen.entity.HasOriginalMapTransform)
                missed.Add(seen.entity);
        }
        else
        {
            var middle = Screen.Size / 2;
            var nearest = targets.MinBy(target => Vector2.Distance(target.point, middle)).point;
            var way = middle - nearest;
            game.Host.Pointer.Drag(middle, Screen.Area.Clamp(middle + way * Math.Min(1, StrokePixels / way.Length())), frames: 12);
        }

        game.Host.Run(LandingSeconds);
        return true;
    }

    /// <exception cref="TimeoutException">No task moved on for a long time.</exception>
    public static void Win(GameRun game, Action betweenMoves)
    {
        var progress = (Left: Left(), At: Time.RealNow);
        while (SceneTree.Find<TaskManager>() is not null && SceneTree.Find<WinDialog>() is null && Left() > 0)
        {
            betweenMoves();
            if (!FollowLesson(game) && !TapLikeOnes(game))
                game.Host.Run(LandingSeconds);
            if (Left() != progress.Left)
                progress = (Left(), Time.RealNow);
            else if (Time.RealNow - progress.At > StallSeconds)
                throw new TimeoutException($"Stuck on the map with {progress.Left} objects still wanted.");
        }
    }

    /// <summary>
    /// A lesson dims the map and lets through only what its hand shows, so a player taps there. The lesson of groups takes
    /// its hand away after the first part and waits for a tap on one of the parts left; any other lesson without a
    /// hand ends with a tap anywhere.
    /// </summary>
    /// <returns>False when no lesson is up.</returns>
    public static bool FollowLesson(GameRun game)
    {
        if (FtueManager.Instance is not { } lessons || !lessons.IsOverlayActive())
            return false;
        var overlay = lessons.boostedFtueOverlay.IsActive() ? lessons.boostedFtueOverlay : lessons.baseFtueOverlay;
        var lifted = EntitySpawner.Instance?.GetPrefabItemsOnMap()
            .Find(group => group.childrens.Count > 0 && lessons.itemsOverlay.Contains(group.Node));
        game.Host.Pointer.Tap(overlay.pointer is { Node.IsActiveInHierarchy: true } hand ? Camera.WorldToScreen(hand.Node.Position)
            : lifted is not null ? Camera.WorldToScreen(lifted.childrens[0].GetVisualCenter())
            : Screen.Size / 2);
        game.Host.Run(LandingSeconds);
        return true;
    }

    /// <summary>Objects that a tap on their middle did not take, on this screen.</summary>
    private sealed class Missed
    {
        public HashSet<MapEntity> Entities { get; } = [];
    }

    private static int Left() => SceneTree.Find<TaskManager>() is { } tasks && EntitySpawner.Instance is { } map
        ? map.GetAllItemsOnMap().Select(entity => entity.Key).Distinct().Sum(tasks.GetRemainingAmount)
        : 0;
}
