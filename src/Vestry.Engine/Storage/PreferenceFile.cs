using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Vestry.Engine.Storage;

/// <summary>
/// Numbers and texts by key, held in memory until <see cref="Flush"/>. Any thread may use it. The file is a JSON object and,
/// on a line of its own after it, the hash of that JSON, which JSON readers take for a comment. A file written before the
/// hash was kept has no such line, and is read as it stands.
/// </summary>
public sealed class PreferenceFile
{
    /// <summary>
    /// In bytes, the hash's line too: a player's preferences hold some tens of kilobytes. The game writes no more than it
    /// reads, so that what it wrote never comes back as damage.
    /// </summary>
    public const long MaxBytes = 8L << 20;

    /// <summary>
    /// A player's preferences hold some dozens: millions of small ones fit in the bytes and took gigabytes to read. Each is
    /// a number or a text, never a nested object or list.
    /// </summary>
    public const int MaxKeys = 10_000;

    private const string HashMark = "// sha256 ";

    private readonly Lock _lock = new();
    private readonly string _path;
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly List<string> _setAside = [];
    private bool _isChanged;

    /// <param name="onUnreadable">
    /// Told why a damaged or missing file was set aside or passed over; the preferences then start from the copy that the last
    /// start read, or else empty.
    /// </param>
    public PreferenceFile(string path, Action<string> onUnreadable)
    {
        _path = path;
        if (!File.Exists(path) && !Directory.Exists(path))
        {
            // Only a hand or a broken disk takes the file and leaves its copy: the player is still the same.
            if (File.Exists(GoodCopyPath))
            {
                onUnreadable(TryReadGoodCopy()
                    ? $"The preferences were missing: the copy of the last start, {GoodCopyPath}, was taken instead."
                    : $"The preferences were missing, and their copy of the last start could not be read either.");
            }

            return;
        }

        try
        {
            string text = SafeFile.ReadText(path, MaxBytes);
            _values = new(Parse(text), StringComparer.Ordinal);
            SafeFile.MakePrivate(path);
            KeepGoodCopy(text);
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            string aside = SetAside(path);
            bool isRecovered = TryReadGoodCopy();
            onUnreadable($"The preferences could not be read and were kept as {aside}: {error.Message}"
                + (isRecovered ? $" The copy of the last start, {GoodCopyPath}, was taken instead." : ""));
        }
    }

    /// <summary>The file as the last start read it: what a damaged file falls back to, the player's identity among it.</summary>
    private string GoodCopyPath => _path + ".previous";

    /// <summary>Where this start put the file or its copy, that could not be read, in the order it did.</summary>
    public IReadOnlyList<string> SetAsideThisStart
    {
        get
        {
            lock (_lock)
                return [.. _setAside];
        }
    }

    public bool Has(string key) => Get(key) is not null;

    public int GetInt(string key, int fallback = 0) => Get(key) is long number ? (int)number : fallback;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public void SetInt(string key, int value) => Change(() => _values[key] = (long)value);

    public void SetString(string key, string value) => Change(() => _values[key] = value);

    public void Delete(string key) => Change(() => _values.Remove(key));

    public void DeleteAll() => Change(_values.Clear);

    /// <exception cref="StorageException">The file cannot be written. The changes wait for the next flush.</exception>
    public void Flush()
    {
        lock (_lock)
        {
            if (!_isChanged)
                return;

            try
            {
                string json = JsonConvert.SerializeObject(_values, Formatting.Indented);
                string text = $"{json}\n{HashMark}{Hash(json)}";
                if (_values.Count > MaxKeys || Encoding.UTF8.GetByteCount(text) > MaxBytes)
                {
                    throw new StorageException(
                        $"Cannot save {_path}: it would be larger than the game reads back, {MaxBytes} bytes in {MaxKeys} keys.");
                }

                SafeFile.WritePrivate(_path, text);
                _isChanged = false;
            }
            catch (Exception error) when (StorageException.IsFileError(error))
            {
                throw new StorageException($"Cannot save {_path}: {error.Message}", error);
            }
        }
    }

    private static bool IsUnreadable(Exception error) =>
        error is JsonException or InvalidDataException || StorageException.IsFileError(error);

    /// <summary>Read a value at a time, so that a file of more keys than it may hold is refused before it takes the memory.</summary>
    private static Dictionary<string, object> Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(Verified(text))) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            throw NotFlat();

        Dictionary<string, object> values = new(StringComparer.Ordinal);
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            string key = (string)reader.Value!;
            if (!values.ContainsKey(key) && values.Count == MaxKeys)
                throw new InvalidDataException($"The file holds more than the {MaxKeys} keys that the game writes.");
            values[key] = reader.Read() ? reader.Value switch
            {
                string textValue when reader.TokenType == JsonToken.String => textValue,
                long number when reader.TokenType == JsonToken.Integer => number,
                _ => throw NotFlat(),
            } : throw NotFlat();
        }

        if (reader.TokenType != JsonToken.EndObject)
            throw NotFlat();
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                throw new JsonReaderException("Additional text after the object.");
        }

        return values;
    }

    private static JsonSerializationException NotFlat() => new("Expected an object of whole numbers and texts.");

    /// <summary>
    /// A few flipped bits can leave JSON that still reads, with other numbers in it: the hash tells it from what was written.
    /// </summary>
    /// <returns>The JSON of the text.</returns>
    /// <exception cref="InvalidDataException">The JSON does not match its hash, or the line of the hash is damaged.</exception>
    private static string Verified(string text)
    {
        // A file from before the hash ends where its object does. No line of its JSON begins with a slash.
        if (text.TrimEnd().EndsWith('}') && !text.Contains("\n/", StringComparison.Ordinal))
            return text;

        int line = text.LastIndexOf('\n');
        string json = line < 0 ? "" : text[..line];
        return line >= 0 && text.AsSpan(line + 1).StartsWith(HashMark, StringComparison.Ordinal)
            && text[(line + 1 + HashMark.Length)..] == Hash(json)
            ? json
            : throw new InvalidDataException("The file does not match the hash at its end: some of it was damaged.");
    }

    private static string Hash(string json) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(json)));

    private void KeepGoodCopy(string text)
    {
        try
        {
            if (!File.Exists(GoodCopyPath) && !Directory.Exists(GoodCopyPath))
            {
                SafeFile.WritePrivate(GoodCopyPath, text);
                return;
            }

            string? copy = ReadOrNull(GoodCopyPath);
            if (copy == text)
            {
                SafeFile.MakePrivate(GoodCopyPath);
                return;
            }

            // An unreadable file is set aside, never overwritten: this one may be all that is left of somebody's progress.
            if (copy is null || !IsReadable(copy))
                SetAside(GoodCopyPath);
            SafeFile.WritePrivate(GoodCopyPath, text);
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            // A folder that cannot be written says so at the first flush.
        }
    }

    /// <summary>A copy that cannot be read is set aside too, or the next start would write over the player's last trace.</summary>
    private bool TryReadGoodCopy()
    {
        try
        {
            if (!File.Exists(GoodCopyPath))
                return false;
            foreach (var (key, value) in Parse(SafeFile.ReadText(GoodCopyPath, MaxBytes)))
                _values[key] = value;
            _isChanged = true;
            return true;
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            TrySetAside(GoodCopyPath);
            return false;
        }
    }

    private string SetAside(string path)
    {
        string aside = SafeFile.SetAside(path);
        _setAside.Add(aside);
        return aside;
    }

    private void TrySetAside(string path)
    {
        try
        {
            SetAside(path);
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            // Left where it is: the copy is rewritten only from a file that reads.
        }
    }

    /// <returns>Null when the file is too large or no file at all.</returns>
    private static string? ReadOrNull(string path)
    {
        try
        {
            return SafeFile.ReadText(path, MaxBytes);
        }
        catch (Exception error) when (error is FileTooLargeException || StorageException.IsFileError(error))
        {
            return null;
        }
    }

    private static bool IsReadable(string text)
    {
        try
        {
            Parse(text);
            return true;
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            return false;
        }
    }

    private object? Get(string key)
    {
        lock (_lock)
            return _values.GetValueOrDefault(key);
    }

    private void Change(Action change)
    {
        lock (_lock)
        {
            change();
            _isChanged = true;
        }
    }
}
