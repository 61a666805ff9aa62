namespace Vestry.Game.CityMap.Data;

/// <summary>The definition of a group: objects that are placed together and tapped as one.</summary>
public sealed class MapPrefabData
{
    public List<LevelMapObject> Objects = [];
    public string Key = null!;

    /// <summary>Like y and z, a key of the file that nothing reads.</summary>
    public float x;

    public float y;
    public float z;

    public MapPrefabData() { }

    public MapPrefabData(string key) => Key = key;

    public void AddObject(LevelMapObject obj) => Objects.Add(obj);

    public void RemoveObject(LevelMapObject obj) => Objects.Remove(obj);

    public void RemoveByKey(string key) => Objects.RemoveAll(member => member.ObjectKey == key);
}
