namespace Vestry.Engine.Net;

/// <summary>What carries a request to its server. Tests put their own in <see cref="WebCall.Transport"/>.</summary>
public interface IWebTransport
{
    /// <exception cref="HttpRequestException">No answer came.</exception>
    Task<WebAnswer> SendAsync(WebCall call, CancellationToken token);
}
