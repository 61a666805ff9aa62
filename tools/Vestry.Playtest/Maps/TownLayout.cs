using Vestry.Art.City;
using Vestry.Art.Kit;
using Vestry.Game.CityMap.Data;

namespace Vestry.Playtest.Maps;

/// <summary>
/// Lays a map out on a ground's plan: houses on the blocks between the streets, gardens and parks, traffic in the lanes,
/// people on the pavements, boats and birds on the water. The same seed gives the same map.
/// </summary>
internal sealed class TownLayout
{
    /// <summary>Where the camera keeps from the ground's edges, in world units; nothing collectable lies beyond.</summary>
    public const float Inset = 1.5f;

    public const string GroupKey = "duck_family";

    private static readonly Vector2 Half = new(20 - Inset - 0.5f, 30 - Inset - 0.5f);

    private readonly GroundPlan _plan;
    private readonly bool _flipY;
    private readonly Random _dice;
    private readonly LevelMapData _map;

    public TownLayout(string background, int seed, bool flipY = false)
    {
        (_plan, _flipY, _dice) = (Town.Plans[background], flipY, new Random(seed));
        _map = new LevelMapData(Town.Name, background, [])
        {
            Prefabs = [],
            PrefabsData = [],
            Movements = [],
            Tasks = [],
            Version = LevelMapData.VERSION,
            FlipY = flipY,
        };
        _map.SetBackgroundOffset(new Insets(Inset, Inset, Inset, Inset));
    }

    public LevelMapData Map => _map;

    public static IEnumerable<(double X, double Y)> Blocks(GroundPlan plan) =>
        from x in Enumerable.Range(-5, 11)
        from y in Enumerable.Range(-5, 11)
        let at = (X: x * GroundPlan.Spacing, Y: y * GroundPlan.Spacing)
        where !plan.IsWater(at.X, at.Y) && plan.IsLand(at.X - GroundPlan.Spacing / 2) && Inside(at.X, at.Y, 1)
        select at;

    /// <summary>The blocks that reach past the camera's edge: for trees only, which are never collected.</summary>
    public static IEnumerable<(double X, double Y)> Outskirts(GroundPlan plan) =>
        from x in Enumerable.Range(-5, 11)
        from y in Enumerable.Range(-5, 11)
        let at = (X: x * GroundPlan.Spacing, Y: y * GroundPlan.Spacing)
        where !plan.IsWater(at.X, at.Y) && plan.IsLand(at.X - GroundPlan.Spacing / 2) && !Inside(at.X, at.Y, 1)
            && Inside(at.X, at.Y, -GroundPlan.Spacing)
        select at;

    public Vector2 World(double x, double y)
    {
        var world = Iso.ToWorld(Iso.Vector(x, y, 0));
        return _flipY ? world with { Y = -world.Y } : world;
    }

    public T Pick<T>(IReadOnlyList<T> from) => from[_dice.Next(from.Count)];

    public double Chance() => _dice.NextDouble();

    /// <summary>Keeps what would stand outside the camera's reach off the map, and scenery off the ground's edge.</summary>
    public bool Put(string key, double x, double y, bool flip = false, bool isScenery = false)
    {
        if (!Inside(x, y, isScenery ? -Inset : 0))
            return false;
        var at = World(x, y);
        _map.Objects.Add(new LevelMapObject(key, new Vector3(at, 0), Vector2.One, flip, false, Order(at.Y), 0));
        return true;
    }

    public void Spawn(double x, double y) => _map.SpecialObjectSpawnPoints.Add(World(x, y));

    /// <summary>Three like parts in a row along x, the nearest taken first.</summary>
    public void Group(string key, string member, double x, double y, double step)
    {
        var at = World(x, y);
        _map.PrefabsData!.Add(new MapPrefabData(key)
        {
            Objects =
            [
                .. Enumerable.Range(-1, 3).Select(i =>
                    new LevelMapObject(member, new Vector3(World(x + i * step, y) - at, 0), Vector2.One, false, false,
                        Order(at.Y) + 1 + i, i + 2)),
            ],
        });
        _map.Prefabs.Add(new LevelMapPrefab(key, new Vector3(at, 0)));
    }

    /// <summary>
    /// A lane along x (or along y) at the given place, as far as it stays on the map and in the allowed stretch, with one
    /// walker of each key on it, spread along it: every walker its own offset, so that each walks and can be collected.
    /// All go at one speed, so that none catches up with the one ahead; the keys that would stand too close are left out.
    /// </summary>
    public void Lane(bool alongX, double across, bool forwards, double from, double to, float speed, params string[] keys)
    {
        var (start, end) = Clipped(alongX, across, from, to);
        if (end - start < 4 || keys.Length == 0)
            return;
        if (!forwards)
            (start, end) = (end, start);
        Vector2 a = alongX ? World(start, across) : World(across, start), b = alongX ? World(end, across) : World(across, end);
        var path = new MapMovement($"path {_map.Movements!.Count + 1}") { points = [(a.X, a.Y, 0), (b.X, b.Y, 0)] };
        int room = Math.Max(1, (int)(Vector2.Distance(a, b) / MapRules.WalkerSpacing));
        // From the lane's number rather than the dice, so that the rest of the map stays as it was laid out.
        float laneSpeed = MathF.Round(speed * (0.85f + 0.1f * (_map.Movements.Count % 4)), 2);
        foreach (var (i, key) in keys.Take(room).Index())
        {
            path.Objects.Add(new LevelMapObject(key, new Vector3(a, 0), Vector2.One, false, false, Order(a.Y), 0));
            path.Speeds.Add(laneSpeed);
            path.Offsets.Add(i);
        }

        _map.Movements.Add(path);
    }

    public void Task(string key, int count) => _map.Tasks!.Add(new MapTask(key, count));

    /// <summary>Depth by height on the screen: what stands lower is nearer, and drawn later.</summary>
    private static int Order(float worldY) => Math.Clamp((int)MathF.Round(500 - worldY * 15), 1, 999);

    private static bool Inside(double x, double y, double margin)
    {
        var at = Iso.ToWorld(Iso.Vector(x, y, 0));
        return Math.Abs(at.X) <= Half.X - margin && Math.Abs(at.Y) <= Half.Y - margin;
    }

    private (double Start, double End) Clipped(bool alongX, double across, double from, double to)
    {
        double start = double.NaN, end = double.NaN;
        for (double t = from; t <= to; t += 0.1)
        {
            bool inside = alongX ? Inside(t, across, 0.3) : Inside(across, t, 0.3);
            if (inside && double.IsNaN(start))
                start = t;
            if (inside)
                end = t;
        }

        return double.IsNaN(start) ? (0, 0) : (Math.Round(start, 1), Math.Round(end, 1));
    }
}
