using Vestry.Game.Core.Formatting;

namespace Vestry.Game.Rooms.Hud;

public sealed partial class LevelInfoPanel
{
    private const double ColonLitSeconds = 0.2;
    private const double ColonDarkSeconds = 0.1;

    internal Label timerText = null!;
    internal Slider _progressBar = null!;

    private string TimeLeftText => TimeUtils.GetShortTimeleftTimerString((double)SecondsLeft * TimeUtils.TIME_ONE_SECOND);

    private void Refresh()
    {
        timerText.Text = TimeLeftText;
        _progressBar.Value = LevelTimeLimit > 0 ? (float)SecondsLeft / LevelTimeLimit : 0;
        BlinkAsync().Forget();
    }

    private async Task BlinkAsync()
    {
        await Frames.Delay(ColonLitSeconds, DestroyToken);
        timerText.Text = TimeLeftText.Replace(':', ' ');
        await Frames.Delay(ColonDarkSeconds, DestroyToken);
        timerText.Text = TimeLeftText;
    }
}
