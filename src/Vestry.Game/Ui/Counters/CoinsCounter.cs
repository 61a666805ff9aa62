/*
 * Shows the coins, raised as flying icons land and lowered by a tween when coins are spent.
 * Landings reach one counter, which passes its number on to the scene's other counters through the
 * shared Signals. A spend reported by UserManager.CoinsChanged starts a countdown at once, or
 * waits while the number is still climbing and is settled when the last icon has landed. A running
 * countdown ignores landings, its own and those of other counters.
 */
using Vestry.Engine.Observables;
using Vestry.Game.Core.Audio;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Ui.Counters;

/// <summary>Clicks for each coin that lands, keeps all coin counters in step, and counts down what is spent.</summary>
public sealed class CoinsCounter : ItemCounter
{
    private const float CoinsCountedDownPerSecond = 1000;
    private const float ShortestDecreaseSeconds = 0.3f;
    private const float LongestDecreaseSeconds = 1.5f;

    private Tween? _decrease;
    private bool _isAnimatingDecrease;
    private bool _hasDecreaseWaiting;

    /// <summary>Gives the counter that a coin has reached, and what it shows now.</summary>
    public static event Action<CoinsCounter, long> OnAnyCounterItemReached
    {
        add => Shared.ItemReached += value;
        remove => Shared.ItemReached -= value;
    }

    public static event Action<CoinsCounter> OnAnyCounterAllItemsReached
    {
        add => Shared.AllItemsReached += value;
        remove => Shared.AllItemsReached -= value;
    }

    protected override ObservableValue<long> Source => Items.coins.AmountReactive;

    private static Signals Shared => PerScene.Of<Signals>();

    /// <summary>
    /// At 100 shown and 450 owned, coins are still on their way up, so a spend only sets the
    /// waiting flag.
    /// </summary>
    private bool IsIncreasing => ShownValue < Source.Value && !_isAnimatingDecrease;

    public override void OnItemReached(float percent)
    {
        if (_isAnimatingDecrease)
            return;
        base.OnItemReached(percent);
        CommonSounds.CoinsCounter.PlaySound().Forget();
        Shared.ItemReached?.Invoke(this, ShownValue);
    }

    public override void OnAllItemsReached()
    {
        if (_isAnimatingDecrease)
            return;
        base.OnAllItemsReached();
        // The base has just jumped to the stock, which already lacks what was spent, so there is
        // nothing left to count down.
        _hasDecreaseWaiting = false;
        Shared.AllItemsReached?.Invoke(this);
    }

    protected override void OnStart()
    {
        OnAnyCounterItemReached += OnOtherCounterItemReached;
        OnAnyCounterAllItemsReached += OnOtherCounterAllItemsReached;
        UserManager.CoinsChanged += OnCoinsChanged;
    }

    /// <summary>
    /// The handlers must come off the events, or they would go on calling a counter that is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        OnAnyCounterItemReached -= OnOtherCounterItemReached;
        OnAnyCounterAllItemsReached -= OnOtherCounterAllItemsReached;
        UserManager.CoinsChanged -= OnCoinsChanged;
        _decrease?.Kill();
    }

    private void OnCoinsChanged(long total, long change)
    {
        if (change >= 0)
            return;
        if (IsIncreasing)
            _hasDecreaseWaiting = true;
        else
            AnimateDecrease(-change);
    }

    /// <summary>
    /// The amount sets nothing but the duration: 100 coins take 0.3 s, 800 take 0.8 s and 5000 take
    /// 1.5 s.
    /// </summary>
    private void AnimateDecrease(long amount)
    {
        _decrease?.Kill();
        (_hasDecreaseWaiting, _isAnimatingDecrease) = (false, true);
        // Read once, after the old tween is killed: the new one goes on from the number that one
        // had reached, and its end stays fixed while it runs.
        var (start, end) = (ShownValue, Source.Value);
        float seconds = Math.Clamp(amount / CoinsCountedDownPerSecond, ShortestDecreaseSeconds, LongestDecreaseSeconds);
        _decrease = Tweening.Progress(this, seconds, progress => SetCounterValue((long)double.Lerp(start, end, progress)))
            .Eased(EasingKind.OutQuad)
            .OnComplete(() =>
            {
                _isAnimatingDecrease = false;
                // The cast to long drops fractions on the way, so the end is written exactly.
                SetCounterValue(end);
            });
    }

    private void OnOtherCounterItemReached(CoinsCounter sender, long value)
    {
        if (sender != this && !_isAnimatingDecrease)
            SetCounterValue(value);
    }

    private void OnOtherCounterAllItemsReached(CoinsCounter sender)
    {
        if (sender == this || _isAnimatingDecrease)
            return;
        // Without a waiting spend the number jumps to the stock. With one, it counts down from
        // what the landings have left on show.
        if (!_hasDecreaseWaiting)
            RefreshCounterValue();
        else if (ShownValue > Source.Value)
            AnimateDecrease(ShownValue - Source.Value);
        else
            _hasDecreaseWaiting = false;
    }

    private sealed class Signals
    {
        public Action<CoinsCounter, long>? ItemReached { get; set; }

        public Action<CoinsCounter>? AllItemsReached { get; set; }
    }
}
