using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vestry.Game.Core.Saving;

public static class JsonValidator
{
    /// <summary>
    /// True for any whole JSON object, whatever its keys, as the reader of records and the server take it; false for a bare
    /// array or value, for text after the object, and for a key with a replacement or control character in it.
    /// </summary>
    /// <remarks>
    /// Read token by token without building anything: every record that an uploader sends is asked, a frame-rate report every
    /// few seconds, and a deserialising check left kilobytes of garbage each time.
    /// </remarks>
    public static bool IsValidJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return false;

        byte[] bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(json.Length));
        try
        {
            var reader = new Utf8JsonReader(bytes.AsSpan(0, Encoding.UTF8.GetBytes(json, bytes)));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.PropertyName && IsDamagedKey(ref reader))
                    return false;
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>Only a key with an escape or a character beyond ASCII can hold one, and only such a key is decoded.</summary>
    private static bool IsDamagedKey(ref Utf8JsonReader reader)
    {
        if (!reader.ValueIsEscaped && reader.ValueSpan.IndexOfAnyInRange((byte)0x7F, (byte)0xFF) < 0)
            return false;
        return reader.GetString()!.Any(static character => character == '\uFFFD' || char.IsControl(character));
    }
}
