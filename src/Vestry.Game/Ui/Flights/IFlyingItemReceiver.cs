namespace Vestry.Game.Ui.Flights;

public interface IFlyingItemReceiver
{
    Node GetTargetTransform();

    /// <param name="percent">The share of the flight's icons that have arrived: above 0, and 1 for the last.</param>
    void OnItemReached(float percent);

    void OnAllItemsReached();
}
