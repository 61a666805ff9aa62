using Vestry.Game.CityMap.Loading;

namespace Vestry.Game.CityMap;

public sealed class LevelMapInGameController : Component
{
    /// <summary>Null while no asset of a map is being loaded.</summary>
    public static AssetLoadingInfo? CurrentLoadingInfo
    {
        get => PerScene.Get<AssetLoadingInfo>();
        internal set => PerScene.Set(value);
    }
}
