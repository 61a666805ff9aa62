using System.Collections.Concurrent;
using Vestry.Game.Home;
using Vestry.Game.Monetisation.Telemetry.Upload;
using Vestry.Game.Player.Auth;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Levels;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;

namespace Vestry.Playtest.Faults;

/// <summary>
/// Damages one of the game's files in one of many ways and starts the game on it. The game must start, or say plainly why
/// not; a file that it cannot read must be kept aside as it was, and what a save recorded must come back, from the copy of
/// the last start wherever it can be read, else from the server's. A damaged level or map is refused with a message where it is opened, and the game goes on.
/// </summary>
internal sealed class DamagedFiles : IFaultCheck
{
    private const int Cases = 2000;
    private const int QuickCases = 50;
    private const double LookSeconds = 2;

    private static readonly string[] Targets =
        ["preferences", "profile", "telemetry", "level", "map", "missing", "copy", "both", "huge", "server"];

    /// <summary>A file far larger than any that the game writes, left sparse so that it takes no room on the disk.</summary>
    private const long HugeBytes = (2L << 30) + 1;

    private const string UserUpdatePath = "/user/data/";
    private const int ServiceUnavailable = 503;

    /// <summary>How the game says that it set the preferences aside.</summary>
    private const string PreferencesSetAside = "The preferences could not be read";

    /// <summary>A game that reads a huge file whole would need gigabytes: one such case at a time.</summary>
    private static readonly Lock HugeCase = new();

    public string Name => "damage";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        int cases = options.IsQuick ? QuickCases : Cases;
        using var pristine = new Scratch("vestry-damage-");
        var (saved, uploaded) = Prepare(pristine.Path);
        var failures = new ConcurrentBag<(int Case, string Failure)>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.For(0, cases, parallel, number =>
        {
            string target = Targets[number % Targets.Length];
            var dice = new Random(DrillSeed.Of(options.Seed, number));
            try
            {
                if (Try(target, dice, pristine.Path, saved, uploaded) is { } failure)
                    failures.Add((number, $"case {number}, {target}: {failure}"));
            }
            catch (Exception error)
            {
                failures.Add((number, $"case {number}, {target}: the drill itself failed: {error.Message}"));
            }
        });
        options.Log.WriteLine($"damage: {cases} damaged files, {failures.Count} not come through");
        return [.. failures.OrderBy(failure => failure.Case).Select(failure => failure.Failure)];
    }

    /// <summary>
    /// A returning player's folder, quit cleanly after a second start, which left the copy of the last start beside the
    /// preferences, with a queue file waiting to be sent. The last pack that the player bought never reached the server, whose
    /// uploads failed from then on: only the player's own files hold it, so that a start which passes over the copy of the
    /// last start for the server's copy is seen to lose it.
    /// </summary>
    /// <returns>What the folder holds, and what the server holds.</returns>
    private static (SavedState Saved, SavedState Uploaded) Prepare(string folder)
    {
        SavedState uploaded;
        using (var game = new GameRun(new GameRunOptions { DataFolder = folder, Player = KilledGamePlay.Player }))
        {
            game.Open();
            game.Robot.Wait(LookSeconds);
            uploaded = SavedState.Read(folder);
            game.Server.Faults.Set(UserUpdatePath, Backend.Fault.Error(ServiceUnavailable));
            KilledGamePlay.Play(game, KilledGamePlay.Purchase);
            game.Robot.Wait(LookSeconds);
            game.Restart();
            game.Robot.Wait(LookSeconds);
        }

        string queue = Path.Combine(folder, "telemetry", "analytics");
        Directory.CreateDirectory(queue);
        SafeFile.Write(
            Path.Combine(queue, "logs_20300304_110000.txt"),
            RecordJson.Write(new StoredLogs("""{"type":"game","name":"levelStart","data":{"level":3}}""")));
        var saved = SavedState.Read(folder);
        return saved.Coins > uploaded.Coins
            ? (saved, uploaded)
            : throw new InvalidOperationException($"The pack bought offline left {saved.Coins} coins, the server's {uploaded.Coins}.");
    }

    /// <param name="uploaded">What the server holds, which is all that can come back where both files are lost.</param>
    /// <returns>What went wrong, or null.</returns>
    private static string? Try(string target, Random dice, string pristine, SavedState saved, SavedState uploaded)
    {
        using var copy = new Scratch("vestry-damaged-");
        CopyFolder(pristine, copy.Path);
        return target switch
        {
            "preferences" or "profile" or "telemetry" => TryDataFile(target, dice, copy.Path, saved),
            "level" => TryLevel(dice, copy.Path),
            "map" => TryMap(dice, copy.Path),
            "huge" => TryHuge(dice, copy.Path, saved),
            _ => TryLoss(target, dice, copy.Path, saved, uploaded),
        };
    }

    private static string? TryDataFile(string target, Random dice, string folder, SavedState saved)
    {
        string preferencesPath = Path.Combine(folder, Preferences.FileName);
        string path = target == "telemetry"
            ? Directory.GetFiles(Path.Combine(folder, "telemetry"), "logs_*.txt", SearchOption.AllDirectories)[0]
            : preferencesPath;
        FileDamage damage;
        string? profileKey = null;
        if (target == "profile")
        {
            // Opening the file as the game does writes its copy of the last start: the player's copy is put back as it was,
            // so that the game meets the copy that the player's own last start left.
            string copyPath = preferencesPath + ".previous";
            string? copy = File.Exists(copyPath) ? SafeFile.ReadText(copyPath) : null;
            var preferences = new PreferenceFile(preferencesPath, _ => { });
            profileKey = SavedPlayer.ProfileKey[..^1] + preferences.GetInt("profileIndex");
            damage = FileDamage.OfText(preferences.GetString(profileKey), dice);
            preferences.SetString(profileKey, damage.Text);
            preferences.Flush();
            if (copy is not null)
                SafeFile.WritePrivate(copyPath, copy);
        }
        else
        {
            damage = FileDamage.Of(File.ReadAllBytes(path), dice);
            damage.Apply(path);
        }

        string what = $"{damage.Name}";
        using var game = new GameRun(new GameRunOptions { DataFolder = folder });
        try
        {
            game.Open();
            game.Robot.Wait(LookSeconds);
        }
        catch (TimeoutException error)
        {
            return $"{what}: the game did not start, nor said why: {error.Message.ReplaceLineEndings(" / ")}";
        }

        if (Crash(game) is { } crash)
            return $"{what}: {crash}";
        var profile = game.Profile;
        if (profile.items.coins.Amount < 0 || profile.items.lives.Amount < 0)
        {
            return $"{what}: the game took a balance below none: "
                + $"{profile.items.coins.Amount} coins, {profile.items.lives.Amount} lives";
        }

        bool isComplained = game.Host.Errors.Any(error => error.Message.Contains("could not be read", StringComparison.Ordinal));
        var after = new PreferenceFile(preferencesPath, _ => { });
        bool isKept = target == "profile"
            ? IsKeptAside(after, profileKey!, damage.Text)
            : IsKeptAside(folder, path, damage) || (target == "preferences" && IsKeptAside(after, SavedPlayer.ProfileKey, null));
        if (isComplained && !isKept)
            return $"{what}: the game said that it could not read the file, but kept no copy of it as it was";
        // A record that reads, though a field is missing, null or empty, or another is added, is the file's own word.
        bool isRead = damage.Name.StartsWith("missing field", StringComparison.Ordinal)
            || damage.Name.StartsWith("absent value", StringComparison.Ordinal)
            || damage.Name.StartsWith("extra field", StringComparison.Ordinal);
        if (target != "telemetry" && !isRead && profile.progress.levels.Amount < saved.Levels)
        {
            return $"{what}: {saved.Levels} levels won came back as {profile.progress.levels.Amount}"
                + (isKept ? ", though the damaged file was kept aside" : ", and nothing was kept aside");
        }

        // Preferences set aside are replaced by the copy of the last start, which alone holds what the server never got.
        bool isSetAside = game.Host.Errors.Any(error => error.Message.StartsWith(PreferencesSetAside, StringComparison.Ordinal));
        string[] lost = target == "preferences" && isSetAside ? [.. Balances.Lost(saved, SavedState.Read(folder))] : [];
        return lost.Length == 0 ? null : $"{what}: the file was set aside, and not all came back: {string.Join("; ", lost)}";
    }

    /// <summary>
    /// The preferences gone, their copy of the last start damaged, both, or the local server's files damaged: the player
    /// comes back whole, from the copy or from the server, wherever the player's id can still be read.
    /// </summary>
    private static string? TryLoss(string target, Random dice, string folder, SavedState saved, SavedState uploaded)
    {
        string preferences = Path.Combine(folder, Preferences.FileName), copy = preferences + ".previous";
        string what;
        bool isRecoverable = true;
        var expected = saved;
        switch (target)
        {
            case "missing":
                File.Delete(preferences);
                what = "no preferences, their copy intact";
                break;
            case "copy":
                var damage = FileDamage.Of(File.ReadAllBytes(copy), dice);
                damage.Apply(copy);
                what = $"the copy of the last start {damage.Name}";
                if (ReadAsPreferences(damage) is null)
                {
                    if (Played(folder, what, saved, isRecoverable: true) is { } failure)
                        return failure;
                    return IsKeptAside(folder, copy, damage) ? null : $"{what}: the unreadable copy was written over, not kept aside";
                }

                break;
            case "both":
                string login = SavedFile.Read(preferences)?[UserSocialIdProviderLocal.SocialIdKey]?.GetValue<string>() ?? "";
                var ofFile = FileDamage.OfText(File.ReadAllText(preferences), dice);
                var ofCopy = dice.Next(3) == 0 ? null : FileDamage.OfText(File.ReadAllText(copy), dice);
                ofFile.Apply(preferences);
                if (ofCopy is null)
                    File.Delete(copy);
                else
                    ofCopy.Apply(copy);

                // The id file says who the player is wherever it is left. Half the folders have none, as an older build left
                // them, and the id is looked for in what damage left of the two.
                bool hasIdFile = dice.Next(2) == 0;
                if (!hasIdFile)
                    File.Delete(PlayerIdFile.PathIn(folder));
                what = $"the preferences {ofFile.Name}, their copy {ofCopy?.Name ?? "gone"}{(hasIdFile ? "" : ", no id file")}";

                // With no id left in either, the player is a new one, whom the server cannot tell from anybody; with one, the
                // server's copy is what comes back, unless the copy of the last start could be read after all. A file that
                // still reads, as one written before the hash was kept does, says itself who the player is: an id that damage
                // turned into another text logs in as somebody else, and only one that is gone is looked for.
                var (read, id) = ReadAsPreferences(ofFile) is { } file ? (true, file)
                    : ofCopy is not null && ReadAsPreferences(ofCopy) is { } kept ? (true, kept) : (false, "");
                isRecoverable = hasIdFile || (read && id != ""
                    ? id == login
                    : ofFile.Text.Contains(login, StringComparison.Ordinal) || ofCopy?.Text.Contains(login, StringComparison.Ordinal) == true);
                expected = uploaded;
                break;
            default:
                string database = Path.Combine(folder, "backend", "backend.db");
                var ofDatabase = FileDamage.Of(File.ReadAllBytes(database), dice);
                ofDatabase.Apply(database);
                what = $"the local server's database {ofDatabase.Name}";
                break;
        }

        // A server that starts afresh knows the player no more, and gives a new id to the progress that the game uploads.
        if (Played(folder, what, expected, isRecoverable, isSamePlayer: target != "server") is { } lost)
            return lost;

        // Where the damage left no trace of the id, nothing can find it: a new player is the honest outcome, and the same
        // player coming back would mean that the drill misjudged what was left.
        return isRecoverable || SavedState.Read(folder).Id != saved.Id
            ? null
            : $"{what}: the id stood in neither file, the drill judged, yet the same player came back";
    }

    /// <summary>One of the files that the game reads is gigabytes long: it is set aside as unreadable, and the game goes on.</summary>
    private static string? TryHuge(Random dice, string folder, SavedState saved)
    {
        string[] files =
        [
            Preferences.FileName, Preferences.FileName + ".previous", Path.Combine("stand-ins", "store.json"),
            Path.GetRelativePath(folder, Directory.GetFiles(Path.Combine(folder, "telemetry"), "logs_*.txt", SearchOption.AllDirectories)[0]),
        ];
        string file = files[dice.Next(files.Length)], path = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
#pragma warning disable RS0030 // A sparse file of gigabytes, which nothing of the game writes, and no routine can.
        using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write))
            stream.SetLength(HugeBytes);
#pragma warning restore RS0030

        lock (HugeCase)
        {
            if (Played(folder, $"{file} of {HugeBytes >> 30} GiB", saved, isRecoverable: true) is { } failure)
                return failure;
        }

        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Any(found => new FileInfo(found).Length == HugeBytes)
            ? null
            : $"{file} of {HugeBytes >> 30} GiB: it is gone, rather than kept aside";
    }

    /// <summary>Starts the game on the folder, looks, closes it, and holds what it saved to what was saved before.</summary>
    private static string? Played(string folder, string what, SavedState saved, bool isRecoverable, bool isSamePlayer = true)
    {
        try
        {
            using var game = new GameRun(new GameRunOptions { DataFolder = folder });
            game.Open();
            game.Robot.Wait(LookSeconds);
            if (Crash(game) is { } crash)
                return $"{what}: {crash}";
        }
        catch (StorageException error) when (error.Message.StartsWith("The local backend cannot start", StringComparison.Ordinal))
        {
            // The launcher says so in a window of its own, and nothing of the player's is touched.
            return null;
        }
        catch (Exception error)
        {
            var cause = error is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : error;
            return $"{what}: the game did not start, nor said why: {cause.GetType().Name}: {cause.Message.ReplaceLineEndings(" / ")}";
        }

        if (!isRecoverable)
            return null;
        var now = SavedState.Read(folder);
        string[] lost =
        [
            .. Balances.Lost(saved, now),
            .. now.Id == saved.Id || !isSamePlayer ? [] : (string[])[$"the player {saved.Id} came back as {now.Id}"],
        ];
        return lost.Length == 0 ? null : $"{what}: {string.Join("; ", lost)}";
    }

    /// <summary>The next level of the returning player is damaged, and the player presses play.</summary>
    private static string? TryLevel(Random dice, string folder)
    {
        string content = Path.Combine(folder, "content");
        CopyFolder(ContentFolder.Shipped.Root, content);
        var library = new LevelLibrary(new ContentFolder(content));
        string name = library.PlayOrder[KilledGamePlay.Player.LevelsWon];
        string path = Path.Combine(content, LevelLibrary.PathOf(name));
        var damage = FileDamage.Of(File.ReadAllBytes(path), dice);
        damage.Apply(path);

        // Some damage leaves a level that can still be played; only one that cannot must be refused.
        string? refusal = null;
        try
        {
            library.Load(name);
        }
        catch (Exception error) when (error is LevelException or StorageException)
        {
            refusal = error.Message;
        }
        catch (Exception error)
        {
            return $"{damage.Name}: reading the level threw {error.GetType().Name}: {error.Message}";
        }

        using var game = new GameRun(new GameRunOptions
        {
            DataFolder = Path.Combine(folder, "data"),
            Player = KilledGamePlay.Player,
            Prepare = (_, _) => ContentFolder.Current = new ContentFolder(content),
        });
        try
        {
            game.Open();
            game.Robot.Tap("common_play", game.Robot.Find<MainScreen>().Node);
            var answers = new Campaign.RoomCampaign(game);
            for (int glance = 0; glance < 20; glance++)
            {
                answers.AnswerWhatIsInFront();
                game.Robot.Wait(LookSeconds / 10);
            }
        }
        catch (TimeoutException error)
        {
            return $"{damage.Name}: the game did not go on: {error.Message.ReplaceLineEndings(" / ")}";
        }

        if (Crash(game) is { } crash)
            return $"{damage.Name}: {crash}";
        if (refusal is not null && !game.Host.Errors.Any(error => error.Message.Contains(name, StringComparison.Ordinal)))
        {
            return $"{damage.Name}: the level could not be played, and the game said nothing of {name} ({refusal}); "
                + $"it logged [{string.Join(" | ", game.Host.Errors.Select(error => error.Message))}] and shows "
                + (SceneTree.Find<Level>() is not null ? "a level" : "the main screen");
        }

        if (refusal is not null && SceneTree.Find<Level>() is null && SceneTree.Find<MainScreen>() is null)
        {
            return $"{damage.Name}: after the refusal of {name} neither a level nor the main screen is there; it logged "
                + $"[{string.Join(" | ", game.Host.Errors.Select(error => error.Message))}], dialogs "
                + $"[{string.Join(", ", SceneTree.FindAll<Vestry.Game.Ui.Dialogs.AbstractDialog>().Select(dialog => dialog.Node.Name))}]";
        }

        return null;
    }

    /// <summary>A city map is damaged and then play-tested.</summary>
    private static string? TryMap(Random dice, string folder)
    {
        string[] maps =
            [.. Directory.GetFiles(Path.Combine(ContentFolder.Shipped.Root, "maps"), "*.json").Order(StringComparer.Ordinal)];
        string shipped = maps[dice.Next(maps.Length)];
        string path = Path.Combine(folder, Path.GetFileName(shipped));
        SafeFile.Write(path, File.ReadAllBytes(shipped));
        var damage = FileDamage.Of(File.ReadAllBytes(path), dice);
        damage.Apply(path);

        using var game = new GameRun(new GameRunOptions
        {
            DataFolder = Path.Combine(folder, "data"),
            Player = KilledGamePlay.Player,
            StartScene = GameScenes.Debug.Name,
            Prepare = (_, _) => SaveLoadManagerGame.LoadPath = path,
        });
        try
        {
            game.Open();
            game.Robot.Wait(LookSeconds * 2);
        }
        catch (TimeoutException error)
        {
            return $"{damage.Name}: the map's play-test did not go on: {error.Message.ReplaceLineEndings(" / ")}";
        }

        return Crash(game) is { } crash ? $"{damage.Name}: {crash}" : null;
    }

    /// <summary>An exception that reached the frame loop is a crash, however the game went on.</summary>
    internal static string? Crash(GameRun game)
    {
        if (game.Host.LogEntries.FirstOrDefault(entry => entry.Severity == LogSeverity.Exception) is not { } crash)
            return null;

        // The game's own frames, past those of the system's libraries, tell where it went wrong.
        string[] ours = [.. crash.ToString().Split('\n').Where(line => !line.Contains("   at System.", StringComparison.Ordinal))];
        return "the game crashed: " + string.Join(" / ", ours.Take(8));
    }

    /// <summary>Whether the game would read the damaged bytes as preferences: a readable copy may be written over.</summary>
    /// <returns>The player's id as the game reads it there, empty where it is gone or no text; null when they do not read.</returns>
    private static string? ReadAsPreferences(FileDamage damage)
    {
        if (damage.IsFolder)
            return null;
        using var probe = new Scratch("vestry-probe-");
        string path = Path.Combine(probe.Path, Preferences.FileName);
        SafeFile.Write(path, damage.Bytes);
        bool isReadable = true;
        var read = new PreferenceFile(path, _ => isReadable = false);
        return isReadable ? read.GetString(UserSocialIdProviderLocal.SocialIdKey) : null;
    }

    /// <summary>Whether the damaged bytes still stand in the folder, where they were or aside.</summary>
    private static bool IsKeptAside(string folder, string path, FileDamage damage)
    {
        var everything = Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories);
        return damage.IsFolder
            ? everything.Any(found => found.StartsWith(path, StringComparison.Ordinal) && Directory.Exists(found))
            : everything.Where(File.Exists).Any(found =>
                new FileInfo(found).Length == damage.Bytes!.Length && File.ReadAllBytes(found).AsSpan().SequenceEqual(damage.Bytes));
    }

    /// <param name="text">Null for any text set aside, where the damage of the file made that of the record.</param>
    private static bool IsKeptAside(PreferenceFile preferences, string key, string? text) =>
        Enumerable.Range(1, 10).Select(copy => copy == 1 ? $"{key}.unreadable" : $"{key}.unreadable{copy}")
            .Concat(text is null ? [] : [key])
            .Any(name => preferences.Has(name) && (text is null || preferences.GetString(name) == text));

    internal static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            SafeFile.Write(target, File.ReadAllBytes(file));
        }
    }
}

/// <summary>A folder of the system's temporary ones that goes with its owner.</summary>
internal sealed class Scratch(string prefix) : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public void Dispose()
    {
        // A folder left read-only by a drill must be writable again to go.
        if (!OperatingSystem.IsWindows())
        {
            foreach (string folder in Directory.EnumerateDirectories(Path, "*", SearchOption.AllDirectories).Prepend(Path))
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Directory.Delete(Path, recursive: true);
    }
}
