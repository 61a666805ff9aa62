namespace Vestry.Game.CityMap.Catalogue;

public sealed class MapGroupJsonLink
{
    public string mapFileName = "";

    /// <summary>The label of the level's assets in the store.</summary>
    public string groupName = "";
}
