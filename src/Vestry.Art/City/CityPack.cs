namespace Vestry.Art.City;

/// <summary>Objects of one kind, as the editor's palette lists them.</summary>
public sealed record CityPack(string Name, string Title, CityKind Kind, IReadOnlyList<CityObject> Objects);
