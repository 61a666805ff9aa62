namespace Vestry.Game.Ui.Flights;

/// <summary>Only a place to fly to.</summary>
public sealed class SimpleFlyingItemReceiver : Component, IFlyingItemReceiver
{
    public Node GetTargetTransform() => Node;

    public void OnItemReached(float percent) { }

    public void OnAllItemsReached() { }
}
