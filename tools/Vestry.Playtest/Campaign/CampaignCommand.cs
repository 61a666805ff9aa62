using Vestry.Game.Rooms.Play;
using Vestry.Game.Scenes;

namespace Vestry.Playtest.Campaign;

internal sealed class CampaignCommand : ICommand
{
    public string Name => "campaign";

    public string Arguments => "[--seed N]";

    /// <summary>Past the first lessons of the map, which a maker who play-tests has long been through.</summary>
    private const int MapPlayerLevels = 30;

    public string Summary => "wins every level and a replay, then each shipped map in its play-test, by pointer";

    /// <summary>Plays on from a player who has won <paramref name="fromLevels"/>, a new player where none.</summary>
    /// <param name="untilLevels">Where the play stops, in levels won; null for every level and a replay.</param>
    /// <returns>The levels and the replays won, the saved player's among them, and what went wrong: a stall, and every error
    /// in the log.</returns>
    public static (long LevelsWon, long Replays, List<string> Faults) PlayRooms(int seed, int fromLevels = 0, int? untilLevels = null)
    {
        using var game = GameRun.Start(new GameRunOptions
        {
            Seed = seed,
            StopsAtInterstitials = true,
            Player = fromLevels == 0 ? null : new SavedPlayer { LevelsWon = fromLevels },
        });
        List<string> faults = [];
        try
        {
            new RoomCampaign(game).Play(untilLevels);
        }
        catch (TimeoutException stall)
        {
            faults.Add(stall.Message);
        }

        var progress = game.Profile.progress;
        return (progress.levels.Amount, progress.replays.Amount, [.. faults, .. game.Host.Errors.Select(error => error.ToString())]);
    }

    /// <returns>The shipped maps won in the play-test, one after the other, and what went wrong.</returns>
    public static (int MapsWon, List<string> Faults) PlayMaps(int seed)
    {
        string[] paths = Directory.GetFiles(Path.Combine(ContentFolder.Shipped.Root, "maps"), "*.json");
        Array.Sort(paths, StringComparer.Ordinal);
        using var game = GameRun.Start(new GameRunOptions
        {
            Seed = seed,
            StartScene = GameScenes.Debug.Name,
            Player = new SavedPlayer { LevelsWon = MapPlayerLevels },
            Prepare = (_, _) => SaveLoadManagerGame.LoadPath = paths[0],
        });
        List<string> faults = [];
        int won = 0;
        try
        {
            won = new MapCampaign(game).Play(paths);
        }
        catch (TimeoutException stall)
        {
            faults.Add(stall.Message);
        }

        return (won, [.. faults, .. game.Host.Errors.Select(error => error.ToString())]);
    }

    public int Run(string[] arguments)
    {
        int seed = 0;
        if (arguments is not [] && !(arguments is ["--seed", var number] && int.TryParse(number, out seed)))
        {
            Console.Error.WriteLine($"Usage: ./playtest {Name} {Arguments}");
            return 2;
        }

        var (levelsWon, _, faults) = PlayRooms(seed);
        var (mapsWon, mapFaults) = PlayMaps(seed);
        faults.AddRange(mapFaults);
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"levels_won {levelsWon}");
        Console.WriteLine($"maps_won {mapsWon}");
        return faults.Count == 0 ? 0 : 1;
    }
}
