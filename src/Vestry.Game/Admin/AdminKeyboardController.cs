using Vestry.Game.Admin.Tabs;

namespace Vestry.Game.Admin;

/// <summary>Adds the panel's own operations to the reload shortcuts.</summary>
public sealed class AdminKeyboardController : AdminKeyboardManager
{
    internal Key _speedUpTime = Key.Digit2;
    internal Key _slowDownTime = Key.Digit1;
    internal Key _resetTimeScale = Key.Digit0;
    internal Key _changeAdminVisible = Key.A;
    internal Key _win = Key.W;

    /// <summary>A command whose target is missing is left out; a key that is taken ends the registration.</summary>
    protected override void OnStart()
    {
        var panel = SceneTree.Find<AdminPanel>(includeInactive: true);
        var main = SceneTree.Find<MainAdminTab>(includeInactive: true);
        var game = SceneTree.Find<GameAdminTab>(includeInactive: true);
        try
        {
            if (main is not null)
            {
                Register(_speedUpTime, main.SpeedUpTime);
                Register(_slowDownTime, main.SlowDownTime);
                Register(_resetTimeScale, main.ResetTimeScale);
            }

            if (panel is not null)
                Register(_changeAdminVisible, panel.ToggleActive);
            if (game is not null)
                Register(_win, game.WinGame);
        }
        catch (ArgumentException error)
        {
            Log.Exception(error);
        }
    }
}
