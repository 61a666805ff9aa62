using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Vestry.Engine.Storage;

/// <summary>
/// Numbers and texts by key, held in memory until <see cref="Flush"/>. Any thread may use it. The file is a JSON object and,
/// on a line of its own after it, the hash of that JSON, which JSON readers take for a comment. A file written before the
/// hash was kept has no such line, and is read as it stands.
/// </summary>
public sealed class PreferenceFile
{
    private const string HashMark = "// sha256 ";

    private readonly Lock _lock = new();
    private readonly string _path;
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly List<string> _setAside = [];
    private bool _isChanged;

    /// <summary>This start read neither the file nor its copy: only what was set aside may still name the player.</summary>
    private bool _isLost;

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
                _isLost = !TryReadGoodCopy();
                onUnreadable(_isLost
                    ? $"The preferences were missing, and their copy of the last start could not be read either."
                    : $"The preferences were missing: the copy of the last start, {GoodCopyPath}, was taken instead.");
            }
            else
            {
                _isLost = true;
            }

            return;
        }

        try
        {
            string text = SafeFile.ReadText(path);
            _values = new(Parse(text), StringComparer.Ordinal);
            SafeFile.MakePrivate(path);
            KeepGoodCopy(text);
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            string aside = SetAside(path);
            bool isRecovered = TryReadGoodCopy();
            _isLost = !isRecovered;
            onUnreadable($"The preferences could not be read and were kept as {aside}: {error.Message}"
                + (isRecovered ? $" The copy of the last start, {GoodCopyPath}, was taken instead." : ""));
        }
    }

    /// <summary>The file as the last start read it: what a damaged file falls back to, the player's identity among it.</summary>
    private string GoodCopyPath => _path + ".previous";

    public bool Has(string key) => Get(key) is not null;

    public int GetInt(string key, int fallback = 0) => Get(key) is long number ? (int)number : fallback;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public void SetInt(string key, int value) => Change(() => _values[key] = (long)value);

    public void SetString(string key, string value) => Change(() => _values[key] = value);

    public void Delete(string key) => Change(() => _values.Remove(key));

    public void DeleteAll() => Change(_values.Clear);

    /// <summary>
    /// Looks for a text under one of the keys in what this start set aside and in the records kept as texts in the file, as
    /// far as the damage lets it be read: where neither the file nor its copy could be read, or the key itself was lost, the
    /// player's identity may still stand in them. A key is found wherever
    /// it stands, at the top or inside a record kept as a text, whose quotes are escaped. Where this start read neither file
    /// and found the key in nothing that it set aside, the files that earlier starts set aside are read, the newest first:
    /// with both files gone, they are all that is left of who the player was.
    /// </summary>
    /// <param name="isWellFormed">Passes only a text that damage cannot have made: the others are passed over.</param>
    /// <returns>
    /// The text found most often, where damage left several, or the first of them; null when none of the files holds one.
    /// </returns>
    public string? FindInSetAside(Func<string, bool> isWellFormed, params string[] keys)
    {
        lock (_lock)
        {
            // A file that reads may lack the key, which a record kept in it as a text still holds.
            string current = JsonConvert.SerializeObject(_values, Formatting.Indented);
            var found = _setAside.SelectMany(aside => ReadLoosely(aside, keys))
                .Concat(keys.SelectMany(key => Regex.Matches(current, LooseValuePattern(key))
                    .Where(found => found.Groups["inner"].Success).Select(found => found.Groups["inner"].Value)))
                .Where(isWellFormed).ToList();
            if (found.Count == 0 && _isLost)
            {
                found = EarlierSetAside().Select(aside => ReadLoosely(aside, keys).Where(isWellFormed).ToList())
                    .FirstOrDefault(texts => texts.Count > 0) ?? [];
            }

            return found.GroupBy(text => text, StringComparer.Ordinal)
                .OrderByDescending(same => same.Count()).Select(same => same.Key).FirstOrDefault();
        }
    }

    /// <inheritdoc cref="FindInSetAside(Func{string, bool}, string[])"/>
    public string? FindInSetAside(string key) => FindInSetAside(_ => true, key);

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
                SafeFile.WritePrivate(_path, $"{json}\n{HashMark}{Hash(json)}");
                _isChanged = false;
            }
            catch (Exception error) when (StorageException.IsFileError(error))
            {
                throw new StorageException($"Cannot save {_path}: {error.Message}", error);
            }
        }
    }

    /// <summary>
    /// What the starts before this one set aside of the file or its copy, the last written first; none where the folder cannot
    /// be listed.
    /// </summary>
    private List<string> EarlierSetAside()
    {
        try
        {
            string path = Path.GetFullPath(_path);
            var ours = _setAside.Select(Path.GetFullPath).ToHashSet(StringComparer.Ordinal);
            return Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*.unreadable*")
                .Where(aside => !ours.Contains(aside))
                .OrderByDescending(File.GetLastWriteTimeUtc).ThenBy(aside => aside, StringComparer.Ordinal).ToList();
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            return [];
        }
    }

    private static bool IsUnreadable(Exception error) =>
        error is JsonException or InvalidDataException || StorageException.IsFileError(error);

    private static Dictionary<string, object> Parse(string text)
    {
        string json = Verified(text);
        var values = JsonConvert.DeserializeObject<Dictionary<string, object>>(
            json, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None });

        return values is not null && values.Values.All(value => value is string or long)
            ? values
            : throw new JsonSerializationException("Expected an object of whole numbers and texts.");
    }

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
            foreach (var (key, value) in Parse(SafeFile.ReadText(GoodCopyPath)))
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
            return SafeFile.ReadText(path);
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

    /// <summary>
    /// Every text that the file gives one of the keys, whatever became of the rest: a file cut off may end inside the last
    /// one's quotes.
    /// </summary>
    private static IEnumerable<string> ReadLoosely(string path, string[] keys)
    {
        string text;
        try
        {
            if (!File.Exists(path))
                return [];
            text = SafeFile.ReadText(path);
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            return [];
        }

        return keys.SelectMany(key => Regex.Matches(text, LooseValuePattern(key)).Select(Unquoted).OfType<string>()).ToList();
    }

    /// <summary>A quoted key, a colon, and the text after it up to its closing quote or the end of the line.</summary>
    private static string LooseValuePattern(string key)
    {
        string quoted = Regex.Escape(JsonConvert.ToString(key));
        string escaped = Regex.Escape(JsonConvert.ToString(key)[1..^1]);
        return $@"{quoted}\s*:\s*""(?<text>(?:[^""\\\n]|\\.)*)|\\""{escaped}\\""\s*:\s*\\""(?<inner>[^""\\\n]*)\\""";
    }

    private static string? Unquoted(Match found)
    {
        if (found.Groups["inner"].Success)
            return found.Groups["inner"].Value;
        try
        {
            return JsonConvert.DeserializeObject<string>($"\"{found.Groups["text"].Value}\"");
        }
        catch (JsonException)
        {
            return null;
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
