/*
 * Tells where on the main screen an IWidgetOwner wants its widget.
 */
namespace Vestry.Game.Ui.Widgets;

public enum WidgetPosition
{
    None,
    Left,
    Right,
}
