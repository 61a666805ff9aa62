namespace Vestry.Game.CityMap;

/// <summary>A city map as its file holds it. A room level publishes an empty one.</summary>
public sealed class LevelMapData
{
    public string ContentKey = "";
    public string BackgroundKey = "";
}
