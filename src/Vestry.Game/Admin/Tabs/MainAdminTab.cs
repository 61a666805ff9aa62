/*
 * Doubles, halves or resets the global time scale within fixed bounds. Time.Scale itself is the
 * state, so the label is rewritten from it after each change.
 */
using Vestry.Game.Core.Localization;

namespace Vestry.Game.Admin.Tabs;

/// <summary>The game's time scale. Nothing restores it when the panel closes.</summary>
public sealed class MainAdminTab : AdminPanelTab
{
    private const float Fastest = 99;
    private const float TooFast = 100;
    private const float Slowest = 0.01f;

    internal Label? _timeScaleText;

    protected override void OnStart() => UpdateTimeScaleText();

    public void SpeedUpTime()
    {
        float scale = Time.Scale * 2;
        // From 1, six doublings reach 64; the seventh gives 128 and is held at 99.
        Time.Scale = scale >= TooFast ? Fastest : scale;
        UpdateTimeScaleText();
    }

    public void SlowDownTime()
    {
        // The floor keeps the scale off zero, from which doubling could never bring it back.
        Time.Scale = Math.Max(Slowest, Time.Scale * 0.5f);
        UpdateTimeScaleText();
    }

    public void ResetTimeScale()
    {
        Time.Scale = 1;
        UpdateTimeScaleText();
    }

    private void UpdateTimeScaleText()
    {
        if (_timeScaleText is not null)
            _timeScaleText.Text = Time.Scale.ToString(Loc.Culture);
    }
}
