/*
 * Runs the fault checks one after another in the order of the list and turns their failures into
 * an exit code: 0 when none failed, 1 when one did, 2 for arguments it can't read. Run reads the
 * options and passes them to RunChecks, which callers may also use directly with their own log. A
 * command line that starts with the child flag skips the checks and goes to KilledGamePlay.Run,
 * whose result becomes the exit code.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vestry.Playtest.Faults;

internal sealed class FaultsCommand : ICommand
{
    /// <summary>Every family of knocks, in the order they run.</summary>
    private static readonly IFaultCheck[] Checks =
    [
        new ProcessKills(),
        new DamagedFiles(),
        new ClockCheck(),
        new UnwritableFolder(),
        new ServerCheck(),
        new BackendCheck(),
        new IdentityCheck(),
        new FullDiskCheck(),
        new FalseClockCheck(),
        new CrowdCheck(),
    ];

    public string Name => "faults";

    public string Arguments => "[--quick] [--seed N] [--only NAME]";

    public string Summary => "kills the game mid-save, damages its files and has the server misbehave; fails where the game loses or pays twice";

    public int Run(string[] arguments)
    {
        // Must come before the option loop, which would refuse the flag and return 2. The pattern
        // needs exactly six arguments, and a malformed number throws here instead of printing the
        // usage.
        if (arguments is [KilledGamePlay.ChildFlag, var folder, var seedText, var laneText, var runText, var isLast])
        {
            var invariant = CultureInfo.InvariantCulture;
            return KilledGamePlay.Run(
                folder, int.Parse(seedText, invariant), int.Parse(laneText, invariant), int.Parse(runText, invariant), isLast == "last");
        }

        var (seed, isQuick, only) = (0, false, (string?)null);
        for (int index = 0; index < arguments.Length; index++)
        {
            string? value = index + 1 < arguments.Length ? arguments[index + 1] : null;
            // An arm is true only if the option and its value were accepted. The ++index steps
            // over the value, and its comparison, which always holds, only makes it a bool: for
            // "--seed 5 --quick", index goes from 0 to 1, and the loop moves on to "--quick".
            bool isRead = arguments[index] switch
            {
                "--quick" => isQuick = true,
                "--seed" => int.TryParse(value, CultureInfo.InvariantCulture, out seed) && ++index > 0,
                "--only" => (only = value) is not null && Checks.Any(check => check.Name == value) && ++index > 0,
                _ => false,
            };
            if (!isRead)
            {
                Console.Error.WriteLine($"Usage: ./playtest {Name} {Arguments}");
                Console.Error.WriteLine($"  checks: {string.Join(", ", Checks.Select(check => check.Name))}");
                return 2;
            }
        }

        return RunChecks(new FaultOptions(seed, isQuick, Console.Out), only) ? 0 : 1;
    }

    /// <returns>Whether every check passed.</returns>
    public static bool RunChecks(FaultOptions options, string? only = null)
    {
        // One failure settles the result, but the remaining checks still run and report. A name
        // that matches no check would run nothing and return true, so Run refuses such names
        // beforehand.
        bool isPassed = true;
        foreach (var check in Checks.Where(check => only is null || check.Name == only))
        {
#pragma warning disable RS0030 // How long a check takes on this machine, which the game's own clock does not tell.
            long start = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
            var failures = check.Run(options);
            string took = string.Create(CultureInfo.InvariantCulture, $"{Stopwatch.GetElapsedTime(start).TotalSeconds:0.0} s");
            if (failures.Count == 0)
            {
                options.Log.WriteLine($"passed {check.Name} ({took})");
                continue;
            }

            isPassed = false;
            options.Log.WriteLine($"FAILED {check.Name} ({took}), seed {options.Seed}:");
            foreach (string failure in failures)
                options.Log.WriteLine($"  {failure}");
        }

        return isPassed;
    }
}
