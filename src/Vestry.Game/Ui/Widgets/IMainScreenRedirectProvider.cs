namespace Vestry.Game.Ui.Widgets;

public interface IMainScreenRedirectProvider
{
    /// <summary>Whether a widget in the win dialog should lead the player back to the main screen.</summary>
    bool ShouldRedirectToMainScreen();
}
