using Vestry.Game.Monetisation.Telemetry.Reports;

namespace Vestry.Game.Player.Startup;

/// <summary>Tells the player and the loading telemetry how far start-up has come.</summary>
internal sealed class LoadingProgress(LoaderView view)
{
    /// <summary>Seconds between the records of a slow step.</summary>
    private const float LOG_INTERVAL = 3;

    private string _currentStepDescription = "Engine started loading";
    private float _timer;
    private bool _isTrackingEnabled = true;

    public void UpdateLoadingProgress(float progress, string text)
    {
        _currentStepDescription = text;
        view.SetLoadingProgress(progress, text);
    }

    public void TrackCurrentProgress(float progress) =>
        LoadingTracker.Instance!.Track(LoadingTracker.Create(progress, _currentStepDescription));

    /// <summary>The record still names the step that has just ended.</summary>
    public void BeginStep(float progress, string text)
    {
        TrackCurrentProgress(progress);
        UpdateLoadingProgress(progress, text);
    }

    /// <param name="outcome">Only shown; the record keeps the step's own text.</param>
    public void EndStep(float progress, string outcome)
    {
        view.SetLoadingProgress(progress, outcome);
        TrackCurrentProgress(progress);
    }

    public void Tick(float seconds)
    {
        if (!_isTrackingEnabled || (_timer += seconds) < LOG_INTERVAL)
            return;
        _timer = 0;
        if (view.GetCurrentPercent() < 1)
            TrackCurrentProgress(view.GetCurrentPercent());
    }

    public void Finish()
    {
        _isTrackingEnabled = false;
        TrackCurrentProgress(1);
    }
}
