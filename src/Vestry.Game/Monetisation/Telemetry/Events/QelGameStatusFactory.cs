/*
 * Takes a snapshot of the player's progress and items from TelemetryContext for Analytics.Send,
 * which attaches it to each event. Every call builds a new object, so later changes to the profile
 * do not alter a status already taken.
 */
namespace Vestry.Game.Monetisation.Telemetry.Events;

/// <summary>
/// An amount of 3000000000 is reported as 2147483647, the largest 32-bit value, instead of wrapping
/// to a negative number.
/// </summary>
public static class QelGameStatusFactory
{
    /// <summary>Counts keep to the 32 bits that the server keeps, saturating. All is 0 while no profile is loaded.</summary>
    public static QelGameStatus Create() => TelemetryContext.User?.clientData is not { items: var items, progress: var progress }
        ? new QelGameStatus()
        : new QelGameStatus
        {
            level_id = Whole32.Of(progress.levels.Amount),
            game_num = progress.gamePlayed,
            lives = Whole32.Of(items.lives.Amount),
            coins = Whole32.Of(items.coins.Amount),
            infiniteLives = items.lives.GetInfiniteLivesSecondsLeft(),
            magicWand = Whole32.Of(items.magicWand.Amount),
            hints = Whole32.Of(items.hints.Amount),
            compass = Whole32.Of(items.compass.Amount),
            freeze = Whole32.Of(items.freeze.Amount),
            bonusTime = Whole32.Of(items.timer.Amount),
            bonusStars = Whole32.Of(items.stars.Amount),
            is_repeat_level = TelemetryContext.IsRepeatLevel,
        };
}
