/*
 * Keeps a flag for each milestone that is sent once, a list of the numbers already sent for those
 * with several thresholds, and running counts of shop openings and purchases.
 */
namespace Vestry.Game.Player.Profile;

/// <summary>Which attribution milestones have been sent.</summary>
public sealed class AppsFlyerEventsData
{
    public bool session_2_in_7d_sent;
    public bool session_2_24h_sent;
    public List<int> sentRetentionDays = [];
    public List<int> sentRRetentionDays = [];
    public List<int> sentGamesPlayedMilestones = [];
    public List<int> sentGamesWonMilestones = [];
    public bool deficitFirstSent;
    public bool tutorialCompletionSent;
    public int shopOpenedCount;
    public List<int> sentShopOpenedMilestones = [];
    public int purchaseCount;
    public List<int> sentPurchaseMilestones = [];
}
