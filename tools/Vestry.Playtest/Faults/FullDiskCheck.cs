using Vestry.Engine.Headless;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Scenes;
using Vestry.Playtest.Campaign;
using Vestry.Playtest.Rooms;

namespace Vestry.Playtest.Faults;

/// <summary>
/// The disk fills while a level is played, and two levels are won on it. The player sees, in the level, that the game cannot
/// save; no failed write leaves its temporary file behind; and once there is room again, every level won is there.
/// </summary>
internal sealed class FullDiskCheck : IFaultCheck
{
    private const int LevelsWon = 4;
    private const int LevelsOnFullDisk = 2;

    /// <summary>Room for the player's files and the server's, with some to spare, before the filler takes the rest.</summary>
    private const long DiskBytes = 48L << 20;

    private const string Filler = "filler";

    /// <summary>
    /// The room left while the first level is won: enough for the preferences, whose old file goes as the new one comes, but
    /// not for the queues and the server's store, which only grow.
    /// </summary>
    private const long LeftBytes = 96 << 10;

    /// <summary>How long the player looks at the won level, and so at the notice.</summary>
    private const double WatchSeconds = 8;

    public string Name => "disk";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        using var scratch = new Scratch("vestry-disk-");
        string folder = Path.Combine(scratch.Path, "Vestry");
        Directory.CreateDirectory(folder);
        if (!Mount(folder))
        {
            options.Log.WriteLine("disk: a small disk cannot be made on this machine; skipped");
            return [];
        }

        List<string> failures = [];
        int cases = 0;
        try
        {
            using var game = new GameRun(new GameRunOptions { DataFolder = folder, Player = new SavedPlayer { LevelsWon = LevelsWon } });
            game.Open();
            var answers = new RoomCampaign(game);
            var player = new RoomPlayer(game.Robot) { BetweenMoves = () => answers.AnswerWhatIsInFront() };
            for (int won = 0; won < LevelsOnFullDisk; won++)
            {
                var level = Bench.RoomFigures.EnterLevel(game);
                Fill(folder, won == 0 ? LeftBytes : 0);
                player.Solve(level);
                game.Host.RunUntil(() => SceneTree.Find<WinDialog>() is not null, limitSeconds: 60, what: "the win dialog");
                string which = $"level {LevelsWon + won + 1} won on a full disk";

                // Every frame: on a disk that is all but full one write gets through now and then, and the others do not.
                cases++;
                int frames = 0, unseen = 0;
                for (; frames * HeadlessHost.FrameSeconds < WatchSeconds; frames++)
                {
                    game.Host.Step();
                    if (SceneTree.Find<CannotSaveNotice>() is not { IsShown: true } notice
                        || !(notice._message.IsActiveInHierarchy || notice._mark.IsActiveInHierarchy))
                    {
                        unseen++;
                    }
                }

                if (unseen > 0)
                {
                    failures.Add($"{which}: no notice on the screen that the game cannot save in {unseen} of {frames} frames; "
                        + "the log said [" + string.Join(" | ", game.Host.Errors.Take(3).Select(error => error.Message)) + "]");
                }

                cases++;
                if (Temporaries(folder) is [_, ..] left)
                    failures.Add($"{which}: failed writes left {left.Length} temporary files, such as {left[0]}");
                game.Robot.Tap(SceneTree.Find<WinDialog>()!._continueButton);
            }

            File.Delete(Path.Combine(folder, Filler));
            game.Robot.Wait(SaveLoadRetrySeconds);
            game.Restart();
            cases++;
            if (game.Profile.progress.levels.Amount < LevelsWon + LevelsOnFullDisk)
            {
                failures.Add($"with room again, {game.Profile.progress.levels.Amount} levels came back of "
                    + $"{LevelsWon + LevelsOnFullDisk}");
            }
        }
        finally
        {
            Unmount(folder);
        }

        options.Log.WriteLine($"disk: {cases} cases of a disk filled in a level, {failures.Count} not come through");
        return failures;
    }

    /// <summary>Longer than the longest wait of a save between two tries.</summary>
    private const double SaveLoadRetrySeconds = Game.Core.Saving.SaveLoadManager<object>.LongestRetryDelay + 1;

    private static string[] Temporaries(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file))];

    /// <summary>As a disk that another program filled, to the last byte or all but <paramref name="left"/> bytes.</summary>
    private static void Fill(string folder, long left)
    {
        byte[] block = new byte[4096];
#pragma warning disable RS0030 // Not the game's data: a file that only takes up room.
        using var filler = new FileStream(Path.Combine(folder, Filler), FileMode.Append, FileAccess.Write, FileShare.None, 1);
#pragma warning restore RS0030
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // The disk is full.
        }

        filler.SetLength(Math.Max(0, filler.Length - left));
    }

    private static bool Mount(string folder) => SystemCommand.Succeeds("mount", "-t", "tmpfs", "-o", $"size={DiskBytes}", "tmpfs", folder);

    private static void Unmount(string folder) => SystemCommand.Succeeds("umount", folder);
}
