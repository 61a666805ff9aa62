/*
 * Fills the win dialog with the widgets of the features that have something to show.
 * ShowWidgetsAsync takes the eligible providers from WinDialogWidgetsRegistry, has each create its
 * widget, plays one animation for them all and then lets the providers update them. _activeWidgets
 * holds what is animated and destroyed, _providerWidgetPairs what is updated afterwards.
 * HideWidgets comes between two shows, as only it empties _activeWidgets.
 */
namespace Vestry.Game.Ui.Widgets;

/// <summary>Pops the features' widgets into the win dialog. A provider that fails is logged and left out.</summary>
public sealed class WinDialogWidgetsContainer : Component
{
    /// <summary>
    /// The part of a pop spent growing. Of 0.3 seconds, 0.18 go to reaching 1.1 and 0.12 to
    /// settling at 1.
    /// </summary>
    private const float GrowShare = 0.6f;

    internal CanvasGroup? _canvasGroup;
    internal Node _widgetsParent = null!;
    internal float _fadeInDuration = 0.3f;
    internal float _scaleAnimationDuration = 0.3f;
    internal float _bounceScale = 1.1f;
    internal float _widgetAnimationDelay = 0.1f;

    private readonly List<Widget> _activeWidgets = [];
    private readonly List<(IWinDialogWidgetProvider Provider, Widget Widget)> _providerWidgetPairs = [];
    private Timeline? _animationSequence;

    /// <summary>
    /// Found or added at first use, so it is there whether OnCreate or HideWidgets comes first.
    /// </summary>
    private CanvasGroup Group => _canvasGroup ??= Node.GetOrAdd<CanvasGroup>();

    /// <param name="callback">Runs at a tap on a widget, if a feature wants the player on the main screen.</param>
    public async Task ShowWidgetsAsync(Action? callback)
    {
        try
        {
            var providers = WinDialogWidgetsRegistry.Instance.GetEligibleProviders();
            if (providers.Count == 0)
                Log.Info("WinDialogWidgetsContainer: No widgets to show");
            else
                await ShowAsync(providers, callback);
        }
        catch (Exception exception)
        {
            // Catches what Attempt does not, such as a provider that throws when asked whether it
            // should show. The caller sees no exception.
            Log.Error($"WinDialogWidgetsContainer: Error while showing widgets: {exception.Message}");
        }
    }

    public void HideWidgets()
    {
        // Emptied first: killing the animation resumes the show, which would go on to update them.
        _providerWidgetPairs.Clear();
        foreach (var widget in _activeWidgets)
        {
            WidgetRedirect.TrySilence(widget);
            widget.Node.Destroy();
        }

        _activeWidgets.Clear();
        _animationSequence?.Kill();
        (Group.Alpha, Group.IsInteractable) = (0, false);
        Node.IsActive = false;
    }

    protected override void OnCreate() => _canvasGroup = Group;

    protected override void OnDestroy() => HideWidgets();

    private async Task ShowAsync(List<IWinDialogWidgetProvider> providers, Action? callback)
    {
        bool redirects = WidgetRedirect.IsNeeded();
        _providerWidgetPairs.Clear();
        // One after another, so the order of priority is also that of the nodes and of the
        // animation. A slow provider holds up those after it.
        foreach (var provider in providers)
            await Attempt("create widget from", provider, () => AddWidgetAsync(provider, redirects, callback));

        // Creating the widgets may outlast the dialog, and a destroyed component must not start an
        // animation.
        if (IsDestroyed)
            return;
        if (_activeWidgets.Count == 0)
        {
            Log.Warning("WinDialogWidgetsContainer: No valid widgets to display");
            return;
        }

        _widgetsParent.IsActive = true;
        // A killed animation gets past this line too. After HideWidgets the pairs are empty, so no
        // provider is then asked to update.
        await Animate().Ended;
        // Loops over a copy, since HideWidgets may clear the list while an update is awaited.
        foreach (var (provider, widget) in _providerWidgetPairs.ToArray())
            await Attempt("update state for", provider, () => provider.UpdateStateAsync(widget));
        Log.Info($"WinDialogWidgetsContainer: Successfully displayed and animated {_activeWidgets.Count} widgets");
    }

    private static async Task Attempt(string what, IWinDialogWidgetProvider provider, Func<Task> step)
    {
        try
        {
            // The player may close the dialog at any moment, which is no failure of the provider's.
            await step().UnlessCancelled();
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to {what} provider {provider.GetType().Name}: {exception.Message}");
        }
    }

    private async Task AddWidgetAsync(IWinDialogWidgetProvider provider, bool redirects, Action? callback)
    {
        if (await provider.GetWinDialogWidgetAsync() is not { } widget)
            return;

        _widgetsParent.Add(widget.Node);
        // Set before the node is activated, so that the widget is not seen at full size ahead of
        // its pop.
        widget.Node.LocalScale = Vector2.Zero;
        widget.Node.IsActive = true;
        if (redirects)
            WidgetRedirect.Enable(widget, callback);
        else
            WidgetRedirect.Disable(widget);
        _activeWidgets.Add(widget);
        _providerWidgetPairs.Add((provider, widget));
    }

    private Timeline Animate()
    {
        _animationSequence?.Kill();
        Group.Alpha = 0;
        _animationSequence = new Timeline(this).Append(Group.FadeTo(1, _fadeInDuration).Eased(EasingKind.OutQuad));
        foreach (var (index, widget) in _activeWidgets.Index())
        {
            // Inserted at its own time rather than appended, so the pops overlap each other and
            // the fade. With the defaults the first runs from 0 to 0.3 seconds, the second from
            // 0.1 to 0.4.
            _animationSequence.Insert(_widgetAnimationDelay * index, new Timeline()
                .Append(widget.Node.ScaleTo(_bounceScale, GrowShare * _scaleAnimationDuration).Eased(EasingKind.OutBack))
                .Append(widget.Node.ScaleTo(1, (1 - GrowShare) * _scaleAnimationDuration).Eased(EasingKind.InBack)));
        }

        return _animationSequence;
    }
}
