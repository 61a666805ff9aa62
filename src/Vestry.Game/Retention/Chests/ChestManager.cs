/*
 * Offers a waiting chest while the player is outside a level. Init, screen changes, level changes,
 * the main scene's loading and a tap while a chest waits lead to ShowRewardDialogAtMainScene,
 * where _isProgressAnimationRunning lets one run through at a time. A run updates the widget,
 * shows the reward dialog if a chest waits, and empties the bar once it is claimed.
 * ChestWidgetManager looks after the bar and ChestRewardManager after the chest; OnCreate makes
 * both from the same config.
 */
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;
using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Retention.Chests;

/// <summary>Outside a level, brings the chest widget up to date and offers the chest that waits.</summary>
public sealed class ChestManager : Component, IMainScreenRedirectProvider
{
    private const double ArrivalSeconds = 0.5;
    private const double AfterClaimSeconds = 0.2;

    internal ChestEventConfig _chestEventConfig = null!;

    private ChestWidgetManager _chestWidgetManager = null!;
    private ChestRewardManager? _chestRewardManager;
    private IDisposable? _levelSubscription;
    private bool _isProgressAnimationRunning;

    private static bool IsInLevel => ScreenManager.Instance!.IsInCoreGame;

    /// <summary>The number of completed levels that earns the next chest.</summary>
    public static long GetMaxProgressOfCurrentStage(long levelProgress, List<int>? stages) =>
        ChestStage.AtOrNull(levelProgress, stages)?.End ?? 0;

    public bool ShouldRedirectToMainScreen() => _chestRewardManager?.ShouldRedirectToMainScreen() ?? false;

    /// <summary>One at a time: a call that comes while another runs is dropped.</summary>
    /// <param name="forceOpen">Changes nothing.</param>
    public async Task ShowRewardDialogAtMainScene(bool forceOpen = false)
    {
        if (_isProgressAnimationRunning)
            return;

        _isProgressAnimationRunning = true;
        try
        {
            await OfferChestAsync(DestroyToken).UnlessCancelled();
        }
        catch (Exception exception)
        {
            Log.Error("Error while showing reward dialog at main scene");
            Log.Exception(exception);
        }

        // Reached after a failed run too, since the catch swallows the exception; a flag left set
        // would block later offers.
        _isProgressAnimationRunning = false;
    }

    public void OnMainSceneLoaded() => ShowRewardDialogAtMainScene().Forget();

    public Task UpdateWidgetStateOnly() => _chestWidgetManager.UpdateState();

    public void ShowAnyDialog()
    {
        Log.Info("ShowAnyDialog");
        if (ChestProgress.IsChestWaiting)
            ShowRewardDialogAtMainScene().Forget();
        else
            ShowInfoDialog();
    }

    public void ShowInfoDialog() => DialogManager.Instance!.AddDialogToQueue(CreateLevelsInfoDialog);

    /// <summary>
    /// Needs _chestEventConfig to be set beforehand, as both managers take it here.
    /// </summary>
    protected override void OnCreate()
    {
        _chestWidgetManager = new ChestWidgetManager(_chestEventConfig);
        _chestRewardManager = new ChestRewardManager(_chestEventConfig);
        MainScreenRedirectRegistry.Register(this);
        Init().Forget();
    }

    protected override void OnDestroy()
    {
        ScreenManager.Instance?.OnScreenChanged -= OnSceneChanged;
        _levelSubscription?.Dispose();
        _chestRewardManager?.Dispose();
        _chestWidgetManager.OnShowDialog -= ShowAnyDialog;
        _chestWidgetManager.Dispose();
        MainScreenRedirectRegistry.Unregister(this);
    }

    private async Task Init()
    {
        // Must finish first: the offer that OnSceneChanged starts updates the widget, which is
        // made from the template loaded here.
        await _chestWidgetManager.Init();
        ScreenManager.Instance!.OnScreenChanged += OnSceneChanged;
        // Covers the screen that is already up. The handler ignores its argument and asks
        // ScreenManager, so default will do.
        OnSceneChanged(default);
        _levelSubscription = ChestProgress.Levels.AmountReactive.Subscribe(_ => OnLevelChangeHandler().Forget());
        _chestWidgetManager.OnShowDialog += ShowAnyDialog;
    }

    private void OnSceneChanged(ScreenName _)
    {
        if (!IsInLevel)
            ShowRewardDialogAtMainScene().Forget();
    }

    private async Task OnLevelChangeHandler()
    {
        if (IsInLevel)
            return;
        // By the next frame ChestRewardManager's handler of the same change has run and added the
        // chest, if one was earned.
        await Frames.Next(DestroyToken);
        await ShowRewardDialogAtMainScene();
    }

    private async Task OfferChestAsync(CancellationToken token)
    {
        await Frames.Delay(ArrivalSeconds, token);
        await _chestWidgetManager.UpdateState();

        // A quick player may be in the next level by now.
        if (token.IsCancellationRequested || IsInLevel || !ChestProgress.IsChestWaiting)
            return;
        await _chestRewardManager!.ShowRewardDialog();
        // The dialog can go without a claim. The chest then still waits, and its bar must stay
        // full.
        if (ChestProgress.IsChestWaiting)
            return;
        await Frames.Delay(AfterClaimSeconds, token);
        await _chestWidgetManager.DropProgress();
    }

    /// <summary>
    /// Reads the level count when the dialog is created. With stage sizes 3 and 5 and 4 completed
    /// levels, the current stage runs from 3 to 8, so the text names 8.
    /// </summary>
    private Task<ChestInfoDialog?> CreateLevelsInfoDialog() => ChestsDialogs.ChestInfoDialog.With(dialog =>
        dialog.Setup(GetMaxProgressOfCurrentStage(ChestProgress.Levels.Amount, _chestEventConfig.LevelsToGetReward)))();
}
