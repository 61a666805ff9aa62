using Vestry.Game.Ui.Flights;

namespace Vestry.Game.Home.Pages;

/// <summary>A page of the main screen. Only the current one catches flying icons.</summary>
public class BasePage : Component
{
    internal FlyingFxPlayer? _flyingFxPlayer;

    public virtual void OnSelected() => _flyingFxPlayer?.Switch(true);

    public void OnDeselected() => _flyingFxPlayer?.Switch(false);
}
