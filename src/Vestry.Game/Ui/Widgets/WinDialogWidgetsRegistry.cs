/*
 * Keeps the providers of win dialog widgets, each once, for WinDialogWidgetsContainer to draw on.
 * Whether a provider shows, and how early, is asked anew at each call of GetEligibleProviders, so
 * its answers may change between dialogs.
 */
namespace Vestry.Game.Ui.Widgets;

public sealed class WinDialogWidgetsRegistry : Registry<WinDialogWidgetsRegistry>
{
    private readonly List<IWinDialogWidgetProvider> _providers = [];

    public void RegisterProvider(IWinDialogWidgetProvider provider)
    {
        if (!_providers.Contains(provider))
            _providers.Add(provider);
    }

    public void UnregisterProvider(IWinDialogWidgetProvider provider) => _providers.Remove(provider);

    /// <summary>By priority; equals keep the order in which they registered.</summary>
    public List<IWinDialogWidgetProvider> GetEligibleProviders() =>
        [.. _providers.Where(provider => provider.ShouldShowInWinDialog()).OrderBy(provider => provider.GetDisplayPriority())];

    protected override void OnDestroy() => _providers.Clear();
}
