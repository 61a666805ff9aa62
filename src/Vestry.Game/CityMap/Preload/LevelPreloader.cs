using Vestry.Engine.Assets;
using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.CityMap.Preload;

/// <summary>
/// Fetches the asset groups of the levels ahead while the player is on the main screen. It only fetches: nothing is made,
/// and nobody waits for it.
/// </summary>
public sealed class LevelPreloader : Component
{
    private readonly Dictionary<string, PreloadState> _preloadStates = [];

    public static LevelPreloader? Instance { get => PerScene.Get<LevelPreloader>(); private set => PerScene.Set(value); }

    /// <summary>Fetches the pack of levels that follows the pack in which <paramref name="currentLevel"/> lies.</summary>
    public static async Task PreloadNextLevelGroups(
        int currentLevel, Func<Task<ContentObjectMapperData?>> getMapperDataAsync, Action<float> onProgress)
    {
        if (await getMapperDataAsync() is not { } mapper)
            return;
        int pack = mapper.preloadPackSize;
        if (pack <= 0)
        {
            // A mapper that packs nothing asks for nothing.
            onProgress(1);
            return;
        }

        int start = ((currentLevel - 1) / pack + 1) * pack;
        var groups = mapper.links.Skip(start).Take(pack).Select(link => link.groupName).ToHashSet();
        var downloads = groups.Select(DownloadGroup).ToList();
        while (true)
        {
            onProgress(downloads.Count == 0 ? 1 : downloads.Sum(download => download.PercentComplete) / downloads.Count);
            if (downloads.TrueForAll(download => download.IsDone))
                break;
            await Frames.Next();
        }

        foreach (var failed in downloads.Where(download => download.Status != AssetLoadStatus.Succeeded))
            Log.Error($"Asset store loading error: {failed.Error?.Message}");
    }

    public void ReleaseAll()
    {
        foreach (var state in _preloadStates.Values.Where(state => state.Started && state.Handle is { IsValid: true }))
            state.Handle!.Release();
        _preloadStates.Clear();
    }

    public static string GetMapFileNameByLevel(int levelNumber) => $"Level_{levelNumber}.json";

    protected override void OnCreate()
    {
        if (Instance.Exists() && Instance != this)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        SubscribeAsync(DestroyToken).Forget();
    }

    protected override void OnDestroy()
    {
        if (ScreenManager.Instance is { } screens)
            screens.OnScreenChanged -= OnSceneChangedHandler;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Nothing is made here, so fetching a group is knowing what it holds; a group the store lacks fails.</summary>
    private static AssetHandle<object> DownloadGroup(string groupName) => new(() =>
        AssetStore.Locate(groupName) is { Count: > 0 } locations
            ? Task.FromResult<object>(locations)
            : throw new InvalidKeyException(groupName, typeof(object)));

    private async Task SubscribeAsync(CancellationToken token)
    {
        await Frames.WaitUntil(() => UserManager.InstanceOrNull is not null, token);
        await Frames.WaitUntil(() => ScreenManager.Instance is not null, token);
        ScreenManager.Instance!.OnScreenChanged += OnSceneChangedHandler;

        // The first screen after the start is no change of screen.
        if (CompletedLevels > 0)
            OnSceneChangedHandler(ScreenName.Main);
    }

    private static long CompletedLevels => UserManager.Instance.User.clientData.progress.levels.Amount;

    private void OnSceneChangedHandler(ScreenName name)
    {
        if (name != ScreenName.Main)
            return;
        PreloadNextLevelGroups(
            (int)CompletedLevels,
            () => LevelMapInGameController.LoadContentMapperDataAsync(forceReload: false),
            progress => Log.Info($"PreloadNextLevelGroups progress: {progress}")).Forget();
    }

    public sealed class PreloadState
    {
        public TaskCompletionSource<bool> CompletionSource { get; } = new();

        public AssetHandle<object>? Handle { get; set; }

        public bool Started { get; set; }

        public bool Completed { get; set; }

        public bool Success { get; set; }
    }
}
