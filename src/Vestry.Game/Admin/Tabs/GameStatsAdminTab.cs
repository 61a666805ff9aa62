using Vestry.Game.Boosters.Outcome;

namespace Vestry.Game.Admin.Tabs;

/// <summary>The running level's statistics, when asked.</summary>
public sealed class GameStatsAdminTab : AdminPanelTab
{
    internal Label? _textField;

    protected override void OnStart() => UpdateStats();

    public void UpdateStats()
    {
        if (SceneTree.Find<GameStatisticGrabber>() is not { } stats || _textField is null)
            return;
        _textField.Text = $"Collected Items: {stats.CollectedTotal}\n"
            + $"Remained Total: {stats.RemainedTotal}\n"
            + $"Spent Coins: {stats.SpentCoins}";
    }
}
