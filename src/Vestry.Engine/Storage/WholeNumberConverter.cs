using System.Globalization;
using Newtonsoft.Json;

namespace Vestry.Engine.Storage;

/// <summary>
/// For a count that only ever holds a whole number: the lenient reading would take a truth value as 1, or a text or a
/// fraction as a number, and so let a damaged record pass for a sound one.
/// </summary>
public sealed class WholeNumberConverter : JsonConverter<long>
{
    public override long ReadJson(JsonReader reader, Type objectType, long existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Integer && reader.Value is long or int)
            return Convert.ToInt64(reader.Value, CultureInfo.InvariantCulture);
        throw new JsonSerializationException($"A whole number was expected at {reader.Path}, not {reader.TokenType} {reader.Value}.");
    }

    public override void WriteJson(JsonWriter writer, long value, JsonSerializer serializer) => writer.WriteValue(value);
}
