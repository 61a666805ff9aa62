/*
 * Reads the player's rewards from the server's storage with a GET and reports claimed ids with a
 * PUT. Both calls get their request from NewStorageRequest, send it and then judge it by its
 * status code. Failure comes back as null or false, so the caller must check the result.
 */
using Vestry.Engine.Net;
using Vestry.Game.Core.Logging;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Rewards;

public sealed class RewardsAPI : APIBase
{
    private IUserProfileManager _userProfileManager = null!;
    private IAuthData _authData = null!;

    public void Construct(IUserProfileManager userProfileManager, IAuthData authData) =>
        (_userProfileManager, _authData) = (userProfileManager, authData);

    /// <returns>The list as text, or null after any failure: an error's body must never pass for an empty storage.</returns>
    public async Task<string?> GetRewards(bool noCache, bool sendBugReport)
    {
        if (NewStorageRequest(HttpMethod.Get) is not { } request)
            return null;
        if (noCache)
            request.Headers["Cache-Control"] = "no-cache, no-store, must-revalidate";
        await SendWebRequestAsync(request, "GetRewards", sendBugReport);
        return IsStatusCodeOk(request) ? request.ResponseText : null;
    }

    /// <summary>
    /// False covers both a request that was never sent and one that the server answered with a bad
    /// status.
    /// </summary>
    public async Task<bool> ClaimRewards(ClaimRewardsRequest data)
    {
        if (NewStorageRequest(HttpMethod.Put, RecordJson.Write(data)) is not { } request)
            return false;
        await SendWebRequestAsync(request, "ClaimRewards", sendBugReport: true);
        return IsStatusCodeOk(request);
    }

    /// <summary>
    /// Null means that authentication has not succeeded. The player's id is read from the profile
    /// at each call.
    /// </summary>
    private WebCall? NewStorageRequest(HttpMethod method, string? json = null)
    {
        if (_authData.Success)
            return NewPlayerRequest(method, "/reward_storage/", _userProfileManager.User._id, json);
        LoggerFactory.GetLogger("RewardsAPI").LogError("Авторизация не выполнена");
        return null;
    }

    public sealed class ClaimRewardsRequest
    {
        public string[] rewardsIds = [];
    }
}
