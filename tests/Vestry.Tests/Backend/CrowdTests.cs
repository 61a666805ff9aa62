using System.Net;
using System.Net.Sockets;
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

    /// <summary>
    /// Each connection is a file of the game's own process, and twenty thousand that asked nothing ended the game with "Too
    /// many open files". Those past the limit are closed as they come, the rest once they have been idle a while.
    /// </summary>
    [Theory]
    [InlineData(1000, 60)]
    [InlineData(10, 1)]
    public async Task Idle_connections_past_the_limit_are_closed_at_once_and_the_rest_once_idle(int crowd, int idleSeconds)
    {
        using var backend = new TestBackend(options => options with { IdleTime = TimeSpan.FromSeconds(idleSeconds) });
        var address = new IPEndPoint(IPAddress.Loopback, new Uri(backend.Server.Url).Port);
        var idle = new List<Socket>();
        using var enough = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        try
        {
            for (int connection = 0; connection < crowd; connection++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                idle.Add(socket);
                await socket.ConnectAsync(address, enough.Token);
            }

            // A closed connection reads as its end; a held one waits for the idle time, which the crowd's is far beyond. A
            // few of those past the limit may still be on their way to being closed.
            const int onTheirWay = 8;
            var reads = idle.Select(socket => socket.ReceiveAsync(new byte[1], SocketFlags.None, enough.Token).AsTask()).ToList();
            var held = crowd > Limits.Connections ? Limits.Connections + onTheirWay : 0;
            // The pending reads are taken once a turn: counted apart, the last of them could end between the count and the wait.
            while (reads.Where(read => !read.IsCompleted).ToList() is { } pending && pending.Count > held)
                await Task.WhenAny(pending);
            Assert.All(reads.Where(read => read.IsCompleted), read => Assert.Equal(0, read.Result));
            Assert.InRange(ServerSidesOpen(address.Port), 0, held);

            foreach (var socket in idle)
                socket.Dispose();
            await backend.LogIn();
        }
        finally
        {
            foreach (var socket in idle)
                socket.Dispose();
        }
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

    /// <summary>
    /// Players made by any local process filled the database past 2 GiB, and the next start set it aside whole: the real
    /// player got a new id and lost the rewards that waited, and each time another database stayed on disk. Now the oldest
    /// reports make way, then new players and larger profiles are refused, and a database is never set aside for its size.
    /// </summary>
    [Fact]
    public async Task A_crowd_of_new_players_fills_the_database_to_its_bound_and_no_further_and_the_player_keeps_all()
    {
        const long bound = 6 << 20;
        using var backend = new TestBackend(options => options with { DatabaseBytes = bound, SeedRewards = [new Gift(("coins", 7))] });
        var (ada, adaBearer, _) = await backend.LogIn("ada");
        string basic = Wire.Basic(backend.Server.ReportCredential);
        for (int report = 0; report < 16; report++)
            Assert.Equal(200, (await backend.Ask("POST /ct/error", $$"""{"n":{{report}},"pad":"{{new string('x', 60 << 10)}}"}""", basic)).Status);

        string large = $$$"""{"clientData":{"lastUpdate":1,"pad":"{{{new string('x', 1 << 20)}}}"},"socialData":{}}""";
        int crowd = 0, status = 200;
        for (; status == 200 && crowd < 20; crowd++)
        {
            var (status1, body) = await backend.Ask("POST /auth/login", $$"""{"socialId":"crowd-{{crowd}}"}""");
            status = status1 == 200
                ? (await backend.Ask($"POST /user/data/{body["user"]!["_id"]}", large, $"Bearer {body["token"]}")).Status
                : status1;
        }

        Assert.Equal(507, status);
        Assert.InRange(crowd, 3, 6);
        Assert.Equal(507, (await backend.Ask("POST /auth/login", """{"socialId":"one-more"}""")).Status);
        Assert.True(backend.Server.Journals.Read(Journal.Errors).Count < 16);
        Assert.Equal(200, (await backend.Ask($"POST /user/data/{ada}", """{"clientData":{"lastUpdate":2},"socialData":{}}""", adaBearer)).Status);

        backend.Restart();
        var (same, _, _) = await backend.LogIn("ada");
        Assert.Equal((ada, 1), (same, backend.Server.Rewards.Waiting(ada).Count));
        Assert.Empty(Directory.GetDirectories(backend.Folder));
        Assert.InRange(new FileInfo(Path.Combine(backend.Folder, Database.FileName)).Length, 0, bound + Limits.ProfileBytes);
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

    /// <summary>The server's ends of connections to the port that are still open, from the system's table of them.</summary>
    private static int ServerSidesOpen(int port)
    {
        const string established = "01";
        string local = $":{port:X4}";
        return File.ReadLines("/proc/net/tcp").Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Count(fields => fields[1].EndsWith(local, StringComparison.Ordinal) && fields[3] == established);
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
