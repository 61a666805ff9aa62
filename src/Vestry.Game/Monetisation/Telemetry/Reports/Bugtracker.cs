using Vestry.Game.Monetisation.Telemetry.Upload;
using EngineLog = Vestry.Engine.Loop.Log;

namespace Vestry.Game.Monetisation.Telemetry.Reports;

/// <summary>Reports every logged error, and every exception that nobody catches.</summary>
public sealed class Bugtracker(string targetDirectory, TelemetrySettings settings) : BufferedLogger(targetDirectory, settings)
{
    /// <summary>An error whose text holds this is logged but not reported.</summary>
    public const string IgnoreTag = " (=^_^=) ";

    private readonly StackFilter _stackFilter = settings.stackFilter;

    /// <summary>Carries this run's world to a thread that fails without belonging to any.</summary>
    private readonly ExecutionContext _run = ExecutionContext.Capture()!;

    public static Bugtracker? Instance { get => PerScene.Get<Bugtracker>(); private set => PerScene.Set(value); }

    /// <summary>Before the other uploaders, to hear of their errors too.</summary>
    public override int ExecutionOrder => UploaderOrder - 1;

    public void Track(Exception exception) => Track(Create(exception));

    /// <summary>The process ends when this returns, so whatever any uploader still holds in memory is saved.</summary>
    internal void HandleUnhandledException(object sender, UnhandledExceptionEventArgs crash) => ExecutionContext.Run(_run, _ =>
    {
        Track(crash.ExceptionObject as Exception ?? new Exception("Unhandled Exception"));
        foreach (var uploader in SceneTree.FindAll<BufferedLogger>())
            uploader.Rescue();
    }, null);

    protected override void OnCreate()
    {
        Instance = this;
        AppDomain.CurrentDomain.UnhandledException += HandleUnhandledException;
        EngineLog.Written += HandleLogEntry;
    }

    protected override void OnDestroy()
    {
        AppDomain.CurrentDomain.UnhandledException -= HandleUnhandledException;
        EngineLog.Written -= HandleLogEntry;
        base.OnDestroy();
    }

    protected override Task<LogResponse> Log(string record, bool isFirstAttempt) => APILog.LogError(record);

    private string Create(Exception exception) => RecordJson.Write(new ErrorData(exception, page: "", _stackFilter));

    private void HandleLogEntry(LogEntry entry)
    {
        // An exception's entry names the innermost error only; the texts of those around it are in the stack.
        if (entry.IsError && !entry.ToString().Contains(IgnoreTag, StringComparison.Ordinal))
            Track(new SimulatedException(entry.Message, entry.Stack));
    }
}
