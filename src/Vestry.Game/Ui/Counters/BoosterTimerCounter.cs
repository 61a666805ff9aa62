using Vestry.Engine.Observables;

namespace Vestry.Game.Ui.Counters;

/// <summary>The stock of the bonus-time booster.</summary>
public sealed class BoosterTimerCounter : ItemCounter
{
    protected override ObservableValue<long> Source => Items.timer.AmountReactive;
}
