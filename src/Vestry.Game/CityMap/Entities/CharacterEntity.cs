namespace Vestry.Game.CityMap.Entities;

/// <summary>A person or an animal.</summary>
public sealed class CharacterEntity : MapEntity;
