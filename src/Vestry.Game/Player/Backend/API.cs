namespace Vestry.Game.Player.Backend;

public sealed class API : APIBase
{
    /// <summary>Removes the player from the server.</summary>
    public static async Task<bool> Delete(string userId)
    {
        var request = NewPlayerRequest(HttpMethod.Delete, "/user/", userId, "{}");
        await SendWebRequestAsync(request, "Delete", sendBugReport: false);
        return IsStatusCodeOk(request);
    }
}
