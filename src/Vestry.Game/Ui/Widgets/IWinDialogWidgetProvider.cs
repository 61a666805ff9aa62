namespace Vestry.Game.Ui.Widgets;

/// <summary>A feature that shows its progress in the win dialog.</summary>
public interface IWinDialogWidgetProvider
{
    /// <summary>A new instance, which dies with the dialog.</summary>
    Task<Widget?> GetWinDialogWidgetAsync();

    bool ShouldShowInWinDialog();

    /// <summary>The lower shows first.</summary>
    int GetDisplayPriority();

    /// <summary>Brings the widget up to date, once it is in view.</summary>
    Task UpdateStateAsync(Widget widget);
}
