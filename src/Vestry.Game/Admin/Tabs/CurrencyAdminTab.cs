/*
 * Changes coins and lives through the user manager's own operations and keeps no state itself. The
 * coin buttons then push the new total into the coin counters found in the scene, while the life
 * buttons leave it at their one call.
 */
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Counters;

namespace Vestry.Game.Admin.Tabs;

/// <summary>Coins and lives. Changes are saved and reported like any other, with the source "admin_panel".</summary>
public sealed class CurrencyAdminTab : AdminPanelTab
{
    private const string Source = "admin_panel";
    private const long CoinsStep = 1000;
    private const int AllLives = 100;
    private const int RestoreSeconds = 10;
    private const int InfiniteSeconds = 90;

    public void AddCoins()
    {
        UserManager.AddCoins(CoinsStep, Source);
        UpdateCurrentCoinsValue();
    }

    public void ClearCoins()
    {
        // Adding the negated balance leaves nothing: 2500 coins plus -2500 is 0.
        UserManager.AddCoins(-UserManager.UserCoins, Source);
        UpdateCurrentCoinsValue();
    }

    public void AddLive() => UserManager.Lives.Increase(1);

    public void ClearLives() => UserManager.Lives.Decrease(AllLives);

    public void DecreaseRestoreLivesTimer() => UserManager.Lives.SetTimeToIncrease(TimeSpan.FromSeconds(RestoreSeconds));

    public void AddInfiniteLives() => UserManager.Lives.IncreaseInfiniteTime(InfiniteSeconds);

    public void ClearInfiniteLives() => UserManager.Lives.ClearInfiniteTime();

    private static void UpdateCurrentCoinsValue()
    {
        // The total is read after the change, so the order of the two calls in the coin methods
        // matters.
        foreach (var counter in SceneTree.FindAll<CoinsCounter>())
            counter.SetCounterValue(UserManager.UserCoins);
    }
}
