/*
 * Tests the HTTP side of the client: how APIBase logs and reports answers, how API builds an
 * address, and how InternetManager probes for a connection. Each test makes a host and then sets
 * the static WebCall.Transport to a ScriptedTransport, which returns a status or, with null, stays
 * silent. Tasks and timers advance only while the host finishes, runs or steps.
 */
using Vestry.Engine.Net;
using Vestry.Game.Player.Backend;
using Vestry.Tests.Engine.Net;

namespace Vestry.Tests.Game.Player;

public sealed class BackendClientTests
{
    /// <summary>
    /// With report off, severity falls to a warning, but 304 still reaches RequestError. 401 and
    /// 500 are logged without being told there, and 299 still counts as success and leaves no
    /// entry.
    /// </summary>
    [Theory]
    [InlineData(299, true, null, null)]
    [InlineData(304, true, LogSeverity.Error, 304L)]
    [InlineData(304, false, LogSeverity.Warning, 304L)]
    [InlineData(401, true, LogSeverity.Exception, null)]
    [InlineData(500, false, LogSeverity.Warning, null)]
    public void An_answer_outside_2xx_is_logged_once_and_never_thrown(int status, bool report, LogSeverity? severity, long? told)
    {
        using var host = new HeadlessHost();
        WebCall.Transport = new ScriptedTransport(_ => new WebAnswer(status));
        long? notified = null;
        APIBase.RequestError = code => notified = code;

        host.Finish(APIBase.SendWebRequestAsync(new WebCall(HttpMethod.Get, "http://server/x"), "Login", report));

        // SingleOrDefault throws on a second entry, so this also checks that the failure is logged
        // only once; with no entry the severity is null.
        Assert.Equal((severity, told), (host.LogEntries.SingleOrDefault()?.Severity, notified));
        string text = $"Login failed: {status} at URL: http://server/x. Error: ";
        Assert.All(host.LogEntries, entry => Assert.Contains(text, entry.ToString(), StringComparison.Ordinal));
        Assert.False(APIBase.IsSessionCompromised);
    }

    [Theory]
    [InlineData("../auth?x=1#", "http://server/user/..%2Fauth%3Fx%3D1%23")]
    [InlineData("..", "http://server/user/")]
    public void An_id_stays_one_path_segment_and_silence_ends_as_no_answer(string id, string url)
    {
        using var host = new HeadlessHost();
        var server = new ScriptedTransport(_ => null);
        WebCall.Transport = server;
        new API().Construct(new APISettings().PointAt("http://server", ""));

        // The server never answers, so the call has to end by itself within 31 seconds, as a
        // failure with status 0.
        Assert.False(host.Finish(API.Delete(id), limitSeconds: 31));

        var call = Assert.Single(server.Calls);
        Assert.Equal((url, "{}", "Bearer "), (new Uri(call.Url).AbsoluteUri, call.Body, call.Headers["Authorization"]));
        Assert.StartsWith("Delete failed: 0 at URL: ", Assert.Single(host.Messages), StringComparison.Ordinal);
    }

    [Fact]
    public void The_monitor_probes_in_real_time_and_tells_only_of_changes()
    {
        using var host = new HeadlessHost();
        // Probes start at 0, 5, 10, 15 and 23 seconds. The first failure and the second 200 change
        // nothing and are not told. The silent probe of 15 ends at 18, so the limit of 2.5 acts as
        // 3 seconds, and the next one follows 5 seconds after that end.
        var statuses = new Queue<int?>([404, 200, 200, null, 200]);
        var server = new ScriptedTransport(_ => statuses.Dequeue() is { } status ? new WebAnswer(status) : null);
        WebCall.Transport = server;
        Time.Scale = 2;
        var monitor = new InternetManager();
        monitor.Construct(new APIBaseSettings(), new InternetManagerSettings { TimeoutSeconds = 2.5f });
        List<(int Second, bool IsAvailable)> changes = [];
        monitor.OnAvailable += () => changes.Add(((int)Time.RealNow, true));
        monitor.OnUnavailable += () => changes.Add(((int)Time.RealNow, false));

        monitor.Start();
        host.Run(24);
        monitor.Dispose();
        // A sixth probe would be due at 28, within these ten seconds; the count of five shows that
        // Dispose stopped it.
        host.Run(10);

        Assert.Equal([(5, true), (18, false), (23, true)], changes);
        Assert.Equal(["Internet check failed: HTTP 404", "Internet check failed: Request timeout"], host.Messages);
        Assert.Equal(5, server.Calls.Count);
    }

    /// <summary>
    /// With checks skipped the outcome is false, even though the server would answer 200. The
    /// callback and the returned task must agree.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_forced_check_probes_at_once_unless_checks_are_skipped(bool skip, bool outcome)
    {
        using var host = new HeadlessHost();
        WebCall.Transport = new ScriptedTransport(_ => new WebAnswer(200));
        var monitor = new InternetManager();
        monitor.Construct(new APIBaseSettings(), new InternetManagerSettings { AdminSkipInternetCheck = skip });
        List<bool> told = [];

        Assert.Equal(outcome, host.Finish(monitor.ForceValidate(told.Add)));
        Assert.Equal([outcome], told);
    }
}
