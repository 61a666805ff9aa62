using Vestry.Engine.Net;

namespace Vestry.Tests.Engine.Net;

/// <summary>A server in a function. Null is silence; throwing <see cref="HttpRequestException"/> is no connection.</summary>
public sealed class ScriptedTransport(Func<WebCall, WebAnswer?> answer) : IWebTransport
{
    public List<WebCall> Calls { get; } = [];

    public Task<WebAnswer> SendAsync(WebCall call, CancellationToken token)
    {
        Calls.Add(call);
        return answer(call) is { } given ? Task.FromResult(given) : new TaskCompletionSource<WebAnswer>().Task;
    }
}
