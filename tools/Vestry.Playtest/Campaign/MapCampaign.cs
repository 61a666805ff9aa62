using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Start;
using Vestry.Game.CityMap;
using Vestry.Game.CityMap.Bar;
using Vestry.Game.CityMap.Cameras;
using Vestry.Game.CityMap.Data;
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Core;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;
using Vestry.StandIns.Ads;

namespace Vestry.Playtest.Campaign;

/// <summary>
/// A maker who plays each map in turn with the mouse alone: it takes what the tasks ask for, three of a kind at a time,
/// dragging the map where the next one lies out of sight, and goes on from each win to the next map.
/// </summary>
internal sealed class MapCampaign(GameRun game)
{
    /// <summary>Of the world's time, for one map: far more than a map of a few hundred objects needs.</summary>
    private const double StallSeconds = 600;

    private const double GlanceSeconds = 0.2;

    /// <summary>Of a tap: long enough for the flight, so that the bar holds what was taken before the next one is chosen.</summary>
    private const double SettleSeconds = 0.6;

    /// <summary>The longest drag, in pixels; the map follows the pointer, so a far object takes several.</summary>
    private const float DragReach = 420;

    private const int DragsPerObject = 8;

    /// <summary>Shares of an object's box where a tap is tried, its middle first.</summary>
    private static readonly Vector2[] Aims =
        [.. from y in (float[])[0, 0.2f, -0.2f, 0.35f] from x in (float[])[0, 0.2f, -0.2f] select new Vector2(x, y)];

    private Robot Robot => game.Robot;

    /// <summary>The maps are played in this order; each win moves the play-test on to the next file.</summary>
    /// <returns>How many were won.</returns>
    /// <exception cref="TimeoutException">A map could not be won: the time ran out, or nothing more could be taken.</exception>
    public int Play(IReadOnlyList<string> paths)
    {
        int won = 0;
        EntitySpawner? last = null;
        foreach (string path in paths)
        {
            SaveLoadManagerGame.LoadPath = path;
            last = WinOne(MapFile.Read(path), Path.GetFileNameWithoutExtension(path), last);
            won++;
        }

        return won;
    }

    /// <param name="before">The map of the level before, which stays a few frames after the next has begun.</param>
    private EntitySpawner WinOne(LevelMapData map, string name, EntitySpawner? before)
    {
        var spawner = WaitForMap(name, before);
        var started = Time.RealNow;
        foreach (var task in map.GetGroupedTasksByKey())
        {
            // Three of a kind merge and leave the bar free; what the task leaves over is taken to make up the three.
            int wanted = (task.Count + 2) / 3 * 3;
            for (int taken = 0; taken < wanted && SceneTree.Find<WinDialog>() is null; taken++)
            {
                if (Time.RealNow - started > StallSeconds)
                    throw new TimeoutException($"{name}: no win in time.");
                AnswerWhatIsInFront(name);
                if (!TakeOne(spawner, task.Key))
                    throw new TimeoutException($"{name}: no '{task.Key}' could be reached, {taken} taken.");
                Robot.Wait(SettleSeconds);
            }
        }

        game.Host.RunUntil(() => SceneTree.Find<WinDialog>() is not null, what: $"the win of {name}");
        return spawner;
    }

    /// <summary>The map of the file is spawned, and its camera takes input.</summary>
    private EntitySpawner WaitForMap(string name, EntitySpawner? before)
    {
        EntitySpawner? spawner = null;
        game.Host.RunUntil(() =>
        {
            // The win of the map before leads on to the next level, which reads the file anew.
            if (SceneTree.Find<WinDialog>() is { } won)
                Robot.TapIfWithinReach(won._continueButton.Node);
            AnswerWhatIsInFront(name);
            spawner = EntitySpawner.Instance;
            return spawner is { SimpleSpawnedEntities.Count: > 0 } && spawner != before && SceneTree.Find<WinDialog>() is null
                && CameraZoomAndPan.Instance is not null && ScreenManager.Instance?.ScreenLoaderView.IsActive != true;
        }, what: $"the map {name}");

        // The camera goes to the map's start a few frames after it takes input.
        Robot.Wait(GlanceSeconds);
        return spawner!;
    }

    /// <returns>False when no object of the key could be brought under the pointer.</returns>
    private bool TakeOne(EntitySpawner spawner, string key)
    {
        var bar = SceneTree.Find<CollectedItemsPanel>()!;
        int held = bar.GetItemsCountInBufferByKey(key);
        var view = ViewCentre();
        foreach (var entity in spawner.GetItemsOnMapByKey(key).Where(entity => entity is not PrefabEntity)
            .OrderBy(entity => Vector2.Distance(Camera.WorldToScreen(entity.GetVisualCenter()), view)))
        {
            for (int drag = 0; drag <= DragsPerObject && entity.Exists() && !entity.HasOriginalMapTransform; drag++)
            {
                if (PointTaking(entity) is { } point)
                {
                    game.Host.Pointer.Tap(point);
                    if (bar.GetItemsCountInBufferByKey(key) > held)
                        return true;
                    continue;
                }

                if (!BringIntoView(entity))
                    break;
            }
        }

        return false;
    }

    /// <summary>A point on the screen, clear of the HUD, where a tap would take this very entity.</summary>
    private static Vector2? PointTaking(MapEntity entity)
    {
        if (MapEntityClickManager.Instance is not { } clicks || entity.Collider?.Bounds is not { } bounds)
            return null;
        foreach (var aim in Aims)
        {
            var world = bounds.Center + aim * bounds.Size;
            var point = Camera.WorldToScreen(world);
            if (!Screen.Area.Contains(point) || ScreenUtils.IsPointerOverUI(point))
                continue;
            var hits = BoxCollider.AllAt(world);
            var found = (hits.Count > 0 ? clicks.FindBestEntity(hits, world) : null) ?? clicks.TryFindNearestEntityInRadius(world);
            if (clicks.GetObjectForClickBy(found, world) == entity)
                return point;
        }

        return null;
    }

    /// <returns>False when the camera moves no further, at an edge of the map.</returns>
    private bool BringIntoView(MapEntity entity)
    {
        var view = ViewCentre();
        var away = Camera.WorldToScreen(entity.GetVisualCenter()) - view;
        if (away.Length() < 1)
            return false;
        var before = Camera.Main!.Node.Position;
        var step = away.Length() > DragReach ? Vector2.Normalize(away) * DragReach : away;
        game.Host.Pointer.Drag(view, view - step);
        Robot.Wait(GlanceSeconds);
        return Vector2.Distance(before, Camera.Main!.Node.Position) > 1e-3f;
    }

    /// <summary>The middle of the screen's part that shows the map.</summary>
    private static Vector2 ViewCentre() =>
        SceneTree.Find<CameraAdapter>()?.CenterPanel is { } panel ? Screen.CenterOf(panel) : Screen.Size / 2;

    private void AnswerWhatIsInFront(string name)
    {
        if (SceneTree.Find<Placard>() is not null)
        {
            Robot.WatchAdvert();
            return;
        }

        switch (SceneTree.Find<AbstractDialog>())
        {
            case null or WinDialog:
                return;
            case LoseDialog:
                throw new TimeoutException($"{name}: the time ran out.");
            case StartGameDialog start:
                Robot.TapIfWithinReach(start.acceptButton.Node);
                break;
            case { } dialog:
                Robot.TapIfWithinReach(dialog.Node.FindAll<Button>().Select(button => button.Node).LastOrDefault(node => Robot.PointOn(node) is not null));
                break;
        }

        Robot.Wait(GlanceSeconds);
    }
}
