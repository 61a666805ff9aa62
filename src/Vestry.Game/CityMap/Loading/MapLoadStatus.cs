/*
 * Gives the stages of a map load, with None the default.
 */
namespace Vestry.Game.CityMap.Loading;

public enum MapLoadStatus
{
    None,
    Loading,
    Loaded,
}
