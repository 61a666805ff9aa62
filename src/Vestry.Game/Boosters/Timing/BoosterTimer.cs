/*
 * Holds the clock under a block of its own, shows the seconds to be added, and after
 * timerBounceDelay adds them and lets the clock go. Action and ActivateFromField both lead to
 * ActivateAsync, where isActivatedFromField chooses the amount. isActive bars a second run until
 * the animation has stopped, and ActivateFromFieldAsync waits for CanActivate to learn that the
 * effect is over.
 */
using Vestry.Game.Core.Audio;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms.Hud;

namespace Vestry.Game.Boosters.Timing;

/// <summary>Adds time to the clock, which stands still while the seconds are on their way. It cannot be cancelled.</summary>
public sealed class BoosterTimer : BoosterBehaviour
{
    internal const string AddSecondsClip = "AddSeconds";
    internal const string BounceClip = "Bounce";

    /// <summary>In seconds, like <see cref="timerCountFromField"/>.</summary>
    internal int timerCountFromInventory = 30;

    internal int timerCountFromField = 10;
    internal LevelInfoPanel infoPanel = null!;
    internal ClipPlayer animationContainer = null!;
    internal ClipPlayer timerAnimation = null!;

    /// <summary>Milliseconds from the start of the effect until the time is added.</summary>
    internal int timerBounceDelay = 1600;

    internal Label? timerText;

    private bool isActive;
    private bool isActivatedFromField;

    public override BoosterType BoosterType => BoosterType.BonusTime;

    /// <summary>Also before the clock has started, and while it is held.</summary>
    public override bool CanActivate() => !isActive;

    public override void Action()
    {
        if (!CanActivateOrFail())
            return;
        Log.Info($"{BoosterType} booster activated!");
        ActivateAsync().Forget();
    }

    public override Task ActivateFromFieldAsync()
    {
        ActivateFromField();
        return Frames.WaitUntil(CanActivate, DestroyToken);
    }

    public void ActivateFromField()
    {
        // Must be set before Action, because ActivateAsync reads it before its first await.
        isActivatedFromField = true;
        Action();
    }

    /// <summary>
    /// An activation may come before the start; copying isActive then keeps its running animation
    /// visible.
    /// </summary>
    protected override void OnStart() => animationContainer.Node.IsActive = isActive;

    private async Task ActivateAsync()
    {
        isActive = true;
        OnStarted();
        // Chosen once, so the label, the added time and the log agree.
        int seconds = isActivatedFromField ? timerCountFromField : timerCountFromInventory;
        timerText?.Text = Loc.Str("booster_plus_timer", seconds) ?? "";
        animationContainer.Node.IsActive = true;
        animationContainer.Play(AddSecondsClip);
        CoreSounds.AddTime.PlaySound().Forget();
        infoPanel.BlockTimer(TimerBlocker.BOOSTER_TIMER);
        // The double divisor makes 1600 into 1.6; an integer one would cut it to 1.
        await Frames.Delay(timerBounceDelay / 1000.0, DestroyToken);

        timerAnimation.Play(BounceClip);
        // The time goes in before the block comes off, so the clock does not run on its old value
        // in between.
        infoPanel.AddTime(seconds);
        infoPanel.UnblockTimer(TimerBlocker.BOOSTER_TIMER);
        Log.Info($"Timer booster added {seconds} seconds (from field: {isActivatedFromField})");
        await Frames.WaitWhile(() => animationContainer.IsPlaying, DestroyToken);

        animationContainer.Node.IsActive = isActive = isActivatedFromField = false;
        OnCompleted();
    }
}
