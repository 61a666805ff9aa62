using Newtonsoft.Json;

namespace Vestry.Engine.Storage;

/// <summary>The plain-text files that makers edit. Paths are relative to the folder and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The copy that the build puts beside the binaries.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>What the running world reads: the shipped copy, unless it was given another.</summary>
    public static ContentFolder Current
    {
        get => PerRun.Get<ContentFolder>() ?? Shipped;
        set => PerRun.Set(value);
    }

    public string Root => root;

    public bool Has(string path) => File.Exists(Path.Combine(root, path));

    public bool HasSettings(string name) => Has(SettingsPath(name));

    /// <summary>The paths of a subfolder's files, in the same order on every system.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        string full = Path.Combine(root, folder);
        return Directory.Exists(full)
            ? [.. Directory.EnumerateFiles(full, pattern)
                .Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal)]
            : [];
    }

    /// <summary>The file's text, without a byte-order mark.</summary>
    public string ReadText(string path)
    {
        try
        {
            return SafeFile.ReadText(Path.Combine(root, path));
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            throw new StorageException($"content/{path}: {error.Message}", error);
        }
    }

    /// <summary>Reads settings/NAME.json; the name defaults to the record's. Every call gives a copy of its own.</summary>
    public T ReadSettings<T>(string? name = null) => ReadRecord<T>(SettingsPath(name ?? typeof(T).Name));

    /// <summary>
    /// As <see cref="RecordJson.Read{T}(string)"/>, but an unknown key is an error, since here it is a typing mistake.
    /// Where an abstract record is due, the key "kind" names the class.
    /// </summary>
    /// <exception cref="StorageException">Names the file and the place in it.</exception>
    public T ReadRecord<T>(string path)
    {
        var serializer = RecordJson.NewSerializer();
        serializer.MissingMemberHandling = MissingMemberHandling.Error;
        serializer.Converters.Add(new RecordKindConverter());
        try
        {
            return RecordJson.Read<T>(ReadText(path), serializer);
        }
        catch (JsonException error)
        {
            throw new StorageException($"content/{path}: {error.Message}", error);
        }
    }

    private static string SettingsPath(string name) => $"settings/{name}.json";
}
