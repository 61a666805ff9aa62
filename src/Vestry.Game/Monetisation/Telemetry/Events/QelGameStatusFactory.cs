namespace Vestry.Game.Monetisation.Telemetry.Events;

public static class QelGameStatusFactory
{
    /// <summary>Counts are cut to the 32 bits that the server keeps. All is 0 while no profile is loaded.</summary>
    public static QelGameStatus Create() => TelemetryContext.User?.clientData is not { items: var items, progress: var progress }
        ? new QelGameStatus()
        : new QelGameStatus
        {
            level_id = (int)progress.levels.Amount,
            game_num = progress.gamePlayed,
            lives = (int)items.lives.Amount,
            coins = (int)items.coins.Amount,
            infiniteLives = items.lives.GetInfiniteLivesSecondsLeft(),
            magicWand = (int)items.magicWand.Amount,
            hints = (int)items.hints.Amount,
            compass = (int)items.compass.Amount,
            freeze = (int)items.freeze.Amount,
            bonusTime = (int)items.timer.Amount,
            bonusStars = (int)items.stars.Amount,
            is_repeat_level = TelemetryContext.IsRepeatLevel,
        };
}
