using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Vestry.Backend;
using Vestry.Backend.Storage;
using Vestry.Game.Player.ServerConfig;

namespace Vestry.Playtest.Faults;

/// <summary>
/// Asks the local backend what no honest client asks: for another player's data with one's own token, with a forged, expired
/// or broken token, and with bodies of every wrong kind on every path. Each must be refused with a 4xx, the server must stay
/// up, and nothing that it has stored may change. Then a crowd asks what is allowed, all at once and as large as allowed.
/// </summary>
internal sealed class BackendCheck : IFaultCheck
{
    private const int TokensKept = 8;
    /// <summary>More than a server takes in one request.</summary>
    private const int HugeBytes = 31 << 20;

    /// <summary>The fields that their paths cannot do without. Telemetry records are free-form, and other fields optional.</summary>
    private static readonly HashSet<string> Needed = ["socialId", "clientData", "socialData", "rewardsIds"];

    // A huge body waits for the server's word on its head however long a loaded machine takes to give it: sent after the
    // handler's usual second, it met a refusal already given and a closed connection, and the drill read no answer at all.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        UseProxy = false,
        UseCookies = false,
        Expect100ContinueTimeout = TimeSpan.FromSeconds(30),
    });

    public string Name => "backend";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        var folder = Directory.CreateTempSubdirectory("vestry-faults-");
        try
        {
            using var server = LocalBackend.StartAsync(new BackendOptions
            {
                Folder = folder.FullName,
                Configuration = ContentFolder.Shipped.ReadText(ServerStaticConfig.ContentPath),
                SeedRewards = BackendCrowd.Seeds,
            }).GetAwaiter().GetResult();
            var cases = new Cases(server, new Random(options.Seed), options.IsQuick);
            var failures = cases.Knock();
            options.Log.WriteLine($"  backend: {cases.Count} requests refused or not");

            var crowd = new BackendCrowd(server, new Random(options.Seed), options.IsQuick);
            // On a pool thread, away from any frame loop's context that an earlier check left on this one: the crowd waits
            // for its requests' answers, which must not queue behind that wait.
            failures.AddRange(Task.Run(crowd.Run).GetAwaiter().GetResult());
            options.Log.WriteLine($"  backend: {crowd.Logins} logins and {crowd.Claims} claims at once, {crowd.LargeBodies} bodies at or past their limits");
            return failures;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private sealed class Cases(LocalBackend server, Random dice, bool isQuick)
    {
        private readonly List<string> _failures = [];
        private string _ada = "", _adaBearer = "", _bob = "", _bobBearer = "", _bobReward = "", _expiredBearer = "";

        public int Count { get; private set; }

        private string Basic => "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(server.ReportCredential));

        public List<string> Knock()
        {
            SetTheScene();
            string before = Stored();
            foreach (var request in Intruders().Concat(Junk()))
            {
                Count++;
                var (status, text) = Send(request);
                if (status is < 400 or >= 500)
                    _failures.Add($"{Describe(request)} was answered {status}: {Shorten(text)}");
                if (Send(new Request("HEAD", "/", "", null)).Status != 200)
                {
                    _failures.Add($"the server no longer answers after {Describe(request)}");
                    break;
                }

                string after = Stored();
                if (after != before)
                {
                    _failures.Add($"{Describe(request)} changed what the server holds");
                    before = after;
                }
            }

            return _failures;
        }

        /// <summary>Two players: Ada, who knocks, and Bob, who has a save, a reward waiting and an event recorded.</summary>
        private void SetTheScene()
        {
            (_ada, _adaBearer) = LogIn("ada");
            _expiredBearer = _adaBearer;
            for (int login = 0; login < TokensKept; login++)
                (_, _adaBearer) = LogIn("ada");
            (_bob, _bobBearer) = LogIn("bob");
            _bobReward = server.Rewards.Give(_bob, new Gift(("coins", 500)));
            Expect(new Request("POST", $"/user/data/{_bob}", _bobBearer, Save(1)));
            Expect(new Request("POST", $"/analytics/{_bob}", _bobBearer, """{"name":"bob's"}"""));
            Expect(new Request("POST", "/ct/error", Basic, """{"first_line":"bob's"}"""));
        }

        /// <summary>Requests whose bodies would be taken, but whose credentials are wrong.</summary>
        private IEnumerable<Request> Intruders()
        {
            string forged = "Bearer " + string.Concat(Enumerable.Range(0, 48).Select(_ => "0123456789abcdef"[dice.Next(16)]));
            string[] broken =
            [
                "Bearer", "Bearer ", "bearer " + _bobBearer[7..], _bobBearer + "0",
                _bobBearer[..^1], "Bearer  " + _bobBearer[7..], "Bearer " + new string('a', 20000), "Bearer \u007f\u0001",
                Basic, _bobBearer.Replace("Bearer ", "Basic ", StringComparison.Ordinal),
            ];
            foreach (string bearer in (string[])[_adaBearer, _expiredBearer, forged, "", .. Some(broken, isQuick ? 3 : broken.Length)])
            {
                foreach (var request in BobsRequests(bearer))
                    yield return request;
            }

            string[] wrongReporters = ["", _bobBearer, "Basic ", Basic + "x", "Basic " + Convert.ToBase64String("reporter:"u8)];
            foreach (string credential in Some(wrongReporters, 2))
            {
                foreach (string path in Some(["/ct/error", "/ct/fps", "/ct/loading"], 2))
                    yield return new Request("POST", path, credential, """{"first_line":"forged"}""");
            }
        }

        /// <summary>What would change Bob's data if the server took it, with the credential given.</summary>
        private IEnumerable<Request> BobsRequests(string authorization) =>
        [
            new("POST", $"/user/data/{_bob}", authorization, Save(2)),
            new("PUT", $"/reward_storage/{_bob}", authorization, $$"""{"rewardsIds":["{{_bobReward}}"]}"""),
            new("GET", $"/reward_storage/{_bob}", authorization, null),
            new("POST", $"/analytics/{_bob}", authorization, """{"name":"not bob's"}"""),
            new("DELETE", $"/user/{_bob}", authorization, "{}"),
            new("DELETE", $"/user/{_ada}", authorization == _adaBearer ? _bobBearer : authorization, "{}"),
        ];

        /// <summary>Bob's own requests, with his token but every kind of wrong body, method or content type.</summary>
        private IEnumerable<Request> Junk()
        {
            (string Method, string Path, string Authorization, string Body)[] takers =
            [
                ("POST", "/auth/login", "", """{"socialId":"carol","os":"Linux"}"""),
                ("POST", $"/user/data/{_bob}", _bobBearer, Save(3)),
                ("PUT", $"/reward_storage/{_bob}", _bobBearer, $$"""{"rewardsIds":["{{_bobReward}}"]}"""),
                ("POST", $"/analytics/{_bob}", _bobBearer, """{"name":"junk"}"""),
                ("POST", "/ct/error", Basic, """{"first_line":"junk"}"""),
                ("POST", "/ct/fps", Basic, """{"fps":60}"""),
                ("POST", "/ct/loading", Basic, """{"seconds":1}"""),
            ];
            foreach (var (method, path, authorization, body) in takers)
            {
                foreach (string junk in Some(Bodies(body), isQuick ? 6 : 40))
                    yield return new Request(method, path, authorization, junk);
                foreach (string type in Some(["text/plain", "application/x-www-form-urlencoded", "", "text/json-ish"], 2))
                    yield return new Request(method, path, authorization, body, type);
                yield return new Request(method, path, authorization, "{\"a\":\"" + new string('x', HugeBytes) + "\"}");
            }

            (string Method, string Path, string Authorization)[] wrongMethods =
            [
                ("GET", "/auth/login", ""), ("PUT", "/auth/login", ""), ("GET", $"/user/data/{_bob}", _bobBearer),
                ("PATCH", $"/user/data/{_bob}", _bobBearer), ("DELETE", $"/reward_storage/{_bob}", _bobBearer),
                ("POST", $"/reward_storage/{_bob}", _bobBearer), ("GET", $"/analytics/{_bob}", _bobBearer),
                ("POST", "/config", ""), ("DELETE", "/config", ""), ("GET", "/ct/error", Basic), ("PUT", "/ct/fps", Basic),
                ("POST", "/", ""), ("GET", "/user", _bobBearer),
            ];
            foreach (var (method, path, authorization) in Some(wrongMethods, isQuick ? 6 : wrongMethods.Length))
                yield return new Request(method, path, authorization, "{}");
        }

        /// <summary>Bodies that no path may take: random bytes, cut short, deep, of the wrong types, and such.</summary>
        private List<string> Bodies(string good)
        {
            var node = JsonNode.Parse(good)!.AsObject();
            List<string> bodies =
            [
                "", " ", "null", "[]", "7", "\"text\"", "true", "{", "}", "{\"a\":}", "{'a':1}", "{\"a\":1,\"a\":2}",
                "{\"a\":\"\\ud800\"}", "\u0000\u0001", "<html><body>no</body></html>",
                new string('[', 5000) + new string(']', 5000), RepeatDeep(200), "[" + good + "]",
            ];
            for (int cut = 1; cut < good.Length; cut += Math.Max(1, good.Length / 7))
                bodies.Add(good[..cut]);
            for (int random = 0; random < 12; random++)
            {
                byte[] bytes = new byte[dice.Next(1, 600)];
                dice.NextBytes(bytes);
                bodies.Add(Encoding.Latin1.GetString(bytes));
            }

            // Each field that the path needs, in turn, given every type but its own.
            foreach (var (name, value) in node.Where(field => Needed.Contains(field.Key)).ToArray())
            {
                JsonNode?[] others = [null, 7, -1e300, "text", true, new JsonArray(), new JsonObject(), new JsonArray(7, null)];
                foreach (var other in others.Where(other => other?.GetValueKind() != value?.GetValueKind()))
                {
                    var wrong = node.DeepClone().AsObject();
                    wrong[name] = other?.DeepClone();
                    bodies.Add(wrong.ToJsonString());
                }
            }

            return bodies;
        }


        private static string RepeatDeep(int depth) => new StringBuilder().Insert(0, "{\"a\":", depth).Append('1').Append('}', depth).ToString();

        private static string Save(int stamp) => new JsonObject
        {
            ["clientData"] = new JsonObject { ["lastUpdate"] = stamp, ["coins"] = stamp * 100 },
            ["socialData"] = new JsonObject { ["lastUpdate"] = stamp },
        }.ToJsonString();

        private IEnumerable<T> Some<T>(IReadOnlyList<T> all, int count) =>
            count >= all.Count ? all : all.OrderBy(_ => dice.Next()).Take(count);

        private (string Id, string Bearer) LogIn(string socialId)
        {
            var (_, text) = Expect(new Request("POST", "/auth/login", "", $$"""{"socialId":"{{socialId}}","os":"Linux"}"""));
            var answer = JsonNode.Parse(text)!;
            return ((string)answer["user"]!["_id"]!, $"Bearer {answer["token"]}");
        }

        private (int Status, string Text) Expect(Request request)
        {
            var answer = Send(request);
            return answer.Status == 200 ? answer : throw new InvalidOperationException($"{request} was answered {answer.Status}");
        }

        private (int Status, string Text) Send(Request request)
        {
            using var message = new HttpRequestMessage(HttpMethod.Parse(request.Method), server.Url + request.Path);
            if (request.Body is not null)
            {
                message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
                if (request.ContentType != "")
                    message.Content.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
            }

            // So that a server may refuse a huge body before it has been sent.
            message.Headers.ExpectContinue = request.Body?.Length > short.MaxValue;
            if (request.Authorization != "")
                message.Headers.TryAddWithoutValidation("Authorization", request.Authorization);
            try
            {
                using var answer = Client.Send(message);
                using var reader = new StreamReader(answer.Content.ReadAsStream());
                return ((int)answer.StatusCode, reader.ReadToEnd());
            }
            catch (HttpRequestException error)
            {
                return (0, error.Message);
            }
        }

        /// <summary>Everything that the server keeps, as one text.</summary>
        private string Stored()
        {
            var players = server.Players.All();
            return string.Join('\n', [
                .. players.Select(player => $"{player.Id} {player.SocialId} {player.ClientData} {player.SocialData}"),
                .. players.Select(player => server.Rewards.Waiting(player.Id).ToJsonString()),
                .. Enum.GetValues<Journal>().Select(journal => string.Join(',', server.Journals.Read(journal).Select(record => record.ToJsonString()))),
            ]);
        }

        /// <summary>The request, with the credential named by whose it is.</summary>
        private string Describe(Request request)
        {
            string who = request.Authorization switch
            {
                "" => "no credential",
                var header when header == _adaBearer => "Ada's token",
                var header when header == _expiredBearer => "Ada's expired token",
                var header when header == _bobBearer => "Bob's token",
                var header when header == Basic => "the reporter's credential",
                var header => header.Length <= 24 ? $"\"{header}\"" : $"\"{header[..24]}…\"",
            };
            string body = request.Body is null ? ""
                : request.Body.Length <= 60 ? $" {request.Body}"
                : string.Create(CultureInfo.InvariantCulture, $" ({request.Body.Length} characters)");
            string path = request.Path.Replace(_bob, "<Bob>", StringComparison.Ordinal).Replace(_ada, "<Ada>", StringComparison.Ordinal);
            return $"{request.Method} {path} with {who} as {request.ContentType}{body}";
        }

        private static string Shorten(string text) => text.Length <= 120 ? text : text[..120] + "…";
    }

    private sealed record Request(string Method, string Path, string Authorization, string? Body, string ContentType = "application/json");
}
