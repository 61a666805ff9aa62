namespace Vestry.Game.CityMap.Grid;

/// <summary>Something that stands on the grid's cells.</summary>
public interface IGridObject
{
    (int X, int Y) GridIdx { get; }

    /// <summary>In cells, from <see cref="GridIdx"/> up and to the right.</summary>
    (int X, int Y) Size { get; }

    void SetGridIndex((int X, int Y) newIndex);

    void SetWorldPosition(Vector3 newPosition);
}

public interface IInteractiveObject : IGridObject
{
    bool CanInteract { get; }

    void Interact();
}
