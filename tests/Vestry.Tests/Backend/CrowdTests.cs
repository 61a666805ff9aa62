using System.Text;
using Microsoft.Data.Sqlite;
using Vestry.Backend;
using Vestry.Backend.Storage;

namespace Vestry.Tests.Backend;

/// <summary>What any local process may do to the server: log in many times at once, send what it likes, and fill its files.</summary>
public sealed class CrowdTests
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public async Task Logins_that_arrive_together_leave_the_seed_rewards_once()
    {
        Gift[] seeds = [new(("coins", 100)), new(("hints", 1))];
        using var backend = new TestBackend(options => options with { SeedRewards = seeds });

        await Task.WhenAll(
            from socialId in (string[])["ada", "bob", "carol"]
            from login in Enumerable.Range(0, 12)
            select Task.Run(() => backend.LogIn(socialId)));

        foreach (var player in backend.Server.Players.All())
            Assert.Equal((player.SocialId, seeds.Length), (player.SocialId, backend.Server.Rewards.Waiting(player.Id).Count));
    }

    [Fact]
    public async Task A_body_up_to_its_limit_is_kept_and_one_past_it_is_refused_with_413_and_kept_nowhere()
    {
        using var backend = new TestBackend();
        var (id, bearer, _) = await backend.LogIn();
        string basic = Wire.Basic(backend.Server.ReportCredential);
        (string Line, string? Authorization, string Template, int Limit)[] routes =
        [
            ("POST /auth/login", null, """{"socialId":"ada","pad":"#"}""", Limits.RequestBytes),
            ($"PUT /reward_storage/{id}", bearer, """{"rewardsIds":["#"]}""", Limits.RequestBytes),
            ($"POST /user/data/{id}", bearer, """{"clientData":{"lastUpdate":1,"pad":"#"},"socialData":{}}""", Limits.ProfileBytes),
            ($"POST /analytics/{id}", bearer, """{"pad":"#"}""", Limits.RecordBytes),
            ("POST /ct/error", basic, """{"pad":"#"}""", Limits.RecordBytes),
        ];

        foreach (var (line, authorization, template, limit) in routes)
        {
            foreach (var (bytes, isChunked, status) in (ValueTuple<int, bool, int>[])[(limit, false, 200), (limit + 1, false, 413), (limit + 1, true, 413)])
            {
                string body = template.Replace("#", new string('x', bytes - Encoding.UTF8.GetByteCount(template) + 1),
                    StringComparison.Ordinal);
                Assert.Equal((line, bytes, isChunked, status), (line, bytes, isChunked, await Send(backend, line, authorization, body, isChunked)));
            }
        }

        // Each non-ASCII letter is stored as a six-byte escape: a record that was small enough as sent is too large as kept.
        string escaped = $$"""{"pad":"{{new string('é', Limits.RecordBytes / 4)}}"}""";
        Assert.Equal(413, await Send(backend, $"POST /analytics/{id}", bearer, escaped, isChunked: false));

        Assert.Equal(Limits.RecordBytes, Assert.Single(backend.Server.Journals.Read(Journal.Analytics)).ToJsonString().Length);
        Assert.Single(backend.Server.Journals.Read(Journal.Errors));
        Assert.Equal(Limits.ProfileBytes - """{"clientData":,"socialData":}""".Length, StoredBytes(Assert.Single(backend.Server.Players.All())));
    }

    [Fact]
    public async Task A_player_keeps_no_more_than_the_limit_but_the_profile_is_taken_all_the_same()
    {
        using var backend = new TestBackend();
        var (ada, adaBearer, _) = await backend.LogIn("ada");
        var (bob, bobBearer, _) = await backend.LogIn("bob");
        string record = $$"""{"pad":"{{new string('x', Limits.RecordBytes - 10)}}"}""";
        string profile = """{"clientData":{"lastUpdate":1},"socialData":{}}""";
        Assert.Equal(200, (await backend.Ask($"POST /user/data/{ada}", profile, adaBearer)).Status);

        int kept = 0;
        while (kept <= Limits.PlayerBytes / Limits.RecordBytes && (await backend.Ask($"POST /analytics/{ada}", record, adaBearer)).Status == 200)
            kept++;

        Assert.Equal((Limits.PlayerBytes - StoredBytes(backend.Server.Players.All()[0])) / Limits.RecordBytes, kept);
        Assert.Equal(200, (await backend.Ask($"POST /analytics/{bob}", record, bobBearer)).Status);
        string larger = $$$"""{"clientData":{"lastUpdate":2,"pad":"{{{new string('x', 1 << 20)}}}"},"socialData":{}}""";
        Assert.Equal(200, (await backend.Ask($"POST /user/data/{ada}", larger, adaBearer)).Status);
        Assert.Equal(413, (await backend.Ask($"POST /analytics/{ada}", """{"small":1}""", adaBearer)).Status);
        Assert.Equal(kept + 1, backend.Server.Journals.Read(Journal.Analytics).Count);
    }

    [Fact]
    public async Task The_session_count_stops_at_its_largest_and_the_player_still_logs_in()
    {
        using var backend = new TestBackend();
        var (id, _, _) = await backend.LogIn();
        backend.Server.Players.Rewrite(id, DateTimeOffset.UnixEpoch, sessionIndex: int.MaxValue - 1);

        foreach (int login in Enumerable.Range(0, 2))
            Assert.Equal(int.MaxValue, (int)(await backend.LogIn()).User["serverData"]!["session_index"]!);
    }

    [Theory]
    [InlineData(Database.FileName)]
    [InlineData(Database.FileName + "-wal")]
    public async Task A_database_file_larger_than_the_server_writes_is_set_aside_for_a_new_one(string name)
    {
        using var backend = new TestBackend();
        await backend.LogIn();

        backend.Restart(whileDown: () =>
        {
            using var file = File.OpenHandle(Path.Combine(backend.Folder, name), FileMode.OpenOrCreate, FileAccess.Write);
            RandomAccess.SetLength(file, Limits.DatabaseFileBytes + 1);
        });

        Assert.Empty(backend.Server.Players.All());
        string aside = Assert.Single(Directory.GetDirectories(backend.Folder));
        Assert.Equal(Limits.DatabaseFileBytes + 1, new FileInfo(Path.Combine(aside, name)).Length);
        await backend.LogIn();
    }

    [Fact]
    public async Task A_database_of_the_builds_before_player_limits_keeps_its_records_and_takes_new_ones()
    {
        using var backend = new TestBackend();
        backend.Restart(whileDown: () =>
        {
            foreach (string file in Directory.GetFiles(backend.Folder))
                File.Delete(file);
            using var old = new SqliteConnection($"Data Source={Path.Combine(backend.Folder, Database.FileName)};Pooling=False");
            old.Open();
            using var command = old.CreateCommand();
            command.CommandText = """
                CREATE TABLE journals (number INTEGER PRIMARY KEY, journal TEXT NOT NULL, record TEXT NOT NULL);
                INSERT INTO journals (journal, record) VALUES ('Analytics', '{"old":1}');
                """;
            command.ExecuteNonQuery();
        });

        var (id, bearer, _) = await backend.LogIn();
        Assert.Equal(200, (await backend.Ask($"POST /analytics/{id}", """{"new":1}""", bearer)).Status);
        Assert.Equal(["""{"old":1}""", """{"new":1}"""], backend.Server.Journals.Read(Journal.Analytics).Select(record => record.ToJsonString()));
    }

    private static int StoredBytes(Player player) => player.ClientData!.Length + player.SocialData!.Length;

    private static async Task<int> Send(TestBackend backend, string line, string? authorization, string body, bool isChunked)
    {
        string[] words = line.Split(' ');
        using var request = new HttpRequestMessage(HttpMethod.Parse(words[0]), backend.Server.Url + words[1]);
        request.Content = isChunked ? new StreamContent(new MemoryStream(Encoding.UTF8.GetBytes(body))) : new StringContent(body);
        request.Content.Headers.ContentType = new("application/json");
        request.Headers.TransferEncodingChunked = isChunked;
        request.Headers.TryAddWithoutValidation("Authorization", authorization);
        using var answer = await Client.SendAsync(request);
        return (int)answer.StatusCode;
    }
}
