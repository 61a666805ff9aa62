/*
 * Each levelled method compares the module's level with its own before it passes the message on:
 * at Warning, LogWarning writes while Log and LogTrace stay quiet. Errors, exceptions and
 * formatted messages skip that check.
 */
using System.Globalization;
using EngineLog = Vestry.Engine.Loop.Log;

namespace Vestry.Game.Core.Logging;

/// <summary>Writes to the engine's log under a module's name, as far as the module's level allows.</summary>
public class VornLogger(string name, LogLevel loggingLevel)
{
    public LogLevel LoggingLevel => loggingLevel;

    public virtual void LogTrace(string message)
    {
        // Trace messages reach the engine's log as Info, so there only their text tells them from
        // those of Log.
        if (loggingLevel >= LogLevel.Trace)
            EngineLog.Info(Prefixed(message));
    }

    public virtual void Log(string message)
    {
        if (loggingLevel >= LogLevel.Info)
            EngineLog.Info(Prefixed(message));
    }

    public virtual void LogWarning(string message)
    {
        if (loggingLevel >= LogLevel.Warning)
            EngineLog.Warning(Prefixed(message));
    }

    public virtual void LogError(string message) => EngineLog.Error(Prefixed(message));

    /// <summary>
    /// Goes out without the module's name, unlike the other messages.
    /// </summary>
    public virtual void LogException(Exception exception) => EngineLog.Exception(exception);

    /// <summary>Written at every level.</summary>
    public virtual void LogFormat(string format, params object?[] args) =>
        EngineLog.Info(Prefixed(string.Format(CultureInfo.InvariantCulture, format, args)));

    private string Prefixed(string message) => $"[{name}] {message}";
}
