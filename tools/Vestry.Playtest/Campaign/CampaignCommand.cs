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

    /// <returns>The levels won, replays aside, and what went wrong: a stall, and every error in the log.</returns>
    public static (long LevelsWon, List<string> Faults) PlayRooms(int seed)
    {
        using var game = GameRun.Start(new GameRunOptions { Seed = seed, StopsAtInterstitials = true });
        List<string> faults = [];
        try
        {
            new RoomCampaign(game).Play();
        }
        catch (TimeoutException stall)
        {
            faults.Add(stall.Message);
        }

        return (game.Profile.progress.levels.Amount, [.. faults, .. game.Host.Errors.Select(error => error.ToString())]);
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

        var (levelsWon, faults) = PlayRooms(seed);
        var (mapsWon, mapFaults) = PlayMaps(seed);
        faults.AddRange(mapFaults);
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"levels_won {levelsWon}");
        Console.WriteLine($"maps_won {mapsWon}");
        return faults.Count == 0 ? 0 : 1;
    }
}
