using Vestry.Game.Core.Saving;
using Vestry.Game.Monetisation.Telemetry.Upload;

namespace Vestry.Game.Monetisation.Telemetry.Reports;

/// <summary>Reports how far start-up has come, so that slow and stuck ones can be seen.</summary>
public sealed class LoadingTracker(string targetDirectory, TelemetrySettings settings) : BufferedLogger(targetDirectory, settings)
{
    public static LoadingTracker? Instance { get => PerScene.Get<LoadingTracker>(); private set => PerScene.Set(value); }

    /// <summary>The report's JSON text, for <see cref="BufferedLogger.Track"/>.</summary>
    public static string Create(float progress, string? modules) =>
        RecordJson.Write(new LoadingData(progress, modules, Instance?.StartTime ?? Clock.UnixMilliseconds));

    protected override void OnCreate() => Instance = this;

    protected override Task<LogResponse> Log(string record, bool isFirstAttempt) => APILog.LogLoading(record);

    protected override bool IsInvalid(string record) => !JsonValidator.IsValidJson(record);
}
