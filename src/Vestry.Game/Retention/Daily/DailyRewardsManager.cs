using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Retention.Daily;

/// <summary>Opens the daily rewards at a tap on their widget, and once by itself on the first main screen.</summary>
public sealed class DailyRewardsManager : Component
{
    private DailyRewardsWidgetManager _dailyRewardsWidgetManager = null!;

    public void ShowDailyRewardsDialog() => DialogManager.Instance!.AddDialogToQueue(CreateDailyRewardsDialog);

    protected override void OnCreate()
    {
        // The record's own first check may be up to a second away, and until then its flags are yesterday's.
        DailyRewardsData.Current.UpdateAfterInterval().Forget();
        _dailyRewardsWidgetManager = new DailyRewardsWidgetManager();
        _dailyRewardsWidgetManager.OnShowDialog += ShowDailyRewardsDialog;
        Init().Forget();
    }

    protected override void OnDestroy()
    {
        _dailyRewardsWidgetManager.OnShowDialog -= ShowDailyRewardsDialog;
        _dailyRewardsWidgetManager.Dispose();
        ScreenManager.Instance?.OnScreenChanged -= OnSceneChanged;
    }

    private static Task<DailyRewardsDialog?> CreateDailyRewardsDialog() =>
        DailyRewardsDialogs.DailyRewardsDialog.With(dialog => dialog.Setup())();

    private async Task Init()
    {
        await _dailyRewardsWidgetManager.Init();
        var screens = ScreenManager.Instance!;
        screens.OnScreenChanged += OnSceneChanged;
        if (screens.HasAnyActiveScreen())
            OnSceneChanged(default);
    }

    private void OnSceneChanged(ScreenName _)
    {
        var screens = ScreenManager.Instance!;
        if (screens.IsInCoreGame)
            return;
        screens.OnScreenChanged -= OnSceneChanged;
        if (DailyRewardsData.Current.CanTakeReward())
            ShowDailyRewardsDialog();
    }
}
