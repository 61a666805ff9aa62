/*
 * Turns command-line options into one seeded random play of the game, and its outcome into an exit
 * code. Run reads the options, plays the seed to its end in a single call, then has Report write a
 * pass to standard output or a failure to standard error. The code is 0 for a pass, 1 for a failed
 * play and 2 for arguments that cannot be read.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vestry.Playtest.Monkey;

internal sealed class MonkeyCommand : ICommand
{
    public string Name => "monkey";

    public string Arguments => "[--seed N] [--minutes M]";

    public string Summary => "plays headless at random with real moves mixed in; fails on an error, a balance that does not add up or a soft lock";

    public int Run(string[] arguments)
    {
        var (seed, minutes) = (0, 10.0);
        // Options come as name and value pairs: a last name without a value gets null, which fails
        // to parse, and a repeated option keeps its last value.
        for (int index = 0; index < arguments.Length; index += 2)
        {
            string? value = index + 1 < arguments.Length ? arguments[index + 1] : null;
            // A negative seed is accepted, since the monkey wraps it into the range of areas; zero
            // minutes are refused.
            bool isRead = arguments[index] switch
            {
                "--seed" => int.TryParse(value, CultureInfo.InvariantCulture, out seed),
                "--minutes" => double.TryParse(value, CultureInfo.InvariantCulture, out minutes) && minutes > 0,
                _ => false,
            };
            if (!isRead)
            {
                Console.Error.WriteLine($"Usage: ./playtest {Name} {Arguments}");
                return 2;
            }
        }

#pragma warning disable RS0030 // How long a run takes on this machine, which the game's own clock does not tell.
        long start = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        var outcome = new Monkey(seed, minutes).Play();
        Report(outcome, Stopwatch.GetElapsedTime(start));
        return outcome.Failure is null ? 0 : 1;
    }

    private void Report(MonkeyOutcome outcome, TimeSpan took)
    {
        string run = string.Create(CultureInfo.InvariantCulture,
            $"seed {outcome.Seed} in the {outcome.Area}, {outcome.Minutes} min: {outcome.Moves} moves, {outcome.Wins} levels won in all, "
            + $"{outcome.Kills.All} kills ({outcome.Kills.AfterAGain} just after a gain, {outcome.Kills.AfterAPayment} while a paid pack "
            + $"waited to be claimed, {outcome.Kills.AfterAWin} right after a won level's save), {took.TotalSeconds:0.0} s");
        if (outcome.Failure is null)
        {
            Console.WriteLine($"passed {run}");
            return;
        }

        var output = Console.Error;
        output.WriteLine($"FAILED {run}");
        output.WriteLine(outcome.Failure);
        // The invariant culture prints 2.5 with a point, as Run parses it, so the line can be run
        // again as it stands.
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"again: ./playtest {Name} --seed {outcome.Seed} --minutes {outcome.Minutes}"));
        output.WriteLine("last moves:");
        foreach (string move in outcome.LastMoves)
            output.WriteLine($"  {move}");
    }
}
