/*
 * Supplies the daily widget to the widgets registry and passes its taps on through OnShowDialog.
 * Init must finish before GetWidget, which needs the template and the record; after that, each
 * recalculation of the record refreshes the widget's ready state.
 */
using Vestry.Game.Player.Profile;
using Vestry.Game.Retention.Chests;
using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Retention.Daily;

/// <summary>Owns the daily widget, which dies with each main screen and is made again when it is asked for.</summary>
public sealed class DailyRewardsWidgetManager : IWidgetOwner, IDisposable
{
    private Template<DailyRewardsWidget> _widgetTemplate = null!;
    private DailyRewardsWidget? _dailyRewardsWidget;
    private DailyRewardsData? _dailyRewardsData;
    private WidgetsRegistry? _registry;

    public DailyRewardsWidgetManager() => Preload().Forget();

    public event Action? OnShowDialog;

    public static Task Preload() => ChestsDialogs.ChestInfoDialog.Asset.LoadAsync();

    public async Task Init()
    {
        _dailyRewardsData = DailyRewardsData.Current;
        _widgetTemplate = await WidgetAssets.LoadAsync<DailyRewardsWidget>(WidgetAssets.Daily);
        _registry = WidgetsRegistry.Instance;
        // Comes last, because a registered owner can be asked for its widget, and that needs the
        // template.
        _registry.RegisterWidgetOwner(this);
    }

    public Widget GetWidget()
    {
        if (_dailyRewardsWidget.Exists())
            return _dailyRewardsWidget;

        _dailyRewardsWidget = _widgetTemplate.Instantiate();
        // The field is already set, so the GetWidget call inside returns this widget instead of
        // making another.
        OnModelRecalculated();
        // Removing first keeps one binding to the record, however many widgets are made.
        _dailyRewardsData!.onModelRecalculated -= OnModelRecalculated;
        _dailyRewardsData.onModelRecalculated += OnModelRecalculated;
        _dailyRewardsWidget.onClick += ForwardTap;
        return _dailyRewardsWidget;
    }

    public WidgetPosition GetWidgetPosition() => WidgetPosition.Left;

    public void OnModelRecalculated() => ((DailyRewardsWidget)GetWidget()).SetState(_dailyRewardsData!.CanTakeReward());

    public void Dispose()
    {
        // The null checks cover a Dispose that comes before Init has finished.
        _registry?.UnregisterWidgetOwner(this);
        _dailyRewardsData?.onModelRecalculated -= OnModelRecalculated;
        _dailyRewardsWidget?.onClick -= ForwardTap;
        _dailyRewardsWidget = null;
    }

    private void ForwardTap() => OnShowDialog?.Invoke();
}
