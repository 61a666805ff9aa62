namespace Vestry.Game.CityMap.Grid;

/// <summary>Stands on a cell of the scene's grid, and moves there when it is given one.</summary>
public abstract class GridObject : Component, IGridObject
{
    private (int X, int Y) gridPosition;
    private (int X, int Y) size;

    public virtual (int X, int Y) GridIdx => gridPosition;

    public virtual (int X, int Y) Size => size;

    /// <summary>Without a grid in the scene, only the cell is kept.</summary>
    public virtual void SetGridIndex((int X, int Y) newPosition)
    {
        gridPosition = newPosition;
        if (SceneTree.Find<IsometricGrid>() is { } grid)
            Node.PositionAndZ = grid.GridToWorldPosition(newPosition);
    }

    public virtual void SetWorldPosition(Vector3 position) => Node.PositionAndZ = position;

    protected override void OnCreate() => size = (1, 1);
}

/// <summary>A grid object of one cell that does nothing when it is used.</summary>
public class IsometricInstance : Component, IInteractiveObject
{
    public virtual bool CanInteract => true;

    public virtual (int X, int Y) GridIdx { get; set; }

    public virtual (int X, int Y) Size => (1, 1);

    public virtual void Interact() { }

    public virtual void SetGridIndex((int X, int Y) newPosition) => GridIdx = newPosition;

    public virtual void SetWorldPosition(Vector3 position) => Node.PositionAndZ = position;
}
