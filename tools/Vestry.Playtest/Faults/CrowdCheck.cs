using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Vestry.Backend;
using Vestry.Game.Home;
using Vestry.Game.Player.Profile;

namespace Vestry.Playtest.Faults;

/// <summary>
/// Other local processes crowd the game's own server while the game runs: thousands of connections that ask nothing, uploads
/// stamped as no game stamps, and new players who each store as large a profile as one may until the server is full. The
/// game must play a level and save through each, and after a restart still be the same player on the server with all that
/// it had won; the server must stay within its bounds and set nothing aside.
/// </summary>
internal sealed class CrowdCheck : IFaultCheck
{
    private const double LookSeconds = 3;

    /// <summary>As many as ended the game before. The drill's own ends of them are files of its process too.</summary>
    private const int IdleConnections = 20_000;

    /// <summary>Files the process keeps beside the crowd's: the game's, the runtime's and the server's limit of connections.</summary>
    private const int FilesBeside = 2_000;

    /// <summary>Small enough to fill in seconds, with room for some dozen profiles of the largest size.</summary>
    private const long ServerBytes = 48L << 20;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false });

    private static readonly (string Name, Func<GameRun, string, IEnumerable<string>> Try)[] Cases =
    [
        ("connections that ask nothing, while the game plays and saves", IdleCrowd),
        ("uploads stamped as no game stamps", ImpossibleStamps),
        ("new players who fill the server, then the game plays on a full one", ManyPlayers),
    ];

    public string Name => "crowd";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        using var limit = OpenFiles.LimitTo(IdleConnections);
        var failures = CaseRun.SideBySide([.. Cases.Select(found => found.Name)], number =>
        {
            using var folder = new Scratch("vestry-crowd-");
            using var game = GameRun.Start(new GameRunOptions
            {
                DataFolder = folder.Path,
                Player = KilledGamePlay.Player,
                ServerDatabaseBytes = ServerBytes,
            });
            Look(game);
            return [.. Cases[number].Try(game, folder.Path)];
        });
        options.Log.WriteLine($"crowd: {Cases.Length} cases against the game's own server, {IdleCount()} idle connections at once "
            + $"under a limit of {OpenFiles.Limit} open files ({limit.Change}), {failures.Length} not come through");
        return failures;
    }

    /// <summary>
    /// The crowd and the server's ends of its connections must together pass the process's limit of open files, as they did
    /// where the game ended, and the crowd's own ends alone stay within it.
    /// </summary>
    private static int IdleCount() => Math.Clamp(OpenFiles.Limit - FilesBeside, 0, IdleConnections);

    private static IEnumerable<string> IdleCrowd(GameRun game, string folder)
    {
        long won = game.Profile.progress.levels.Amount;
        var address = new IPEndPoint(IPAddress.Loopback, new Uri(game.Server.Url).Port);
        var crowd = new List<Socket>();
        string? failure = null;
        try
        {
            using var enough = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            for (int connection = 0; connection < IdleCount() && failure is null; connection++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                crowd.Add(socket);
                try
                {
                    Task.Run(() => socket.ConnectAsync(address, enough.Token).AsTask()).GetAwaiter().GetResult();
                }
                catch (SocketException error)
                {
                    failure = $"connection {connection} of the crowd failed: {error.Message}";
                }
            }

            KilledGamePlay.Play(game, KilledGamePlay.Save);
            game.Robot.Wait(LookSeconds);
        }
        finally
        {
            foreach (var socket in crowd)
                socket.Dispose();
        }

        if (failure is not null)
            yield return failure;
        if (SavedState.Read(folder).Levels <= won)
            yield return $"the level won among {crowd.Count} idle connections did not reach the disk";
        foreach (string lost in Restarted(game, won + 1))
            yield return lost;
    }

    private static IEnumerable<string> ImpossibleStamps(GameRun game, string _)
    {
        long won = game.Profile.progress.levels.Amount;
        var (id, bearer) = LogIn(game, UserManager.Instance.User.socialId);
        foreach (string stamp in (string[])["1e308", "0.5", "253402300800000", "-1e300"])
        {
            int status = Send(game, $"/user/data/{id}", bearer, $$$"""{"clientData":{"lastUpdate":{{{stamp}}}},"socialData":{}}""");
            if (status != 400)
                yield return $"an upload stamped {stamp} was answered {status}";
        }

        foreach (string lost in Restarted(game, won))
            yield return lost;
        KilledGamePlay.Play(game, KilledGamePlay.Save);
        game.Robot.Wait(LookSeconds);
        if (Stored(game)?["progress"]?["levels"]?["amount"]?.GetValue<long>() is not { } levels || levels != won + 1)
            yield return "the server did not take the upload of the level won after the crowd's";
    }

    private static IEnumerable<string> ManyPlayers(GameRun game, string folder)
    {
        string id = UserManager.Instance.User._id;
        long won = game.Profile.progress.levels.Amount;
        string profile = $$$"""{"clientData":{"lastUpdate":1,"pad":"{{{new string('x', Limits.ProfileBytes - 64)}}}"},"socialData":{}}""";
        int refused = 0, players = 0, most = (int)(ServerBytes / Limits.ProfileBytes) + 4;
        while (players < most && refused == 0)
        {
            int status = TryLogIn(game, $"crowd-{players++}") is { } player ? Send(game, $"/user/data/{player.Id}", player.Bearer, profile) : 507;
            refused = status == 507 ? status : 0;
        }

        if (refused == 0)
            yield return $"{players} new players stored {Limits.ProfileBytes} bytes each on a server that may hold {ServerBytes}, and none was refused";

        KilledGamePlay.Play(game, KilledGamePlay.Save);
        game.Robot.Wait(LookSeconds);
        foreach (string lost in Restarted(game, won + 1))
            yield return lost;
        if (UserManager.Instance.User._id != id)
            yield return $"the player came back from a full server as {UserManager.Instance.User._id}, not {id}";
        string backend = Path.Combine(folder, "backend");
        if (Directory.GetDirectories(backend).Length > 0)
            yield return $"the full server set aside {string.Join(", ", Directory.GetDirectories(backend).Select(Path.GetFileName))}";
        long bytes = new FileInfo(Path.Combine(backend, "backend.db")).Length;
        if (bytes > ServerBytes + (2 * Limits.ProfileBytes))
            yield return $"the server's database came to {bytes} bytes, where it may hold {ServerBytes}";
    }

    /// <summary>A restart of the game on the same server keeps the levels won.</summary>
    private static IEnumerable<string> Restarted(GameRun game, long levels)
    {
        game.Restart();
        Look(game);
        if (game.Profile.progress.levels.Amount != levels)
            yield return $"after a restart the player had won {game.Profile.progress.levels.Amount} levels, not {levels}";
    }

    private static JsonNode? Stored(GameRun game) =>
        game.Server.Players.All().SingleOrDefault(player => player.Id == UserManager.Instance.User._id)?.ClientData is { } data
            ? JsonNode.Parse(data)
            : null;

    private static (string Id, string Bearer) LogIn(GameRun game, string socialId) =>
        TryLogIn(game, socialId) ?? throw new InvalidOperationException($"the login of {socialId} was refused");

    private static (string Id, string Bearer)? TryLogIn(GameRun game, string socialId)
    {
        using var message = Message(game, "/auth/login", "", $$"""{"socialId":"{{socialId}}","os":"Linux"}""");
        using var answer = Task.Run(() => Client.SendAsync(message)).GetAwaiter().GetResult();
        if (answer.StatusCode != HttpStatusCode.OK)
            return null;
        var body = JsonNode.Parse(answer.Content.ReadAsStringAsync().GetAwaiter().GetResult())!;
        return ((string)body["user"]!["_id"]!, $"Bearer {body["token"]}");
    }

    private static int Send(GameRun game, string path, string authorization, string body)
    {
        using var message = Message(game, path, authorization, body);
        try
        {
            using var answer = Task.Run(() => Client.SendAsync(message)).GetAwaiter().GetResult();
            return (int)answer.StatusCode;
        }
        catch (HttpRequestException)
        {
            return 0;
        }
    }

    private static HttpRequestMessage Message(GameRun game, string path, string authorization, string body)
    {
        var message = new HttpRequestMessage(HttpMethod.Post, game.Server.Url + path) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) };
        message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        if (authorization != "")
            message.Headers.TryAddWithoutValidation("Authorization", authorization);
        return message;
    }

    /// <summary>The main screen shows and the game has settled.</summary>
    private static void Look(GameRun game)
    {
        game.Host.RunUntil(() => SceneTree.Find<MainScreen>() is not null, what: "the main screen");
        game.Robot.Wait(LookSeconds);
    }
}

/// <summary>The process's limit of open files, which the crowd of connections is measured against.</summary>
internal static class OpenFiles
{
    private const int OpenFilesResource = 7;

    /// <summary>0 where it cannot be read.</summary>
    public static int Limit => OperatingSystem.IsLinux() && getrlimit(OpenFilesResource, out var limit) == 0 ? (int)Math.Min(limit.Soft, int.MaxValue) : 0;

    /// <summary>
    /// Sets the soft limit to <paramref name="files"/>, or to the hard limit when that is lower, for as long as the drill
    /// holds the answer: where the game ended, the limit was so many, and a higher one would hide the fault, a lower one make
    /// the crowd's own connections fail.
    /// </summary>
    public static Setting LimitTo(int files)
    {
        if (!OperatingSystem.IsLinux() || getrlimit(OpenFilesResource, out var was) != 0)
            return new Setting(null, "left as it was");
        var set = was with { Soft = Math.Min((ulong)files, was.Hard) };
        string change = set.Soft == was.Soft ? "left as it was" : $"{(set.Soft > was.Soft ? "raised" : "lowered")} from {was.Soft} for the drill";
        return setrlimit(OpenFilesResource, in set) == 0 ? new Setting(was, change) : new Setting(null, "left as it was");
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int getrlimit(int resource, out Limits limits);

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int setrlimit(int resource, in Limits limits);

    internal readonly record struct Limits(ulong Soft, ulong Hard);

    internal sealed class Setting(Limits? was, string change) : IDisposable
    {
        public string Change => change;

        public void Dispose()
        {
            if (was is { } limits)
                setrlimit(OpenFilesResource, in limits);
        }
    }
}
