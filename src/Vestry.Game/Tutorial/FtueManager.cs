using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Ui.Blockers;
using Vestry.Game.Ui.Lessons;

namespace Vestry.Game.Tutorial;

/// <summary>
/// Runs the chain of first-time lessons of the city map once the profile has settled, and gives the lessons their
/// overlays, the named anchors of the screens and the "Tutorial" hold on the level clock. It removes itself when the
/// chain is done.
/// </summary>
public sealed class FtueManager : Component
{
    public const string TIMER_BLOCK_REASON = "Tutorial";

    public BaseFtueOverlay baseFtueOverlay = null!;
    public BaseFtueOverlay boostedFtueOverlay = null!;
    public FtueItemsOverlay itemsOverlay = null!;
    public FtueStageRunner? ftueStageRunner;

    /// <summary>The map camera's size, set by the city-map screen that has one; without it the zoom reads as 1.</summary>
    public Func<float>? mapCameraZoom;

    private readonly Dictionary<string, FtueAnchor> anchors = [];
    private readonly Func<bool> _blocksMap;
    private bool _holdsTimer;

    public FtueManager() => _blocksMap = IsOverlayActive;

    public static FtueManager? Instance { get => PerScene.Get<FtueManager>(); private set => PerScene.Set(value); }

    public bool IsOverlayActive() => baseFtueOverlay.OrNull()?.IsActive() == true || boostedFtueOverlay.OrNull()?.IsActive() == true;

    public float GetCameraZoom() => mapCameraZoom?.Invoke() ?? 1;

    public FtueAnchor? GetFtueElement(string? anchorName)
    {
        if (string.IsNullOrEmpty(anchorName))
        {
            Log.Warning("FtueManager.GetFtueElement: Передано пустое имя якоря");
            return null;
        }

        if (anchors.TryGetValue(anchorName, out var cached))
        {
            if (cached.Exists())
                return cached;
            anchors.Remove(anchorName);
        }

        if (SceneTree.FindAll<FtueAnchor>().FirstOrDefault(anchor => anchor.AnchorName == anchorName) is { } found)
            return anchors[anchorName] = found;
        Log.Warning("FtueManager: Якорь с именем '" + anchorName + "' не найден");
        return null;
    }

    public Node? GetFtueElementGameObject(string? anchorName) => GetFtueElement(anchorName)?.Node;

    public T? GetFtueElementComponent<T>(string? anchorName) where T : class => GetFtueElement(anchorName)?.Node.Get<T>();

    public void StopGameTimer()
    {
        if (GetFtueElementComponent<LevelInfoPanel>("GameTimer") is not { } timer)
            return;
        timer.BlockTimer(TIMER_BLOCK_REASON);
        _holdsTimer = true;
    }

    public void StartGameTimer()
    {
        if (GetFtueElementComponent<LevelInfoPanel>("GameTimer") is not { } timer)
            return;
        timer.UnblockTimer(TIMER_BLOCK_REASON);
        _holdsTimer = false;
    }

    /// <summary>Hides both overlays, puts back what was lifted and lets go of the clock, if a lesson held it.</summary>
    public void TakeDownLesson()
    {
        foreach (var overlay in (BaseFtueOverlay?[])[baseFtueOverlay.OrNull(), boostedFtueOverlay.OrNull()])
        {
            if (overlay is null)
                continue;
            overlay.ignoreActive = false;
            overlay.pointer.OrNull()?.SetTarget(null);
            overlay.arrow.OrNull()?.IsActive = false;
            overlay.dialogShadow.OrNull()?.Hide();
            overlay.Hide();
        }

        itemsOverlay.OrNull()?.RemoveAll();
        if (_holdsTimer)
            StartGameTimer();
    }

    /// <summary>While an overlay is up, the map's camera stays put and a tap on the map collects nothing.</summary>
    protected override void OnCreate()
    {
        Instance = this;
        CameraInteractionBlocker.AddBlockingCondition(_blocksMap);
        EntityClickBlocker.AddBlockingCondition(_blocksMap);
    }

    protected override void OnStart() => RunAsync().Forget();

    protected override void OnDestroy()
    {
        CameraInteractionBlocker.RemoveBlockingCondition(_blocksMap);
        EntityClickBlocker.RemoveBlockingCondition(_blocksMap);
        ftueStageRunner?.Dispose();
        ftueStageRunner = null;
        anchors.Clear();
        if (Instance == this)
            Instance = null;
    }

    private async Task RunAsync()
    {
        // After the login's merge, which may put a returning player's progress in place of the new one.
        await UserManager.Instance.WhenFirstSynced.WaitAsync(DestroyToken);
        ftueStageRunner = new FtueStageRunner();
        await ftueStageRunner.RunAllStagesAsync();
        if (!IsDestroyed)
            Node.Destroy();
    }
}
