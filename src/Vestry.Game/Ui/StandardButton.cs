using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Haptics;
using Vestry.Game.Ui.Swipes;

namespace Vestry.Game.Ui;

/// <summary>The game's button: it dims, dips, sounds and vibrates when pressed, and ignores the pointer during a swipe.</summary>
public sealed class StandardButton(Action? onClick = null) : Button(onClick)
{
    private const float PressedScale = 0.93f;
    private const float FadedAlpha = 0.5f;
    private const float DipSeconds = 0.07f;
    private const float RiseSeconds = 0.24f;

    internal Vector2 highlightPositionDelta = new(0, 2);
    internal Vector2 pressedPositionDelta = new(0, -2);
    internal float highlightBrightness = 1.4f;
    internal float pressedBrightness = 0.8f;
    internal float disabledBrightness = 0.5f;
    internal float normalBrightness = 1;
    internal Vector2 startPosition;

    /// <summary>What dips. A child, so that the button's scale is free for clips and its edge stays under the pointer.</summary>
    internal Node? _face;

    /// <summary>Fades while the button is disabled: for a pale button, which dimming alone would make muddy.</summary>
    internal CanvasGroup? _fade;

    private bool isInitialized;

    /// <summary>The face's dip or rise, while it plays.</summary>
    private Tween? _motion;

    private BrightnessApplier brightnessApplier => Node.GetOrAdd<BrightnessApplier>();

    public override void OnClick(PointerEvent pointer)
    {
        if (!SwipeDetector.IsSwipping)
            base.OnClick(pointer);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (SwipeDetector.IsSwipping)
            return;
        base.OnPointerDown(pointer);
        CommonSounds.ButtonClick.PlaySound().Forget();
        HapticsManager.Instance?.Play(HapticType.MediumImpact);
    }

    protected override void OnStateChanged(ControlState state)
    {
        if (!isInitialized)
        {
            // Even a button that starts out disabled is bright until its next change.
            (isInitialized, startPosition) = (true, RectNode.AnchoredPosition);
            brightnessApplier.SetBrightness(normalBrightness);
            return;
        }

        brightnessApplier.SetBrightness(state switch
        {
            ControlState.Disabled => disabledBrightness,
            ControlState.Pressed => pressedBrightness,
            _ => normalBrightness,
        });
        _fade?.Alpha = state == ControlState.Disabled ? FadedAlpha : 1;
        Dip(state == ControlState.Pressed);
    }

    private void Dip(bool isDown)
    {
        // A pointer that comes or goes finds the face at rest, where a rise would draw frames that show nothing new.
        if (_face is null || !isDown && _face.LocalScale == Vector2.One && _motion is not { IsPlaying: true })
            return;
        _face.KillTweens();
        _motion = isDown
            ? _face.ScaleTo(PressedScale, DipSeconds).InRealTime()
            : _face.ScaleTo(1, RiseSeconds).Eased(EasingKind.OutBack).InRealTime();
    }
}
