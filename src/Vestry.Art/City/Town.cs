namespace Vestry.Art.City;

/// <summary>A town of houses, people, traffic and animals, on a canal or by the sea.</summary>
public static class Town
{
    public const string Name = "town";

    public static CityGroup Group { get; } = new(Name, "Town",
        [Houses.Pack, Folk.Pack, Vehicles.Pack, Greenery.Pack, Animals.Pack, Markers.PickUps, Markers.Placeholders],
        [Grounds.Canal, Grounds.Harbour]);

    /// <summary>The streets and water of the grounds, by key, for laying maps out on them.</summary>
    public static IReadOnlyDictionary<string, GroundPlan> Plans { get; } = new Dictionary<string, GroundPlan>
    {
        [Grounds.Canal.Key] = Grounds.CanalPlan,
        [Grounds.Harbour.Key] = Grounds.HarbourPlan,
    };
}
