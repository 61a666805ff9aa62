/*
 * Tries out login by hand: load or replace the social id, copy the login request to the clipboard,
 * or log in and see the answer. The button methods start an async counterpart and forget it,
 * except SetSocialId, which finishes at once. Construct must supply both services before a button
 * is pressed, and the login result passes its token through Mask before it reaches the log.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;
using Vestry.Game.Player.Auth;

namespace Vestry.Game.Scenes.Examples;

/// <summary>Shows the social identifier, the login request and a login, in its log.</summary>
public sealed class AuthorizationExampleController : ExamplesControllerBase
{
    /// <summary>
    /// A token of ten characters shows as six asterisks and its last four characters.
    /// </summary>
    private const int ShownTokenEnd = 4;

    internal TextInput _socialIdInputField = null!;

    private IUserSocialIdProvider _userSocialIdProvider = null!;
    private IAuthManager _authManager = null!;

    public void Construct(IAuthManager authManager, IUserSocialIdProvider userSocialIdProvider) =>
        (_authManager, _userSocialIdProvider) = (authManager, userSocialIdProvider);

    public void CreateLoginRequest() => CreateLoginRequestAsync().Forget();

    public void LoadOrCreateSocialId() => LoadOrCreateSocialIdAsync().Forget();

    public void SetSocialId()
    {
        string socialId = _socialIdInputField.Text;
        if (string.IsNullOrWhiteSpace(socialId))
        {
            Log.Error("Введенный socialId должен быть не пустым");
            return;
        }

        // OverrideSocialId is called on the local provider's own type, not on the interface, so
        // with another provider the id stays as it was and an error is logged.
        if (_userSocialIdProvider is UserSocialIdProviderLocal local)
        {
            local.OverrideSocialId(socialId);
            AppendLog("SocialId: " + socialId);
        }
        else
        {
            Log.Error("Используемый провайдер не поддерживает установку socialId");
        }
    }

    public void Login() => LoginAsync().Forget();

    /// <summary>Every character but the last four becomes an asterisk.</summary>
    public static string Mask(string token) =>
        token.Length <= ShownTokenEnd ? token : new string('*', token.Length - ShownTokenEnd) + token[^ShownTokenEnd..];

    private async Task CreateLoginRequestAsync()
    {
        SetLogs("Создание запроса авторизации...");
        string socialId = await _userSocialIdProvider.GetSocialIdAsync();
        string json = _authManager.GetLoginRequestJson(socialId);
        AppendLog("Скопировано!\n" + json);
        App.Platform.Clipboard = json;
    }

    private async Task LoadOrCreateSocialIdAsync()
    {
        SetLogs("Загрузка socialId...");
        string socialId = await _userSocialIdProvider.GetSocialIdAsync();
        _socialIdInputField.Text = socialId;
        AppendLog("SocialId: " + socialId);
    }

    private async Task LoginAsync()
    {
        // Kept for the whole run, since SetLogs replaces the log: the final call shows the opening
        // line again with the result below it.
        var text = new StringBuilder("Отправка запроса авторизации...");
        SetLogs(text.ToString());
        bool success = await _authManager.Login();
        text.Append(CultureInfo.InvariantCulture, $"\nРезультат авторизации: {success}");
        var data = _authManager.AuthData;
        if (data.RequestError is { } error)
        {
            text.Append("\nОшибка: ").Append(error.message);
        }
        else
        {
            text.Append("\nToken: ").Append(Mask(data.Token));
            text.Append("\nUserProfile: ").Append(MaskedProfile(data));
        }

        SetLogs(text.ToString());
    }

    /// <summary>The profile carries its own copy of the token, which is masked the same way.</summary>
    private static string MaskedProfile(IAuthData data)
    {
        if (data.UserProfile is null)
            return "null";
        // Parsing the written JSON gives a separate tree, so masking the token there leaves the
        // live profile's token usable.
        var profile = JObject.Parse(RecordJson.Write(data.UserProfile));
        // When serverData or its token is absent the pattern does not match, and the profile is
        // printed as it is.
        if (profile["serverData"]?["token"] is JValue { Value: string token } field)
            field.Value = Mask(token);
        return profile.ToString(Newtonsoft.Json.Formatting.Indented);
    }
}
