using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Consent;

namespace Vestry.Game.Player.Startup;

/// <summary>The start-up screen. Its texts change at once, and its bar glides after them.</summary>
public sealed class LoaderView : Component
{
    internal Label _buildVersionText = null!;
    internal Label _currentStepDescription = null!;
    internal Label _loadingPercentText = null!;
    internal Slider _loadingProgressSlider = null!;

    /// <summary>The picture's slow breath, which says that the game is alive while it loads.</summary>
    internal ClipPlayer _breathing = null!;

    /// <summary>Seconds.</summary>
    internal float _smoothTime = 0.15f;

    private Routine? _smoothCoroutine;

    public bool IsAnimating => _smoothCoroutine is { IsRunning: true };

    /// <summary>Where the bar is gliding to, which it shows once it has arrived.</summary>
    internal float TargetPercent { get; private set; }

    public void SetData(string buildVersion)
    {
        _loadingProgressSlider.SetWithoutNotify(0);
        _buildVersionText.Text = Loc.Str("loader_version", buildVersion) ?? buildVersion;
    }

    /// <param name="percent">From 0 to 1.</param>
    /// <param name="stepDescription">In English, as the loading telemetry keeps it; the player reads its text.</param>
    public void SetLoadingProgress(float percent, string stepDescription)
    {
        string step = Loc.Str(StepKey(stepDescription)) is { Length: > 0 } text ? text : stepDescription;
        _currentStepDescription.Text = step + "...";
        _loadingPercentText.Text = FormattableString.Invariant($"{percent * 100:0}%");
        TargetPercent = percent;
        _smoothCoroutine?.Stop();
        _smoothCoroutine = StartRoutine(token => SmoothAsync(percent, token));
    }

    public float GetCurrentPercent() => _loadingProgressSlider.Value;

    /// <summary>"Login failed" has the text "loader_login_failed".</summary>
    internal static string StepKey(string stepDescription) =>
        "loader_" + string.Join('_', stepDescription.ToLowerInvariant().Split(' '));

    public void Hide() => Node.IsActive = false;

    protected override void OnCreate() => _loadingProgressSlider.Value = 0;

    /// <summary>
    /// The consent window hides the picture, and a breath behind it would cost a drawn frame each time for nothing: it
    /// rests there, at its first pose, from which it starts again once the window has gone.
    /// </summary>
    protected override void OnUpdate()
    {
        bool isHidden = GDPRWindowController.HidesScreenMiddle;
        if (_breathing.IsEnabled != isHidden)
            return;
        if (isHidden)
            _breathing.Play();
        _breathing.IsEnabled = !isHidden;
    }

    private async Task SmoothAsync(float target, CancellationToken token)
    {
        float start = GetCurrentPercent();
        for (float elapsed = 0; elapsed < _smoothTime;)
        {
            _loadingProgressSlider.SetWithoutNotify(float.Lerp(start, target, elapsed / _smoothTime));
            elapsed += Time.Delta;
            await Frames.End(token);
        }

        _loadingProgressSlider.SetWithoutNotify(target);
    }
}
