/*
 * Reports level starts, stage starts and stage finishes to the product analytics. The three public
 * methods differ only in the event's name and in a function that builds its data. SendAsync does
 * the shared work: it opens a change of the profile, waits for the level's record, gathers the
 * facts in a PlayedLevel and passes them to that function. A scene without a LevelManager makes
 * the returned task fail.
 */
using Vestry.Game.Monetisation.Telemetry.Product;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Chapters;

namespace Vestry.Game.Rooms.Play;

/// <summary>Tells the product analytics how a level goes. Each report waits for the record, and saves the profile.</summary>
internal static class LevelReports
{
    public static Task SendLevelStartAsync(LevelStartupDataReceiver receiver) =>
        SendAsync("level_start", receiver, level => new AppMetricaLevelStartData
        {
            level_number = level.Number,
            level_name = level.Name,
            level_count = level.GamesPlayed,
            level_loop = level.Loop,
        });

    /// <summary>
    /// The stage_count is one less than the stage's number, so stage 3 sends 2.
    /// </summary>
    public static Task SendStageStartAsync(LevelStartupDataReceiver receiver, StageData stage) =>
        SendAsync("stage_start", receiver, level => new AppMetricaStageStartData
        {
            level_number = level.Number,
            level_name = level.Name,
            level_count = level.GamesPlayed,
            level_loop = level.Loop,
            stage_number = stage.stage_number,
            stage_name = stage.stage_name,
            stage_count = stage.stage_number - 1,
        });

    /// <summary>
    /// The result and the progress are constants, so this is only for a stage that has been won.
    /// </summary>
    public static Task SendStageFinishAsync(LevelStartupDataReceiver receiver, StageData stage, int seconds) =>
        SendAsync("stage_finish", receiver, level => new AppMetricaStageFinishData
        {
            level_number = level.Number,
            level_name = level.Name,
            level_count = level.GamesPlayed,
            level_loop = level.Loop,
            result = "win",
            time = seconds,
            progress = 100,
            stage_number = stage.stage_number,
            stage_name = stage.stage_name,
            stage_count = stage.stage_number - 1,
        });

    private static async Task SendAsync(string name, LevelStartupDataReceiver receiver, Func<PlayedLevel, object> describe)
    {
        // Held across the wait below and closed when the method ends, whether the report went out
        // or an exception was thrown.
        using var change = UserManager.Instance.BeginDataChange();
        var progress = change.ClientData.progress;
        // Taken before the wait, so that a level finished meanwhile does not shift the number. It
        // follows the same rule as the count in GameScreen: 7 levels done means number 8.
        int number = (int)progress.levels.Amount + 1;
        var record = await receiver.WaitForDataAsync();
        var levels = SceneTree.Find<LevelManager>()
            ?? throw new InvalidOperationException($"The scene has no {nameof(LevelManager)}.");
        // GamesPlayed, unlike the number, is read after the wait.
        var level = new PlayedLevel(number, record.Name, progress.gamePlayed, levels.GetLevelLoop(record.IsReplay));
        ProductAnalytics.Report(name, describe(level));
    }

    /// <summary>
    /// What the three reports have in common, gathered once so that they describe a level alike.
    /// </summary>
    private readonly record struct PlayedLevel(int Number, string Name, long GamesPlayed, int Loop);
}
