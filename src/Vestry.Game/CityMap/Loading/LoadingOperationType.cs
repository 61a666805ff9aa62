/*
 * Tells which step an asset load is in; None, the default, means idle.
 */
namespace Vestry.Game.CityMap.Loading;

public enum LoadingOperationType
{
    None,
    Download,
    Cache,
    LoadMapper,
    LoadAsset,
}
