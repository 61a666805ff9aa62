/*
 * Keeps one logger per module name for the current run, and replaces it when another level is
 * asked for.
 */
namespace Vestry.Game.Core.Logging;

public static class LoggerCache
{
    private static Dictionary<string, VornLogger> ActiveLoggers => PerRun.Of<Dictionary<string, VornLogger>>();

    public static VornLogger GetOrCreate(string moduleName, LogLevel logLevel, bool isEnabled)
    {
        // A disabled module gets the shared silent logger; one cached earlier stays in the table.
        if (!isEnabled)
            return LoggerFactory.SilentLogger.Instance;

        if (!ActiveLoggers.TryGetValue(moduleName, out var logger) || logger.LoggingLevel != logLevel)
            ActiveLoggers[moduleName] = logger = new VornLogger(moduleName, logLevel);
        return logger;
    }

    public static void Clear() => ActiveLoggers.Clear();

    public static void Reset() => Clear();
}
