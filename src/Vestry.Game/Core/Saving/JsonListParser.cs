using Newtonsoft.Json;

namespace Vestry.Game.Core.Saving;

/// <summary>Records in a bare JSON array, as the server sends them.</summary>
public static class JsonListParser
{
    /// <exception cref="JsonException">The text is not an array of such records.</exception>
    public static T[] FromJson<T>(string json) =>
        RecordJson.Read<Wrapper<T>>($"{{\"items\":{json}}}").items
        ?? throw new JsonSerializationException("The text holds no array.");

    /// <summary>As <see cref="FromJson{T}"/>, for the server's answers: a text field takes only a JSON text.</summary>
    /// <exception cref="JsonException">The text is not an array of such records.</exception>
    public static T[] FromServerJson<T>(string json) =>
        RecordJson.ReadStrict<Wrapper<T>>($"{{\"items\":{json}}}").items
        ?? throw new JsonSerializationException("The text holds no array.");

    public static string ToJson<T>(IEnumerable<T> items) => RecordJson.Write(items.ToArray());

    public sealed class Wrapper<T>
    {
        public T[]? items;
    }
}
