using System.Text;

namespace Vestry.Engine.Net;

/// <summary>Real HTTP, off the main thread.</summary>
public sealed class HttpTransport : IWebTransport
{
    private static readonly HttpClient Remote = NewClient(useProxy: true, TimeSpan.FromSeconds(10));

    // A system-wide proxy cannot reach a server on this machine, which closes a connection idle for 2 s.
    private static readonly HttpClient Local = NewClient(useProxy: false, TimeSpan.FromSeconds(1));

    public Task<WebAnswer> SendAsync(WebCall call, CancellationToken token) => Background.Run(async () =>
    {
        // A host with a stepped clock holds its frames for background work, so the loop's own time-out would never come.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(token);
        if (call.TimeoutSeconds > 0)
            limit.CancelAfter(TimeSpan.FromSeconds(call.TimeoutSeconds));

        try
        {
            return await ExchangeAsync(call, limit.Token);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            throw new HttpRequestException(WebCall.TimeoutError);
        }
    });

    private static async Task<WebAnswer> ExchangeAsync(WebCall call, CancellationToken token)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            throw new HttpRequestException("Malformed URL");

        using var message = ToMessage(call, url);
        using var answer = await (url.IsLoopback ? Local : Remote).SendAsync(message, token);
        return new WebAnswer((int)answer.StatusCode, Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(token)));
    }

    /// <summary>A connection left idle is given up before a server would close it.</summary>
    private static HttpClient NewClient(bool useProxy, TimeSpan idleTime) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        UseCookies = false,
        PooledConnectionIdleTimeout = idleTime,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static HttpRequestMessage ToMessage(WebCall call, Uri url)
    {
        var message = new HttpRequestMessage(call.Method, url);
        if (call.Body is not null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));

        foreach (var (name, value) in call.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new HttpRequestException($"The header {name} holds a line break");

            // Unvalidated, so that "Bearer " may go without a token. A content header needs content, even on a GET.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }
}
