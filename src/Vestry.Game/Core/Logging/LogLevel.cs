namespace Vestry.Game.Core.Logging;

/// <summary>A higher level lets more through.</summary>
public enum LogLevel
{
    Error,
    Warning,
    Info,
    Trace,
}
