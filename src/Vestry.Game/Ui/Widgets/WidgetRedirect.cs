/*
 * Decides whether widgets in the win dialog lead to the main screen, and sets up their buttons to
 * match. WinDialogWidgetsContainer asks IsNeeded once per show, passes each new widget to Enable
 * or Disable, and silences it with TrySilence before destroying it.
 */
namespace Vestry.Game.Ui.Widgets;

/// <summary>In the win dialog a widget's button either leads to the main screen or does nothing.</summary>
internal static class WidgetRedirect
{
    public static bool IsNeeded()
    {
        // Stops at the first provider that says yes; those after it are not asked.
        var asking = MainScreenRedirectRegistry.GetProviders().FirstOrDefault(provider => provider.ShouldRedirectToMainScreen());
        if (asking is not null)
            Log.Info($"Main screen redirect needed by provider: {asking.GetType().Name}");
        return asking is not null;
    }

    public static void Enable(Widget widget, Action? callback)
    {
        if (widget.Node.Find<StandardButton>() is not { } button)
        {
            Log.Warning("StandardButton component not found in widget");
            return;
        }

        button.IsEnabled = true;
        // Joins the handlers the button already has. The lambda is not kept, so it goes only with
        // RemoveAllListeners.
        button.Clicked += () =>
        {
            Log.Info("Widget button clicked, executing main screen redirect callback");
            callback?.Invoke();
        };
        Log.Info("Widget StandardButton enabled for main screen redirect");
    }

    public static void Disable(Widget widget)
    {
        if (TrySilence(widget))
            Log.Info("Widget StandardButton disabled");
    }

    /// <returns>False when the widget has no button.</returns>
    public static bool TrySilence(Widget widget)
    {
        var button = widget.Node.Find<StandardButton>();
        button?.IsEnabled = false;
        button?.RemoveAllListeners();
        return button is not null;
    }
}
