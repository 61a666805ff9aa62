using Newtonsoft.Json;

namespace Vestry.Game.Core.Saving;

/// <summary>Records in a bare JSON array, as the server sends them.</summary>
public static class JsonListParser
{
    /// <exception cref="JsonException">The text is not an array of such records.</exception>
    public static T[] FromJson<T>(string json) =>
        RecordJson.Read<Wrapper<T>>($"{{\"items\":{json}}}").items
        ?? throw new JsonSerializationException("The text holds no array.");

    public static string ToJson<T>(IEnumerable<T> items) => RecordJson.Write(items.ToArray());

    public sealed class Wrapper<T>
    {
        public T[]? items;
    }
}
