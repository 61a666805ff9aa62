using System.Text;
using Vestry.Engine.Net;
using Vestry.Game.Core;
using Vestry.Game.Player.Backend;
using EngineLog = Vestry.Engine.Loop.Log;

namespace Vestry.Game.Monetisation.Telemetry.Upload;

/// <summary>One request for one record: analytics events go to the backend, all reports to the bug tracker.</summary>
public sealed class APILog : APIBase
{
    /// <param name="sendBugReport">Whether a failure becomes an error report.</param>
    public static async Task<LogResponse> Log(string userId, string data, bool sendBugReport)
    {
        Announce(nameof(Log), data);
        var request = NewPlayerRequest(HttpMethod.Post, "/analytics/", userId, data);
        await SendWebRequestAsync(request, nameof(Log), sendBugReport);
        return ResponseTo(request);
    }

    public static async Task<LogResponse> LogFps(string data)
    {
        Announce(nameof(LogFps), data);
        var request = NewReport("/ct/fps", data);
        await SendWebRequestAsync(request, nameof(LogFps), sendBugReport: false, isReport: true);
        return ResponseTo(request);
    }

    /// <exception cref="HttpRequestException">No answer came, or any status of 400 or more but 413.</exception>
    public static Task<LogResponse> LogError(string data) => SendUnloggedAsync(nameof(LogError), "/ct/error", data);

    /// <inheritdoc cref="LogError"/>
    public static Task<LogResponse> LogLoading(string data) => SendUnloggedAsync(nameof(LogLoading), "/ct/loading", data);

    private static async Task<LogResponse> SendUnloggedAsync(string operation, string path, string data)
    {
        Announce(operation, data);
        var request = NewReport(path, data);
        try
        {
            await AsyncUtility.SendWebRequestAsync(request);
        }
        catch (HttpRequestException) when (request.StatusCode == LogResponse.TooLarge)
        {
            // Told as an answer, so that the uploader drops a report that the server will never take.
        }

        return ResponseTo(request);
    }

    private static WebCall NewReport(string path, string data)
    {
        var request = NewRequest(HttpMethod.Post, BugTrackerUrl + path, data);
        string credential = Convert.ToBase64String(Encoding.UTF8.GetBytes(Settings.BugTrackerCredential));
        request.Headers["Authorization"] = "Basic " + credential;
        return request;
    }

    private static void Announce(string operation, string data) =>
        EngineLog.Info($"APILog.{operation}: {Secret.MaskRecord(data)}");

    private static LogResponse ResponseTo(WebCall request) => new(IsStatusCodeOk(request), request.StatusCode);
}
