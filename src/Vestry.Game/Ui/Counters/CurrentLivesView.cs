/*
 * Shows the number of lives, or ∞ while they are infinite, and a timer text. Subscriptions made in
 * OnStart rewrite both texts when the amount or the end of infinite lives changes, and OnUpdate
 * rewrites the timer as time passes. OnDestroy ends the subscriptions.
 */
using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Ui.Counters;

/// <summary>The lives, and the time to the next one or to the end of infinite ones.</summary>
public sealed class CurrentLivesView : Component
{
    internal Label? livesText;
    internal Label? timerText;

    private IDisposable? livesSubscription;
    private IDisposable? infiniteLivesSubscription;
    private (long Next, long Infinite) _shownSeconds;

    protected override void OnStart()
    {
        if (livesText is null)
            Log.Error($"{nameof(Label)} component is missing on {nameof(CurrentLivesView)}");
        livesSubscription = UserManager.Lives.AmountReactive.Subscribe(_ => ShowLives());
        infiniteLivesSubscription = UserManager.Lives.InfiniteFinalTimestampReactive.Subscribe(_ => ShowLives());
    }

    /// <summary>Makes a new text only when the seconds have moved on, so that a steady frame allocates nothing.</summary>
    protected override void OnUpdate()
    {
        var lives = UserManager.Lives;
        // An end that has passed is held at 0, so this half of the pair stops changing once
        // infinite lives are over.
        long infiniteMs = Math.Max(0, lives.InfiniteFinalTimestampReactive.Value - Clock.UnixMilliseconds);
        var seconds = (WholeSeconds(lives.TimeToIncrease()), WholeSeconds(infiniteMs));
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        timerText?.Text = lives.GetTimerText();
    }

    protected override void OnDestroy()
    {
        // Both are null if OnStart never ran.
        livesSubscription?.Dispose();
        infiniteLivesSubscription?.Dispose();
    }

    /// <summary>
    /// Rounds up: 1 ms and 1000 ms give 1, 1001 ms gives 2. The step to 0 therefore comes when the
    /// time has run out and not a second early.
    /// </summary>
    private static long WholeSeconds(long milliseconds) => (milliseconds + 999) / 1000;

    private void ShowLives()
    {
        var lives = UserManager.Lives;
        livesText?.Text = lives.IsInfiniteLives() ? "∞" : NumberFormatter.FormatNumber(lives.Amount, Loc.Culture);
        timerText?.Text = lives.GetTimerText();
    }
}
