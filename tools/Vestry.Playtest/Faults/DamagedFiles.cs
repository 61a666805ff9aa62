using System.Collections.Concurrent;
using Vestry.Game.Monetisation.Telemetry.Upload;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Levels;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;
using Vestry.Game.Ui.Main;

namespace Vestry.Playtest.Faults;

/// <summary>
/// Damages one of the game's files in one of many ways and starts the game on it. The game must start, or say plainly why
/// not; a file that it cannot read must be kept aside as it was, and what a save recorded must come back, from the copy
/// aside or from the server's. A damaged level or map is refused with a message where it is opened, and the game goes on.
/// </summary>
internal sealed class DamagedFiles : IFaultCheck
{
    private const int Cases = 2000;
    private const int QuickCases = 50;
    private const double LookSeconds = 2;

    private static readonly string[] Targets = ["preferences", "profile", "telemetry", "level", "map"];

    public string Name => "damage";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        int cases = options.IsQuick ? QuickCases : Cases;
        using var pristine = new Scratch("vestry-damage-");
        var saved = Prepare(pristine.Path);
        var failures = new ConcurrentBag<(int Case, string Failure)>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.For(0, cases, parallel, number =>
        {
            string target = Targets[number % Targets.Length];
            var dice = new Random(DrillSeed.Of(options.Seed, number));
            try
            {
                if (Try(target, dice, pristine.Path, saved) is { } failure)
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

    /// <summary>A returning player's folder, quit cleanly, with a queue file waiting to be sent.</summary>
    private static SavedState Prepare(string folder)
    {
        using (var game = new GameRun(new GameRunOptions { DataFolder = folder, Player = KilledGamePlay.Player }))
        {
            game.Open();
            game.Robot.Wait(LookSeconds);
        }

        string queue = Path.Combine(folder, "telemetry", "analytics");
        Directory.CreateDirectory(queue);
        SafeFile.Write(
            Path.Combine(queue, "logs_20300304_110000.txt"),
            RecordJson.Write(new StoredLogs("""{"type":"game","name":"levelStart","data":{"level":3}}""")));
        return SavedState.Read(folder);
    }

    /// <returns>What went wrong, or null.</returns>
    private static string? Try(string target, Random dice, string pristine, SavedState saved)
    {
        using var copy = new Scratch("vestry-damaged-");
        CopyFolder(pristine, copy.Path);
        return target switch
        {
            "preferences" or "profile" or "telemetry" => TryDataFile(target, dice, copy.Path, saved),
            "level" => TryLevel(dice, copy.Path),
            _ => TryMap(dice, copy.Path),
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
            var preferences = new PreferenceFile(preferencesPath, _ => { });
            profileKey = SavedPlayer.ProfileKey[..^1] + preferences.GetInt("profileIndex");
            damage = FileDamage.OfText(preferences.GetString(profileKey), dice);
            preferences.SetString(profileKey, damage.Text);
            preferences.Flush();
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

        return null;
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
