namespace Vestry.Engine.Loop;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <param name="Stack">Where an error or exception arose, one frame a line; empty for the rest.</param>
public sealed record LogEntry(LogSeverity Severity, string Message, string Stack)
{
    public bool IsError => Severity >= LogSeverity.Error;

    public override string ToString() => Severity == LogSeverity.Exception ? $"{Message}\n{Stack}" : Message;
}
