/*
 * Finds a module's logger in steps: the settings say whether the module is enabled, an override or
 * else the settings give its level, and LoggerCache returns a logger to match. The settings are
 * loaded on the first request of a run and shared by the later ones.
 */
namespace Vestry.Game.Core.Logging;

/// <summary>Cheap enough to ask on every use, which is how a module follows a level that changes.</summary>
public static class LoggerFactory
{
    private static Dictionary<string, LogLevel> LogLevelOverrides => PerRun.Of<Dictionary<string, LogLevel>>();

    public static VornLogger GetLogger(string moduleName)
    {
        if (PerRun.Get<LoggingSettings>() is not { } settings)
            PerRun.Set(settings = LoggingSettings.GetOrCreate());

        bool isEnabled = settings.IsModuleEnabled(moduleName);
        // An override wins over the settings' level, but does not switch on a disabled module.
        var level = LogLevelOverrides.GetValueOrDefault(moduleName, settings.GetModuleLogLevel(moduleName));
        return LoggerCache.GetOrCreate(moduleName, level, isEnabled);
    }

    /// <summary>Loggers that were handed out before keep their level.</summary>
    public static void SetLoggingLevel(string moduleName, LogLevel level) => LogLevelOverrides[moduleName] = level;

    /// <summary>
    /// Overrides each writing method, so that a disabled module writes nothing, not even errors.
    /// </summary>
    public sealed class SilentLogger() : VornLogger(nameof(SilentLogger), LogLevel.Error)
    {
        public static SilentLogger Instance { get; } = new();

        public override void LogTrace(string message) { }

        public override void Log(string message) { }

        public override void LogWarning(string message) { }

        public override void LogError(string message) { }

        public override void LogException(Exception exception) { }

        public override void LogFormat(string format, params object?[] args) { }
    }
}
