/*
 * Kinds of map object; MapEntity.Init stores one on the entity.
 */
namespace Vestry.Game.CityMap.Entities;

public enum ContentObjectsType
{
    Building,
    Person,
    Transport,
    Enviroment,
    Animal,
    Booster,
    Placeholder,
}
