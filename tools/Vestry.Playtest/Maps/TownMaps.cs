/*
 * Builds three maps from fixed seeds, each through its own TownLayout, whose one Random makes the
 * random choices. The set pieces, spawn points and water come first, then Build fills the blocks
 * and Traffic the streets, and Finish comes last because it trims the counts of what was placed
 * before it sets the tasks. Since the dice are shared, adding, removing or reordering a draw can
 * change all that is laid out after it. Arguments are drawn before Put or Lane can turn a piece
 * down, so a refused piece still uses up its draws.
 */
using Vestry.Art.City;
using Vestry.Game.CityMap.Data;

namespace Vestry.Playtest.Maps;

/// <summary>
/// The shipped maps. "Town" is the first: it opens on the canal with three classic boats in the middle, a duck family as
/// its first group and spawn points on the quays, all in the opening view, so that every lesson finds what it points at.
/// </summary>
internal static class TownMaps
{
    private const double HalfStreet = GroundPlan.StreetWidth / 2;
    /// <summary>
    /// Distance from a street's middle to its walkers, 0.18 inside the street's edge.
    /// </summary>
    private const double Pavement = HalfStreet - 0.18;
    /// <summary>
    /// Offset from a block's centre along both axes, which gives the four corner plots.
    /// </summary>
    private const double Corner = 1.6;
    /// <summary>
    /// Offset from a block's centre to the middle of each side; Quays also uses it as the distance
    /// of the banks' furniture from the canal's middle at y = 0.
    /// </summary>
    private const double Edge = 2.55;

    /// <summary>How often a square is drawn again when it comes out like one before it.</summary>
    private const int MostRedraws = 40;

    private static readonly string[] TownHouses =
    [
        "building_cottage", "building_cottage_blue", "building_townhouse_rose", "building_townhouse_mint",
        "building_grocer", "building_cafe", "building_bakery", "building_church", "building_clock_tower",
    ];

    private static readonly string[] Trees = ["tree_round", "tree_pine", "tree_birch", "tree_apple"];
    private static readonly string[] Garden = ["bush_round", "tulips", "flowerbed", "street_lamp", "bench", "rock", "signpost"];
    private static readonly string[] Pets = ["animal_cat", "animal_pigeon", "animal_rabbit"];
    private static readonly string[] Cars =
    [
        "vehicle_car_red", "vehicle_car_blue", "vehicle_taxi", "vehicle_van", "vehicle_bus", "vehicle_truck",
        "vehicle_ice_cream_van", "vehicle_bike",
    ];

    private static readonly string[] People =
    [
        "person_man", "person_woman", "person_child", "person_postman", "person_chef", "person_granny", "person_hiker",
        "person_painter",
    ];

    /// <summary>
    /// Each read lays the maps out afresh, with the same result because the seeds are fixed; keep
    /// the list if it is needed twice.
    /// </summary>
    public static IReadOnlyList<(string Name, LevelMapData Map)> All =>
        [("Town", TownMap()), ("Harbour", HarbourMap()), ("Fair", FairMap())];

    private static LevelMapData TownMap()
    {
        var town = new TownLayout("town_canal", seed: 1);
        // Placed before anything else, so that they are the first objects in the list; Finish
        // takes extras from the end and leaves these alone while no more than three stand.
        foreach (double x in (double[])[-2.2, 0, 2.2])
            town.Put(Vehicles.ClassicBoatKey, x, 0);
        town.Group(TownLayout.GroupKey, "animal_duck", -6, 1.5, 0.55);
        foreach (var (x, y) in ((double, double)[])[(0, 2.6), (0, -2.6), (-8, -2.6)])
            town.Spawn(x, y);
        // Keeps the spawn points clear. On Quays' grid of 2.7 this leaves out x = 0 on both banks,
        // and x = -8.1 and -5.4 on the bank below zero.
        Quays(town, skip: (x, y) => Math.Abs(x) < 1.5 || (x < -4 && x > -8.5 && y < 0));
        Canal(town, ["vehicle_rowing_boat", "vehicle_sailing_boat"], duck: "animal_duck");
        Build(town, TownHouses, parkShare: 0.15, farmShare: 0);
        Traffic(town, 0.5);
        town.Map.SetCameraPos(Vector2.Zero);
        town.Map.SetCameraZoom(24);
        return Finish(town, (Vehicles.ClassicBoatKey, 3), ("building_cottage", 3), ("person_man", 3), ("animal_duck", 3));
    }

    private static LevelMapData HarbourMap()
    {
        var harbour = new TownLayout("town_harbour", seed: 2);
        var plan = Town.Plans["town_harbour"];
        foreach (double pier in plan.Piers)
        {
            harbour.Put("building_lighthouse", plan.Shore - GroundPlan.PierLength + 0.7, pier);
            // Moorings run from the shore towards the pier's head, 1.9 apart, with one boat on
            // each side of the pier; the boats on the second side are shifted by 0.6.
            for (double x = plan.Shore - 1; x > plan.Shore - GroundPlan.PierLength; x -= 1.9)
            {
                harbour.Put(harbour.Pick((string[])["vehicle_rowing_boat", "vehicle_classic_boat_8"]), x, pier + 1.45);
                harbour.Put("vehicle_rowing_boat", x - 0.6, pier - 1.45);
            }
        }

        List<(double X, double Y)> anchored = [];
        for (int tries = 0; tries < 80; tries++)
        {
            double x = harbour.Pick((double[])[-20, -25, -31, -35]), y = Math.Round(harbour.Chance() * 70 - 35, 1);
            // The columns are at least 4 apart, so a difference below 1 means the same column,
            // where boats keep 3 apart. A try that fails here or in Put is not repeated, so 80 is
            // the number of tries, not of boats.
            if (anchored.Any(other => Math.Abs(other.X - x) < 1 && Math.Abs(other.Y - y) < 3))
                continue;
            if (harbour.Put(harbour.Pick((string[])["vehicle_sailing_boat", "vehicle_rowing_boat", "animal_duck"]), x, y))
                anchored.Add((x, y));
        }

        for (double y = -40; y < 40; y += 3)
        {
            // Leaves the pier heads free, and the place of the lighthouse set at y = 9 below: of
            // the steps -40, -37 and so on, y = 8 is the one that falls within 1.5 of it.
            if (plan.Piers.Any(pier => Math.Abs(pier - y) < 1.5) || Math.Abs(y - 9) < 1.5)
                continue;
            // One draw against rising limits: 30% boathouses, 30% lamps, 20% benches and 20%
            // pigeons.
            double pick = harbour.Chance();
            harbour.Put(pick < 0.3 ? "building_boathouse" : pick < 0.6 ? "street_lamp" : pick < 0.8 ? "bench" : "animal_pigeon",
                plan.Shore + 1.6, y);
        }

        harbour.Put("building_lighthouse", plan.Shore + 1.6, 9);
        foreach (double y in (double[])[-4.5, 4.5, -10.5])
            harbour.Put("person_chef", plan.Shore + 2.4, y);
        foreach (var (x, y) in ((double, double)[])[(plan.Shore + 1.6, -1.5), (plan.Shore + 1.6, 1.5), (-4, 4)])
            harbour.Spawn(x, y);
        // Each entry is a lane's x and its walkers. The remainder by 4 sets the direction, so -16
        // and -28 run forwards and the other four backwards; the first key alone sets the speed
        // for the whole lane, so birds and boats should not share one.
        foreach (var (lane, keys) in ((double, string[])[])
                 [
                     (-14, ["vehicle_ferry", "vehicle_sailing_boat", "vehicle_classic_boat_8"]),
                     (-18, ["vehicle_sailing_boat", "vehicle_rowing_boat", "vehicle_sailing_boat"]),
                     (-16, ["animal_swan", "animal_swan", "animal_swan"]),
                     (-12.6, ["animal_duck", "animal_duck", "animal_duck"]),
                     (-22, ["vehicle_ferry", "vehicle_classic_boat_8"]),
                     (-28, ["vehicle_sailing_boat", "vehicle_ferry", "vehicle_sailing_boat"]),
                 ])
            harbour.Lane(alongX: false, lane, forwards: lane % 4 == 0, -40, 40, keys[0].StartsWith("animal_", StringComparison.Ordinal) ? 0.35f : 0.6f, keys);
        Build(harbour, [.. TownHouses, "building_boathouse"], parkShare: 0.12, farmShare: 0);
        // Streets along x start just inland of the shore, so that their traffic does not run out
        // over the water.
        Traffic(harbour, 0.45, fromX: plan.Shore + 0.5);
        harbour.Map.SetCameraPos(harbour.World(-6, 0));
        harbour.Map.SetCameraZoom(16);
        return Finish(harbour, ("vehicle_rowing_boat", 6), ("building_lighthouse", 3), ("animal_swan", 3), ("person_chef", 3));
    }

    private static LevelMapData FairMap()
    {
        // The same ground as Town's, but mirrored: with flipY, World negates the vertical
        // coordinate. Positions given to the map directly, such as the camera's below, must
        // therefore go through World.
        var fair = new TownLayout("town_canal", seed: 3, flipY: true);
        foreach (var (x, y) in ((double, double)[])[(2, 2.6), (-2, -2.6), (6, 2.6)])
            fair.Spawn(x, y);
        Quays(fair, skip: (x, _) => false);
        Canal(fair, ["vehicle_rowing_boat", "vehicle_classic_boat_8"], duck: "animal_swan");
        Build(fair, TownHouses, parkShare: 0.2, farmShare: 0.3, stalls: true);
        Traffic(fair, 0.4);
        fair.Map.SetCameraPos(fair.World(0, 8));
        fair.Map.SetCameraZoom(14);
        return Finish(fair, ("building_windmill", 3), ("animal_sheep", 3), ("vehicle_tractor", 3), ("person_child", 3));
    }

    /// <summary>Lamps, benches and trees along the canal's banks, clear of the bridges.</summary>
    private static void Quays(TownLayout town, Func<double, double, bool> skip)
    {
        var plan = Town.Plans[town.Map.BackgroundKey];
        foreach (double y in (double[])[Edge, -Edge])
        {
            for (double x = -40.5; x < 41; x += 2.7)
            {
                // Streets are compared with x because they cross the canal as bridges. A spot left
                // out here draws no dice, so a change to skip also shifts what is laid out later.
                if (plan.Streets.Any(street => Math.Abs(street - x) < HalfStreet + 0.4) || skip(x, y))
                    continue;
                double pick = town.Chance();
                town.Put(pick < 0.4 ? "street_lamp" : pick < 0.65 ? "bench" : pick < 0.85 ? "tree_round" : "animal_pigeon", x, y);
            }
        }
    }

    /// <summary>
    /// Boats keep to 1.1 from the canal's middle and birds to 1.65, between the boats and the
    /// banks; the two sides run in opposite directions. The boats array needs at least two keys.
    /// </summary>
    private static void Canal(TownLayout town, string[] boats, string duck)
    {
        town.Lane(alongX: true, 1.1, forwards: true, -40, 40, 0.5f, boats[0], boats[1], boats[0]);
        town.Lane(alongX: true, -1.1, forwards: false, -40, 40, 0.5f, boats[1], boats[0]);
        town.Lane(alongX: true, 1.65, forwards: false, -40, 40, 0.3f, duck, duck);
        town.Lane(alongX: true, -1.65, forwards: true, -40, 40, 0.3f, duck, "animal_duck", duck);
    }

    private static void Build(TownLayout town, string[] houses, double parkShare, double farmShare, bool stalls = false)
    {
        var plan = Town.Plans[town.Map.BackgroundKey];
        // Shared by all blocks of one map, so that Market and Farm can tell which layouts are
        // already used.
        HashSet<int> markets = [], farms = [];
        foreach (var (x, y) in TownLayout.Blocks(plan))
        {
            // One draw decides the block. With stalls, markets take the whole share of the parks:
            // in Fair, below 0.2 is a market, from 0.2 to 0.5 a farm, and the rest are houses.
            double kind = town.Chance();
            if (kind < parkShare && stalls)
                Market(town, x, y, markets);
            else if (kind < parkShare)
                Park(town, x, y);
            else if (kind < parkShare + farmShare)
                Farm(town, x, y, farms);
            else
                Street(town, x, y, houses);
        }

        foreach (var (x, y) in TownLayout.Outskirts(plan))
        {
            // Five trees to a block, each moved by up to half a unit. As scenery they may stand
            // past the camera's reach, where Put would otherwise refuse them.
            foreach (var (dx, dy) in Corners.Append((0, 0)))
                town.Put(town.Pick(Trees), x + dx + town.Chance() - 0.5, y + dy + town.Chance() - 0.5, isScenery: true);
        }
    }

    private static void Street(TownLayout town, double x, double y, string[] houses)
    {
        foreach (var (dx, dy) in Corners)
            town.Put(town.Pick(houses), x + dx, y + dy, flip: town.Chance() < 0.3);
        town.Put(town.Pick(Trees), x, y);
        foreach (var (dx, dy) in Edges)
        {
            // Of the four sides, each gets a garden piece in 45% of cases, a pet in 20%, a tree in
            // 15%, and stays empty in the remaining 20%.
            double pick = town.Chance();
            if (pick < 0.45)
                town.Put(town.Pick(Garden), x + dx, y + dy);
            else if (pick < 0.65)
                town.Put(town.Pick(Pets), x + dx, y + dy);
            else if (pick < 0.8)
                town.Put(town.Pick(Trees), x + dx, y + dy);
        }
    }

    private static void Park(TownLayout town, double x, double y)
    {
        town.Put(town.Chance() < 0.5 ? "fountain" : "well", x, y);
        foreach (var (dx, dy) in Corners)
            town.Put(town.Pick(Trees), x + dx * 1.3, y + dy * 1.3);
        foreach (var (dx, dy) in Edges)
            town.Put(town.Pick(ParkEdges), x + dx * 0.7, y + dy * 0.7);
        town.Put(town.Pick(Pets), x + 1, y - 0.6);
        town.Put("animal_dog", x - 0.9, y + 1, flip: true);
        town.Put("person_painter", x + 0.7, y + 1.2);
    }

    private static readonly string[] ParkEdges = ["bench", "tulips", "flowerbed", "bush_round"];

    /// <summary>
    /// A market square, each its own: three or four stalls, turned either way, in the middle and along the edges, and no
    /// two squares with their stalls in the same places; a fountain or a well in the middle when no stall stands there,
    /// benches and flowers at the free edges, and two of its three visitors' places taken by a shopper or a pet.
    /// </summary>
    private static void Market(TownLayout town, double x, double y, HashSet<int> takenLayouts)
    {
        // The centre has index 0 and the four sides 1 to 4; the layout number below relies on this
        // order.
        var places = Edges.Select(edge => (edge.Item1 * 0.7, edge.Item2 * 0.7)).Prepend((0, 0)).ToList();
        HashSet<(double, double)> chosen;
        int tries = 0;
        do
        {
            int stalls = 3 + (int)(town.Chance() * 2);
            // Sorting by a random key shuffles the places. The set is built at once, so the
            // lookups below see one fixed choice rather than a new shuffle.
            chosen = places.OrderBy(_ => town.Chance()).Take(stalls).ToHashSet();
        }
        // The layout is a bit mask of the stalls' indexes: stalls at 0, 1 and 4 give 1 + 2 + 16 =
        // 19. There are ten ways to place three stalls and five to place four, so a sixteenth
        // market must repeat one; after 40 draws the loop accepts the repeat instead of running on
        // for ever.
        while (!takenLayouts.Add(places.Index().Sum(place => chosen.Contains(place.Item) ? 1 << place.Index : 0))
            && ++tries < MostRedraws);
        foreach (var (dx, dy) in places)
        {
            string key = chosen.Contains((dx, dy)) ? "market_stall"
                : dx == 0 && dy == 0 ? town.Chance() < 0.5 ? "fountain" : "well"
                : town.Pick(ParkEdges);
            town.Put(key, x + dx, y + dy, flip: town.Chance() < 0.5);
        }

        foreach (var (dx, dy) in Corners)
            town.Put(town.Pick(Trees), x + dx * 1.3, y + dy * 1.3);
        foreach (var (dx, dy) in MarketVisitorPlaces.OrderBy(_ => town.Chance()).Take(2))
            town.Put(town.Chance() < 0.7 ? town.Pick(People) : town.Pick(Pets), x + dx, y + dy, flip: town.Chance() < 0.5);
    }

    private static readonly (double X, double Y)[] MarketVisitorPlaces = [(1, -0.6), (-0.9, 1), (0.7, 1.2)];

    /// <summary>
    /// A barn and a windmill at two of the corners, and each farm its own: no two with the barn, the windmill and the
    /// kind of yard alike, and what stands at the other corners, which side the fence runs along and where the tractor is
    /// parked drawn for each.
    /// </summary>
    private static void Farm(TownLayout town, double x, double y, HashSet<int> takenLayouts)
    {
        List<(double, double)> corners;
        string[] yard;
        int tries = 0;
        do
        {
            // Copied into a list because a lazy shuffle would draw a new order each time it was
            // read, and the barn, the windmill and the rest could then share a corner.
            corners = [.. Corners.OrderBy(_ => town.Chance())];
            yard = town.Pick(Yards);
        }
        // Packs yard, barn corner and windmill corner into one number: yard 2 with corners 3 and 1
        // gives 2 * 16 + 3 * 4 + 1 = 45. Four yards and twelve ordered pairs of corners make 48
        // layouts, and the bound on tries ends the loop when no new one turns up.
        while (!takenLayouts.Add(Array.IndexOf(Yards, yard) * 16 + Corners.ToList().IndexOf(corners[0]) * 4
            + Corners.ToList().IndexOf(corners[1])) && ++tries < MostRedraws);

        town.Put("building_barn", x + corners[0].Item1, y + corners[0].Item2, flip: town.Chance() < 0.5);
        town.Put("building_windmill", x + corners[1].Item1, y + corners[1].Item2);
        foreach (var (dx, dy) in corners.Skip(2))
            town.Put(town.Pick(FarmCorners), x + dx + Jitter(town), y + dy + Jitter(town));

        var (side, across) = town.Pick(FenceSides);
        int posts = 2 + (int)(town.Chance() * 3);
        for (int post = 0; post < posts; post++)
        {
            // Two to four posts, at -2.2, -0.7, 0.8 and 2.3 along the chosen side.
            double along = -2.2 + post * 1.5;
            town.Put("fence", x + (side ? along : across), y + (side ? across : along));
        }

        var (tx, ty) = town.Pick(Edges.ToList());
        (tx, ty) = (tx * 0.55, ty * 0.55);
        town.Put("vehicle_tractor", x + tx, y + ty, flip: town.Chance() < 0.5);
        // Drops spots within 1 of the tractor, measured as |dx| + |dy|. With the tractor at (1.4,
        // 0), the spot (1, -0.4) is 0.8 away and goes. At least five of the six stay for each of
        // the four parking places, enough for the longest yard of four; Zip would silently leave
        // out animals beyond the spots.
        var spots = YardSpots.Where(spot => Math.Abs(spot.X - tx) + Math.Abs(spot.Y - ty) > 1).OrderBy(_ => town.Chance());
        foreach (var (animal, (dx, dy)) in yard.Zip(spots))
            town.Put(animal, x + dx + Jitter(town), y + dy + Jitter(town), flip: town.Chance() < 0.5);
    }

    /// <summary>
    /// The hay bale is listed twice to be drawn twice as often as the others.
    /// </summary>
    private static readonly string[] FarmCorners = ["hay_bale", "hay_bale", "tree_apple", "well", "bush_round"];

    /// <summary>Along x or along y, and on which side of the yard.</summary>
    private static readonly (bool AlongX, double Across)[] FenceSides = [(true, Edge), (true, -Edge), (false, Edge), (false, -Edge)];

    /// <summary>
    /// Farm finds a yard's number by reference, so each entry must stay an array of its own.
    /// </summary>
    private static readonly string[][] Yards =
    [
        ["animal_sheep", "animal_sheep", "animal_sheep", "animal_hen"],
        ["animal_cow", "animal_cow", "animal_sheep"],
        ["animal_hen", "animal_hen", "animal_hen", "animal_dog"],
        ["animal_sheep", "animal_sheep", "animal_cow", "animal_rabbit"],
    ];

    /// <summary>Room for an animal each, clear of the corners and of one another.</summary>
    private static readonly (double X, double Y)[] YardSpots = [(0.2, 0), (-0.6, 0.8), (0.9, 0.8), (0.3, -1.2), (-0.9, -0.5), (1, -0.4)];

    /// <summary>
    /// A shift between -0.3 and 0.3, drawn separately for each axis.
    /// </summary>
    private static double Jitter(TownLayout town) => (town.Chance() - 0.5) * 0.6;

    /// <summary>Cars in both lanes and people on both pavements of some of the streets.</summary>
    private static void Traffic(TownLayout town, double share, double fromX = -40)
    {
        var plan = Town.Plans[town.Map.BackgroundKey];
        foreach (double street in plan.Streets)
        {
            foreach (bool alongX in (bool[])[true, false])
            {
                // The same street positions serve both directions; one along y is passed over,
                // without a draw, where its x is not on land. Otherwise share is the chance that
                // the street gets its four lanes.
                if ((!alongX && !plan.IsLand(street)) || town.Chance() > share)
                    continue;
                double from = alongX ? fromX : -40;
                town.Lane(alongX, street + 0.38, forwards: true, from, 40, 1.6f, town.Pick(Cars), town.Pick(Cars));
                town.Lane(alongX, street - 0.38, forwards: false, from, 40, 1.6f, town.Pick(Cars), town.Pick(Cars));
                town.Lane(alongX, street + Pavement, forwards: false, from, 40, 0.5f, town.Pick(People), town.Pick(People), "animal_dog");
                town.Lane(alongX, street - Pavement, forwards: true, from, 40, 0.5f, town.Pick(People), town.Pick(People), "animal_hen");
            }
        }
    }

    /// <summary>
    /// The order gives each corner its number in Farm's layouts. The values are compared exactly
    /// there, which works because they come from the same constants.
    /// </summary>
    private static IEnumerable<(double, double)> Corners => [(-Corner, -Corner), (Corner, -Corner), (-Corner, Corner), (Corner, Corner)];

    private static IEnumerable<(double, double)> Edges => [(-Edge, 0), (Edge, 0), (0, -Edge), (0, Edge)];

    /// <summary>Brings every collectable key to a multiple of three, then sets the tasks.</summary>
    private static LevelMapData Finish(TownLayout town, params (string Key, int Count)[] tasks)
    {
        var map = town.Map;
        var counts = MapRules.Reachable(map);
        foreach (var (key, count) in counts)
        {
            // The remainder is what has to go: 8 of a key leave 8 % 3 = 2 extras and end as 6,
            // while a key with only one or two loses them all.
            for (int extra = count % 3; extra > 0; extra--)
            {
                int last = map.Objects.FindLastIndex(placed => placed.ObjectKey == key);
                if (last >= 0 && !(key == Vehicles.ClassicBoatKey && map.Objects.Count(o => o.ObjectKey == key) <= 3))
                {
                    // A house becomes a tree, so that its plot does not stand empty; other things
                    // are simply taken away.
                    if (key.StartsWith("building_", StringComparison.Ordinal))
                        map.Objects[last].ObjectKey = "tree_round";
                    else
                        map.Objects.RemoveAt(last);
                    continue;
                }

                // Reached when no standing object has the key, or when the classic boats are down
                // to three or fewer. The extra then comes off the last path that carries the key,
                // and Last throws if none does.
                var path = map.Movements!.Last(movement => movement.Objects.Any(placed => placed.ObjectKey == key));
                path.RemoveObject(path.Objects.FindLastIndex(placed => placed.ObjectKey == key));
            }
        }

        // Lane puts at least one walker on each path it adds, so an empty path here is one that
        // the loop above has cleared.
        map.Movements!.RemoveAll(path => path.Objects.Count == 0);
        // A key that the dice left out gives way to the likest key that the map holds enough of.
        counts = MapRules.Reachable(map);
        foreach (var (key, count) in tasks)
        {
            // The part up to and including the first underscore, so "building_windmill" gives
            // "building_". If the map holds too few windmills, the task goes to its most numerous
            // building instead, with the count unchanged.
            string kind = key[..(key.IndexOf('_', StringComparison.Ordinal) + 1)];
            town.Task(counts.GetValueOrDefault(key) >= count ? key
                : counts.Where(entry => entry.Key.StartsWith(kind, StringComparison.Ordinal)).MaxBy(entry => entry.Value).Key, count);
        }
        return map;
    }
}
