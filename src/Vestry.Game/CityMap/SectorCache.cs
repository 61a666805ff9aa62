using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap;

/// <summary>Entities by the cell in which they were spawned. One that has since moved or gone is still listed there.</summary>
internal sealed class SectorCache
{
    private const float SectorSize = 4;

    private readonly Dictionary<(int X, int Y), List<MapEntity>> _sectorEntities = [];

    public static SectorCache Current => PerScene.Of<SectorCache>();

    public static (int X, int Y) GetSector(Vector2 position) =>
        ((int)MathF.Floor(position.X / SectorSize), (int)MathF.Floor(position.Y / SectorSize));

    /// <summary>The editor spawns without it, and an empty map has nothing in it.</summary>
    public bool IsEmpty => _sectorEntities.Count == 0;

    /// <summary>It covers at least this far round any point, in world units.</summary>
    public static float Reach => SectorSize;

    public void Add(MapEntity entity)
    {
        var sector = GetSector(entity.Node.Position);
        if (!_sectorEntities.TryGetValue(sector, out var entities))
            _sectorEntities[sector] = entities = [];
        entities.Add(entity);
    }

    public void Clear() => _sectorEntities.Clear();

    /// <summary>Refills the caller's list from the nine cells round the point, so that walkers can ask every frame.</summary>
    public List<MapEntity> FindNear(Vector2 position, bool ignoreDynamicSorting, List<MapEntity> found)
    {
        found.Clear();
        var (x, y) = GetSector(position);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                if (_sectorEntities.TryGetValue((x + dx, y + dy), out var entities))
                    found.AddRange(entities);
            }
        }

        if (ignoreDynamicSorting)
            found.RemoveAll(static entity => entity.IgnoreDynamicSorting);
        return found;
    }
}
