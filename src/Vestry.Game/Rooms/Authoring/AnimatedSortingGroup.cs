namespace Vestry.Game.Rooms.Authoring;

/// <summary>Holds a sorting group's order for an animation to work on. It does nothing itself.</summary>
public sealed class AnimatedSortingGroup : Component
{
    public SortingGroup? sortingGroup;
    public int baseSortingOrder;
    public float animatedOrder;
}
