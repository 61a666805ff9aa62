/*
 * Drives a login from fetching the social id to merging the server's profile, and reports each
 * stage through OnLoginStatusChanged. LoginInternal calls LoginWithRetry, which makes a few quick
 * attempts and then passes on to LoginWithNetworkCheck, which has no limit. Each attempt goes
 * through AuthAPI, which returns only true or false; the reason is read from authData.
 */
using Vestry.Game.Core.Logging;
using Vestry.Game.Player.Backend;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Auth;

/// <summary>Logs in, for as long as it takes, and hands the server's profile over for the merge.</summary>
public sealed class AuthManager(
    IAuthData authData, AuthAPI authAPI, IUserProfileManager userProfileManager, IUserSocialIdProvider userSocialIdProvider)
    : IAuthManager
{
    private const int MAX_RETRY_ATTEMPTS = 3;
    private const float RETRY_DELAY_SECONDS = 2;
    private const float NETWORK_CHECK_DELAY_SECONDS = 5;

    private bool _isLoggingIn;

    public event Action<LoginStatusInfo>? OnLoginStatusChanged;

    public bool IsSupported => true;

    public IAuthData AuthData => authData;

    private static VornLogger Logger => LoggerFactory.GetLogger("Auth");

    private bool IsVersionRefused => authData.RequestError?.statusCode == RequestError.VersionRefused;

    /// <summary>
    /// This method is not async, so a second call during a login throws at the call itself, not
    /// through the returned task.
    /// </summary>
    public Task<bool> Login() => _isLoggingIn ? throw new InvalidOperationException("Логин уже запущен") : LoginInternal();

    public string GetLoginRequestJson(string socialId) => RecordJson.Write(authAPI.CreateLoginRequest(socialId), indented: true);

    private async Task<bool> LoginInternal()
    {
        _isLoggingIn = true;
        try
        {
            Logger.Log("LoginInternal: Ожидаем получения socialId");
            string socialId = await userSocialIdProvider.GetSocialIdAsync();
            Logger.Log($"LoginInternal: Получен socialId: {Secret.Mask(socialId)}. Инициируем авторизацию...");
            if (!await LoginWithRetry(socialId))
            {
                Logger.Log("LoginInternal: Авторизация не удалась.");
                Raise(new(LoginStatus.Failed, "Login failed"));
                return false;
            }

            Logger.Log("LoginInternal: Авторизация прошла успешно. Обновляем данные пользователя...");
            // The profile is not null here: AuthAPI counts an answer without a profile id as a
            // failure.
            userProfileManager.SyncWithDataFromServer(authData.UserProfile!);
            Raise(new(LoginStatus.Success, "Login successful"));
            return true;
        }
        catch (Exception error)
        {
            // Failed attempts return false, so what arrives here comes from elsewhere, such as the
            // id provider, the merge or a status handler. Listeners get Failed and the caller
            // still gets the exception.
            Logger.LogException(error);
            Raise(new(LoginStatus.Failed, "Login exception"));
            throw;
        }
        finally
        {
            // Reset on every way out, or no later login could start.
            _isLoggingIn = false;
        }
    }

    private async Task<bool> LoginWithRetry(string socialId)
    {
        Raise(new(LoginStatus.Connecting, "Logging in"));
        for (int attempt = 1; attempt <= MAX_RETRY_ATTEMPTS; attempt++)
        {
            Logger.Log($"LoginWithRetry: Попытка {attempt} из {MAX_RETRY_ATTEMPTS}");
            if (await authAPI.Login(socialId))
                return true;
            // A refused version stays refused however often it is sent, so this ends the login
            // instead of leading to the endless loop.
            if (IsVersionRefused)
            {
                Logger.Log("LoginWithRetry: Получена ошибка 410 (несоответствие версий), retry не требуется");
                return false;
            }

            // No wait follows the last attempt: with 3 attempts there are two pauses of 2 seconds,
            // told as 1 of 3 and 2 of 3.
            if (attempt < MAX_RETRY_ATTEMPTS)
            {
                Raise(new(LoginStatus.Retrying, "Trying to connect again", attempt, MAX_RETRY_ATTEMPTS));
                await Frames.Delay(RETRY_DELAY_SECONDS);
            }
        }

        Logger.Log("LoginWithRetry: Исчерпаны попытки retry, переходим к проверке сети");
        return await LoginWithNetworkCheck(socialId);
    }

    private async Task<bool> LoginWithNetworkCheck(string socialId)
    {
        Raise(new(LoginStatus.NetworkIssue, "Please check your network connection"));
        // Only a login, a refused version or an exception ends this loop; other refusals are tried
        // again after 5 seconds.
        while (true)
        {
            // A missing manager counts as no network: nothing is sent, and the loop only waits.
            if (InternetManager.Instance is { IsAvailable: true })
            {
                Logger.Log("LoginWithNetworkCheck: Сеть доступна, пробуем еще раз");
                if (await authAPI.Login(socialId))
                    return true;
                if (IsVersionRefused)
                {
                    Logger.Log($"LoginWithNetworkCheck: Получена необратимая ошибка {RequestError.VersionRefused}");
                    return false;
                }
            }

            await Frames.Delay(NETWORK_CHECK_DELAY_SECONDS);
        }
    }

    private void Raise(LoginStatusInfo status) => OnLoginStatusChanged?.Invoke(status);
}
