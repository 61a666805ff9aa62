using Vestry.Engine.Assets;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.CityMap.Data;
using Vestry.Game.Core.Assets;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Startup;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Rooms.Play;

/// <summary>
/// Loads the level that the game screen was handed, and places it beside itself: its parent must be a plain node of scale 1.
/// It alone says that the level is here, once: <see cref="OnLevelLoaded"/> to the parts that follow the room level, then
/// <see cref="Data"/> and <see cref="OnGameDataLoaded"/>; a part that may come later awaits <see cref="WaitForDataAsync"/>.
/// </summary>
public sealed partial class SaveLoadManagerGame : Component
{
    /// <summary>Beyond this, a machine too busy to bake the room in time shows it as the frame's wait allows.</summary>
    private const double MostBakingSeconds = 1;

    internal LevelStartupDataReceiver _levelStartupDataReceiver = null!;

    /// <summary>Before the level has started, and only if it could be loaded.</summary>
    public event Action<Level>? OnLevelLoaded;

    /// <summary>After <see cref="OnLevelLoaded"/>, and also when a room level's load failed; a map that failed raises none.</summary>
    public event Action<LevelMapData>? OnGameDataLoaded;

    /// <summary>Null until the load has ended. A room level has an empty map.</summary>
    public LevelMapData? Data { get; private set; }

    /// <summary>The room level could not be played: its file is damaged, and the player is offered the way back.</summary>
    public bool IsUnplayable { get; private set; }

    /// <summary>Ends at once when the level is here already. Only the token ends it otherwise, since the screen may go first.</summary>
    public async Task<LevelMapData> WaitForDataAsync(CancellationToken token)
    {
        await Frames.WaitUntil(() => Data is not null, token);
        return Data!;
    }

    protected override void OnCreate() => LoadAsync().Forget();

    private async Task LoadAsync()
    {
        var record = await _levelStartupDataReceiver.WaitForDataAsync();
        if (_entitySpawner is not null)
        {
            await LoadMapAsync(record.Name);
            return;
        }

        var level = await LoadRoomLevelAsync(record.Name);
        IsUnplayable = level is null;
        Announce(level, new LevelMapData());

        // The room's pictures bake behind the loading view, which goes on moving, rather than in the frame that lifts it.
        if (level is not null)
            await Cover.WhenBakedBeneath(MostBakingSeconds, DestroyToken);
        HideLoadingViews();
    }

    private static void HideLoadingViews()
    {
        ScreenManager.Instance?.HideScreenLoader();
        Loader.Instance?.View.Hide();
    }

    /// <summary>Through the asset storage, which tries again, and keeps the template for the next attempt.</summary>
    /// <returns>Null, after an error in the log and an offer of the way back, when the level cannot be played.</returns>
    private async Task<Level?> LoadRoomLevelAsync(string name)
    {
        var template = AssetStorage.Instance.GetAsset<Template<Component>>(name);
        string? failure = null;
        try
        {
            // A name that the store lacks is named once, here, rather than by the retries as well.
            if (!AssetStore.Has<Template<Component>>(name))
                throw new InvalidKeyException(name, typeof(Template<Component>));
            await template.LoadAsync();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            failure = error.Message;
        }

        DestroyToken.ThrowIfCancellationRequested();
        var built = template.Asset?.Invoke();
        if (built?.Node.Get<Level>() is not { } level)
        {
            Log.Error($"Failed to load level {name} from the asset store: {failure ?? "the asset is no level"}");
            OfferWayBack("level_unplayable");
            return null;
        }

        // Built and placed in two frames: the first room of a run compiles much code for the first time in each.
        await Frames.Next(DestroyToken);
        Node.Parent!.Add(level.Node);
        Log.Info("Vestry level loaded successfully");
        return level;
    }

    /// <summary>A level or map that cannot be played costs no life: the player is told so, and goes back to the main screen.</summary>
    /// <param name="reason">The text that says which file is damaged.</param>
    private static void OfferWayBack(string reason)
    {
        UserManager.Lives.UnreserveLive();
        DialogManager.Instance?.AddDialogToQueue(CommonDialogs.SimpleDialog.With(dialog => dialog.SetData(
            new SimpleDialogData
            {
                Header = Loc.Str("level_unplayable_title") ?? "",
                Description = Loc.Str(reason) ?? "",
                OkButton = Loc.Str("common_ok") ?? "",
            },
            okAction: () => EndGameManager.ExitLevel().Forget())));
    }

    /// <summary>The one place that says the level is here. A city map has no room level.</summary>
    private void Announce(Level? level, LevelMapData data)
    {
        if (level is not null)
            OnLevelLoaded?.Invoke(level);
        Data = data;
        OnGameDataLoaded?.Invoke(data);
    }
}
