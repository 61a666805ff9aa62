/*
 * Reads a JSON object into the concrete subclass that its "kind" key names, wherever the declared
 * type is abstract; writing stays with the serializer.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vestry.Engine.Storage;

/// <summary>Reads lists of mixed kinds. Only the subclasses that stand in the base type's own assembly can be named.</summary>
internal sealed class RecordKindConverter : JsonConverter
{
    private const string KindKey = "kind";

    public override bool CanWrite => false;

    /// <summary>
    /// Interfaces count as abstract too, so collection interfaces such as IReadOnlyList must be
    /// kept out, or their arrays would be loaded as objects.
    /// </summary>
    public override bool CanConvert(Type objectType) => objectType.IsAbstract && !objectType.IsAssignableTo(typeof(IEnumerable));

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var record = JObject.Load(reader);
        Type[] kinds = [.. objectType.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(objectType))];
        // The match is exact in case, and a missing key matches nothing and ends in the same
        // error.
        var kind = kinds.FirstOrDefault(type => type.Name == record[KindKey]?.ToString())
            ?? throw new JsonSerializationException(
                $"\"{KindKey}\" must be one of {string.Join(", ", kinds.Select(type => type.Name))}. "
                + $"Path '{reader.Path}', line {((IJsonLineInfo)record).LineNumber}.");

        record.Remove(KindKey);
        // The kind is concrete, so CanConvert declines it and the call does not recurse; abstract
        // members inside it do come back here.
        return record.ToObject(kind, serializer);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
