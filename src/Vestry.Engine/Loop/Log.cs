using System.Diagnostics;

namespace Vestry.Engine.Loop;

/// <summary>The running world's log. Any thread may write to it, and so may a listener.</summary>
public static class Log
{
    /// <summary>A listener is called on the writer's thread, and is dropped with its scene.</summary>
    public static event Action<LogEntry> Written
    {
        add => PerScene.Of<Listeners>().All += value;
        remove => PerScene.Of<Listeners>().All -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogSeverity.Info, message, ""));

    public static void Info(ref LogLine message) => Info(message.ToStringAndClear());

    public static void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message, ""));

    public static void Warning(ref LogLine message) => Warning(message.ToStringAndClear());

    public static void Error(string message) =>
        Write(new LogEntry(LogSeverity.Error, message, FrameLines(new StackTrace(skipFrames: 1).ToString())));

    /// <summary>The stack begins at the caller, as it does for a plain message.</summary>
    public static void Error(ref LogLine message) =>
        Write(new LogEntry(LogSeverity.Error, message.ToStringAndClear(), FrameLines(new StackTrace(skipFrames: 1).ToString())));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogSeverity.Exception, Headline(exception.GetBaseException()), StackOf(exception)));

    private static void Write(LogEntry entry)
    {
        var world = World.Current;
        world.Setup.Log?.Invoke(entry);
        try
        {
            world.Scene.State.Get<Listeners>()?.All?.Invoke(entry);
        }
        catch (Exception fault)
        {
            // Straight to the host: told of its own fault, the listener would fail again.
            world.Setup.Log?.Invoke(new LogEntry(LogSeverity.Exception, Headline(fault), StackOf(fault)));
        }
    }

    private static string Headline(Exception exception) => $"{exception.GetType().Name}: {exception.Message}";

    /// <summary>The innermost error first, since that is where it went wrong.</summary>
    private static string StackOf(Exception exception) => exception.InnerException is { } inner
        ? $"{StackOf(inner)}\nRethrow as {Headline(exception)}\n{FrameLines(exception.StackTrace)}".Trim()
        : FrameLines(exception.StackTrace);

    private static string FrameLines(string? trace) => string.Join('\n',
        from line in (trace ?? "").Split('\n', StringSplitOptions.TrimEntries)
        where line.StartsWith("at ", StringComparison.Ordinal)
        select line["at ".Length..]);

    private sealed class Listeners
    {
        public Action<LogEntry>? All { get; set; }
    }
}
