using Vestry.Desktop;
using Vestry.Game.Home;
using Vestry.Game.Scenes;

namespace Vestry.Playtest.Faults;

/// <summary>
/// A returning player's data folder that cannot be written: read-only, a file in its place, or a full disk. The game starts
/// and says plainly that it cannot save, or says plainly why it cannot start; once the folder is writable again, all that
/// was saved before is there.
/// </summary>
internal sealed class UnwritableFolder : IFaultCheck
{
    private const double PlaySeconds = 3;
    private const string Filler = "filler";

    public string Name => "unwritable";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        List<string> failures = [];
        using var pristine = new Scratch("vestry-unwritable-");
        using (var game = new GameRun(new GameRunOptions { DataFolder = pristine.Path, Player = KilledGamePlay.Player }))
        {
            game.Open();
            game.Robot.Wait(PlaySeconds);
        }

        var saved = SavedState.Read(pristine.Path);
        int tried = 0;
        foreach (var (name, make, undo) in Cases())
        {
            using var scratch = new Scratch("vestry-unwritable-case-");
            string folder = Path.Combine(scratch.Path, "Vestry");
            DamagedFiles.CopyFolder(pristine.Path, folder);
            if (!make(folder))
            {
                options.Log.WriteLine($"unwritable: {name} cannot be made on this machine; skipped");
                continue;
            }

            tried++;
            try
            {
                var (failure, outcome) = Play(folder);
                options.Log.WriteLine($"unwritable: {name}: {outcome}");
                if (failure is not null)
                    failures.Add($"{name}: {failure}");
            }
            finally
            {
                undo(folder);
            }

            if (Lost(folder, saved) is { } loss)
                failures.Add($"{name}: {loss}");
        }

        options.Log.WriteLine($"unwritable: {tried} folders that cannot be written");
        return failures;
    }

    /// <summary>
    /// Each makes the folder unwritable, or says that it cannot here, and has an undoing. Read-only is the system's own mark
    /// that nothing in a folder may change, which holds for every user, unlike the permissions.
    /// </summary>
    private static IEnumerable<(string Name, Func<string, bool> Make, Action<string> Undo)> Cases()
    {
        yield return (
            "a read-only folder",
            folder => SystemCommand.Succeeds("chattr", "-R", "+i", folder),
            folder => SystemCommand.Succeeds("chattr", "-R", "-i", folder));

        // The game's own files cannot be written, while the backend, in its folder of its own, can still start.
        yield return (
            "a read-only folder round a writable backend",
            folder => SystemCommand.Succeeds("chattr", "+i", folder),
            folder => SystemCommand.Succeeds("chattr", "-i", folder));
        yield return ("a file where the folder should be", FileInPlace, PutBack);
        yield return ("a full disk", FullDisk, EmptyDisk);
    }

    /// <returns>What went wrong, or null; and what the game did.</returns>
    private static (string? Failure, string Outcome) Play(string folder)
    {
        // As the launcher does, which shows the player the reason in a box as well as on the error stream.
        GameRun? started = null;
        string? told = null;
        int exitCode = Launcher.ReportingFailure(
            () =>
            {
                started = new GameRun(new GameRunOptions { DataFolder = folder });
                return 0;
            },
            tell: reason => told = reason);
        if (started is not { } game)
        {
            bool isNamed = exitCode == 1 && told is not null && told.Contains(folder, StringComparison.Ordinal);
            return (isNamed ? null : "refused to start without telling the player why, naming the folder",
                "refused to start: " + told);
        }

        using (game)
        {
            try
            {
                game.Open();
                game.Host.RunUntil(() => SceneTree.Find<MainScreen>() is not null, what: "the main screen");
                game.Robot.Wait(PlaySeconds);
            }
            catch (TimeoutException error)
            {
                return ($"the game neither started nor said why: {error.Message.ReplaceLineEndings(" / ")}", "stuck");
            }

            if (DamagedFiles.Crash(game) is { } crash)
                return (crash, "crashed");
            if (game.Host.Errors.FirstOrDefault(error => error.Message.Contains("cannot save", StringComparison.OrdinalIgnoreCase)
                && error.Message.Contains(folder, StringComparison.Ordinal)) is not { } said)
            {
                return ("the game started without saying that it cannot save; it logged ["
                    + string.Join(" | ", game.Host.Errors.Take(3).Select(error => error.Message)) + "]", "started silently");
            }

            if (SceneTree.Find<CannotSaveNotice>() is not { IsShown: true })
                return ("the game logged that it cannot save, but did not tell the player", "started, and told only the log");

            return (null, "started, and said: " + said.Message);
        }
    }

    private static string? Lost(string folder, SavedState saved)
    {
        using var game = new GameRun(new GameRunOptions { DataFolder = folder });
        game.Open();
        var profile = game.Profile;
        return profile.progress.levels.Amount < saved.Levels || profile.items.coins.Amount < saved.Coins
            ? $"once writable again, {profile.progress.levels.Amount} levels and {profile.items.coins.Amount} coins came back, "
                + $"of {saved.Levels} and {saved.Coins}"
            : null;
    }

    private static bool FileInPlace(string folder)
    {
        Directory.Move(folder, folder + ".moved");
        SafeFile.Write(folder, "a file where the data folder should be");
        return true;
    }

    private static void PutBack(string folder)
    {
        File.Delete(folder);
        Directory.Move(folder + ".moved", folder);
    }

    /// <summary>A small disk of memory, filled to the last byte after the data are in.</summary>
    private static bool FullDisk(string folder)
    {
        Directory.Move(folder, folder + ".moved");
        Directory.CreateDirectory(folder);
        long size = Directory.EnumerateFiles(folder + ".moved", "*", SearchOption.AllDirectories)
            .Sum(file => new FileInfo(file).Length);
        if (!SystemCommand.Succeeds("mount", "-t", "tmpfs", "-o", $"size={size + (256 * 1024)}", "tmpfs", folder))
        {
            Directory.Delete(folder);
            Directory.Move(folder + ".moved", folder);
            return false;
        }

        DamagedFiles.CopyFolder(folder + ".moved", folder);
        Directory.Delete(folder + ".moved", recursive: true);
        byte[] block = new byte[4096];
        try
        {
#pragma warning disable RS0030 // Not the game's data: a file that only takes up room.
            using var filler = new FileStream(Path.Combine(folder, Filler), FileMode.Create, FileAccess.Write, FileShare.None, 1);
#pragma warning restore RS0030
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // The disk is full.
        }

        return true;
    }

    /// <summary>Takes what the game left on the small disk back onto the real one.</summary>
    private static void EmptyDisk(string folder)
    {
        File.Delete(Path.Combine(folder, Filler));
        DamagedFiles.CopyFolder(folder, folder + ".kept");
        SystemCommand.Succeeds("umount", folder);
        Directory.Delete(folder, recursive: true);
        Directory.Move(folder + ".kept", folder);
    }
}
