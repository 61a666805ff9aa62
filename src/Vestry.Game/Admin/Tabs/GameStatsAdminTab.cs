/*
 * Writes the level's item and coin totals into a label at start and on each call of UpdateStats;
 * between calls the figures stand still. Without a statistics object in the scene the old text
 * stays.
 */
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Core.Localization;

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
        _textField.Text = string.Create(Loc.Culture, $"Collected Items: {stats.CollectedTotal:N0}\n")
            + string.Create(Loc.Culture, $"Remained Total: {stats.RemainedTotal:N0}\nSpent Coins: {stats.SpentCoins:N0}");
    }
}
