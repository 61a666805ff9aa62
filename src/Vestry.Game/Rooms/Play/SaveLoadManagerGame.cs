using Vestry.Engine.Assets;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.CityMap.Data;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Startup;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Rooms.Play;

/// <summary>
/// Loads the level that the game screen was handed, and places it beside itself: its parent must be a plain node of scale 1.
/// </summary>
public sealed partial class SaveLoadManagerGame : Component
{
    internal LevelStartupDataReceiver _levelStartupDataReceiver = null!;

    /// <summary>Before the level has started, and only if it could be loaded.</summary>
    public event Action<Level>? OnLevelLoaded;

    /// <summary>After <see cref="OnLevelLoaded"/>, and also when the load failed.</summary>
    public event Action<LevelMapData>? OnGameDataLoaded;

    /// <summary>Null until the load has ended. A room level has an empty map.</summary>
    public LevelMapData? Data { get; private set; }

    protected override void OnCreate() => LoadAsync().Forget();

    private async Task LoadAsync()
    {
        var record = await _levelStartupDataReceiver.WaitForDataAsync();
        if (_entitySpawner is not null)
        {
            await LoadMapAsync(record.Name);
            return;
        }

        await LoadRoomLevelAsync(record.Name);
        Publish(new LevelMapData());
        HideLoadingViews();
    }

    private static void HideLoadingViews()
    {
        ScreenManager.Instance?.HideScreenLoader();
        Loader.Instance?.View.Hide();
    }

    private async Task LoadRoomLevelAsync(string name)
    {
        var handle = AssetStore.Load<Template<Component>>(name);
        await Frames.WaitUntil(() => handle.IsDone, DestroyToken);
        if (handle.Result?.Invoke().Node.Get<Level>() is not { } level)
        {
            Log.Error($"Failed to load level {name} from the asset store: {handle.Error?.Message ?? "the asset is no level"}");
            OfferWayBack();
            return;
        }

        Node.Parent!.Add(level.Node);
        OnLevelLoaded?.Invoke(level);
        Log.Info("Vestry level loaded successfully");
    }

    /// <summary>A level that cannot be played costs no life: the player is told so, and goes back to the main screen.</summary>
    private static void OfferWayBack()
    {
        UserManager.Lives.UnreserveLive();
        DialogManager.Instance?.AddDialogToQueue(CommonDialogs.SimpleDialog.With(dialog => dialog.SetData(
            new SimpleDialogData
            {
                Header = Loc.Str("level_unplayable_title") ?? "",
                Description = Loc.Str("level_unplayable") ?? "",
                OkButton = Loc.Str("common_ok") ?? "",
            },
            okAction: () => EndGameManager.ExitLevel().Forget())));
    }

    private void Publish(LevelMapData data)
    {
        Data = data;
        OnGameDataLoaded?.Invoke(data);
    }
}
