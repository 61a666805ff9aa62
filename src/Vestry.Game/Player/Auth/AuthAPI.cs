/*
 * Performs one login attempt and leaves its outcome in the shared AuthData, where the caller reads
 * it. Login posts the request as JSON; an OK status leads to TakeAnswer, any other to TakeRefusal,
 * and an exception to Fail, so a failed attempt replaces whatever the one before it stored.
 */
using Vestry.Engine.Net;
using Vestry.Game.Core.Device;
using Vestry.Game.Core.Logging;
using Vestry.Game.Player.Backend;

namespace Vestry.Game.Player.Auth;

public sealed class AuthAPI(IDeviceInfo deviceInfo, AuthData authData) : APIBase
{
    private const string RequestName = "Login";

    private static VornLogger Logger => LoggerFactory.GetLogger("AuthAPI");

    public LoginRequest CreateLoginRequest(string socialId) => new(socialId, deviceInfo);

    /// <summary>One attempt. It never fails: whatever went wrong is in the login data afterwards.</summary>
    public async Task<bool> Login(string socialId)
    {
        string url = BackendUrl + "/auth/login";
        try
        {
            string json = RecordJson.Write(CreateLoginRequest(socialId));
            // The request carries the social id, which must not reach a log, so the text is masked
            // first.
            Logger.Log("API.Login " + Secret.MaskRecord(json));

            var request = NewRequest(HttpMethod.Post, url, json);
            await SendWebRequestAsync(request, RequestName, sendBugReport: true);
            if (IsStatusCodeOk(request))
                TakeAnswer(request);
            else
                TakeRefusal(request);
        }
        catch (Exception error)
        {
            string text = $"{RequestName} failed: {error.Message} at URL: {url}";
            Logger.LogException(new HttpRequestException(text, error));
            Fail(Auth.RequestError.RequestRaised, text);
        }

        return authData.Success;
    }

    private void TakeAnswer(WebCall request)
    {
        var response = RecordJson.ReadStrict<LoginResponse>(request.ResponseText);
        authData.InitByLoginResponse(response);
        // An OK status is not yet a login. InitByLoginResponse has cleared the error, so these
        // checks must follow it; Fail then wipes the token and profile just stored.
        if (authData.Token == "")
            Fail(Auth.RequestError.NoToken, "Failed to authorize: token was not received");
        else if (string.IsNullOrEmpty(authData.UserProfile?._id))
            Fail(Auth.RequestError.NoProfile, "Failed to authorize: profile was not received");

        // Reading a profile starts its timers, and no merge will come to stop them.
        if (!authData.Success)
            response.user?.clientData.Retire();
    }

    private void TakeRefusal(WebCall request)
    {
        // The code comes from the body, not from the HTTP status: AuthManager looks at it to
        // recognise a refused version.
        authData.InitByLoginError(RecordJson.Read<RequestError>(request.ResponseText));
        Log.Error($"Request failed: {request.ResponseText} at URL: {request.Url}");
    }

    private void Fail(long code, string message) =>
        authData.InitByLoginError(new RequestError { statusCode = code, message = message });
}
