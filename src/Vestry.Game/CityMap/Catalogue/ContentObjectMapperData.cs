namespace Vestry.Game.CityMap.Catalogue;

/// <summary>Which assets the city-map levels need.</summary>
public sealed class ContentObjectMapperData
{
    /// <summary>One for each level, in level order.</summary>
    public List<MapGroupJsonLink> links = [];

    /// <summary>Loaded for every level, whether it places them or not.</summary>
    public List<string> boosterKeys = [];

    /// <summary>How many consecutive levels' groups are fetched ahead together.</summary>
    public int preloadPackSize = 10;
}
