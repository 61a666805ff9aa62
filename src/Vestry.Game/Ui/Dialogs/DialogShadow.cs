namespace Vestry.Game.Ui.Dialogs;

/// <summary>The backdrop that makes a dialog modal. It stops the pointer until it has faded away.</summary>
public sealed class DialogShadow : Component
{
    internal ClipPlayer _animation = null!;
    internal Clip _showShadowClip = null!;
    internal Clip _hideShadowClip = null!;
    internal CanvasGroup _canvasGroup = null!;

    /// <summary>Runs while the shadow is shown: the screen that it shades is drawn once, not in every frame.</summary>
    internal StillShade? _stillShade;

    public bool IsShown { get; private set; }

    public void Show()
    {
        if (IsShown)
            return;
        IsShown = true;
        _canvasGroup.BlocksHits = true;
        _stillShade?.IsEnabled = true;
        _animation.Play(_showShadowClip.Name);
    }

    public void Hide()
    {
        if (!IsShown)
            return;
        IsShown = false;
        _stillShade?.IsEnabled = false;
        FadeAwayAsync().Forget();
    }

    protected override void OnStart()
    {
        if (IsShown)
            return;
        _animation.Play(_hideShadowClip.Name);
        _animation.JumpToEnd();
    }

    private async Task FadeAwayAsync()
    {
        await _animation.PlayAsync(_hideShadowClip.Name);
        if (!IsShown)
            _canvasGroup.BlocksHits = false;
    }
}
