namespace Vestry.Game.Ui.Widgets;

/// <summary>A feature with a widget at the side of the main screen.</summary>
public interface IWidgetOwner
{
    /// <summary>The same instance each time, until it has been destroyed with its screen.</summary>
    Widget? GetWidget();

    WidgetPosition GetWidgetPosition();
}
