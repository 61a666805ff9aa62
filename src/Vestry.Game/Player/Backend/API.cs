/*
 * Adds a player's deletion to the requests that APIBase sends; success is read from the request's
 * status afterwards, since a failed send does not throw.
 */
using Vestry.Game.Core;

namespace Vestry.Game.Player.Backend;

public sealed class API : APIBase
{
    /// <summary>Removes the player from the server.</summary>
    [Dev("This method is for development only and should not be used in production.")]
    public static async Task<bool> Delete(string userId)
    {
        var request = NewPlayerRequest(HttpMethod.Delete, "/user/", userId, "{}");
        await SendWebRequestAsync(request, "Delete", sendBugReport: false);
        return IsStatusCodeOk(request);
    }
}
