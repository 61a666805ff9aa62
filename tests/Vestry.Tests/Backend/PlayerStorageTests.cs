/*
 * Runs a real backend over a temporary folder and checks what its database keeps across logins,
 * uploads, claims, restarts and damage. Requests go over HTTP through the helpers in Wire, while
 * some checks read the server's Players and Rewards directly or open the database file with
 * SQLite. xUnit creates a new instance of the class for each test, so each has its own folder,
 * server and clock. The clock moves only when a test sets it, which lets expected time stamps be
 * compared exactly.
 */
using System.Text.Json.Nodes;
using Vestry.Backend;
using Microsoft.Data.Sqlite;
using Vestry.Backend.Storage;

namespace Vestry.Tests.Backend;

public sealed class PlayerStorageTests : IDisposable
{
    private const long Start = 1_700_000_000_000;

    private readonly SetClock _clock = new();
    private readonly TestBackend _backend;

    /// <summary>
    /// The options, and with them this clock, are used again by Restart, so time set by a test
    /// carries over to the restarted server. The seeded gift is what the reward tests find waiting
    /// after a first login.
    /// </summary>
    public PlayerStorageTests() =>
        _backend = new TestBackend(options => options with { Clock = _clock, SeedRewards = [new Gift(("coins", 100))] });

    public void Dispose() => _backend.Dispose();

    [Fact]
    public async Task A_new_player_has_no_client_data_and_no_stored_token()
    {
        // The quote and the SQL in this id must come back as plain data, in both places where the
        // answer repeats it.
        var (id, _, user) = await _backend.LogIn("x'); DROP TABLE players; --");

        Assert.Matches("^[0-9a-f]{24}$", id);
        // Three dollar signs make three braces an insertion, so JSON's own braces need no
        // escaping. The comparison is of text, so property order counts, and an unexpected
        // clientData would fail it.
        var expected = JsonNode.Parse($$$"""
            {"_id":"{{{id}}}","socialId":"x'); DROP TABLE players; --",
             "serverData":{"session_index":1,"day_num":0,"create_time":{{{Start}}},"last_login_time":{{{Start}}},
               "last_update_time":{{{Start}}},"platform_id":11,"os":"Linux","token":"","start_param":"","lastUpdate":{{{Start}}}},
             "socialData":{"lastUpdate":{{{Start}}},"socialId":"x'); DROP TABLE players; --"}}
            """);
        Assert.Equal(expected!.ToJsonString(), user.ToJsonString());
    }

    [Fact]
    public async Task A_returning_player_gets_the_newest_upload_back_unstamped_after_a_restart()
    {
        var (id, bearer, _) = await _backend.LogIn();
        // The second upload is answered with 200 but must not replace the first, because 19 is
        // older than 20.0. The first must return character for character: 9007199254740993 is 2^53
        // + 1, which a double cannot hold, and 20.0 could be rewritten as 20.
        foreach (string clientData in (string[])["""{"lastUpdate":20.0,"coins":9007199254740993}""", """{"lastUpdate":19}"""])
        {
            string upload = $$$"""{"clientData":{{{clientData}}},"socialData":{}}""";
            Assert.Equal(200, (await _backend.Ask($"POST /user/data/{id}", upload, bearer)).Status);
        }

        _backend.Restart();
        _clock.Now += TimeSpan.FromHours(71);
        var (sameId, _, user) = await _backend.LogIn();

        Assert.Equal(id, sameId);
        Assert.Equal("""{"lastUpdate":20.0,"coins":9007199254740993}""", user["clientData"]!.ToJsonString());
        long now = _clock.Now.ToUnixTimeMilliseconds();
        // Second session, and 71 hours after creation is two whole days, not three.
        Assert.Equal([2, 2, Start, now], Figures(user));

        // With the clock set back a day, the stamp of the last login lies in its future. The
        // player is rewritten as created 7 days before that stamp, and the next login must not go
        // back: it keeps the stamp and counts 7 days, where the clock alone would give 6. Session
        // 9 becomes 10.
        _clock.Now -= TimeSpan.FromDays(1);
        _backend.Server.Players.Rewrite(id, _clock.Now - TimeSpan.FromDays(6), sessionIndex: 9);
        Assert.Equal([10, 7, now - 7 * TimeSpan.MillisecondsPerDay, now], Figures((await _backend.LogIn()).User));
    }

    [Fact]
    public async Task A_seeded_reward_waits_until_its_owner_claims_it()
    {
        var (ada, adaBearer, _) = await _backend.LogIn("ada");
        var (bob, bobBearer, _) = await _backend.LogIn("bob");
        // A second login must not seed the gift again, which the single reward below proves.
        await _backend.LogIn("ada");

        var reward = Assert.Single((await _backend.Ask($"GET /reward_storage/{ada}", null, adaBearer)).Body.AsArray())!;
        Assert.Equal("""[{"type":"coins","data":{"amount":"100","minutes":0}}]""", reward["itemsData"]!["items"]!.ToJsonString());

        // The claim names Ada's reward and an id that does not exist. Bob's request succeeds
        // without touching her reward, and the unknown id does not stop her own claim.
        string claim = $$"""{"rewardsIds":["{{reward["_id"]}}","unknown"]}""";
        Assert.Equal(200, (await _backend.Ask($"PUT /reward_storage/{bob}", claim, bobBearer)).Status);
        Assert.Single(_backend.Server.Rewards.Waiting(ada));
        Assert.Equal(200, (await _backend.Ask($"PUT /reward_storage/{ada}", claim, adaBearer)).Status);
        Assert.Empty((await _backend.Ask($"GET /reward_storage/{ada}", null, adaBearer)).Body.AsArray());
    }

    [Fact]
    public async Task Deleting_a_player_ends_the_token_and_the_rewards()
    {
        var (id, bearer, _) = await _backend.LogIn();

        Assert.Equal(200, (await _backend.Ask($"DELETE /user/{id}", "{}", bearer)).Status);

        Assert.Equal(401, (await _backend.Ask($"GET /reward_storage/{id}", null, bearer)).Status);
        Assert.Empty(_backend.Server.Rewards.Waiting(id));
        // The same social id now gets a new player, so nothing leads back to the deleted one.
        Assert.NotEqual(id, (await _backend.LogIn()).Id);
    }

    [Fact]
    public async Task The_database_holds_no_token_and_a_damaged_one_is_set_aside()
    {
        var (_, bearer, _) = await _backend.LogIn();
        string path = Path.Combine(_backend.Folder, Database.FileName);

        _backend.Restart(whileDown: () =>
        {
            // Finding the social id shows that a text search of this file works, so not finding
            // the token means something.
            Assert.Contains("ada", File.ReadAllText(path), StringComparison.Ordinal);
            Assert.DoesNotContain(bearer["Bearer ".Length..], File.ReadAllText(path), StringComparison.Ordinal);
            SafeFile.Write(path, "This was once a database.");
        });

        Assert.Empty(_backend.Server.Players.All());
        // The server starts with an empty database and moves the unreadable file into a new
        // folder, the only one beside it.
        string aside = Assert.Single(Directory.GetDirectories(_backend.Folder));
        Assert.Equal("This was once a database.", File.ReadAllText(Path.Combine(aside, Database.FileName)));
    }

    /// <summary>
    /// Bytes damaged inside a stored record leave a database that opens: the record is kept aside as it was, the player is
    /// answered without it, and the client's own copy, whatever its stamp, is taken again.
    /// </summary>
    [Fact]
    public async Task A_damaged_record_is_kept_aside_and_the_rest_answered_and_the_next_upload_taken()
    {
        var (id, bearer, _) = await _backend.LogIn();
        string upload = """{"clientData":{"lastUpdate":20,"coins":5},"socialData":{"lastUpdate":3}}""";
        Assert.Equal(200, (await _backend.Ask($"POST /user/data/{id}", upload, bearer)).Status);
        // Neither player column is valid JSON any more: one has a stray character for its colon,
        // the other is cut short. The added reward is cut short too, while the seeded one stays
        // whole and is the one still counted below.
        _backend.Restart(whileDown: () => Damage(
            "UPDATE players SET client_data = '{\"lastUpdate\":20,\"coins\"\u00ef5}', social_data = '{\"lastUpdate\"';"
            + "INSERT INTO rewards (id, player_id, reward) SELECT 'b', player_id, '{\"_id\":' FROM rewards;"));

        var (_, _, user) = await _backend.LogIn();
        var (status, waiting) = await _backend.Ask($"GET /reward_storage/{id}", authorization: bearer);
        // Stamp 10 would lose to the stored 20 if that record could still be read.
        string older = """{"clientData":{"lastUpdate":10,"coins":4},"socialData":{}}""";
        Assert.Equal(200, (await _backend.Ask($"POST /user/data/{id}", older, bearer)).Status);

        Assert.Equal((null, "ada", 200, 1), (user["clientData"], (string?)user["socialData"]!["socialId"], status, waiting.AsArray().Count));
        Assert.Equal("""{"lastUpdate":10,"coins":4}""", Assert.Single(_backend.Server.Players.All()).ClientData);
        Assert.Equal(["{\"lastUpdate\":20,\"coins\"\u00ef5}", "{\"lastUpdate\"", "{\"_id\":"], Damaged());
    }

    private void Damage(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no handle outlives
        // the method.
        using var database = new SqliteConnection($"Data Source={Path.Combine(_backend.Folder, Database.FileName)};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private string[] Damaged()
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(_backend.Folder, Database.FileName)};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = "SELECT CAST(record AS TEXT) FROM damaged ORDER BY number";
        using var row = command.ExecuteReader();
        List<string> records = [];
        while (row.Read())
            records.Add(row.GetString(0));
        return [.. records];
    }

    /// <summary>
    /// Picks the figures in a fixed order: session, day, creation time, last update. A missing one
    /// fails the test.
    /// </summary>
    private static long[] Figures(JsonNode user) =>
        [.. ((string[])["session_index", "day_num", "create_time", "lastUpdate"]).Select(key => (long)user["serverData"]![key]!)];

    private sealed class SetClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.FromUnixTimeMilliseconds(Start);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
