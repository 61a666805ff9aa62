/*
 * Compares the player's progress with fixed milestones and sends an event for each one newly
 * reached. CheckAllSessionEvents runs the session, retention, games and coin checks together,
 * while shop openings and purchases are counted as they are reported. RecordNew leaves out
 * milestones that are already in the profile's sent list and hands the others to Record, which
 * sends the event and adds the milestone to that list. Nothing is counted or marked until the
 * attribution service is ready.
 */
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Monetisation.Attribution;

public sealed partial class AppsFlyerEventsManager
{
    private const int DeficitCoins = 100;

    private static readonly int[] GAMES_PLAYED_MILESTONES = [5, 10, 15, 20, 30, 50];
    private static readonly int[] GAMES_WON_MILESTONES = [5, 10, 15, 20, 30, 50];
    private static readonly int[] RETENTION_DAYS = [1, 2, 3, 5, 7, 10, 14, 18, 21, 28];
    private static readonly int[] R_RETENTION_DAYS = [7, 28, 60, 90, 180, 360, 540, 720];
    private static readonly int[] SHOP_OPENED_MILESTONES = [1, 2, 3, 5, 10, 20];
    private static readonly int[] PURCHASE_MILESTONES = [1, 2, 3, 5, 10, 20];

    private static DateTimeOffset InstallTime => DateTimeOffset.FromUnixTimeMilliseconds(User.serverData.create_time);

    public void CheckAllSessionEvents()
    {
        if (!IsReady)
        {
            Log.Warning($"{Tag}: The attribution service is not initialized, session events are not checked");
            return;
        }

        CheckSessionEvents();
        CheckRetentionEvents();
        CheckGameEndEvents();
        CheckDeficitEvents();
    }

    public void CheckGameEndEvents()
    {
        if (!IsReady)
            return;
        CheckGamesPlayedEvents();
        CheckGamesWonEvents();
    }

    public void OnShopOpened() =>
        Count("shop_opened_", () => ++EventsData.shopOpenedCount, SHOP_OPENED_MILESTONES, EventsData.sentShopOpenedMilestones);

    public void OnPurchaseCompleted() =>
        Count("purchase_", () => ++EventsData.purchaseCount, PURCHASE_MILESTONES, EventsData.sentPurchaseMilestones);

    /// <summary>Both dates are taken in UTC, or a player east of it could be a day in at the first login.</summary>
    private static int GetDaysSinceInstall() => (Clock.UtcNow.UtcDateTime.Date - InstallTime.UtcDateTime.Date).Days;

    private void OnCoinsChanged(long total, long change) => CheckDeficitEvents();

    private void CheckSessionEvents()
    {
        // Only the second session qualifies, and the two windows exclude each other: exactly 1 day
        // falls in the first, 1.5 days in the second, and after more than 7 days neither event is
        // sent.
        if (User.serverData.session_index != 2)
            return;
        // This is elapsed time, not a difference of dates as in GetDaysSinceInstall: from 23:00 to
        // 01:00 the next day is about 0.08 days here and 1 day there.
        double days = (Clock.UtcNow - InstallTime).TotalDays;
        if (days <= 1 && !EventsData.session_2_24h_sent)
            Record("session_2_24h", () => EventsData.session_2_24h_sent = true);
        if (days is > 1 and <= 7 && !EventsData.session_2_in_7d_sent)
            Record("session_2_in_7d", () => EventsData.session_2_in_7d_sent = true);
    }

    private void CheckRetentionEvents()
    {
        int days = GetDaysSinceInstall();
        // The first list needs the exact day, while the second takes each day already reached.
        // With nothing sent yet, day 8 sends no retention_d event but does send r_ret_d7.
        RecordNew("retention_d", RETENTION_DAYS.Where(day => day == days), EventsData.sentRetentionDays);
        RecordNew("r_ret_d", R_RETENTION_DAYS.Where(day => day <= days), EventsData.sentRRetentionDays);
    }

    /// <summary>
    /// Catches up on milestones passed since the last check: with 17 games played and only 5 sent,
    /// it records 10 and 15.
    /// </summary>
    private void CheckGamesPlayedEvents() => RecordNew("games_played_",
        GAMES_PLAYED_MILESTONES.Where(games => games <= User.clientData.progress.gamePlayed),
        EventsData.sentGamesPlayedMilestones);

    private void CheckGamesWonEvents() =>
        RecordNew("games_won_", GAMES_WON_MILESTONES.Where(wins => wins <= CompletedLevels), EventsData.sentGamesWonMilestones);

    private void CheckDeficitEvents()
    {
        // A balance of 99 qualifies and 100 does not. Readiness is checked here as well, because a
        // change of coins calls this method directly.
        if (IsReady && UserManager.UserCoins < DeficitCoins && !EventsData.deficitFirstSent)
            Record("deficit_first", () => EventsData.deficitFirstSent = true);
    }

    private void Count(string prefix, Func<int> countOneMore, int[] milestones, List<int> sent)
    {
        if (!IsReady)
            return;
        // The count is raised inside this data change; Record opens another within it to mark the
        // milestone.
        using var change = UserManager.Instance.BeginDataChange();
        int count = countOneMore();
        // An exact match is enough because the count rises by one at a time: the fifth opening
        // sends shop_opened_5 and the sixth sends nothing.
        RecordNew(prefix, milestones.Where(milestone => milestone == count), sent);
    }

    private void RecordNew(string prefix, IEnumerable<int> reached, List<int> sent)
    {
        // Except reads the whole sent list into a set before it yields its first item, so Record
        // can add to that list while the loop runs.
        foreach (int milestone in reached.Except(sent))
            Record(prefix + milestone, () => sent.Add(milestone));
    }
}
