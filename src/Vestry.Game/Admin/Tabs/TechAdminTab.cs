/*
 * Switches the two modules of the performance overlay through a pair of optional buttons. Start
 * finds the overlay once and hooks the buttons, and destruction unhooks them. Each toggle reads
 * the module's state from the overlay and sets the opposite, so the tab holds no copy that could
 * go stale.
 */
namespace Vestry.Game.Admin.Tabs;

/// <summary>The performance overlay, and an error that nothing catches.</summary>
public sealed class TechAdminTab : AdminPanelTab
{
    internal Button? _toggleFpsButton;
    internal Button? _toggleRamButton;

    private PerformanceOverlay? _overlay;

    protected override void OnStart()
    {
        // Inactive nodes are searched too, so a hidden overlay is still found.
        _overlay = SceneTree.Find<PerformanceOverlay>(includeInactive: true);
        if (_toggleFpsButton is not null)
            _toggleFpsButton.Clicked += ToggleFps;
        if (_toggleRamButton is not null)
            _toggleRamButton.Clicked += ToggleRam;
    }

    protected override void OnDestroy()
    {
        // Unhooked so that a button living longer than the tab does not keep it in memory or call
        // it.
        if (_toggleFpsButton is not null)
            _toggleFpsButton.Clicked -= ToggleFps;
        if (_toggleRamButton is not null)
            _toggleRamButton.Clicked -= ToggleRam;
    }

    public void ToggleFps()
    {
        // The reference was taken at start, so it is checked at each click; with no overlay the
        // click does nothing.
        if (_overlay.OrNull() is { } overlay)
            overlay.FpsState = overlay.FpsState == PerformanceOverlay.ModuleState.Off ? PerformanceOverlay.ModuleState.Full : PerformanceOverlay.ModuleState.Off;
    }

    public void ToggleRam()
    {
        if (_overlay.OrNull() is { } overlay)
            overlay.RamState = overlay.RamState == PerformanceOverlay.ModuleState.Off ? PerformanceOverlay.ModuleState.Full : PerformanceOverlay.ModuleState.Off;
    }

    /// <summary>Goes to the log and the bug tracker like any unhandled error; play goes on.</summary>
    public void ThrowNre() => throw new NotImplementedException();
}
