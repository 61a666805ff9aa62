using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Retention.Chests;

/// <summary>
/// Owns the chest's widgets on the main screen and in the win dialog. The first of them to show a new level count animates
/// its bar and records the count, so the other shows only the result.
/// </summary>
public sealed class ChestWidgetManager : IWidgetOwner, IWinDialogWidgetProvider, IDisposable
{
    private const float BarSeconds = 0.5f;

    private readonly ChestEventConfig _chestEventConfig;
    private Template<ChestWidget> _widgetTemplate = null!;
    private Template<ChestWidget>? _widgetWinDialogTemplate;
    private ChestWidget? _chestWidget;
    private WidgetsRegistry? _registry;
    private WinDialogWidgetsRegistry? _winDialogRegistry;

    public ChestWidgetManager(ChestEventConfig chestEventConfig)
    {
        _chestEventConfig = chestEventConfig;
        Preload().Forget();
    }

    public event Action? OnShowDialog;

    /// <summary>The share of the current stage that is done: 0, not 1, at the level that ends a stage.</summary>
    public static float GetProgressBetweenStages(long levelProgress, List<int>? stages) =>
        ChestStage.AtOrNull(levelProgress, stages) is { Size: not 0 } stage
            ? (float)(levelProgress - stage.Start) / stage.Size
            : 0;

    public async Task Init()
    {
        _widgetTemplate = await WidgetAssets.LoadAsync<ChestWidget>(WidgetAssets.Chest);
        _chestWidget = _widgetTemplate.Instantiate();
        (_registry, _winDialogRegistry) = (WidgetsRegistry.Instance, WinDialogWidgetsRegistry.Instance);
        _registry.RegisterWidgetOwner(this);
        _winDialogRegistry.RegisterProvider(this);
    }

    /// <summary>The bar is full at a stage's end that has not been shown yet, and for as long as a chest waits.</summary>
    public (float LastShown, float Current) GetProgressValues()
    {
        var (shownLevels, levels) = (ChestProgress.Record.lastShownWidgetLevel, ChestProgress.Levels.Amount);
        float current = GetProgressBetweenStages(levels, _chestEventConfig.LevelsToGetReward);
        bool isFull = (current == 0 && shownLevels < levels) || ChestProgress.IsChestWaiting;
        return (GetProgressBetweenStages(shownLevels, _chestEventConfig.LevelsToGetReward), isFull ? 1 : current);
    }

    /// <summary>Only from here on does a new widget answer taps.</summary>
    public Task UpdateState()
    {
        var widget = GetWidget();
        widget.onClick -= InvokeShowDialog;
        widget.onClick += InvokeShowDialog;
        return UpdateStateAsync(widget);
    }

    public async Task DropProgress()
    {
        var widget = (ChestWidget)GetWidget();
        await widget.ShowProgressAsync(1, 0, BarSeconds);
        if (widget.IsRunning)
            await UpdateState();
    }

    public Widget GetWidget()
    {
        _chestWidget = _chestWidget.OrNull() ?? _widgetTemplate.Instantiate();
        PrepareDefaultState(_chestWidget);
        return _chestWidget;
    }

    public WidgetPosition GetWidgetPosition() => WidgetPosition.Right;

    /// <summary>It comes in as the player saw it last.</summary>
    public async Task<Widget?> GetWinDialogWidgetAsync()
    {
        _widgetWinDialogTemplate ??= await WidgetAssets.LoadAsync<ChestWidget>(WidgetAssets.WinDialogChest);
        var widget = _widgetWinDialogTemplate.Instantiate();
        float lastShown = GetProgressValues().LastShown;
        widget.SetState(lastShown, lastShown);
        return widget;
    }

    public bool ShouldShowInWinDialog() => true;

    public int GetDisplayPriority() => 1;

    public Task UpdateStateAsync(Widget widget) => widget is ChestWidget chest ? UpdateWidgetState(chest) : Task.CompletedTask;

    public void Dispose()
    {
        _registry?.UnregisterWidgetOwner(this);
        _winDialogRegistry?.UnregisterProvider(this);
    }

    private static async Task Preload()
    {
        await ChestsDialogs.ChestInfoDialog.Asset.LoadAsync();
        await WidgetAssets.LoadAsync<ChestWidget>(WidgetAssets.Chest);
    }

    private void PrepareDefaultState(ChestWidget chestWidget)
    {
        var (lastShown, current) = GetProgressValues();
        chestWidget.SetState(lastShown, current);
    }

    private async Task UpdateWidgetState(ChestWidget chestWidget)
    {
        PrepareDefaultState(chestWidget);
        if (ChestProgress.Record.lastShownWidgetLevel == ChestProgress.Levels.Amount)
            return;

        var (lastShown, current) = GetProgressValues();
        await chestWidget.ShowProgressAsync(lastShown, current, BarSeconds);
        using var change = UserManager.Instance.BeginDataChange();
        ChestProgress.Record.lastShownWidgetLevel = ChestProgress.Levels.Amount;
    }

    private void InvokeShowDialog() => OnShowDialog?.Invoke();
}
