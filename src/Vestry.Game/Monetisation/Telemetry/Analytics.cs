using Vestry.Game.Core.Saving;
using Vestry.Game.Monetisation.Telemetry.Events;
using Vestry.Game.Monetisation.Telemetry.Upload;

namespace Vestry.Game.Monetisation.Telemetry;

/// <summary>Reports what the player does to our own backend.</summary>
public sealed class Analytics(string targetDirectory, TelemetrySettings settings) : BufferedLogger(targetDirectory, settings)
{
    public static Analytics? Instance { get => PerScene.Get<Analytics>(); private set => PerScene.Set(value); }

    /// <summary>Tracks an event with the player's present state. In a scene without the uploader it does nothing.</summary>
    /// <param name="type">One of <see cref="AnalyticEventTypes"/>.</param>
    /// <param name="name">One of <see cref="AnalyticEventNames"/>.</param>
    public static void Send<TData>(string type, string name, TData data) =>
        Instance?.Track(Create(type, name, data, QelGameStatusFactory.Create()));

    /// <summary>The event's JSON text.</summary>
    public static string Create<TData, TStatus>(string type, string name, TData data, TStatus gameStatus) =>
        RecordJson.Write(new EventData<TData, TStatus>(
            type, name, data, gameStatus, TelemetryContext.Screen, TelemetryContext.Dialog,
            Instance?.StartTime ?? Clock.UnixMilliseconds));

    protected override void OnCreate() => Instance = this;

    protected override Task<LogResponse> Log(string record, bool isFirstAttempt) =>
        APILog.Log(TelemetryContext.User?._id ?? "", record, sendBugReport: isFirstAttempt);

    protected override bool IsInvalid(string record) => !JsonValidator.IsValidJson(record);
}
