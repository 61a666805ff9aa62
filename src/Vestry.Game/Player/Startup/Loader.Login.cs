/*
 * Logs the player in during start-up and passes the user id to attribution and adverts. Login
 * follows the status changes while auth.Login runs, then continues with Welcome on success or
 * stays in StayRefusedAsync on refusal. Where authentication is missing or unsupported, the step
 * ends without Welcome and start-up goes on.
 */
using Vestry.Game.Core.Composition;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Attribution;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Startup;

public sealed partial class Loader
{
    internal AppsFlyerEventsManager? _appsFlyerEventsManager;
    internal GameEconomyConfig? _economyConfig;
    internal LoginErrorHandler _loginErrorHandler = null!;

    private IAuthManager? _authManager;

    /// <summary>
    /// LoaderView turns these texts into localization keys, "Logged in" into "loader_logged_in", so
    /// rewording one also changes the key that is looked up.
    /// </summary>
    private static string TextOf(LoginStatus status) => status switch
    {
        LoginStatus.Connecting => "Logging in",
        LoginStatus.Retrying => "Trying to connect again",
        LoginStatus.NetworkIssue => "Please check your network connection",
        LoginStatus.Success => "Logged in",
        LoginStatus.Failed => "Login failed",
        _ => "Login",
    };

    private async Task Login()
    {
        Log.Info("Loader: Начинается авторизация...");
        // Stands before the early returns, so the profile is waited for even where login is
        // skipped.
        await UserProfileManagerBase.WhenInited;

        var auth = _authManager ?? GameScope.Auth;
        if (auth is null)
        {
            _progress.EndStep(LoggedIn, "Auth unavailable");
            return;
        }

        if (!auth.IsSupported)
        {
            Log.Warning("Loader: Авторизация не поддерживается, пропускаем...");
            _progress.EndStep(LoggedIn, "Auth skipped");
            return;
        }

        auth.OnLoginStatusChanged += OnLoginStatusChanged;
        try
        {
            // StayRefusedAsync does not complete, so Welcome is reached only after a successful
            // login. A refusal must leave a RequestError behind, as the handler is given it
            // unchecked.
            if (!await auth.Login())
                await StayRefusedAsync(auth.AuthData.RequestError!);
            Welcome(auth.AuthData.UserProfile?._id ?? "");
            _progress.EndStep(LoggedIn, TextOf(LoginStatus.Success));
        }
        finally
        {
            auth.OnLoginStatusChanged -= OnLoginStatusChanged;
        }
    }

    /// <summary>Never ends: there is no game without a login.</summary>
    private Task StayRefusedAsync(RequestError error)
    {
        _loginErrorHandler.Handle(error);
        _view.SetLoadingProgress(LoggedIn, TextOf(LoginStatus.Failed));
        return Frames.WaitWhile(() => true);
    }

    private void Welcome(string userId)
    {
        Log.Info($"Loader: User ID: {userId}");
        if (_appsFlyerManager is { IsInitialized: true })
            _appsFlyerManager.SetCustomerUserId(userId);
        AdsFacade.Instance!.SetUserId(userId);

        if (_userManager.User.clientData.isNewUser)
        {
            // The flag and the start values belong to one data change, which is closed at the end
            // of this block; with the flag cleared, a later login does not apply them again.
            using var change = _userManager.BeginDataChange();
            change.ClientData.isNewUser = false;
            GameEconomyConfigApplier.ApplyStartValues(_economyConfig, change.User);
        }

        _appsFlyerEventsManager?.CheckAllSessionEvents();
    }

    private void OnLoginStatusChanged(LoginStatusInfo statusInfo)
    {
        Log.Info($"Loader: Login status changed: {statusInfo.status} - {statusInfo.message}");
        // The bar may still be gliding to the login's step: caught there, it would stay short of it and lower the figure.
        _view.SetLoadingProgress(_view.TargetPercent, TextOf(statusInfo.status));
    }
}
