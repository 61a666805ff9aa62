/*
 * Counts down by frame time from _levelTime and writes what is left to a label. OnStart sets the
 * time and starts the countdown, and OnUpdate takes each frame's length off until nothing is left,
 * then stops and logs it.
 */
using Vestry.Game.Core.Formatting;

namespace Vestry.Game.Rooms.Hud;

/// <summary>A countdown that decides nothing: the level is played against the <see cref="LevelInfoPanel"/>.</summary>
public sealed class LevelTimer : Component
{
    /// <summary>In seconds.</summary>
    internal int _levelTime = 120;

    internal Label _labelText = null!;

    private bool _isActive;
    private float _seconds;

    public int SecondsLeft => (int)_seconds;

    public void Initialize(int seconds)
    {
        _seconds = seconds;
        Show();
    }

    public void StartTimer() => _isActive = true;

    public void StopTimer() => _isActive = false;

    public void AddTime(int seconds)
    {
        _seconds += seconds;
        Show();
    }

    protected override void OnStart()
    {
        Initialize(_levelTime);
        StartTimer();
    }

    protected override void OnUpdate()
    {
        if (!_isActive)
            return;

        // The label is written only when the whole second changes: a step from 59.01 to 58.99
        // turns 59 into 58, while one from 58.99 to 58.97 writes nothing.
        int shown = SecondsLeft;
        _seconds -= Time.Delta;
        if (_seconds <= 0)
        {
            StopTimer();
            Log.Info("Time's up!");
        }
        else if (SecondsLeft != shown)
        {
            Show();
        }
    }

    private void Show() => _labelText.Text = TimeUtils.GetFormattedTime(SecondsLeft / 60, SecondsLeft % 60);
}
