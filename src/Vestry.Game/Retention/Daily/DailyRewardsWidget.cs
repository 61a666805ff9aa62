using Vestry.Game.Player.Profile;

namespace Vestry.Game.Retention.Daily;

/// <summary>Counts down to the next day unless a reward can be taken. Its bar is only the countdown's plate.</summary>
public sealed class DailyRewardsWidget : PrizeWidget
{
    internal Label? _timerText;

    private bool isReady;
    private long? _shownSeconds;

    public void SetState(bool ready)
    {
        isReady = ready;
        ShowLook(ready);
        UpdateProgressBar();
    }

    public void UpdateProgressBar() => _progressBar.Value = 0;

    protected override void OnUpdate()
    {
        if (_timerText is null)
        {
            Log.Error("DailyRewardsWidget: _timerText is not assigned");
            return;
        }

        // Wording the time allocates, so it waits for the second to change.
        var cycle = DailyRewardsData.Current;
        long? seconds = isReady ? null : cycle.SecondsToNextDay;
        if (seconds != _shownSeconds)
            (_shownSeconds, _timerText.Text) = (seconds, isReady ? "" : cycle.GetTimerText());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _animation.Stop();
    }
}
