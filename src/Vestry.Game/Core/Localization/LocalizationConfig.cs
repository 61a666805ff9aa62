using Newtonsoft.Json;

namespace Vestry.Game.Core.Localization;

public sealed class LocalizationConfig
{
    public LocalizationModel model = new();

    /// <summary>Joins the files of content/texts, each a map from key to language code to text, into one table.</summary>
    /// <exception cref="StorageException">A file cannot be read, or repeats a key of another.</exception>
    public static LocalizationConfig Read(ContentFolder content)
    {
        var config = new LocalizationConfig { model = { languages = Enum.GetNames<Locale>() } };
        foreach (string path in content.List("texts", "*.json"))
        {
            foreach (var (key, texts) in ReadFile(content, path))
            {
                if (!config.model.strings.loc.TryAdd(key, texts))
                    throw new StorageException($"content/{path}: another file already has the key '{key}'.");
            }
        }

        return config;
    }

    private static LocStringMap.Map ReadFile(ContentFolder content, string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<LocStringMap.Map>(content.ReadText(path)) ?? [];
        }
        catch (JsonException error)
        {
            throw new StorageException($"content/{path}: {error.Message}", error);
        }
    }
}
