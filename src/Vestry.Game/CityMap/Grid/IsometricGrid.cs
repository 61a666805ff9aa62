using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Grid;

/// <summary>
/// Maps whole cells to places on the map's plane and back, and keeps which grid objects stand on which cells. A cell's x
/// gives only the place's x, and its y only the place's y.
/// </summary>
public sealed class IsometricGrid : Component
{
    // Degrees to radians, as the grids were laid out with.
    private const float Radians = 0.017453292f;

    private readonly Dictionary<(int X, int Y), List<IGridObject>> tileObjects = [];
    private readonly Dictionary<(int X, int Y), List<IInteractiveObject>> interactiveObjects = [];

    public float TileWidth { get; set; } = 1;

    public float TileHeight { get; set; } = 0.5f;

    /// <summary>Where cell (0, 0) lies.</summary>
    public Vector2 GridOffset { get; set; }

    /// <summary>In degrees.</summary>
    public float IsometricAngle { get; set; } = 30;

    public float GetIsometricWidth() => TileWidth * MathF.Cos(IsometricAngle * Radians);

    public float GetIsometricHeight() => TileHeight * MathF.Sin(IsometricAngle * Radians);

    public Vector3 GridToWorldPosition((int X, int Y) gridPosition) => new(
        GridOffset.X + GetIsometricWidth() * gridPosition.X, GridOffset.Y + GetIsometricHeight() * gridPosition.Y, 0);

    /// <summary>The nearest cell; halves go to the even neighbour.</summary>
    public (int X, int Y) WorldToGridPosition(Vector3 worldPosition) => (
        (int)MathF.Round((worldPosition.X - GridOffset.X) / GetIsometricWidth()),
        (int)MathF.Round((worldPosition.Y - GridOffset.Y) / GetIsometricHeight()));

    /// <param name="saveToCache">Registers a grid object on every cell of its footprint, as often as it is asked to.</param>
    public void SetGridPosition(MapEntity mapEntity, (int X, int Y) gridIx, bool saveToCache)
    {
        mapEntity.Node.PositionAndZ = GridToWorldPosition(gridIx);
        if (mapEntity is not IGridObject placed || !saveToCache)
            return;
        foreach (var cell in Footprint(placed, gridIx))
        {
            ListAt(tileObjects, cell).Add(placed);
            if (placed is IInteractiveObject interactive)
                ListAt(interactiveObjects, cell).Add(interactive);
        }
    }

    /// <returns>The cell's own list, or a new empty one.</returns>
    public List<IGridObject> GetObjectsAtTile((int X, int Y) gridPosition) => tileObjects.GetValueOrDefault(gridPosition) ?? [];

    public List<IInteractiveObject> GetInteractiveObjectsAtTile((int X, int Y) gridPosition) =>
        interactiveObjects.GetValueOrDefault(gridPosition) ?? [];

    public bool IsTileOccupied((int X, int Y) gridPosition) => tileObjects.GetValueOrDefault(gridPosition) is { Count: > 0 };

    public void RemoveObject(IGridObject obj, (int X, int Y) gridPosition)
    {
        foreach (var cell in Footprint(obj, gridPosition))
        {
            RemoveFrom(tileObjects, cell, obj);
            if (obj is IInteractiveObject interactive)
                RemoveFrom(interactiveObjects, cell, interactive);
        }
    }

    private static IEnumerable<(int X, int Y)> Footprint(IGridObject obj, (int X, int Y) corner) =>
        from dx in Enumerable.Range(0, Math.Max(0, obj.Size.X))
        from dy in Enumerable.Range(0, Math.Max(0, obj.Size.Y))
        select (corner.X + dx, corner.Y + dy);

    private static List<T> ListAt<T>(Dictionary<(int X, int Y), List<T>> register, (int X, int Y) cell)
    {
        if (!register.TryGetValue(cell, out var list))
            register[cell] = list = [];
        return list;
    }

    private static void RemoveFrom<T>(Dictionary<(int X, int Y), List<T>> register, (int X, int Y) cell, T obj)
    {
        if (register.TryGetValue(cell, out var list) && list.Remove(obj) && list.Count == 0)
            register.Remove(cell);
    }
}
