using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Vestry.Backend;
using Vestry.Backend.Storage;

namespace Vestry.Playtest.Faults;

/// <summary>
/// What a crowd of local processes may do within the rules: log one player in many times at once, claim while others log in,
/// and send bodies as large as the server takes. Each seed reward waits once, nothing claimed comes back, a body up to its
/// limit is kept as sent, and one past it, or past what a player may keep, is refused with 413 and kept nowhere.
/// </summary>
internal sealed class BackendCrowd(LocalBackend server, Random dice, bool isQuick)
{
    /// <summary>What the crowd's server leaves for every player who logs in with no reward waiting.</summary>
    public static readonly Gift[] Seeds = [new(("coins", 100)), new(("hints", 1))];

    private const int LoginsAtOnce = 12;
    private const int ClaimsAtOnce = 6;

    /// <summary>Fewer than the server keeps tokens for one player, so that the claims' token lasts through them.</summary>
    private const int LoginsAmongClaims = 6;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false });

    private readonly List<string> _failures = [];
    private int _players;

    public int Logins { get; private set; }

    public int Claims { get; private set; }

    public int LargeBodies { get; private set; }

    public List<string> Run()
    {
        for (int round = 0; round < (isQuick ? 2 : 8); round++)
            CrowdRound();
        LargeBodiesWithinTheLimits();
        PlayerFullUp();
        return _failures;
    }

    /// <summary>Three players log in together, then claim their rewards while they log in again.</summary>
    private void CrowdRound()
    {
        string[] socialIds = [.. Enumerable.Range(0, 3).Select(_ => $"crowd-{_players++}")];
        var logins = All(from socialId in socialIds from _ in Enumerable.Range(0, LoginsAtOnce) select (Func<Task<Login>>)(() => LogInAsync(socialId)));
        Logins += logins.Length;
        foreach (var (socialId, players) in logins.GroupBy(login => login.SocialId).Select(group => (group.Key, group.ToArray())))
        {
            if (players.Any(player => player.Status != 200) || players.Select(player => player.Id).Distinct().Count() != 1)
            {
                _failures.Add($"{LoginsAtOnce} logins of {socialId} at once were answered "
                    + $"{string.Join(", ", players.Select(player => player.Status).Distinct())} and made {players.Select(player => player.Id).Distinct().Count()} players");
                continue;
            }

            string id = players[0].Id;
            var waiting = Waiting(id);
            if (waiting.Count != Seeds.Length)
                _failures.Add($"{LoginsAtOnce} logins of {socialId} at once left {waiting.Count} seed rewards, not {Seeds.Length}");

            string bearer = LogIn(socialId).Bearer;
            string claim = new JsonObject { ["rewardsIds"] = new JsonArray([.. waiting.Select(reward => JsonValue.Create(reward))]) }.ToJsonString();
            Func<Task<int>>[] storm =
            [
                .. Enumerable.Range(0, ClaimsAtOnce).Select(_ => (Func<Task<int>>)(() => SendAsync("PUT", $"/reward_storage/{id}", bearer, claim))),
                .. Enumerable.Range(0, LoginsAmongClaims).Select(_ => (Func<Task<int>>)(async () => (await LogInAsync(socialId)).Status)),
            ];
            var answers = All(storm.OrderBy(_ => dice.Next()));
            (Claims, Logins) = (Claims + ClaimsAtOnce, Logins + LoginsAmongClaims + 2);
            if (answers.FirstOrDefault(status => status != 200) is > 0 and var status)
                _failures.Add($"claims of {socialId} among logins were answered {status}");

            // Whatever the order, the claims took the first set, and a login that found none waiting left one new set.
            LogInAsync(socialId).GetAwaiter().GetResult();
            var after = Waiting(id);
            if (after.Count != Seeds.Length || after.Intersect(waiting).Any())
                _failures.Add($"claims of {socialId} among logins left {after.Count} rewards, {after.Intersect(waiting).Count()} of them claimed");
        }
    }

    /// <summary>Each path takes a body up to its limit, keeps it as sent, and refuses one byte more, whether its length was told or not.</summary>
    private void LargeBodiesWithinTheLimits()
    {
        var (id, bearer) = LogIn($"crowd-{_players++}");
        string basic = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(server.ReportCredential));
        (string Method, string Path, string Authorization, string Template, int Limit, Func<string?> Kept)[] paths =
        [
            ("POST", $"/user/data/{id}", bearer, """{"clientData":{"lastUpdate":1,"pad":"#"},"socialData":{}}""", Limits.ProfileBytes,
                () => server.Players.All().Single(player => player.Id == id) is var player ? $$"""{"clientData":{{player.ClientData}},"socialData":{{player.SocialData}}}""" : null),
            ("POST", $"/analytics/{id}", bearer, """{"pad":"#"}""", Limits.RecordBytes, () => Newest(Journal.Analytics)),
            ("POST", "/ct/error", basic, """{"pad":"#"}""", Limits.RecordBytes, () => Newest(Journal.Errors)),
            ("POST", "/ct/loading", basic, """{"pad":"#"}""", Limits.RecordBytes, () => Newest(Journal.Loading)),
        ];
        foreach (var (method, path, authorization, template, limit, kept) in paths)
        {
            string full = Sized(template, limit);
            int status = SendAsync(method, path, authorization, full).GetAwaiter().GetResult();
            if (status != 200 || kept() != full)
                _failures.Add($"{method} {path} with a body of its limit, {limit} bytes, was answered {status} and {(kept() == full ? "kept" : "not kept as sent")}");

            foreach (bool isChunked in (bool[])[false, true])
            {
                string over = Sized(template.Replace("\"#\"", "\"#!\"", StringComparison.Ordinal), limit + 1);
                status = SendAsync(method, path, authorization, over, isChunked).GetAwaiter().GetResult();
                if (status != 413 || kept() != full)
                    _failures.Add($"{method} {path} with one byte past its limit{(isChunked ? ", its length untold," : "")} was answered {status}{(kept() == full ? "" : " and kept")}");
            }

            LargeBodies += 3;
        }

        // Escapes make a record longer as it is kept than as it was sent.
        string escaped = $$"""{"pad":"{{new string('é', Limits.RecordBytes / 4)}}"}""";
        if (SendAsync("POST", $"/analytics/{id}", bearer, escaped).GetAwaiter().GetResult() is var answer && answer != 413)
            _failures.Add($"a record of {Encoding.UTF8.GetByteCount(escaped)} bytes that is kept as {Limits.RecordBytes / 4 * 6} was answered {answer}");
        LargeBodies++;
    }

    /// <summary>A player who sends records of the largest size until refused keeps no more than a player may, and can still save.</summary>
    private void PlayerFullUp()
    {
        var (id, bearer) = LogIn($"crowd-{_players++}");
        var (other, otherBearer) = LogIn($"crowd-{_players++}");
        string record = Sized("""{"pad":"#"}""", Limits.RecordBytes);
        int most = Limits.PlayerBytes / Limits.RecordBytes, kept = 0;
        while (kept <= most && SendAsync("POST", $"/analytics/{id}", bearer, record).GetAwaiter().GetResult() == 200)
            kept++;
        LargeBodies += kept + 1;
        if (kept != most)
            _failures.Add($"a player kept {kept} records of {Limits.RecordBytes} bytes, where {most} fill the {Limits.PlayerBytes} that one may keep");

        string profile = """{"clientData":{"lastUpdate":1},"socialData":{}}""";
        (string What, int Status)[] answers =
        [
            ("the full player's save", SendAsync("POST", $"/user/data/{id}", bearer, profile).GetAwaiter().GetResult()),
            ("another player's record", SendAsync("POST", $"/analytics/{other}", otherBearer, record).GetAwaiter().GetResult()),
        ];
        LargeBodies += answers.Length;
        foreach (var (what, status) in answers.Where(answer => answer.Status != 200))
            _failures.Add($"{what} was answered {status} once a player had kept all that one may");
    }

    /// <summary>Each on a thread of its own, so that they reach the server together.</summary>
    private static T[] All<T>(IEnumerable<Func<Task<T>>> requests) => Task.WhenAll(requests.Select(Task.Run)).GetAwaiter().GetResult();

    /// <summary>The template with its # widened to make the body exactly so many bytes.</summary>
    private static string Sized(string template, int bytes) =>
        template.Replace("#", new string('x', bytes - Encoding.UTF8.GetByteCount(template) + 1), StringComparison.Ordinal);

    private string? Newest(Journal journal) => server.Journals.Read(journal).LastOrDefault()?.ToJsonString();

    private List<string> Waiting(string id) => [.. server.Rewards.Waiting(id).Select(reward => (string)reward!["_id"]!)];

    private (string Id, string Bearer) LogIn(string socialId)
    {
        var login = LogInAsync(socialId).GetAwaiter().GetResult();
        return login.Status == 200 ? (login.Id, login.Bearer) : throw new InvalidOperationException($"the login of {socialId} was answered {login.Status}");
    }

    private async Task<Login> LogInAsync(string socialId)
    {
        using var message = Message("POST", "/auth/login", "", $$"""{"socialId":"{{socialId}}","os":"Linux"}""", isChunked: false);
        using var answer = await Client.SendAsync(message);
        if (answer.StatusCode != System.Net.HttpStatusCode.OK)
            return new(socialId, (int)answer.StatusCode, "", "");
        var body = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
        return new(socialId, 200, (string)body["user"]!["_id"]!, $"Bearer {body["token"]}");
    }

    private async Task<int> SendAsync(string method, string path, string authorization, string body, bool isChunked = false)
    {
        using var message = Message(method, path, authorization, body, isChunked);
        try
        {
            using var answer = await Client.SendAsync(message);
            return (int)answer.StatusCode;
        }
        catch (HttpRequestException)
        {
            return 0;
        }
    }

    private HttpRequestMessage Message(string method, string path, string authorization, string body, bool isChunked)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        var message = new HttpRequestMessage(HttpMethod.Parse(method), server.Url + path)
        {
            Content = isChunked ? new StreamContent(new MemoryStream(bytes)) : new ByteArrayContent(bytes),
        };
        message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        message.Headers.TransferEncodingChunked = isChunked;
        if (authorization != "")
            message.Headers.TryAddWithoutValidation("Authorization", authorization);
        return message;
    }

    private sealed record Login(string SocialId, int Status, string Id, string Bearer);
}
