namespace Vestry.Engine.Storage;

/// <summary>The running world's <see cref="PreferenceFile"/>. Changes reach the disk at a flush and at quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceFile File => PerRun.Of<OpenFile>().File;

    public static bool Has(string key) => File.Has(key);

    public static int GetInt(string key, int fallback = 0) => File.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => File.GetString(key, fallback);

    public static void SetInt(string key, int value) => File.SetInt(key, value);

    public static void SetString(string key, string value) => File.SetString(key, value);

    public static void Delete(string key) => File.Delete(key);

    public static void DeleteAll() => File.DeleteAll();

    /// <summary>
    /// Writes the changes out. A folder that cannot be written does not stop the game: the changes wait for the next flush,
    /// and the log says once, until one gets through, that the game cannot save.
    /// </summary>
    /// <returns>Whether the changes are on disk.</returns>
    public static bool Flush() => PerRun.Of<OpenFile>().Flush();

    /// <summary>Whether the last flush could not write the changes, which then wait for one that gets through.</summary>
    public static bool IsUnsaved => PerRun.Of<OpenFile>().IsUnsaved;

    /// <inheritdoc cref="PreferenceFile.SetAsideThisStart"/>
    public static IReadOnlyList<string> SetAsideThisStart => File.SetAsideThisStart;

    /// <summary>Copies a text that cannot be read to a side key that nothing overwrites, and returns that key.</summary>
    public static string SetAside(string key)
    {
        string aside = SafeFile.AsideName(key, Has);
        SetString(aside, GetString(key));
        Delete(key);
        return aside;
    }

    private sealed class OpenFile : IDisposable
    {
        // Logged later, because a listener of the log may itself ask for the preferences that are being opened.
        public PreferenceFile File { get; } =
            new(Path.Combine(App.DataFolder, FileName), complaint => Frames.Post(() => Log.Error(complaint)));

        public bool IsUnsaved { get; private set; }

        public bool Flush()
        {
            try
            {
                File.Flush();
                IsUnsaved = false;
                return true;
            }
            catch (StorageException error)
            {
                if (!IsUnsaved)
                    Frames.Post(() => Log.Error($"The game cannot save, and keeps what changed until it can: {error.Message}"));
                IsUnsaved = true;
                return false;
            }
        }

        /// <summary>At quit there is nobody left to tell.</summary>
        public void Dispose()
        {
            try
            {
                File.Flush();
            }
            catch (StorageException)
            {
            }
        }
    }
}
