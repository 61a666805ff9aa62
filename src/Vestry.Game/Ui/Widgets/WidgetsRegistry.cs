/*
 * Holds the owners of main-screen widgets and raises onWidgetsUpdated when one joins or leaves.
 * Registering an owner twice, or removing an unknown one, raises nothing.
 */
namespace Vestry.Game.Ui.Widgets;

/// <summary>The features that have a widget on the main screen, in the order in which they registered.</summary>
public sealed class WidgetsRegistry : Registry<WidgetsRegistry>
{
    private readonly List<IWidgetOwner> _widgetOwners = [];

    public event Action? onWidgetsUpdated;

    public void RegisterWidgetOwner(IWidgetOwner owner)
    {
        if (_widgetOwners.Contains(owner))
            return;
        _widgetOwners.Add(owner);
        onWidgetsUpdated?.Invoke();
    }

    public void UnregisterWidgetOwner(IWidgetOwner owner)
    {
        if (_widgetOwners.Remove(owner))
            onWidgetsUpdated?.Invoke();
    }

    /// <summary>
    /// A copy, so that a caller may register or unregister owners while looping over it.
    /// </summary>
    public List<IWidgetOwner> GetWidgetOwners() => [.. _widgetOwners];

    /// <summary>
    /// Owners without a widget are dropped, so this list can be shorter than that of the owners.
    /// </summary>
    public List<Widget> GetAllWidgets() => [.. GetWidgetOwners().Select(owner => owner.GetWidget().OrNull()).OfType<Widget>()];

    protected override void OnDestroy()
    {
        _widgetOwners.Clear();
        onWidgetsUpdated = null;
    }
}
