/*
 * Says which modules may log and at what level, as read from the content folder or, if it has no
 * such settings, from defaults after a warning. The table also fills during play, because
 * IsModuleEnabled lists each unknown module it is asked about.
 */
namespace Vestry.Game.Core.Logging;

public sealed class LoggingSettings
{
    public const string ResourcePath = "LoggingSettings";

    [Stored] internal Dictionary<string, ModuleSettings> _moduleSettings = [];
    [Stored] internal bool _enableAllLogging = true;
    [Stored] internal LogLevel _defaultLogLevel = LogLevel.Trace;

    public static LoggingSettings GetOrCreate()
    {
        if (ContentFolder.Current.HasSettings(ResourcePath))
            return ContentFolder.Current.ReadSettings<LoggingSettings>(ResourcePath);

        Log.Warning("LoggingSettings не найден в Resources/LoggingSettings. Создан экземпляр с настройками по умолчанию.");
        return new LoggingSettings();
    }

    /// <summary>A module that is not listed yet is added, switched on and at the default level.</summary>
    public bool IsModuleEnabled(string moduleName)
    {
        // The general switch wins over a module's own, and while it is off no module is added.
        if (!_enableAllLogging)
            return false;

        if (!_moduleSettings.TryGetValue(moduleName, out var module))
            _moduleSettings[moduleName] = module = new ModuleSettings { logLevel = _defaultLogLevel };
        return module.isEnabled;
    }

    /// <summary>
    /// Only reads: an unlisted module gets the default level and stays unlisted.
    /// </summary>
    public LogLevel GetModuleLogLevel(string moduleName) =>
        _moduleSettings.GetValueOrDefault(moduleName)?.logLevel ?? _defaultLogLevel;

    public sealed class ModuleSettings
    {
        public bool isEnabled = true;
        public LogLevel logLevel = LogLevel.Trace;
    }
}
