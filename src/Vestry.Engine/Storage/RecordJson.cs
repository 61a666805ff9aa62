using System.Collections;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Vestry.Engine.Storage;

/// <summary>
/// Records as JSON. The keys are the public and <see cref="StoredAttribute">marked</see> fields, base class first, in
/// declaration order; read-only and observable fields are left out. A missing text or list is written as an empty one.
/// </summary>
public static class RecordJson
{
    public static string Write(object record, bool indented = false)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        var serializer = NewSerializer();
        serializer.Formatting = indented ? Formatting.Indented : Formatting.None;
        serializer.Serialize(text, record);
        return text.ToString();
    }

    /// <summary>
    /// Fills the tree that the record's constructor builds: absent and null keys keep their defaults, unknown keys are
    /// ignored. A record without a parameterless constructor, where none stands ready, starts with every field empty.
    /// </summary>
    /// <exception cref="JsonException">The text is not one JSON object of the record's shape. No hook has run.</exception>
    public static T Read<T>(string json) => Read<T>(json, NewSerializer());

    /// <summary>
    /// As <see cref="Read{T}(string)"/>, for what comes from outside: a text field takes only a JSON text, where the lenient
    /// reading would turn a number or a truth value into one. An id or an amount of the wrong type is no id or amount.
    /// </summary>
    /// <exception cref="JsonException">The text is not one JSON object of the record's shape, or a text field holds another type.</exception>
    public static T ReadStrict<T>(string json)
    {
        var serializer = NewSerializer();
        serializer.Converters.Add(new TextsOnly());
        return Read<T>(json, serializer);
    }

    internal static T Read<T>(string json, JsonSerializer serializer)
    {
        serializer.NullValueHandling = NullValueHandling.Ignore;
        serializer.CheckAdditionalContent = true;

        RefuseDamagedKeys(json);
        using var reader = new JsonTextReader(new StringReader(json));
        var record = serializer.Deserialize<T>(reader) ?? throw new JsonSerializationException("The text holds no record.");

        List<IRecordHooks> hooked = [];
        CollectHooks(record, hooked);
        hooked.ForEach(hooks => hooks.OnAfterDeserialize());
        return record;
    }

    /// <summary>
    /// A key that no record has is passed over, for the files of later builds; but one holding bytes that were no text, or
    /// control characters, is damage that swallowed the keys around it, whose values would silently fall back to defaults.
    /// </summary>
    private static void RefuseDamagedKeys(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json));
        while (reader.Read())
        {
            if (reader is { TokenType: JsonToken.PropertyName, Value: string key } && key.Any(IsDamage))
                throw new JsonSerializationException($"The key at {reader.Path} was damaged.");
        }
    }

    private static bool IsDamage(char character) => character == '\uFFFD' || char.IsControl(character);

    internal static JsonSerializer NewSerializer() => new()
    {
        ContractResolver = RecordContracts.Shared,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    private static void CollectHooks(object value, List<IRecordHooks> hooked)
    {
        IEnumerable parts = RecordContracts.Shared.ResolveContract(value.GetType()) switch
        {
            JsonObjectContract record => record.Properties.Select(key => key.ValueProvider!.GetValue(value)).OfType<object>(),
            JsonDictionaryContract => ((IDictionary)value).Values,
            JsonArrayContract => (IEnumerable)value,
            _ => Array.Empty<object>(),
        };

        foreach (object? part in parts)
            CollectHooks(part ?? throw new JsonSerializationException("A list holds null in place of an element."), hooked);

        if (value is IRecordHooks hooks)
            hooked.Add(hooks);
    }

    private sealed class TextsOnly : JsonConverter<string>
    {
        public override bool CanWrite => false;

        public override string? ReadJson(JsonReader reader, Type objectType, string? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            reader.TokenType switch
            {
                JsonToken.String => (string?)reader.Value,
                JsonToken.Null => existingValue,
                _ => throw new JsonSerializationException($"A text was expected at {reader.Path}, not {reader.TokenType}."),
            };

        public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) => throw new NotSupportedException();
    }
}
