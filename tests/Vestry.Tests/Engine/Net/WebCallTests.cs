/*
 * Checks how a web call reports its outcome: an answer of any status, no connection, or silence.
 * The first test talks over a real loopback socket to a server that answers one request and
 * returns the text it received. The timeout test swaps in a scripted transport instead, so it
 * needs no network and only the host's clock moves.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vestry.Engine.Net;

namespace Vestry.Tests.Engine.Net;

public sealed class WebCallTests
{
    [Theory]
    [InlineData("GET", null, 304, WebResult.Success, "")]
    [InlineData("DELETE", "{\"a\":\"ё\"}", 404, WebResult.ProtocolError, "gone")]
    public void Headers_and_body_go_out_as_given_and_any_answer_is_kept(
        string method, string? body, int status, WebResult result, string answer)
    {
        using var host = new HeadlessHost();
        using var server = Listen();
        // The server runs in the background, because the host must be free to drive the call while
        // the server waits. A null body adds nothing, so the request then ends at its blank line.
        var received = Background.Run(() => AnswerOnceAsync(server, "\r\n\r\n" + body, status, answer));
        var call = new WebCall(new HttpMethod(method), UrlOf(server))
        {
            Body = body,
            Headers = { ["Content-Type"] = "application/json", ["Authorization"] = "Bearer " },
        };

        host.Finish(call.SendAsync());

        Assert.Equal((result, status, answer), (call.Result, call.StatusCode, call.ResponseText));
        string request = host.Finish(received);
        Assert.StartsWith($"{method} /thing ", request, StringComparison.Ordinal);
        Assert.Contains("Content-Type: application/json\r\n", request, StringComparison.Ordinal);
        Assert.Contains("Authorization: Bearer", request, StringComparison.Ordinal);
    }

    [Fact]
    public void No_connection_and_no_address_give_status_zero()
    {
        using var host = new HeadlessHost();
        string closed;
        // The address is read while the listener is open. Once it is disposed, the port has no one
        // listening and the connection is refused.
        using (var server = Listen())
            closed = UrlOf(server);

        foreach (string url in new[] { closed, "/config" })
        {
            var call = new WebCall(HttpMethod.Get, url);
            host.Finish(call.SendAsync());
            Assert.Equal((WebResult.ConnectionError, 0, ""), (call.Result, call.StatusCode, call.ResponseText));
            Assert.NotEmpty(call.Error);
        }
    }

    [Fact]
    public void Silence_times_out_in_real_time_whatever_the_time_scale()
    {
        using var host = new HeadlessHost();
        // A null answer becomes a task that never completes, so only the timeout can end this
        // call.
        WebCall.Transport = new ScriptedTransport(_ => null);
        Time.Scale = 10;
        var call = new WebCall(HttpMethod.Head, "http://server") { TimeoutSeconds = 5 };
        call.SendAsync().Forget();

        // At scale 10 these 4.9 real seconds are 49 game seconds, so a timeout on game time would
        // have struck long ago. The next 0.2 pass the limit of 5.
        host.Run(4.9);
        Assert.Equal(WebResult.InProgress, call.Result);
        host.Run(0.2);
        Assert.Equal((WebResult.ConnectionError, "Request timeout"), (call.Result, call.Error));
    }

    private static TcpListener Listen()
    {
        // Port 0 lets the system pick a free one. The real number is known only after Start, so
        // the address must be asked for later.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }

    private static string UrlOf(TcpListener server) => $"http://{server.LocalEndpoint}/thing";

    private static async Task<string> AnswerOnceAsync(TcpListener server, string requestEnd, int status, string answer)
    {
        using var client = await server.AcceptSocketAsync();
        var buffer = new byte[4096];
        int length = 0;
        // The whole buffer is decoded again on each pass, so a letter of two bytes split between
        // two reads still comes out right.
        while (!Encoding.UTF8.GetString(buffer, 0, length).EndsWith(requestEnd, StringComparison.Ordinal))
            length += await client.ReceiveAsync(buffer.AsMemory(length));

        // Length counts characters, which equals the bytes only while the answers are plain ASCII.
        await client.SendAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} \r\nContent-Length: {answer.Length}\r\n\r\n{answer}"));
        return Encoding.UTF8.GetString(buffer, 0, length);
    }
}
