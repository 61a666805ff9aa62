using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vestry.Playtest.Faults;

/// <summary>
/// One way to damage a file: its name for the report, and the bytes that it leaves, or none for a folder in its place.
/// </summary>
internal sealed record FileDamage(string Name, byte[]? Bytes)
{
    private const int DeepNesting = 20_000;

    private static readonly string[] ByteKinds = ["truncated", "flipped", "random bytes", "empty", "binary junk", "folder"];

    private static readonly string[] JsonKinds =
        ["wrong type", "missing field", "extra field", "huge number", "negative number", "NaN", "deep nesting"];

    public bool IsFolder => Bytes is null;

    /// <summary>A damage of the file's bytes, or of its JSON where it holds some.</summary>
    public static FileDamage Of(byte[] original, Random dice)
    {
        var json = TryParse(original) is { } parsed && Places(parsed).Any() ? parsed : null;
        string[] kinds = json is null ? ByteKinds : [.. ByteKinds, .. JsonKinds, .. JsonKinds];
        string kind = kinds[dice.Next(kinds.Length)];
        // A damaged value leaves the lines of the file as they were: a file written over a line at a time keeps its layout, and
        // its texts escaped as the game escapes them, with a backslash before a quote rather than a code.
        var layout = new JsonSerializerOptions
        {
            WriteIndented = original.AsSpan().TrimEnd("\n"u8).Contains((byte)'\n'),
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        return ByteKinds.Contains(kind) ? OfBytes(kind, original, dice) : OfJson(kind, json!, dice, layout);
    }

    /// <summary>As <see cref="Of"/>, for a text kept inside another file; a folder is no damage of a text.</summary>
    public static FileDamage OfText(string original, Random dice)
    {
        FileDamage damage;
        do
            damage = Of(Encoding.UTF8.GetBytes(original), dice);
        while (damage.IsFolder);
        return damage;
    }

    public string Text => Encoding.UTF8.GetString(Bytes ?? []);

    /// <summary>Leaves the damage where the file stood.</summary>
    public void Apply(string path)
    {
        File.Delete(path);
        if (IsFolder)
            Directory.CreateDirectory(path);
        else
            SafeFile.Write(path, Bytes);
    }

    private static FileDamage OfBytes(string kind, byte[] original, Random dice)
    {
        byte[] bytes = [.. original];
        switch (kind)
        {
            case "truncated":
                int at = dice.Next(Math.Max(original.Length, 1));
                return new($"truncated at byte {at}", original[..at]);
            case "flipped":
                int flips = 1 + dice.Next(8);
                for (int flip = 0; flip < flips && bytes.Length > 0; flip++)
                    bytes[dice.Next(bytes.Length)] ^= (byte)(1 << dice.Next(8));
                return new($"{flips} bits flipped", bytes);
            case "random bytes":
                int start = dice.Next(Math.Max(bytes.Length, 1));
                int length = Math.Min(1 + dice.Next(64), bytes.Length - start);
                dice.NextBytes(bytes.AsSpan(start, Math.Max(length, 0)));
                return new($"{length} random bytes at {start}", bytes);
            case "empty":
                return new("empty", []);
            case "binary junk":
                byte[] junk = new byte[1 + dice.Next(4096)];
                dice.NextBytes(junk);
                return new($"{junk.Length} bytes of junk", junk);
            default:
                return new("a folder in its place", null);
        }
    }

    private static FileDamage OfJson(string kind, JsonNode root, Random dice, JsonSerializerOptions layout)
    {
        var places = Places(root).ToList();
        var (parent, key) = places.Count > 0 ? places[dice.Next(places.Count)] : (root, (object)"");
        string where = key is string name ? $"\"{name}\"" : $"[{key}]";
        string? rawValue = null;
        switch (kind)
        {
            case "wrong type":
                JsonNode?[] others =
                    [JsonValue.Create("text"), JsonValue.Create(7), new JsonArray(), new JsonObject(), null, JsonValue.Create(true)];
                var other = others[dice.Next(others.Length)];
                bool wasRecord = (parent is JsonObject record ? record[(string)key] : ((JsonArray)parent)[(int)key]) is JsonObject;
                Set(parent, key, other?.DeepClone());

                // A reader takes a null, or a record with none of its fields, as the field's absence.
                if (other is null || other is JsonObject && wasRecord)
                    kind = "absent value";
                break;
            case "missing field":
                if (parent is JsonObject gone && key is string missing)
                    gone.Remove(missing);
                else
                    ((JsonArray)parent).RemoveAt((int)key);
                break;
            case "extra field":
                if (parent is JsonObject extra)
                    extra["unexpected" + dice.Next(100)] = dice.Next(2) == 0 ? "more" : new JsonArray(1, 2);
                else
                    ((JsonArray)parent).Add(new JsonObject { ["unexpected"] = 1 });
                break;
            case "huge number":
                string[] huge = ["1e308", "9223372036854775807", "123456789012345678901234567890"];
                rawValue = huge[dice.Next(huge.Length)];
                break;
            case "negative number":
                rawValue = dice.Next(2) == 0 ? "-1" : "-9223372036854775808";
                break;
            case "NaN":
                rawValue = "NaN";
                break;
            default:
                rawValue = new string('[', DeepNesting) + new string(']', DeepNesting);
                break;
        }

        if (rawValue is null)
            return new($"{kind} at {where}", Encoding.UTF8.GetBytes(root.ToJsonString(layout)));

        // A value that JSON's own writer would refuse to write goes in as text, in place of a marker.
        string marker = "\"__damage_" + dice.Next(1_000_000).ToString(CultureInfo.InvariantCulture) + "__\"";
        Set(parent, key, JsonValue.Create(marker.Trim('"')));
        string text = root.ToJsonString(layout).Replace(marker, rawValue, StringComparison.Ordinal);
        return new($"{kind} at {where}", Encoding.UTF8.GetBytes(text));
    }

    private static IEnumerable<(JsonNode Parent, object Key)> Places(JsonNode node)
    {
        if (node is JsonObject record)
        {
            foreach (var (name, child) in record.ToList())
            {
                yield return (record, name);
                if (child is not null)
                {
                    foreach (var place in Places(child))
                        yield return place;
                }
            }
        }
        else if (node is JsonArray list)
        {
            for (int index = 0; index < list.Count; index++)
            {
                yield return (list, index);
                if (list[index] is { } child)
                {
                    foreach (var place in Places(child))
                        yield return place;
                }
            }
        }
    }

    private static void Set(JsonNode parent, object key, JsonNode? value)
    {
        if (parent is JsonObject record)
            record[(string)key] = value;
        else if (parent is JsonArray list && list.Count > 0)
            list[(int)key] = value;
    }

    private static JsonNode? TryParse(byte[] bytes)
    {
        try
        {
            return JsonNode.Parse(bytes, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip });
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
