/*
 * Sends the level's result to three services. TrackResult fills one record from the statistics and
 * passes it to ReportFinish and ReportMilestones, so they agree on level and outcome. It has to
 * run after _isLevelCompleted is set and before a win raises the completed-level count, from which
 * the level number is derived.
 */
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;
using Vestry.Game.Monetisation.Telemetry.Product;
using Vestry.Game.Rooms.Chapters;

namespace Vestry.Game.Boosters.Outcome;

// What our own analytics, the product analytics and the attribution service are told of the result.
public sealed partial class EndGameManager
{
    private const string LeftEarly = "leave_game";

    private bool _isResultTracked;

    /// <summary>
    /// The win is checked first, then the clock: a limit of 90 seconds with 60 passed leaves 30, so
    /// a loss at that point is put down to leaving.
    /// </summary>
    private string GetLeaveGameReason() => _isLevelCompleted ? "victory" : SecondsLeft > 0 ? LeftEarly : "time_is_over";

    /// <summary>Once a level, though the retry dialog asks each time that it comes back.</summary>
    private void TrackResult()
    {
        if (_isResultTracked)
            return;
        _isResultTracked = true;

        var result = new AnalyticLevelEndData
        {
            win = _isLevelCompleted,
            reason = GetLeaveGameReason(),
            collected_total = _gameStatisticGrabber.CollectedTotal,
            remained_total = _gameStatisticGrabber.RemainedTotal,
            spent = _gameStatisticGrabber.SpentCoins,
            stars = _isLevelCompleted ? Stars : 0,
            level = Whole32.Next(Progress.levels.Amount),
            ads_watched = _gameStatisticGrabber.AdsWatchedCount,
        };
        Analytics.Send(AnalyticEventTypes.GAME, AnalyticEventNames.LEVEL_END, result);
        ReportFinish(result);
        ReportMilestones(result);
    }

    private void ReportFinish(AnalyticLevelEndData result)
    {
        // The whole that progress is measured against. A loss with 12 of 15 placed reports 80, and
        // a win reports 100 whatever was placed. A loss without any slots reports 0, which also
        // avoids a division by zero.
        int slots = result.collected_total + result.remained_total;
        ProductAnalytics.Report("level_finish", new AppMetricaLevelFinishData
        {
            level_number = result.level,
            level_name = _levelStartupDataReceiver.LevelStartupData?.Name ?? "",
            level_count = Progress.gamePlayed,
            level_loop = SceneTree.Find<LevelManager>()?.GetLevelLoop(IsReplay) ?? 1,
            result = result.win ? "win" : result.reason == LeftEarly ? "leave" : "lose",
            time = _levelInfoPanel.PassedTimeSec,
            progress = result.win ? 100 : slots < 1 ? 0 : (int)MathF.Round(result.collected_total * 100f / slots),
            @continue = _continuesCount,
        });
    }

    private void ReportMilestones(AnalyticLevelEndData result)
    {
        // Runs for wins and losses alike, whereas the level event below needs a win after the
        // first level.
        _appsFlyerEventsManager?.CheckGameEndEvents();

        // The first level is the tutorial, and a loss completes it too.
        if (result.level == 1)
            _appsFlyerEventsManager?.SendTutorialCompletionEvent();
        else if (result.win)
            _appsFlyerEventsManager?.SendLevelAchievedEvent(result.stars);
    }
}
