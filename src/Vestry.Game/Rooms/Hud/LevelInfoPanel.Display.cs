using Vestry.Game.Core.Formatting;

namespace Vestry.Game.Rooms.Hud;

public sealed partial class LevelInfoPanel
{
    private const double ColonLitSeconds = 0.2;
    private const double ColonDarkSeconds = 0.1;

    /// <summary>Sums of frame times fall a hair short of round durations.</summary>
    private const double ToleranceSeconds = 1e-5;

    internal Label timerText = null!;
    internal Slider _progressBar = null!;

    /// <summary>The seconds that <see cref="_litText"/> and <see cref="_darkText"/> tell: they are written once a second.</summary>
    private int _textSeconds = int.MinValue;
    private string _litText = "";
    private string _darkText = "";

    /// <summary>When the colon's last blink began, until it has ended.</summary>
    private double? _blinkStart;

    /// <summary>The colon blinks by the frames: a wait of its own twice a second was garbage at every tick of the clock.</summary>
    protected override void OnUpdate()
    {
        if (_blinkStart is not { } start)
            return;
        double since = Time.Now - start;
        if (since >= ColonLitSeconds + ColonDarkSeconds - ToleranceSeconds)
        {
            timerText.Text = LitText;
            _blinkStart = null;
        }
        else if (since >= ColonLitSeconds - ToleranceSeconds)
        {
            timerText.Text = DarkText;
        }
    }

    private string LitText
    {
        get
        {
            WriteTexts();
            return _litText;
        }
    }

    private string DarkText
    {
        get
        {
            WriteTexts();
            return _darkText;
        }
    }

    private void Refresh()
    {
        timerText.Text = LitText;
        _progressBar.Value = LevelTimeLimit > 0 ? (float)SecondsLeft / LevelTimeLimit : 0;
        _blinkStart = Time.Now;
    }

    private void WriteTexts()
    {
        if (SecondsLeft == _textSeconds)
            return;
        _textSeconds = SecondsLeft;
        _litText = TimeUtils.GetShortTimeleftTimerString((double)SecondsLeft * TimeUtils.TIME_ONE_SECOND);
        _darkText = _litText.Replace(':', ' ');
    }
}
