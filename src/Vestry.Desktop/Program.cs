/*
 * Launches the game from the parsed arguments, or prints the usage.
 */
using Vestry.Desktop;

bool wantsHelp = args.Contains("--help");
if (!wantsHelp && LaunchOptions.Parse(args) is { } options)
    return Launcher.Run(options, () => new LaunchedGame(options));

(wantsHelp ? Console.Out : Console.Error).WriteLine(LaunchOptions.Usage);
// Rejected arguments give 2, distinct from ReportingFailure's 1.
return wantsHelp ? 0 : 2;
