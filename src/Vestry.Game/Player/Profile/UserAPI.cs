using Vestry.Game.Core.Logging;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Backend;

namespace Vestry.Game.Player.Profile;

public sealed class UserAPI : APIBase
{
    private IAuthData _authData = null!;

    public void Construct(IAuthData authData) => _authData = authData;

    /// <summary>Uploads the two parts whole. A failure is logged and dropped: the next write sends everything again.</summary>
    /// <returns>The social part as given, or null when there is no login.</returns>
    public async Task<UserSocialData?> UserUpdate(string id, UserClientData clientData, UserSocialData socialData)
    {
        var logger = LoggerFactory.GetLogger("UserAPI");
        logger.Log("API.UserUpdate");
        if (!_authData.IsSupported || !_authData.Success)
        {
            logger.LogError(_authData.IsSupported ? "Авторизация не выполнена" : "Фича авторизации не подключена");
            return null;
        }

        string body = RecordJson.Write(new UserUpdateRequest(clientData, socialData));
        await SendWebRequestAsync(NewPlayerRequest(HttpMethod.Post, "/user/data/", id, body), "UserUpdate", sendBugReport: true);
        return socialData;
    }

    public sealed class UserUpdateRequest(UserClientData clientData, UserSocialData socialData)
    {
        public UserClientData clientData = clientData;
        public UserSocialData socialData = socialData;
    }
}
