using Vestry.Game.CityMap.Entities;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Tutorial;

// What the lessons on the map share: which object they may aim at, and the wait for taps on it.
public abstract partial class FtueStage
{
    /// <summary>
    /// The camera does not move during a lesson, so an object outside the view could never be tapped; one in the bar or
    /// gone is no target either.
    /// </summary>
    protected static bool IsTargetOnView(MapEntity? entity) =>
        entity is { IsDestroyed: false, HasOriginalMapTransform: false } && entity.Node.IsActiveInHierarchy
        && Camera.Main is { } camera && camera.View.Contains(entity.GetVisualCenter());

    protected static MapEntityClickManager Clicks =>
        MapEntityClickManager.Instance ?? throw new InvalidOperationException("FtueStage: no MapEntityClickManager on the game screen");

    /// <summary>
    /// Hands every blocked tap that reports something to <paramref name="onTap"/> until it answers true, or until
    /// <paramref name="alsoDone"/> does. Gives false, at once, when the level goes on without the lesson:
    /// <paramref name="target"/> or the screen goes, or a dialog opens.
    /// </summary>
    protected async Task<bool> WaitForMapTapsAsync(MapEntity target, Func<List<MapEntity?>, bool> onTap, Func<bool>? alsoDone = null)
    {
        var clicks = Clicks;
        var dialogs = DialogManager.Instance;
        bool done = false, interrupted = false;
        void OnTap(List<MapEntity?>? hits)
        {
            if (hits is not null && !done && !IsInterrupted())
                done = onTap(hits);
        }

        void OnDialog(AbstractDialog dialog) => interrupted = true;
        bool IsInterrupted() => interrupted || dialogs?.HasAnyDialog() == true;
        clicks.OnEntitiesClickedByBlockedLayer += OnTap;
        dialogs?.DialogShown += OnDialog;
        try
        {
            await Frames.WaitUntil(() => done || IsInterrupted() || alsoDone?.Invoke() == true || target.IsDestroyed || !clicks.Exists(), Abandoned);
        }
        finally
        {
            clicks.OnEntitiesClickedByBlockedLayer -= OnTap;
            dialogs?.DialogShown -= OnDialog;
        }

        if (done)
            return true;
        return !IsInterrupted() && clicks.Exists() && !target.IsDestroyed && alsoDone?.Invoke() == true;
    }
}
