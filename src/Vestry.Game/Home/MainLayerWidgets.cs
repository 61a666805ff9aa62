/*
 * Takes a widget from each owner in the registry and sorts it into the left or right column, once
 * at the start and again whenever the registry raises its update event. A refresh first places
 * what the owners return and only then clears out the rest. The subscription lasts from OnStart to
 * OnDestroy, which also empties both columns.
 */
using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Home;

/// <summary>Keeps the main screen's two columns filled with the widgets of the registered owners.</summary>
public sealed class MainLayerWidgets : Component
{
    public WidgetsContainer containerLeft = null!;
    public WidgetsContainer containerRight = null!;

    private WidgetsRegistry? _registry;

    public void AddWidgetToLeftContainer(Widget widget) => containerLeft.AddWidget(widget);

    public void AddWidgetToRightContainer(Widget widget) => containerRight.AddWidget(widget);

    public void ClearWidgets()
    {
        containerLeft.ClearWidgets();
        containerRight.ClearWidgets();
    }

    /// <summary>A widget that its owner returns again is moved; only the others are destroyed.</summary>
    public void RefreshWidgets()
    {
        List<Node> placed = [];
        foreach (var owner in WidgetsRegistry.Instance.GetWidgetOwners())
        {
            if (owner.GetWidget().OrNull() is not { } widget)
            {
                Log.Warning($"IWidgetOwner {owner.GetType().Name} вернул null в GetWidget()");
                continue;
            }

            ColumnFor(owner, widget).AddWidget(widget);
            placed.Add(widget.Node);
        }

        // Both columns get the same full list, so a widget returned in this pass is spared in
        // whichever column it lies.
        containerLeft.ClearWidgetsExcept(placed);
        containerRight.ClearWidgetsExcept(placed);
    }

    protected override void OnStart()
    {
        _registry = WidgetsRegistry.Instance;
        _registry.onWidgetsUpdated += RefreshWidgets;
        RefreshWidgets();
    }

    protected override void OnDestroy()
    {
        // The field is still null if the component goes before OnStart has run; then there is
        // nothing to unsubscribe.
        _registry?.onWidgetsUpdated -= RefreshWidgets;
        ClearWidgets();
    }

    private WidgetsContainer ColumnFor(IWidgetOwner owner, Widget widget)
    {
        var position = owner.GetWidgetPosition();
        // A position other than Left or Right is only logged: the comparison at the end sends the
        // widget to the left column.
        if (position is not (WidgetPosition.Left or WidgetPosition.Right))
        {
            Log.Warning($"IWidgetOwner {owner.GetType().Name} вернул позицию None для виджета {widget.Node.Name}. "
                + "Используется левый контейнер по умолчанию.");
        }

        return position == WidgetPosition.Right ? containerRight : containerLeft;
    }
}
