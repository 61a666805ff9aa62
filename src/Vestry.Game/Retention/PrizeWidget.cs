using Vestry.Game.Ui.Widgets;

namespace Vestry.Game.Retention;

/// <summary>A widget with a bar, which calls for attention while its prize is ready.</summary>
public abstract class PrizeWidget : Widget
{
    internal const string ReadyClip = "Ready";
    internal const string IdleClip = "Idle";

    internal Slider _progressBar = null!;
    internal Node _claimState = null!;
    internal ClipPlayer _animation = null!;
    internal CanvasGroup _canvasGroup = null!;

    protected void ShowLook(bool isReady)
    {
        _claimState.IsActive = isReady;
        _animation.Play(isReady ? ReadyClip : IdleClip);
    }
}
