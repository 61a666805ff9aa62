using System.Text.Json.Nodes;

namespace Vestry.Backend.Storage;

/// <summary>Times are UTC Unix milliseconds. The two data texts are the JSON last uploaded, absent until then.</summary>
public sealed record Player(
    string Id, string SocialId, string Os, int PlatformId, int SessionIndex,
    long CreateTime, long LoginTime, long UpdateTime, string? ClientData, string? SocialData)
{
    internal JsonObject ToJson()
    {
        var user = new JsonObject
        {
            ["_id"] = Id,
            ["socialId"] = SocialId,
            ["serverData"] = new JsonObject
            {
                ["session_index"] = SessionIndex,
                ["day_num"] = Math.Max(0, LoginTime - CreateTime) / TimeSpan.MillisecondsPerDay,
                ["create_time"] = CreateTime,
                ["last_login_time"] = LoginTime,
                ["last_update_time"] = UpdateTime,
                ["platform_id"] = PlatformId,
                ["os"] = Os,
                // The client stores this part in the clear.
                ["token"] = "",
                ["start_param"] = "",
                ["lastUpdate"] = LoginTime,
            },
            ["socialData"] = SocialData is null
                ? new JsonObject { ["lastUpdate"] = CreateTime, ["socialId"] = SocialId }
                : JsonNode.Parse(SocialData),
        };

        // Left out until there is one: any stamp here would replace the progress of a player whose record was lost.
        if (ClientData is not null)
            user["clientData"] = JsonNode.Parse(ClientData);
        return user;
    }
}
