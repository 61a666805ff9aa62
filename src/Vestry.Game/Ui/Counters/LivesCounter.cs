using Vestry.Engine.Observables;

namespace Vestry.Game.Ui.Counters;

/// <summary>Despite its name it shows the gems.</summary>
public sealed class LivesCounter : ItemCounter
{
    protected override ObservableValue<long> Source => Items.gems.AmountReactive;
}
