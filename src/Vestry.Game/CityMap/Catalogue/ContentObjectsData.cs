using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Catalogue;

/// <summary>An entry of the catalogue. The same key names the object in map files and in the asset store.</summary>
public sealed record ContentObjectsData(string Key, Template<MapEntity> MapEntity, ContentObjectsType ContentObjectsType);
