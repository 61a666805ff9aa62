namespace Vestry.Game.Ui;

/// <summary>Slides a switch's knob after its toggle, also when that is set without notice.</summary>
public sealed class SwitchView : Component
{
    private const float SlideSeconds = 0.16f;

    internal Toggle _toggle = null!;
    internal RectNode _knob = null!;

    /// <summary>Left empty where the switch's owner fades the cover itself.</summary>
    internal CanvasGroup? _offCover;

    private bool? _showsOn;

    protected override void OnUpdate()
    {
        if (_showsOn == _toggle.IsOn)
            return;
        bool isFirst = _showsOn is null;
        _showsOn = _toggle.IsOn;
        this.KillTweens();
        Tweening.To(this, () => _knob.AnchorMin.X, Show, _toggle.IsOn ? 1 : 0, isFirst ? 0 : SlideSeconds).InRealTime();
    }

    protected override void OnDisable() => _showsOn = null;

    private void Show(float share)
    {
        _knob.AnchorMin = _knob.AnchorMax = Vector2.Lerp(Anchor.Left, Anchor.Right, share);
        _offCover?.Alpha = 1 - share;
    }
}
