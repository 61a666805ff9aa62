namespace Vestry.Game.Player.Auth;

/// <summary>
/// Settles who the player is as the game starts, before anything asks them for consent or writes the preferences anew: the id
/// file first, then the preferences, and only where both are silent what was set aside. A start that ends at the consent
/// window then leaves the id where the next start finds it.
/// </summary>
internal static class PlayerIdentity
{
    /// <returns>The id, also under <see cref="UserSocialIdProviderLocal.SocialIdKey"/> in the preferences.</returns>
    public static string Settle()
    {
        string folder = App.DataFolder;
        string path = PlayerIdFile.PathIn(folder);
        string? kept = PlayerIdFile.Read(path, out string? problem);
        if (problem is not null)
            Log.Error($"The player's id file could not be read and was kept as {SetAside(path)}: {problem}");

        string stored = Preferences.GetString(UserSocialIdProviderLocal.SocialIdKey);
        string id = kept ?? (stored != "" ? stored : Recovered(folder) ?? PlayerIds.New());
        if (kept is not null && stored != "" && stored != kept)
            Log.Warning("The preferences named another player than the player's id file, whose id is kept.");

        if (stored != id)
            Preferences.SetString(UserSocialIdProviderLocal.SocialIdKey, id);
        if (kept is null)
            TryWrite(path, id);

        // Where the id file is new, files that older builds set aside are read once for whose they were.
        Tidy(folder, id, readsAll: kept is null);
        return id;
    }

    /// <summary>Makes the next start a new player, as a maker asks when wiping the save.</summary>
    public static void StartAfresh()
    {
        string id = PlayerIds.New();
        Preferences.SetString(UserSocialIdProviderLocal.SocialIdKey, id);
        TryWrite(PlayerIdFile.PathIn(App.DataFolder), id);
    }

    /// <summary>An id given on purpose replaces the one in the file, as the one file that is ever rewritten so.</summary>
    public static void Override(string id)
    {
        Preferences.SetString(UserSocialIdProviderLocal.SocialIdKey, id);
        TryWrite(PlayerIdFile.PathIn(App.DataFolder), id);
    }

    /// <summary>
    /// The preferences that still read may hold a profile whose id was saved at a login, which no set-aside file can gainsay;
    /// else the newest set-aside file that names an id.
    /// </summary>
    private static string? Recovered(string folder)
    {
        string profile = Preferences.GetString($"saveProfile_{Preferences.GetInt("profileIndex")}");
        if (PlayerIds.FindIn(profile) is { } saved)
        {
            Log.Warning("The player's id was read from the profile in the preferences, and logs them in as before.");
            return saved;
        }

        foreach (string file in SetAsidePreferences.In(folder))
        {
            if (SetAsidePreferences.IdOf(file) is { } id)
            {
                Log.Warning("The player's id was read from the preferences that were set aside, and logs them in as before.");
                return id;
            }
        }

        return null;
    }

    /// <summary>
    /// Names what this start set aside with the id that it holds, and retires what names another player, who can only mislead
    /// a later recovery.
    /// </summary>
    private static void Tidy(string folder, string id, bool readsAll)
    {
        var setAsideNow = Preferences.SetAsideThisStart.Select(Path.GetFullPath).ToHashSet(StringComparer.Ordinal);
        foreach (string file in SetAsidePreferences.In(folder))
        {
            bool isNamed = SetAsidePreferences.IsNamed(file);
            if (!isNamed && !readsAll && !setAsideNow.Contains(Path.GetFullPath(file)))
                continue;
            if (SetAsidePreferences.IdOf(file) is not { } held)
                continue;

            string named = SetAsidePreferences.Name(file, held);
            if (held != id)
            {
                SetAsidePreferences.Retire(named);
                Log.Warning(PlayerIds.Masked($"{Path.GetFileName(named)} held another player's id, and was retired."));
            }
        }
    }

    private static string SetAside(string path)
    {
        try
        {
            return SafeFile.SetAside(path);
        }
        catch (Exception error) when (StorageException.IsFileError(error))
        {
            return $"it was (it could not be moved: {error.Message})";
        }
    }

    /// <summary>A folder that cannot be written says so at the first flush of the preferences, which keep the id too.</summary>
    private static void TryWrite(string path, string id)
    {
        try
        {
            PlayerIdFile.Write(path, id);
        }
        catch (StorageException error)
        {
            Log.Warning(error.Message);
        }
    }
}
