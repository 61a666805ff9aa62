namespace Vestry.Engine.Net;

/// <summary>One HTTP request and, once it has ended, its outcome. It holds nothing that needs disposing.</summary>
public sealed class WebCall(HttpMethod method, string url)
{
    internal const string TimeoutError = "Request timeout";

    private const int FirstErrorStatus = 400;

    public static IWebTransport Transport
    {
        get => PerRun.Get<IWebTransport>() ?? PerRun.Of<HttpTransport>();
        set => PerRun.Set(value);
    }

    public HttpMethod Method => method;

    public string Url => url;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Sent as UTF-8, with any method.</summary>
    public string? Body { get; set; }

    /// <summary>In the frame loop's real time; 0 waits for ever.</summary>
    public float TimeoutSeconds { get; set; }

    public WebResult Result { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Kept whatever the status; empty when no answer came.</summary>
    public string ResponseText { get; private set; } = "";

    /// <summary>Empty on success.</summary>
    public string Error { get; private set; } = "";

    /// <summary>Ends on the main thread, in a later frame. Only cancellation throws: read <see cref="Result"/>.</summary>
    public async Task SendAsync(CancellationToken token = default)
    {
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(token);
        var answer = AskAsync(ended.Token);
        double deadline = TimeoutSeconds > 0 ? Time.RealNow + TimeoutSeconds : double.PositiveInfinity;
        try
        {
            await Frames.Next(token);
            await Frames.WaitUntil(() => answer.IsCompleted || Time.RealNow >= deadline, token);
            if (answer.IsCompleted)
                Take(await answer);
            else
                (Result, Error) = (WebResult.ConnectionError, TimeoutError);
        }
        catch (HttpRequestException error)
        {
            (Result, Error) = (WebResult.ConnectionError, error.Message);
        }
        finally
        {
            ended.Cancel();
        }
    }

    // Async, so that a transport that throws at once fails in a later frame like any other.
    private async Task<WebAnswer> AskAsync(CancellationToken token) => await Transport.SendAsync(this, token);

    private void Take(WebAnswer answer)
    {
        (StatusCode, ResponseText) = answer;
        (Result, Error) = StatusCode < FirstErrorStatus
            ? (WebResult.Success, "")
            : (WebResult.ProtocolError, $"HTTP {StatusCode}");
    }
}
