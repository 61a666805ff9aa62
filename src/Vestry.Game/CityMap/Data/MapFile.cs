using Newtonsoft.Json;

namespace Vestry.Game.CityMap.Data;

/// <summary>A map's file: one line of JSON. Reading it and writing it again gives the same bytes.</summary>
public static class MapFile
{
    public static string ToJson(LevelMapData map) => JsonConvert.SerializeObject(map);

    /// <returns>Null for a text that holds nothing.</returns>
    /// <exception cref="JsonException">Names the place where the text is no map, or one that cannot be spawned.</exception>
    public static LevelMapData? FromJson(string json)
    {
        var map = JsonConvert.DeserializeObject<LevelMapData>(json);
        return map is not null && MapFaults.Damage(map).FirstOrDefault() is { } damage ? throw new JsonException(damage) : map;
    }

    /// <exception cref="StorageException">Names the file and what is wrong with it.</exception>
    public static LevelMapData Read(string path)
    {
        try
        {
            return FromJson(SafeFile.ReadText(path)) ?? throw new JsonException("The file holds no map.");
        }
        catch (Exception error) when (error is JsonException || StorageException.IsFileError(error))
        {
            throw new StorageException($"{Path.GetFileName(path)}: {error.Message}", error);
        }
    }

    /// <exception cref="StorageException">The file is as it was.</exception>
    public static void Write(string path, LevelMapData map)
    {
        try
        {
            SafeFile.Write(path, ToJson(map));
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            throw new StorageException($"{Path.GetFileName(path)}: {error.Message}", error);
        }
    }
}
