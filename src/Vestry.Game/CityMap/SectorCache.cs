using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap;

/// <summary>Entities by the cell in which they were spawned. One that has since moved or gone is still listed there.</summary>
internal sealed class SectorCache
{
    private const float SectorSize = 4;

    private readonly Dictionary<(int X, int Y), Sector> _sectors = [];
    private readonly List<Sector> _round = new(9);

    /// <summary>Counts the changes of what the cells hold or of where it stands, so that a look kept since can tell it is out of date.</summary>
    private long _changes;

    public static SectorCache Current => PerScene.Of<SectorCache>();

    public static (int X, int Y) GetSector(Vector2 position) =>
        ((int)MathF.Floor(position.X / SectorSize), (int)MathF.Floor(position.Y / SectorSize));

    /// <summary>The editor spawns without it, and an empty map has nothing in it.</summary>
    public bool IsEmpty => _sectors.Count == 0;

    /// <summary>It covers at least this far round any point, in world units.</summary>
    public static float Reach => SectorSize;

    public void Add(MapEntity entity)
    {
        var sector = GetSector(entity.Node.Position);
        if (!_sectors.TryGetValue(sector, out var entities))
            _sectors[sector] = entities = new Sector(this);
        entities.Add(entity);
        _changes++;
    }

    public void Clear()
    {
        _sectors.Clear();
        _changes++;
    }

    /// <summary>Refills the caller's list from the nine cells round the point.</summary>
    public List<MapEntity> FindNear(Vector2 position, bool ignoreDynamicSorting, List<MapEntity> found)
    {
        found.Clear();
        foreach (var sector in SectorsRound(position))
            found.AddRange(ignoreDynamicSorting ? sector.Sorting : sector.All);
        return found;
    }

    /// <summary>
    /// As <see cref="FindNear"/> without those that ignore dynamic sorting, and only those whose colliders may overlap the
    /// area, in the same order, so that walkers can ask every frame on a crowded map. Those without a collider are all kept.
    /// Each comes with what its cell keeps of it, so that a search need not read the entity itself until it would choose it.
    /// The cells are searched over a wider area only once the walker has left the last one, or the cells have changed
    /// since; in between only what that search found is looked at.
    /// </summary>
    public List<Neighbour> FindInTheWay(Vector2 position, Rect area, List<Neighbour> found, Lookout lookout)
    {
        var sector = GetSector(position);
        if (lookout.Cache != this || lookout.Changes != _changes || lookout.Sector != sector || !Encloses(lookout.Reach, area))
        {
            (lookout.Cache, lookout.Changes, lookout.Sector, lookout.Reach) = (this, _changes, sector, area.Grown(Lookout.Margin));
            lookout.Near.Clear();
            lookout.Bounds.Clear();
            foreach (var each in SectorsRound(position))
                each.AddInTheWay(lookout.Reach, lookout.Near, lookout.Bounds);
        }

        found.Clear();
        for (int i = 0; i < lookout.Near.Count; i++)
        {
            if (lookout.Bounds[i].Overlaps(area))
                found.Add(lookout.Near[i]);
        }

        return found;
    }

    /// <summary>What one walker found round it at its last search, and over what area.</summary>
    public sealed class Lookout
    {
        /// <summary>How far round its box a walker looks, in world units: half a second's walk at the usual speed.</summary>
        public const float Margin = 0.5f;

        internal SectorCache? Cache { get; set; }

        internal long Changes { get; set; }

        internal (int X, int Y) Sector { get; set; }

        internal Rect Reach { get; set; }

        internal List<Neighbour> Near { get; } = [];

        internal List<Rect> Bounds { get; } = [];
    }

    /// <summary>An entity in the way, with its height and whether it is a group, as they were when its cell was last measured.</summary>
    public readonly record struct Neighbour(MapEntity Entity, float Height, bool IsGroup);

    /// <summary>The nine cells round the point that hold anything, in a list of the cache's own that the next call refills.</summary>
    private List<Sector> SectorsRound(Vector2 position)
    {
        _round.Clear();
        var (x, y) = GetSector(position);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                if (_sectors.TryGetValue((x + dx, y + dy), out var sector))
                    _round.Add(sector);
            }
        }

        return _round;
    }

    private static bool Encloses(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    private sealed class Sector
    {
        private static readonly Rect Everywhere = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

        private readonly Action _moved;
        private Rect[] _bounds = [];
        private Neighbour[] _kept = [];
        private bool _isMeasured;

        public Sector(SectorCache cache) => _moved = () => (_isMeasured, cache._changes) = (false, cache._changes + 1);

        public List<MapEntity> All { get; } = [];

        /// <summary>Those that walkers take their order from.</summary>
        public List<MapEntity> Sorting { get; } = [];

        public void Add(MapEntity entity)
        {
            All.Add(entity);
            if (entity.IgnoreDynamicSorting)
                return;
            Sorting.Add(entity);
            entity.Node.Moved += _moved;
            _isMeasured = false;
        }

        /// <summary>
        /// The bounds and heights are kept from one look to the next until one of the sector's entities moves. Whatever
        /// else may keep one out of the way is for the caller to see.
        /// </summary>
        /// <param name="bounds">Takes the bounds of each that is found.</param>
        public void AddInTheWay(Rect area, List<Neighbour> found, List<Rect> bounds)
        {
            Measure();
            for (int i = 0; i < _kept.Length; i++)
            {
                if (_bounds[i].Overlaps(area))
                {
                    found.Add(_kept[i]);
                    bounds.Add(_bounds[i]);
                }
            }
        }

        private void Measure()
        {
            if (_isMeasured)
                return;
            _isMeasured = true;
            if (_bounds.Length != Sorting.Count)
                (_bounds, _kept) = (new Rect[Sorting.Count], new Neighbour[Sorting.Count]);
            for (int i = 0; i < Sorting.Count; i++)
            {
                var entity = Sorting[i];
                _bounds[i] = entity.Collider?.Bounds ?? Everywhere;
                _kept[i] = new Neighbour(entity, entity.Node.Position.Y, entity is PrefabEntity);
            }
        }
    }
}
