namespace Vestry.Game.Retention.Chests;

/// <summary>The way to the next chest as a bar. Progress runs from 0 to 1.</summary>
public sealed class ChestWidget : PrizeWidget
{
    private const float FullTolerance = 0.000001f;

    /// <summary>The slider's values at which the bar's picture begins and ends.</summary>
    internal float ProgressMin = 0.14f;

    internal float ProgressMax = 0.86f;

    private Tween? _currentTween;

    public float MapProgressToBar(float value) => float.Lerp(ProgressMin, ProgressMax, value);

    public void SetProgress(float value) => _progressBar.Value = MapProgressToBar(value);

    /// <summary>Short of a chest the bar stays where it was last seen, for <see cref="ShowProgressAsync"/> to move it.</summary>
    public void SetState(float lastShownProgress, float currentProgress)
    {
        bool isReady = Math.Abs(1 - currentProgress) < FullTolerance;
        ShowLook(isReady);
        SetProgress(isReady ? currentProgress : lastShownProgress);
    }

    /// <summary>Ends quietly when another one starts or the widget is destroyed.</summary>
    public Task ShowProgressAsync(float from, float to, float duration)
    {
        _currentTween?.Kill();
        SetProgress(from);
        _currentTween = Tweening.Progress(this, duration, share => SetProgress(float.Lerp(from, to, share)));
        return _currentTween.Ended;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _currentTween?.Kill();
    }
}
