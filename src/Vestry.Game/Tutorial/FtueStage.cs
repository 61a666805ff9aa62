using Vestry.Game.CityMap.Cameras;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Tutorial;

/// <summary>One lesson of the chain, made for one run of it.</summary>
public abstract partial class FtueStage(string id)
{
    protected readonly FtueManager? ftueManager = FtueManager.Instance;

    public string Id { get; protected set; } = id;

    /// <summary>Cancelled when the runner is disposed: every wait of a lesson takes it, so nothing of it runs after that.</summary>
    protected internal CancellationToken Abandoned { get; internal set; }

    /// <summary>The whole lesson; the runner records it once this completes.</summary>
    public virtual Task Start() => Task.CompletedTask;

    /// <summary>Clean-up after the lesson is recorded, or when it is abandoned.</summary>
    public virtual void Destroy() { }

    /// <summary>Whatever the lesson left up goes, so that a lesson that failed or was abandoned leaves the level playable.</summary>
    internal void TakeDownLesson() => ftueManager.OrNull()?.TakeDownLesson();

    /// <summary>A wait that takes no token, such as a hint's fade, after which an abandoned lesson must go no further.</summary>
    protected async Task Within(Task wait)
    {
        await wait;
        Abandoned.ThrowIfCancellationRequested();
    }

    protected FtueManager Manager => ftueManager ?? throw new InvalidOperationException("FtueStage " + Id + ": no FtueManager");

    /// <summary>Until the game screen is current, its level is loaded and the map's camera stands where the level puts it.</summary>
    protected async Task WaitingLoadingGame()
    {
        await Frames.WaitUntil(() => ScreenManager.Instance is { IsInCoreGame: true }, Abandoned);
        var levelLoader = Manager.GetFtueElementComponent<SaveLoadManagerGame>("LevelLoader")
            ?? throw new InvalidOperationException("FtueStage " + Id + ": no level loader on the game screen");
        await levelLoader.WaitForDataAsync(Abandoned);

        // The camera is placed some frames after the data comes; a hand aimed before that misses its target.
        if (levelLoader.Node.Parent?.Find<CameraAdapter>() is { } adapter)
            await Frames.WaitUntil(() => adapter.IsCameraSet || !adapter.Exists(), Abandoned);
    }

    /// <summary>
    /// <see cref="WaitingLoadingGame"/>, and then until no dialog is up or on its way: the dimming would lie over it, where
    /// nothing could close it. A dialog that takes the player off the level leaves the lesson for the next one. False when
    /// the player has meanwhile gone past <paramref name="levels"/> completed levels, and the lesson's moment with them.
    /// </summary>
    protected async Task<bool> WaitingLevelInPlay(long levels)
    {
        var completed = UserManager.Instance.User.clientData.progress.levels;
        do
        {
            await WaitingLoadingGame();
            await Frames.WaitWhile(() => DialogManager.Instance is { } dialogs && (dialogs.HasAnyDialog() || dialogs.IsLoadingDialog), Abandoned);
        }
        while (ScreenManager.Instance is not { IsInCoreGame: true });

        return completed.Amount == levels;
    }

    /// <summary>
    /// Waits for the moment of a lesson bound to <paramref name="levels"/> completed levels: true when it is due now, false
    /// when it has passed. Below the count it waits to reach it and then for the player to leave that level.
    /// </summary>
    protected async Task<bool> WaitForLevelGate(long levels)
    {
        var completed = UserManager.Instance.User.clientData.progress.levels;
        if (completed.Amount < levels)
        {
            // At least, not equal: a count that jumps past the mark must not hold the chain for the run.
            await Frames.WaitUntil(() => completed.Amount >= levels, Abandoned);
            await Frames.WaitUntil(() => ScreenManager.Instance is not { IsInCoreGame: true }, Abandoned);
        }

        return completed.Amount == levels;
    }

    protected void MoveCollectedItemsPanelToOverlay()
    {
        var items = Manager.itemsOverlay;
        if (Manager.GetFtueElementGameObject("ItemsPanel") is { } panel)
            items.AddAsSortingGroup(panel, 1);
        if (Manager.GetFtueElementGameObject("ItemsPanelBackground") is { } background)
            items.AddAsCanvas(background, 0);
    }

    protected void RemoveCollectedItemsPanelFromOverlay()
    {
        var items = Manager.itemsOverlay;
        if (Manager.GetFtueElementGameObject("ItemsPanel") is { } panel)
            items.Remove(panel);
        if (Manager.GetFtueElementGameObject("ItemsPanelBackground") is { } background)
            items.Remove(background);
    }
}

/// <summary>Stands in for a lesson that was planned and never written.</summary>
public sealed class FtueStageDummy(string id) : FtueStage(id)
{
    public override async Task Start()
    {
        Log.Warning("FtueStageDummy " + Id + " started");
        await Frames.Delay(10, Abandoned);
        Log.Warning("FtueStageDummy " + Id + " finished");
    }

    public override void Destroy() => Log.Warning("FtueStageDummy " + Id + " destroyed");
}
