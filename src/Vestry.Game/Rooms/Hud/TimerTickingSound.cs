/*
 * Loops the ticking clip while few seconds remain. LevelInfoPanel calls UpdateTimer on its ticks
 * and when time is added, and StopSound when the clock stops. A player held in the field means
 * that the loop is already running, so later ticks do not start another.
 */
using Vestry.Game.Core.Audio;

namespace Vestry.Game.Rooms.Hud;

/// <summary>The clock is heard during its last seconds.</summary>
public sealed class TimerTickingSound(int tickingThresholdSeconds) : IDisposable
{
    public const int DEFAULT_TICKING_THRESHOLD_SECONDS = 11;

    private SoundPlayer? _tickingSoundPlayer;

    public void UpdateTimer(int remainingSeconds)
    {
        // With a threshold of 11, the seconds 11 to 1 tick, while 12 and 0 are silent. Time added
        // at 5 can so end the ticking again.
        bool isRunningOut = remainingSeconds > 0 && remainingSeconds <= tickingThresholdSeconds;
        if (!isRunningOut || AudioManager.Instance is not { IsSoundEnabled: true } audio)
            StopSound();
        else if (_tickingSoundPlayer is null)
            StartSound(audio);
    }

    public void StopSound()
    {
        _tickingSoundPlayer.OrNull()?.Dispose();
        _tickingSoundPlayer = null;
    }

    public void Dispose() => StopSound();

    /// <summary>A clip that is not there yet is tried again at the next second.</summary>
    private void StartSound(AudioManager audio)
    {
        if (!CoreSounds.Timer.IsLoaded)
        {
            CoreSounds.Timer.LoadAsync().Forget();
            return;
        }

        _tickingSoundPlayer = audio.GetSoundPlayer("Timer_Ticking");
        _tickingSoundPlayer.Play(CoreSounds.Timer, loop: true);
    }
}
