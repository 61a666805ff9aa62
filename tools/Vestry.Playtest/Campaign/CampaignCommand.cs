namespace Vestry.Playtest.Campaign;

internal sealed class CampaignCommand : ICommand
{
    public string Name => "campaign";

    public string Arguments => "[--seed N]";

    public string Summary => "wins every level and a replay by pointer, from an empty data folder";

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

    public int Run(string[] arguments)
    {
        int seed = 0;
        if (arguments is not [] && !(arguments is ["--seed", var number] && int.TryParse(number, out seed)))
        {
            Console.Error.WriteLine($"Usage: ./playtest {Name} {Arguments}");
            return 2;
        }

        var (levelsWon, faults) = PlayRooms(seed);
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"levels_won {levelsWon}");
        return faults.Count == 0 ? 0 : 1;
    }
}
