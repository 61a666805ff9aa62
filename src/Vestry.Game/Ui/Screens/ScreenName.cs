/*
 * Keys under which ScreenManager registers and finds its screen loaders.
 */
namespace Vestry.Game.Ui.Screens;

public enum ScreenName
{
    Game,
    Main,
}
