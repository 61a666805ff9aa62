/*
 * Starts the game as an admin, opens the panel by its toggle, and photographs it first as it opens
 * and then with each listed tab.
 */
using Vestry.Game.Admin;

namespace Vestry.Playtest.Tour;

/// <summary>The makers' panel, each of its tabs open in turn.</summary>
internal sealed class AdminLeg : ITourLeg
{
    /// <summary>
    /// Each name both finds its tab and, without its spaces, names the picture: "Daily rewards"
    /// gives AdminDailyrewards.
    /// </summary>
    private static readonly string[] Tabs =
        ["Currency", "Boosters", "Chest", "Daily rewards", "Time", "Game", "Statistics", "Adverts", "Haptics", "Tech"];

    public void Walk(TourGuide guide)
    {
        guide.Launch(new GameRunOptions { Player = new SavedPlayer { LevelsWon = 4 }, IsAdmin = true }).Open();
        guide.Robot.Tap(AdminPanelLayout.ToggleName);
        guide.Snap("Admin");
        foreach (string tab in Tabs)
        {
            guide.Robot.OpenAdminTab(tab);
            guide.Snap("Admin" + tab.Replace(" ", "", StringComparison.Ordinal));
        }
    }
}
