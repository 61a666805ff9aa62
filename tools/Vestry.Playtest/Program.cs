/*
 * Runs the command whose name equals the first argument, passing it the remaining arguments and
 * returning its exit code; with no match, or with --help anywhere, it prints usage instead.
 */
using Vestry.Playtest;
using Vestry.Playtest.Bench;
using Vestry.Playtest.Campaign;
using Vestry.Playtest.Faults;
using Vestry.Playtest.Maps;
using Vestry.Playtest.Monkey;
using Vestry.Playtest.Probe;
using Vestry.Playtest.Sheets;
using Vestry.Playtest.Tour;

ICommand[] commands =
[
    new TourCommand(),
    new SheetsCommand(),
    new CampaignCommand(),
    new BenchCommand(),
    new ProbeCommand(),
    new CoachCommand(),
    new MapsCommand(),
    new MonkeyCommand(),
    new FaultsCommand(),
];

var command = commands.FirstOrDefault(candidate => candidate.Name == args.FirstOrDefault());
bool wantsHelp = args.Contains("--help");
if (command is not null && !wantsHelp)
    return command.Run(args[1..]);

// Requested help goes to standard output and exits with 0, a wrong call to standard error with 2.
var output = wantsHelp ? Console.Out : Console.Error;
output.WriteLine("Usage:");
foreach (var listed in command is null ? commands : [command])
    output.WriteLine($"  ./playtest {$"{listed.Name} {listed.Arguments}",-28} {listed.Summary}");
return wantsHelp ? 0 : 2;
