/*
 * Runs the countdown of a full-screen advert and reports taps and closing to FullScreenAds. Each
 * frame adds real time to _watchedSeconds, from which ShowProgress derives the fade, the bar, the
 * text and the button on view. PlacardLayout must have filled the internal fields and both buttons
 * before OnCreate, which already draws the first state.
 */
using Vestry.Game.Core.Localization;

namespace Vestry.StandIns.Ads;

/// <summary>A full-screen advert. It counts down in real time, and can be closed at any moment.</summary>
public sealed class Placard(float seconds, string countdownKey, string endKey) : Component
{
    internal const string ClickClip = "click";

    private const float FadeSeconds = 0.2f;

    internal CanvasGroup _group = null!;
    internal Label _status = null!;
    internal Slider _bar = null!;
    internal ClipPlayer _window = null!;

    private float _watchedSeconds;
    /// <summary>
    /// No countdown reaches -1, so the first ShowProgress is sure to set the text and the buttons.
    /// </summary>
    private int _shownSecondsLeft = -1;

    public event Action? Clicked;

    /// <summary>Tells whether the countdown had ended.</summary>
    public event Action<bool>? Closed;

    public bool IsOver => _watchedSeconds >= seconds;

    public Node ClickArea => _window.Node;

    public RectNode CloseButton { get; internal set; } = null!;

    /// <summary>Takes the bar's place when the countdown ends.</summary>
    public RectNode ContinueButton { get; internal set; } = null!;

    internal void Click()
    {
        _window.Play(ClickClip);
        Clicked?.Invoke();
    }

    internal void Close(bool wasWatched)
    {
        Node.IsActive = false;
        Node.Destroy();
        // Raised last, when the placard is already inactive.
        Closed?.Invoke(wasWatched);
    }

    protected override void OnCreate() => ShowProgress();

    protected override void OnUpdate()
    {
        // Capped, so that the bar ends at exactly 1 and the seconds left at 0.
        _watchedSeconds = Math.Min(seconds, _watchedSeconds + Time.RealDelta);
        ShowProgress();
    }

    private void ShowProgress()
    {
        _group.Alpha = Math.Min(1, _watchedSeconds / FadeSeconds);
        _bar.Value = _watchedSeconds / seconds;
        // Rounded up: 1.2 of 5 seconds watched leaves 3.8 and shows 4. It reaches 0 only when
        // IsOver turns true, so the early return below cannot miss the end.
        int secondsLeft = (int)MathF.Ceiling(seconds - _watchedSeconds);
        if (secondsLeft == _shownSecondsLeft)
            return;
        _shownSecondsLeft = secondsLeft;
        _status.Text = (IsOver ? Loc.Str(endKey) : Loc.Str(countdownKey, secondsLeft)) ?? "";
        (_bar.Node.IsActive, ContinueButton.IsActive) = (!IsOver, IsOver);
    }
}
