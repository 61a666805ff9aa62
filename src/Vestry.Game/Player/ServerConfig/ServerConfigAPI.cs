using Vestry.Game.Player.Backend;

namespace Vestry.Game.Player.ServerConfig;

public sealed class ServerConfigAPI : APIBase
{
    private const int StageId = 1;

    /// <summary>Never fails: a fetch that went wrong gives the empty configuration.</summary>
    public async Task<ServerStaticConfig> GetServerConfig()
    {
        try
        {
            var config = RecordJson.ReadStrict<ServerStaticConfig>(await Config());
            Log.Info($"Parsed server config: serverTime = {config.serverTime}");
            return config;
        }
        catch (Exception error)
        {
            Log.Error($"GetServerConfig failed: {error.Message}");
            return new ServerStaticConfig();
        }
    }

    private static async Task<string> Config()
    {
        var request = NewRequest(HttpMethod.Get, $"{BackendUrl}/config?stageId={StageId}");
        await SendWebRequestAsync(request, "Config", sendBugReport: true);

        // The server's error object is JSON too, and would pass for a configuration.
        return IsStatusCodeOk(request) ? request.ResponseText : throw new HttpRequestException($"status {request.StatusCode}");
    }
}
