namespace Vestry.Art.City;

/// <summary>All that city maps are made of. The game builds its templates and the editor its palette from this.</summary>
public static class CityCatalogue
{
    public static IReadOnlyList<CityGroup> Groups { get; } = [Town.Group];
}
