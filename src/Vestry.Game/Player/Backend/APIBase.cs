using Vestry.Engine.Container;
using Vestry.Engine.Net;
using Vestry.Game.Core;
using Vestry.Game.Player.Auth;

namespace Vestry.Game.Player.Backend;

/// <summary>What every client of the backend shares: the addresses, the token and the one way to send a request.</summary>
public abstract class APIBase
{
    private const int Unauthorized = 401;

    /// <summary>The server has no room on its disk, and kept nothing of the request.</summary>
    private const int InsufficientStorage = 507;

    /// <summary>How the player's notice of unsaved changes knows the server among the places that cannot save.</summary>
    private const string ServerPlace = "server";

    public static string BackendUrl => Settings.BackendUrl;

    public static string BugTrackerUrl => Settings.BugTrackerUrl;

    /// <summary>Empty until a login has succeeded. Requests are sent all the same, and the server decides.</summary>
    public static string Token => Shared.AuthData?.Token ?? "";

    /// <summary>Told the status of an answer that is neither a failure nor 2xx.</summary>
    public static Action<long>? RequestError
    {
        get => Shared.RequestError;
        set => Shared.RequestError = value;
    }

    /// <summary>Stops all requests. No answer sets it: early analytics meet 401, and that must not stop the login.</summary>
    public static bool IsSessionCompromised => Shared.IsSessionCompromised;

    protected static IAPIBaseSettings Settings => Shared.Settings;

    private static Connection Shared => PerScene.Of<Connection>();

    public void Construct(IAPIBaseSettings settings) => Shared.Settings = settings;

    public static void ConstructStatic(ServiceContainer container) => Shared.AuthData = container.Resolve<IAuthData>();

    public static string GetAPIToken() => Token;

    /// <summary>Never fails: a failed request is logged once, and the caller reads its status and body.</summary>
    /// <param name="fromMethod">The request's name in the log.</param>
    /// <param name="sendBugReport">Logs a failure as an error, which reaches the bug tracker, instead of as a warning.</param>
    /// <param name="isReport">
    /// Keeps nothing of the player's: the reports make way first on a full server, so neither their refusal nor their
    /// getting through says whether the player's own things can be kept there.
    /// </param>
    public static async Task SendWebRequestAsync(WebCall request, string fromMethod, bool sendBugReport, bool isReport = false)
    {
        if (IsSessionCompromised)
            return;

        try
        {
            await AsyncUtility.SendWebRequestAsync(request);
        }
        catch (Exception failure)
        {
            if (request.StatusCode == InsufficientStorage && !isReport)
                UnsavedPlaces.Report(ServerPlace, isFailing: true);

            string text = createErrorMessageByRequest(request, fromMethod);
            if (sendBugReport)
                Log.Exception(new HttpRequestException(text, failure));
            else
                Log.Warning(text);
            return;
        }

        if (IsStatusCodeOk(request))
        {
            // Only a request that stores something shows that the server has room again.
            if (request.Method != HttpMethod.Get && !isReport)
                UnsavedPlaces.Report(ServerPlace, isFailing: false);
            return;
        }

        Action<string> log = sendBugReport ? Log.Error : Log.Warning;
        log(createErrorMessageByRequest(request, fromMethod));
        NotifyRequestError(request.StatusCode);
    }

    public static bool IsStatusCodeOk(WebCall request) => request.StatusCode is >= 200 and <= 299;

    public static string createErrorMessageByRequest(WebCall request, string fromMethod) =>
        $"{fromMethod} failed: {request.StatusCode} at URL: {request.Url}. Error: {request.Error}";

    public static void NotifyRequestError(long code)
    {
        if (code == Unauthorized)
        {
            Shared.IsSessionCompromised = true;
            Log.Error("Session compromised! => All requests ABORTED!");
        }

        RequestError?.Invoke(code);
    }

    /// <summary>A JSON request that carries no login.</summary>
    protected static WebCall NewRequest(HttpMethod method, string url, string? json = null) => new(method, url)
    {
        Body = json,
        TimeoutSeconds = Settings.TimeoutSeconds,
        Headers = { ["Content-Type"] = "application/json" },
    };

    /// <summary>A JSON request with the token, to a backend path that ends in the player's id.</summary>
    /// <param name="path">Begins and ends with a slash.</param>
    protected static WebCall NewPlayerRequest(HttpMethod method, string path, string userId, string? json = null)
    {
        // The id comes from outside and must stay one segment. Dots alone cannot be escaped: they would climb the path.
        string segment = userId is "." or ".." ? "" : Uri.EscapeDataString(userId);
        var request = NewRequest(method, BackendUrl + path + segment, json);
        request.Headers["Authorization"] = "Bearer " + Token;
        return request;
    }

    private sealed class Connection
    {
        public IAPIBaseSettings Settings { get; set; } = new APISettings();

        public IAuthData? AuthData { get; set; }

        public Action<long>? RequestError { get; set; }

        public bool IsSessionCompromised { get; set; }
    }
}
