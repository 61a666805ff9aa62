namespace Vestry.Art.City;

/// <summary>Objects, and the grounds that they go with.</summary>
/// <param name="Name">The content key of the maps that use it.</param>
public sealed record CityGroup(string Name, string Title, IReadOnlyList<CityPack> Packs, IReadOnlyList<CityGround> Grounds);
