/*
 * Holds its timer still for _durationInSeconds, with frost over the screen and the clock. RunAsync
 * stops the timer, waits and calls End; CancelAction stops the wait and calls End itself.
 * _isActive tells End whether there is a freeze to undo.
 */
using Vestry.Game.Boosters;
using Vestry.Game.Core.Audio;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;

namespace Vestry.Game.Rooms.Aids;

/// <summary>Stops a <see cref="LevelTimer"/> for a while. It has no hold on the level's clock.</summary>
public sealed class FreezeBooster : BoosterBehaviour
{
    public const string FadeInClip = "FreezeFadeIn";
    public const string FadeOutClip = "FreezeFadeOut";
    public const float FadeSeconds = 1;

    internal LevelTimer _levelTimer = null!;
    internal ClipPlayer _animation = null!;
    internal Image _timerFreezeImage = null!;
    internal int _durationInSeconds = 30;

    private Routine? _wait;
    private bool _isActive;

    public override BoosterType BoosterType => BoosterType.Freeze;

    public override bool CanActivate() => !_isActive && _levelTimer.SecondsLeft > 0;

    public override void Action()
    {
        if (CanActivateOrFail())
            _wait = StartRoutine(RunAsync);
    }

    public override void CancelAction()
    {
        _wait?.Stop();
        End();
    }

    protected override void OnStart() => _animation.Node.IsActive = _timerFreezeImage.Node.IsActive = false;

    private async Task RunAsync(CancellationToken token)
    {
        // OnStart switched both nodes off, so they come on before the clip and the fade start. End
        // leaves them on, as the fade out still has to play there.
        _isActive = _animation.Node.IsActive = _timerFreezeImage.Node.IsActive = true;
        FadeFrost(FadeInClip, 1);
        _levelTimer.StopTimer();
        OnStarted();
        CoreSounds.Freeze.PlaySound().Forget();
        await Frames.Delay(_durationInSeconds, token);
        End();
    }

    private void End()
    {
        // CancelAction may come when no freeze is running; without this test it would start the
        // timer and report a completion for nothing.
        if (!_isActive)
            return;
        _isActive = false;
        _levelTimer.StartTimer();
        FadeFrost(FadeOutClip, 0);
        OnCompleted();
    }

    private void FadeFrost(string clip, float alpha)
    {
        _animation.Play(clip);
        _timerFreezeImage.KillTweens();
        _timerFreezeImage.FadeTo(alpha, FadeSeconds);
    }
}
