namespace Vestry.Game.CityMap.Data;

/// <summary>A path, and the objects that travel on it.</summary>
public sealed class MapMovement
{
    /// <summary>A key of the file that nothing reads. The path's name is <see cref="Key"/>.</summary>
    public string? key;

    /// <summary>World positions, in travel order.</summary>
    public List<(float x, float y, float z)> points = [];

    public List<LevelMapObject> Objects = [];

    /// <summary>By object, in world units a second; a missing one counts as 1.</summary>
    public List<float> Speeds = [];

    /// <summary>By object; a missing one counts as 0. Objects with the same value take turns on the path.</summary>
    public List<float> Offsets = [];

    /// <summary>Kept for the editor: the game runs every path one way.</summary>
    public bool isPingPong;

    public string? Key;

    public MapMovement() { }

    public MapMovement(string key) => Key = key;

    public void AddObject(LevelMapObject obj)
    {
        Objects.Add(obj);
        Speeds.Add(1);
        Offsets.Add(0);
    }

    /// <summary>A file may hold fewer speeds and offsets than objects.</summary>
    public void RemoveObject(int index)
    {
        Objects.RemoveAt(index);
        if (index < Speeds.Count)
            Speeds.RemoveAt(index);
        if (index < Offsets.Count)
            Offsets.RemoveAt(index);
    }

    public void RemoveObject(LevelMapObject obj)
    {
        if (Objects.IndexOf(obj) is >= 0 and var index)
            RemoveObject(index);
    }
}
