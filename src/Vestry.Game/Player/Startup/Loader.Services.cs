/*
 * Asks for consent, then starts adverts, attribution, analytics, social and notification services
 * one after another while the bar moves from 0.01 to 0.065. StartOutsideServicesAsync fixes the
 * order, and TryAsync wraps each step after consent so that a failure is logged and the next step
 * still runs. Consent is awaited outside TryAsync, so an error there reaches LoadAsync and ends
 * start-up.
 */
using Vestry.Game.Core.Device;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Attribution;
using Vestry.Game.Monetisation.Services;
using Vestry.Game.Player.Auth;
using Vestry.Game.Player.Consent;
using Vestry.Game.Retention.Notifications;

namespace Vestry.Game.Player.Startup;

// No outside service starts before the player has consented, and none that fails keeps the player from the game.
public sealed partial class Loader
{
    internal PushNotificationManager? _pushNotificationManager;
    internal AppsFlyerManager? _appsFlyerManager;
    internal FirebaseAnalyticsManager? _firebaseAnalyticsManager;
    internal FacebookManager? _facebookManager;

    private AdsManager? _adsManager;

    private static Task AskConsentAsync()
    {
        // Turns the callback of the consent flow into a task that can be awaited.
        var finished = new TaskCompletionSource();
        UserConsentManager.Instance.StartFlow(() =>
        {
            try
            {
                var mediation = PerRun.Get<IAdsMediation>();
                // The answer is handed over before the task completes, so StartAdsAsync begins
                // with the consent already set. Mediation may be absent.
                mediation?.SetHasUserConsent(UserConsentManager.Instance.GdprConsent);
                mediation?.SetDoNotSell(false);
                Log.Info("Loader: User consent flow completed successfully");
                finished.SetResult();
            }
            catch (Exception error)
            {
                Log.Error($"Loader: Ошибка в callback consent flow: {error.Message}");
                // Passes the error to the awaiting caller; with logging alone the task would never
                // complete and start-up would hang.
                finished.SetException(error);
            }
        });
        return finished.Task;
    }

    private static async Task CacheDeviceCidAsync()
    {
        string? cid = await DeviceInfoUtility.GetDeviceCidAsync();
        // A missing id leaves the stored one as it is.
        if (string.IsNullOrEmpty(cid))
        {
            Log.Info("Loader: Device CID недоступен");
        }
        else if (cid != Preferences.GetString(LoginRequestGetParams.DeviceCidKey))
        {
            // Reached only when the id differs from the stored one, so an unchanged id costs no
            // write.
            Preferences.SetString(LoginRequestGetParams.DeviceCidKey, cid);
            Preferences.Flush();
            Log.Info($"Loader: Device CID кэширован: {cid}");
        }
    }

    /// <summary>
    /// Takes a function rather than a task so that an exception thrown before the first await is
    /// caught too. A null task, as "?." gives for an absent service, counts as finished.
    /// </summary>
    private static async Task TryAsync(Func<Task?> step, string failure)
    {
        try
        {
            await (step() ?? Task.CompletedTask);
        }
        catch (Exception error)
        {
            Log.Error($"{failure}: {error.Message}");
        }
    }

    /// <summary>
    /// Lets a "??" expression log the absence of a service and still yield a finished task.
    /// </summary>
    private static Task Skip(string warning)
    {
        Log.Warning(warning);
        return Task.CompletedTask;
    }

    private async Task StartOutsideServicesAsync()
    {
        _progress.BeginStep(0.01f, "Setting up privacy preferences");
        await AskConsentAsync();
        await TryAsync(StartAdsAsync, "Loader: Ошибка при инициализации AdsManager");

        // The record of the tracking prompt, which only phones of one kind have.
        _progress.TrackCurrentProgress(0.02f);

        _progress.TrackCurrentProgress(0.03f);
        await TryAsync(CacheDeviceCidAsync, "Loader: Ошибка при кэшировании Device CID");

        _progress.TrackCurrentProgress(0.04f);
        await TryAsync(
            () => _appsFlyerManager?.InitializeAsync() ?? Skip("Loader: AppsFlyerManager не назначен"),
            "Loader: Ошибка при инициализации Appsflyer SDK");

        _progress.TrackCurrentProgress(0.05f);
        // No Skip here: an absent manager gives null, and the step passes without a warning.
        await TryAsync(() => _firebaseAnalyticsManager?.InitializeAsync(), "Loader: Ошибка при инициализации Firebase Analytics");

        _progress.TrackCurrentProgress(0.06f);
        await TryAsync(
            () => _facebookManager?.InitializeAsync() ?? Skip("Loader: FacebookManager не назначен"),
            "Loader: Ошибка при инициализации Facebook SDK");

        _progress.TrackCurrentProgress(0.065f);
        // An unsupported platform gives null, which TryAsync treats as done, so no permission is
        // asked for.
        await TryAsync(
            () => PlatformNotificationFactory.IsPlatformSupported() ? _pushNotificationManager?.RequestPermissionsAsync() : null,
            "[Loader] Ошибка при запросе разрешений на push-уведомления");
    }

    private async Task StartAdsAsync()
    {
        // A missing manager is not an error: the warning is logged and the remaining services
        // still start.
        if (_adsManager is null)
        {
            Log.Warning("Loader: AdsManager не доступен через DI, пропускаем инициализацию");
            return;
        }

        Log.Info("Loader: Начинаем инициализацию AdsManager после consent flow");
        await _adsManager.Initialize();
        Log.Info("Loader: AdsManager успешно инициализирован");
    }
}
