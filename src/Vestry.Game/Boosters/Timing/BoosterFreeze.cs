/*
 * Blocks the level's timer and spends a budget of real time frame by frame until it runs out.
 * Action starts ActivateAsync, which takes the activation, the flight and the explosion in turn,
 * waits in CountDownAsync and ends in DeactivateAsync. CancelAction goes straight to
 * DeactivateAsync, which cancels the token that the running activation waits on. The token source
 * also marks a freeze that is still to be ended, while isActive stays true until the fade-out is
 * over.
 */
using System.Globalization;
using Vestry.Game.Core;
using Vestry.Game.Core.Audio;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;

namespace Vestry.Game.Boosters.Timing;

/// <summary>Stops the level's clock under a frost. Its time runs only while nothing else holds the clock.</summary>
public sealed partial class BoosterFreeze : BoosterBehaviour
{
    internal const string FadeInClip = "FreezeFadeIn";
    internal const string FadeOutClip = "FreezeFadeOut";

    private const float OverlayFadeSeconds = 1;
    private const double ExplosionSeconds = 0.5;

    /// <summary>In seconds of real time.</summary>
    internal float freezeDuration = 45;

    internal LevelInfoPanel infoPanel = null!;
    internal ClipPlayer fadeAnimation = null!;
    internal ClipPlayer timerAnimation = null!;
    internal CanvasGroup _freezeTimerOverlay = null!;
    internal bool showDebugInfo = false;

    private bool isActive;
    private float remainingTime;

    /// <summary>Null once the thaw has begun.</summary>
    private CancellationTokenSource? _cancellationTokenSource;

    public override BoosterType BoosterType => BoosterType.Freeze;

    /// <summary>Also under a lesson's hold alone: the freeze's lesson waits for it to be used.</summary>
    public override bool CanActivate() => !isActive && (infoPanel.CanActivateBooster() || IsHeldOnlyByLesson());

    public override void Action()
    {
        if (CanActivateOrFail())
            ActivateAsync().Forget();
    }

    public override void CancelAction() => DeactivateAsync().Forget();

    /// <summary>
    /// A count of exactly 1 with the tutorial's block present proves that there is no second
    /// holder. At 2 the pattern fails, and CanActivate rests on the panel's answer alone.
    /// </summary>
    private bool IsHeldOnlyByLesson() => infoPanel.Blocker is { BlocksCount: 1 } blocker && blocker.HasBlock(TimerBlocker.TUTORIAL);

    protected override void OnCreate()
    {
        _freezeTimerOverlay.Alpha = 0;
        HideActivation();
    }

    protected override void OnDestroy() => AsyncUtility.TryCancelAndDispose(ref _cancellationTokenSource);

    private async Task ActivateAsync()
    {
        // Kept in a local because DeactivateAsync sets the field to null while this method may
        // still be waiting.
        var token = (_cancellationTokenSource = new CancellationTokenSource()).Token;
        (isActive, remainingTime) = (true, freezeDuration);
        // The clock stops before the first await, so the flight costs no level time. The budget
        // itself starts to fall only in CountDownAsync.
        infoPanel.BlockTimer(TimerBlocker.BOOSTER_FREEZE);
        OnStarted();

        await ShowActivationAsync(token);
        await FlyAsync(token);
        CoreSounds.Freeze.PlaySound().Forget();
        timerAnimation.Play(BoosterTimer.BounceClip);
        FadeOverlayTo(1);
        Explode();
        await Frames.Delay(ExplosionSeconds, token);
        RecallParticle();
        await Frames.Next(token);

        fadeAnimation.Play(FadeInClip);
        fadeAnimation.Node.IsActive = true;
        await CountDownAsync(token);
        await DeactivateAsync();
    }

    private async Task CountDownAsync(CancellationToken token)
    {
        var blocker = infoPanel.Blocker;
        while (remainingTime > 0)
        {
            // The freeze's own block is taken off the count. With a lesson's block beside it, 2 >
            // 1 holds the budget; alone, 1 > 1 is false and the budget runs.
            bool isHeld = blocker.BlocksCount > (blocker.HasBlock(TimerBlocker.BOOSTER_FREEZE) ? 1 : 0);
            if (!isHeld)
                remainingTime -= Time.RealDelta;
            if (showDebugInfo)
            {
                Log.Info($"BoosterFreeze: осталось {remainingTime.ToString("F1", CultureInfo.InvariantCulture)}с, "
                    + $"другие блокировки: {isHeld}, всего блокировок: {blocker.BlocksCount}");
            }

            await Frames.Next(token);
        }
    }

    private async Task DeactivateAsync()
    {
        // A cancel during the fade-out, or with no freeze running, ends here, so one activation
        // lifts its block once.
        if (_cancellationTokenSource is null)
            return;
        AsyncUtility.TryCancelAndDispose(ref _cancellationTokenSource);
        infoPanel.UnblockTimer(TimerBlocker.BOOSTER_FREEZE);
        HideActivation();

        FadeOverlayTo(0);
        // Waits on DestroyToken, since the freeze's own token has just been cancelled. CanActivate
        // refuses a new freeze until this fade is done.
        await fadeAnimation.PlayAsync(FadeOutClip, DestroyToken);
        fadeAnimation.Node.IsActive = freezeParticle.IsActive = isActive = false;
        OnCompleted();
    }

    private void FadeOverlayTo(float alpha)
    {
        // A cancel within the first second would otherwise leave the fade to 1 and the fade to 0
        // both working on the alpha.
        _freezeTimerOverlay.KillTweens();
        _freezeTimerOverlay.FadeTo(alpha, OverlayFadeSeconds);
    }
}
