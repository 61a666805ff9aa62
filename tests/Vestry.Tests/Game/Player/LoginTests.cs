/*
 * Follows a login from the client's manager to a real local backend and back: identity across
 * restarts, retries, unusable answers and the content of the request. ConnectedClient supplies
 * both ends, and the server's Faults make the login path fail as a test needs. Login returns a
 * task that advances only while the host runs, so timings are in the host's seconds.
 */
using System.Text.Json.Nodes;
using Vestry.Backend;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Profile;

namespace Vestry.Tests.Game.Player;

public sealed class LoginTests
{
    private const string LoginPath = "/auth/login";

    [Fact]
    public void An_installation_is_the_same_player_at_every_start_and_its_secrets_stay_out_of_the_log()
    {
        using var client = new ConnectedClient();
        Assert.False(client.Auth.AuthData.Success);
        client.LogIn();
        // Kept now, because the second login replaces the token and the log is searched for both.
        string firstToken = APIBase.Token;

        client.Host.Restart();
        client.LogIn();
        UserManager.AddCoins(5, "test");
        // Gives the change of coins time to be processed, so that the log searched below covers
        // more than the login.
        client.Host.Run(11);

        var player = Assert.Single(client.Server.Players.All());
        // One player with session 2: the second start was recognised as the same installation.
        Assert.Equal((player.Id, 2), (UserManager.Instance.User._id, UserManager.Instance.User.serverData.session_index));
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", player.SocialId);
        string log = string.Join('\n', client.Host.LogEntries);
        // The id may appear only as its last four characters.
        Assert.Contains($"Получен socialId: ****{player.SocialId[^4..]}.", log, StringComparison.Ordinal);
        foreach (string secret in (string[])[player.SocialId, firstToken, APIBase.Token, client.Server.ReportCredential])
            Assert.DoesNotContain(secret, log, StringComparison.Ordinal);
        Assert.Empty(client.Host.Errors);
    }

    [Fact]
    public void With_the_backend_off_it_tries_three_times_then_waits_and_logs_in_when_that_is_back()
    {
        using var client = new ConnectedClient(options => options with { Off = true });
        List<(int Second, LoginStatus Status, int Attempt)> told = [];
        client.Auth.OnLoginStatusChanged += info => told.Add(((int)Time.Now, info.status, info.attempt));

        var login = client.Auth.Login();
        // The second call throws at once rather than returning a failed task, and the first login
        // carries on.
        Assert.Equal("Логин уже запущен", Assert.Throws<InvalidOperationException>(() => { _ = client.Auth.Login(); }).Message);
        client.Host.Run(17);

        Assert.Equal(RequestError.RequestRaised, client.Auth.AuthData.RequestError!.statusCode);
        Assert.Equal(3, client.Host.Messages.Count(message => message.Contains("API.Login ", StringComparison.Ordinal)));
        // Cleared at second 17, but success comes only at 24. The tries at 0, 2 and 4 fail, then a
        // wait of 20 seconds begins, and the server's return does not cut it short.
        client.Server.Faults.Clear();
        Assert.True(client.Host.Finish(login));
        Assert.Equal(
        [
            (0, LoginStatus.Connecting, 0), (0, LoginStatus.Retrying, 1), (2, LoginStatus.Retrying, 2),
            (4, LoginStatus.NetworkIssue, 0), (24, LoginStatus.Success, 0),
        ], told);
    }

    /// <summary>
    /// 3 seconds falls among the quick tries and 12 in the long wait after them, so the refusal is
    /// met in both phases.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void Only_a_refused_version_ends_the_retries(int failingSeconds)
    {
        using var client = new ConnectedClient();
        // Neither the HTTP status 410 nor the 503 in the body ends the login; it goes on trying.
        client.Server.Faults.Set(LoginPath, Fault.Answer(410, """{"statusCode":503}"""));
        var login = client.Auth.Login();
        client.Host.Run(failingSeconds);
        Assert.False(login.IsCompleted);

        // Replaces the earlier fault for a single answer, so the login that closes the test meets
        // a healthy server.
        client.Server.Faults.Set(LoginPath, Fault.VersionRefused, times: 1);

        Assert.False(client.Host.Finish(login));
        Assert.Equal(Fault.OutdatedVersionKey, client.Auth.AuthData.RequestError!.message);
        client.LogIn();
    }

    /// <summary>
    /// The code tells what was wrong: 1000 for a missing token, 1001 for a missing user or user id,
    /// 1002 for an answer that is not JSON or has a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("""{"user":{"_id":"a"}}""", 1000)]
    [InlineData("""{"token":"t"}""", 1001)]
    [InlineData("""{"token":"t","user":{}}""", 1001)]
    [InlineData("<html>", 1002)]
    [InlineData("""{"token":7,"user":{"_id":"a"}}""", 1002)]
    [InlineData("""{"token":"t","user":{"_id":7}}""", 1002)]
    public void An_incomplete_answer_is_a_failed_attempt_and_the_next_one_counts(string answer, long code)
    {
        using var client = new ConnectedClient();
        client.Server.Faults.Set(LoginPath, Fault.Answer(200, answer), times: 1);
        // Taken before the login and read after it: the manager updates this same object, and a
        // later success clears its error.
        var data = client.Auth.AuthData;

        var login = client.Auth.Login();
        // Stops between the failed first try and the next one, due at 2 seconds, while the error
        // still stands.
        client.Host.Run(1);

        Assert.Equal((code, "", null, false), (data.RequestError!.statusCode, data.Token, data.UserProfile, data.Success));
        Assert.True(client.Host.Finish(login));
        Assert.Null(data.RequestError);
    }

    [Fact]
    public void A_listeners_error_fails_the_login()
    {
        using var client = new ConnectedClient();
        string? last = null;
        // Throws only on success, so "last" ends with the message of the status told after the
        // exception.
        client.Auth.OnLoginStatusChanged += info =>
            last = info.status == LoginStatus.Success ? throw new FormatException() : info.message;

        Assert.Throws<FormatException>(client.LogIn);
        Assert.Equal("Login exception", last);
    }

    /// <summary>
    /// The offset is UTC minus local time, the sign that JavaScript's getTimezoneOffset uses: a
    /// zone 330 minutes ahead sends -330.
    /// </summary>
    [Theory]
    [InlineData(330, -330)]
    [InlineData(-120, 120)]
    public void The_request_carries_the_cached_ids_and_the_offset_in_negated_minutes(int minutesAhead, int sent)
    {
        using var client = new ConnectedClient();
        client.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromMinutes(minutesAhead), "", "");
        Preferences.SetString("cached_appsflyer_id", "attributed");

        var request = JsonNode.Parse(client.Auth.GetLoginRequestJson("ada"))!;

        Assert.Equal(sent, (int)request["client_offset"]!);
        // Only one of the two ids was cached; the other is sent as an empty string, not left out.
        Assert.Equal("""{"appsflyer_id":"attributed","device_cid":""}""", request["getParams"]!.ToJsonString());
    }
}
