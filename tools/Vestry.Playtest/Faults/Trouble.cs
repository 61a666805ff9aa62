using System.Text.Json.Nodes;
using Vestry.Backend;

namespace Vestry.Playtest.Faults;

/// <summary>The ways in which a server lets its client down.</summary>
internal enum TroubleKind
{
    /// <summary>Its listener goes away, and new connections are refused.</summary>
    Vanish,

    /// <summary>It takes the connection and cuts it.</summary>
    Drop,

    /// <summary>It does the work, but answers after a while.</summary>
    Late,

    /// <summary>It never answers.</summary>
    Silent,

    /// <summary>A 4xx answer, the client's version refused among them.</summary>
    Refuse,

    /// <summary>A 5xx answer.</summary>
    Fail,

    /// <summary>A 200 that is no JSON at all: a proxy's page, say.</summary>
    Garbage,

    /// <summary>The real answer, cut short.</summary>
    Truncated,

    /// <summary>The real answer, with some values of the wrong types: texts as numbers, numbers as texts, lists as records.</summary>
    WrongTypes,

    /// <summary>Megabytes of answer.</summary>
    Huge,

    /// <summary>The real answer, said to be something other than JSON.</summary>
    WrongContentType,
}

/// <summary>One kind of trouble on the paths that begin a certain way, until it is ended.</summary>
internal sealed class Trouble(TroubleKind kind, string pathPrefix, Random dice)
{
    /// <summary>Enough for any client to give up on an answer that never comes: its time-out, in the runs that these drive.</summary>
    public const int ClientTimeoutSeconds = 1;

    private const int HugeCharacters = 12 << 20;

    /// <summary>So many requests of a silent server hold the frames that wait for them, each for the client's time-out.</summary>
    private const int SilentRequests = 2;

    private bool _hasStarted;

    public TroubleKind Kind => kind;

    public string PathPrefix => pathPrefix;

    public override string ToString() => $"{kind} on {pathPrefix}";

    public void Start(LocalBackend server)
    {
        _hasStarted = true;
        if (kind == TroubleKind.Vanish)
        {
            server.Vanish();
            return;
        }

        server.Faults.Set(pathPrefix, Fault(), kind == TroubleKind.Silent ? SilentRequests : int.MaxValue);
    }

    /// <summary>At the first start of a run only: a restart that follows finds the server as it then is.</summary>
    public void StartOnce(LocalBackend server)
    {
        if (!_hasStarted)
            Start(server);
    }

    public static void End(LocalBackend server)
    {
        server.Return();
        server.Faults.Clear();
    }

    private Fault Fault() => kind switch
    {
        TroubleKind.Drop => Backend.Fault.Dropped,
        TroubleKind.Late => Backend.Fault.Late(TimeSpan.FromMilliseconds(dice.Next(50, 400))),
        TroubleKind.Silent => Backend.Fault.Silent,
        TroubleKind.Refuse when pathPrefix.StartsWith("/auth", StringComparison.Ordinal) && dice.Next(2) == 0 =>
            Backend.Fault.VersionRefused,
        TroubleKind.Refuse => Backend.Fault.Error(Pick(400, 401, 403, 404, 409, 413, 429)),
        TroubleKind.Fail => Backend.Fault.Error(Pick(500, 502, 503, 504)),
        TroubleKind.Garbage => Backend.Fault.Reshaped((response, _) =>
        {
            (response.StatusCode, response.ContentType) = (200, "text/html");
            return "<html><body><h1>502 Bad Gateway</h1></body></html>";
        }),
        TroubleKind.Truncated => Backend.Fault.Reshaped((_, body) => body[..(body.Length * dice.Next(0, 10) / 10)]),
        TroubleKind.WrongTypes => Backend.Fault.Reshaped((_, body) => Garble(body)),
        TroubleKind.Huge => Backend.Fault.Reshaped((response, body) => dice.Next(2) == 0
            ? body + new string(' ', HugeCharacters)
            : new string('{', HugeCharacters)),
        TroubleKind.WrongContentType => Backend.Fault.Reshaped((response, body) =>
        {
            response.ContentType = Pick("text/html", "text/plain", "application/octet-stream", "image/png");
            return body;
        }),
        _ => throw new InvalidOperationException($"{kind} is no fault of a path"),
    };

    /// <summary>Turns some of the values into ones of another type. A value of the right type, however odd, is left alone.</summary>
    private string Garble(string body)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(body);
        }
        catch (System.Text.Json.JsonException)
        {
            return body;
        }

        return Garbled(root)?.ToJsonString() ?? "null";
    }

    private JsonNode? Garbled(JsonNode? node)
    {
        if (dice.Next(4) == 0)
        {
            return node switch
            {
                JsonObject => new JsonArray(),
                JsonArray => new JsonObject(),
                JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.Number => JsonValue.Create("lots"),
                JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.String => JsonValue.Create(7),
                null => new JsonObject(),
                _ => JsonValue.Create("yes"),
            };
        }

        switch (node)
        {
            case JsonObject record:
                foreach (var (name, value) in record.ToArray())
                    record[name] = Garbled(value?.DeepClone());
                break;
            case JsonArray list:
                for (int index = 0; index < list.Count; index++)
                    list[index] = Garbled(list[index]?.DeepClone());
                break;
        }

        return node;
    }

    private T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];
}
