using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Vestry.Engine.Storage;

/// <summary>
/// Writes records as <see cref="RecordJson.Write"/> does, into a buffer and with a serializer that it keeps: for a record that
/// is written again and again while the game runs, whose every write would otherwise build both anew. One thread at a time.
/// </summary>
public sealed class RecordWriter
{
    private readonly StringBuilder _buffer = new();
    private readonly StringWriter _text;
    private readonly JsonSerializer _serializer = RecordJson.NewSerializer();

    /// <param name="warmUp">
    /// A record of the kind to be written, written once now: the first write of a kind builds its shape and accessors, tens of
    /// kilobytes that belong to the start and not to a frame of play.
    /// </param>
    public RecordWriter(object? warmUp = null)
    {
        _text = new StringWriter(_buffer, CultureInfo.InvariantCulture) { NewLine = "\n" };
        _serializer.Formatting = Formatting.None;
        if (warmUp is not null)
            Write(warmUp);
    }

    public string Write(object record)
    {
        _buffer.Clear();
        _serializer.Serialize(_text, record);
        return _buffer.ToString();
    }
}
