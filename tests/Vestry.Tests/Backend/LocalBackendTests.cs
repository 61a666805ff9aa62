/*
 * Exercises the local backend over HTTP and then looks into its stores to see what a request
 * really changed. A test starts its own TestBackend, usually logs in for an id and a bearer
 * header, sends requests with Ask, and compares the answers with the server's Players, Rewards and
 * Journals. Faults and settings make the server vanish, answer wrongly or stay silent. Restart
 * replaces the running server while keeping what was stored, so tests read the address or
 * credentials they need at the right moment.
 */
using Vestry.Backend;
using Vestry.Backend.Storage;

namespace Vestry.Tests.Backend;

public sealed class LocalBackendTests
{
    [Fact]
    public async Task A_player_path_takes_only_that_players_token_whatever_the_body()
    {
        using var backend = new TestBackend();
        var (ada, adaBearer, _) = await backend.LogIn("ada");
        var (_, bobBearer, _) = await backend.LogIn("bob");

        // These paths get the player's id appended, so the same intruders can be tried on them
        // all.
        string[] paths =
            ["POST /user/data/", "DELETE /user/", "GET /reward_storage/", "PUT /reward_storage/", "POST /analytics/"];
        (string Id, string? Header)[] intruders = [(ada, bobBearer), (ada, "Bearer "), (ada, null), ("", adaBearer)];
        foreach (string path in paths)
        {
            // The body is not JSON, yet 401 is expected rather than 400: the token is judged
            // before the body. The last intruder holds a valid token but names no player.
            foreach (var (id, header) in intruders)
                Assert.Equal((path, 401), (path, (await backend.Ask(path + id, "not JSON", header)).Status));
        }
    }

    [Fact]
    public async Task Malformed_bodies_are_refused_and_nothing_of_them_is_kept()
    {
        using var backend = new TestBackend();
        var (id, bearer, _) = await backend.LogIn();
        string save = $"POST /user/data/{id}", claim = $"PUT /reward_storage/{id}";
        // Besides broken syntax, this holds valid JSON that is not an object, a repeated key, a
        // lone surrogate and nesting 5000 levels deep.
        string[] junk = ["", "{", "null", "[]", "7", """{"a":1,"a":2}""", """{"a":"\ud800"}""", new string('[', 5000)];
        (string Line, string Body)[] requests =
        [
            .. from line in (string[])["POST /auth/login", save, claim, $"POST /analytics/{id}"]
               from body in junk
               select (line, body),
            ("POST /auth/login", """{"socialId":""}"""),
            ("POST /auth/login", """{"socialId":{}}"""),
            (save, """{"clientData":null,"socialData":{}}"""),
            (save, """{"clientData":{"lastUpdate":"soon"},"socialData":{}}"""),
            (save, """{"clientData":{"lastUpdate":1e999},"socialData":{}}"""),
            (claim, """{"rewardsIds":[1,null]}"""),
        ];

        foreach (var (line, body) in requests)
        {
            var (status, error) = await backend.Ask(line, body, bearer);
            // The status must appear both in the HTTP answer and in its body; the line and body
            // are in the tuple so that a failure names the request.
            Assert.Equal((line, body, 400, 400), (line, body, status, (int)error["statusCode"]!));
        }

        // Single also shows that the refused logins created no player, and ClientData stays null
        // until an upload is accepted.
        Assert.Null(Assert.Single(backend.Server.Players.All()).ClientData);
        Assert.Empty(backend.Server.Journals.Read(Journal.Analytics));
        Assert.Equal("Not Found", (string?)(await backend.Ask("GET /nowhere")).Body["error"]);
    }

    [Fact]
    public async Task A_body_that_reads_as_JSON_but_is_not_sent_as_JSON_is_refused_and_not_kept()
    {
        using var backend = new TestBackend();
        var (id, bearer, _) = await backend.LogIn();
        const string Save = """{"clientData":{"lastUpdate":1},"socialData":{}}""";

        foreach (string type in (string[])["text/plain", "application/x-www-form-urlencoded"])
        {
            Assert.Equal(415, (await backend.Ask($"POST /user/data/{id}", Save, bearer, type)).Status);
            Assert.Equal(415, (await backend.Ask("POST /auth/login", """{"socialId":"bob"}""", contentType: type)).Status);
        }

        // Finding a single player proves that bob's login, refused for its type, left nothing
        // behind.
        Assert.Null(Assert.Single(backend.Server.Players.All()).ClientData);
        // The same text passes with the default content type, so the type alone caused the
        // refusals.
        Assert.Equal(200, (await backend.Ask($"POST /user/data/{id}", Save, bearer)).Status);
    }

    [Fact]
    public async Task A_vanished_server_refuses_connections_and_comes_back_at_its_address_with_all_it_kept()
    {
        using var backend = new TestBackend();
        var (id, _, _) = await backend.LogIn();
        string url = backend.Server.Url;

        backend.Server.Vanish();
        var refused = await Assert.ThrowsAsync<HttpRequestException>(() => backend.Ask("HEAD /"));
        // The failure has to be a refused connection, not a timeout or an HTTP error, so the
        // socket error beneath the exception is checked.
        Assert.Equal(System.Net.Sockets.SocketError.ConnectionRefused, (refused.InnerException as System.Net.Sockets.SocketException)?.SocketErrorCode);
        backend.Server.Return();

        Assert.Equal(url, backend.Server.Url);
        Assert.Equal(id, (await backend.LogIn()).Id);
    }

    [Fact]
    public async Task A_late_or_garbled_answer_comes_after_the_work_is_done()
    {
        using var backend = new TestBackend(options => options with { SeedRewards = [new Gift(("coins", 5))] });
        var (id, bearer, _) = await backend.LogIn();
        // Read before the claim, because a claimed reward no longer waits.
        string reward = (string)backend.Server.Rewards.Waiting(id)[0]!["_id"]!;
        // Runs on the finished answer: status 200 and body {} become the text "200 {}", which the
        // range cuts to six characters. That is not JSON, so the claim below is read with AskText.
        backend.Server.Faults.Set("/reward_storage", Fault.Reshaped((answer, body) => $"{answer.StatusCode} {body}"[..6]));
        backend.Server.Faults.Set("/user", Fault.Late(TimeSpan.FromMilliseconds(50)));

        var claim = await backend.AskText($"PUT /reward_storage/{id}", $$"""{"rewardsIds":["{{reward}}"]}""", bearer);
        Assert.Equal((200, "200 {}"), claim);
        // The client got a garbled answer, but the claim itself was carried out.
        Assert.Empty(backend.Server.Rewards.Waiting(id));
        Assert.Equal(200, (await backend.Ask($"POST /user/data/{id}", """{"clientData":{"lastUpdate":1},"socialData":{}}""", bearer)).Status);
        Assert.NotNull(Assert.Single(backend.Server.Players.All()).ClientData);
    }

    [Fact]
    public async Task Reports_need_the_installations_credential_and_each_journal_keeps_its_newest()
    {
        using var other = new TestBackend();
        using var backend = new TestBackend(options => options with { JournalLength = 2 });
        // Taken before the restart and used after it, so the reports below also show that the
        // credential survives a restart.
        string basic = Wire.Basic(backend.Server.ReportCredential);
        backend.Restart();

        // The credential is well formed but belongs to another installation; the empty FrameRates
        // journal at the end shows that the report was not kept.
        Assert.Equal(401, (await backend.Ask("POST /ct/fps", "{}", Wire.Basic(other.Server.ReportCredential))).Status);
        await backend.Ask("POST /ct/error", """{"n":0}""", basic);
        for (int n = 1; n <= 3; n++)
            await backend.Ask("POST /ct/loading", $$"""{"n":{{n}}}""", basic);

        // With a length of 2, the third loading report pushes out the first. The earlier error
        // report stays, since the limit counts per journal.
        Assert.Equal([2, 3], backend.Server.Journals.Read(Journal.Loading).Select(record => (int)record["n"]!));
        Assert.Single(backend.Server.Journals.Read(Journal.Errors));
        Assert.Empty(backend.Server.Journals.Read(Journal.FrameRates));
    }

    [Fact]
    public async Task Faults_replace_the_work_of_their_paths_until_they_end()
    {
        using var backend = new TestBackend(options => options with { Off = true });
        await Assert.ThrowsAsync<HttpRequestException>(() => backend.Ask("HEAD /"));

        // Clearing the faults also ends the switched-off state that the server started in.
        backend.Server.Faults.Clear();
        // One use only: the HEAD request to another path does not spend it, the first config
        // request gets 503, and the second gets the real answer.
        backend.Server.Faults.Set("/config", Fault.Error(503), times: 1);
        Assert.Equal(200, (await backend.Ask("HEAD /")).Status);
        Assert.Equal(503, (await backend.Ask("GET /config?stageId=1")).Status);
        Assert.NotEqual(0, (long)(await backend.Ask("GET /config?stageId=1")).Body["serverTime"]!);
    }

    [Fact]
    public async Task Its_settings_switch_it_off_and_on_and_refuse_the_version_while_it_runs()
    {
        using var backend = new TestBackend();
        const string LogIn = "POST /auth/login", Body = """{"socialId":"ada"}""";

        // Being off outweighs refusing the version: the connection fails, so no 410 is seen.
        backend.Server.Behave(off: true, refuseVersion: true);
        await Assert.ThrowsAsync<HttpRequestException>(() => backend.Ask("HEAD /"));
        backend.Server.Behave(off: false, refuseVersion: true);
        // A refused version closes the login but not the server, which still answers HEAD.
        Assert.Equal((200, 410), ((await backend.Ask("HEAD /")).Status, (await backend.Ask(LogIn, Body)).Status));
        backend.Server.Behave(off: false, refuseVersion: false);
        Assert.Equal(200, (await backend.Ask(LogIn, Body)).Status);
    }

    [Fact]
    public async Task Stopping_does_not_wait_for_a_request_left_unanswered()
    {
        using var backend = new TestBackend(options => options with { RefuseVersion = true });
        // Asynchronous continuations keep the rest of the test, restart included, from running
        // inside the server's own event handler.
        var arrived = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        backend.Server.Requested += _ => arrived.TrySetResult();
        backend.Server.Faults.Set("/config", Fault.Silent);
        // Not awaited here, since the silent fault leaves it without an answer.
        var unanswered = backend.Ask("GET /config");
        // Without this wait the restart could come before the request has reached the server, and
        // nothing would be pending when it stops.
        await arrived.Task;

        backend.Restart();

        await Assert.ThrowsAsync<HttpRequestException>(() => unanswered);
        var (status, refusal) = await backend.Ask("POST /auth/login", """{"socialId":"ada"}""");
        // The restarted server still refuses the version, so the options it was created with carry
        // over.
        Assert.Equal((410, 410, "Gone"), (status, (int)refusal["statusCode"]!, (string?)refusal["error"]));
    }
}
