namespace Vestry.Game.CityMap.Data;

/// <summary>Asks for so many objects of one key.</summary>
public sealed class MapTask
{
    public string Key = null!;
    public int Count;

    public MapTask() { }

    public MapTask(string key, int count) => (Key, Count) = (key, count);
}
