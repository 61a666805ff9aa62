/*
 * Starts an attempt at a level. On creation it counts the attempt in the profile, reports it and
 * starts the music. When enabled, it runs a routine that waits for the level's data and then uses
 * the boosters that the player reserved. GameScreenFrame hands it the receiver that the loader and
 * the clock panel share, which must be set before OnCreate runs.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Core.Audio;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Rooms.Play;

/// <summary>Made anew for every attempt at a level, which it counts and reports.</summary>
public sealed class GameScreen : ScreenComponent
{
    private const int NoRepeatTracks = 3;
    private const double ReservedBoostersDelaySeconds = 1;

    internal LevelStartupDataReceiver _levelStartupDataReceiver = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Stays open to the end of the method, so the counting falls within it.
        using var change = UserManager.Instance.BeginDataChange();
        var progress = change.ClientData.progress;
        // Has to precede the report, which reads the level and the attempt set here.
        CountAttempt(progress);
        LogLeveStart(progress).Forget();

        Sound[] tracks =
            [CoreSounds.MusicCozyNoDrums, CoreSounds.MusicQuietCMajorGentle, CoreSounds.MusicSuperMinimal60BpmNoDrums];
        new RandomSoundProvider(tracks, NoRepeatTracks).PlayAsMusic().Forget();
    }

    protected override void OnEnable() => StartRoutine(UseReservedBoostersAsync);

    /// <summary>A replay counts as the level after the last one.</summary>
    private static void CountAttempt(Progress progress)
    {
        // With 7 levels done this is level 8: the first try stores attempt 1, the next 2. Once the
        // amount is 8, the level is 9 and the count restarts at 1. The old lastPlayedLevel is
        // compared before it is overwritten.
        int level = (int)progress.levels.Amount + 1;
        progress.lastPlayedLevelAttempts = progress.lastPlayedLevel == level ? progress.lastPlayedLevelAttempts + 1 : 1;
        progress.lastPlayedLevel = level;
        progress.gamePlayed++;
    }

    /// <summary>
    /// The first event goes out at once; the second waits for the level's data in a task that
    /// OnCreate does not await.
    /// </summary>
    private Task LogLeveStart(Progress progress)
    {
        Analytics.Send(AnalyticEventTypes.GAME, AnalyticEventNames.LEVEL_START, new AnalyticLevelStartData
        {
            level = progress.lastPlayedLevel,
            attempt = progress.lastPlayedLevelAttempts,
            restart = UserManager.IsRepeatLevel,
        });
        return LevelReports.SendLevelStartAsync(_levelStartupDataReceiver);
    }

    /// <summary>A level that cannot be played spends none: they stay reserved, in the stock, for the next level that opens.</summary>
    private async Task UseReservedBoostersAsync(CancellationToken token)
    {
        var loader = Node.Find<SaveLoadManagerGame>()!;
        // IsUnplayable is read only after the data has arrived, as it tells nothing before.
        await loader.WaitForDataAsync(token);
        if (loader.IsUnplayable)
            return;
        await Frames.Delay(ReservedBoostersDelaySeconds, token);
        BoosterReservation.Instance.UseReservedBoosters();
    }
}
