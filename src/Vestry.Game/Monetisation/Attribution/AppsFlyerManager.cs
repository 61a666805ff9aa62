/*
 * Starts the attribution service and passes events and the customer's user id to it.
 * InitializeAsync attaches the listeners, initialises the service, sets the consent and starts it,
 * and then completes WhenInitialized. After a short delay it stores the attribution id in the
 * preferences for the login request. SendEvent drops events with a warning until WhenInitialized
 * has completed. OnDestroy detaches the response handlers and cancels that task if it is still
 * open.
 */
using System.Globalization;
using Vestry.Game.Player.Auth;

namespace Vestry.Game.Monetisation.Attribution;

/// <summary>Wraps the attribution service.</summary>
public sealed partial class AppsFlyerManager : Component
{
    private const string Tag = nameof(AppsFlyerManager);

    /// <summary>The service needs a moment after its start to come up with an id.</summary>
    private const double IdDelaySeconds = 0.1;

    /// <summary>
    /// This and the two fields below are read only in InitializeAsync, so they have to be set
    /// before it is called.
    /// </summary>
    internal string _devKey = "";
    internal bool _isDebugMode = false;
    internal bool _getConversionData = true;

    /// <summary>
    /// Both the start and the destruction use a TrySet method, so whichever comes first decides and
    /// the other has no effect.
    /// </summary>
    private readonly TaskCompletionSource _initializationTask = new();

    /// <summary>
    /// A cancelled task is completed as well, so IsCompleted would turn true if the component were
    /// destroyed before its start; this stays false.
    /// </summary>
    public bool IsInitialized => WhenInitialized.IsCompletedSuccessfully;

    /// <summary>Cancelled if the component is destroyed first.</summary>
    public Task WhenInitialized => _initializationTask.Task;

    private static IAttribution Service => OutsideService.Require<IAttribution>();

    public static string GetPlatformSpecificAppId() => OutsideServiceSettings.Load().packageId;

    /// <summary>
    /// The invariant culture keeps 0.5 as "0.5" on a device that writes decimals with a comma. A
    /// null value becomes an empty string, and a null dictionary stays null.
    /// </summary>
    public static Dictionary<string, string>? ConvertToStringDictionary(IReadOnlyDictionary<string, object?>? parameters) =>
        parameters?.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");

    public async Task InitializeAsync()
    {
        // There is no await before the task is completed below, so a second call on the same
        // thread after a successful start ends here.
        if (IsInitialized)
        {
            Log.Warning($"{Tag}: Already initialized");
            return;
        }

        Service.IsDebug = _isDebugMode;
        // The listeners are attached before the service is initialised and started, so that early
        // callbacks find a handler.
        if (_getConversionData)
            Service.DeliverConversionDataTo(this);
        SubscribeToResponses();

        string appId = GetPlatformSpecificAppId();
        Log.Info($"{Tag}: App ID: {appId}");
        Service.Initialize(_devKey, appId);

        // Fixed, because nobody gets this far without having accepted the consent window.
        Service.SetConsent(new(IsSubjectToConsentRules: true, AllowsDataUse: true));
        // Comes after SetConsent, so that the consent is in place when the service starts.
        Service.Start();
        // From here on SendEvent lets events through, without waiting for the id below.
        _initializationTask.TrySetResult();
        Log.Info($"{Tag}: Initialized successfully");

        await Frames.Delay(IdDelaySeconds, DestroyToken);
        CacheAppsFlyerId();
    }

    public void SetCustomerUserId(string userId)
    {
        Service.SetCustomerUserId(userId);
        Log.Info($"{Tag}: Customer user ID set to: {userId}");
    }

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        if (!IsInitialized)
        {
            Log.Warning($"{Tag}: Not initialized, event '{eventName}' was not sent");
            return;
        }

        Log.Info($"{Tag}: Sending {OutsideService.DescribeEvent(eventName, parameters)}");
        var texts = ConvertToStringDictionary(parameters);
        if (texts is not null)
            Log.Info($"{Tag}: Converted parameters: {string.Join(", ", texts)}");
        Service.SendEvent(eventName, texts);
    }

    public void SendLevelCompleteEvent(int levelNumber, int score) =>
        SendEvent("af_level_achieved", new Dictionary<string, object?> { ["af_level"] = levelNumber, ["af_score"] = score });

    public void SendTutorialCompleteEvent() => SendEvent("af_tutorial_completion");

    public void SendGameEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters = null) =>
        SendEvent(eventName, parameters);

    protected override void OnDestroy()
    {
        UnsubscribeFromResponses();
        // Releases those who await WhenInitialized if the start never finished. After a finished
        // start it does nothing, and IsInitialized stays true.
        _initializationTask.TrySetCanceled();
    }

    /// <summary>Leaves the id where the login request finds it.</summary>
    private static void CacheAppsFlyerId()
    {
        // A failure is logged and goes no further, since the service is already running and events
        // do not depend on the cached id.
        try
        {
            string id = Service.GetAttributionId();
            // An empty id leaves the one cached earlier in place.
            if (string.IsNullOrEmpty(id))
            {
                Log.Warning($"{Tag}: The attribution ID is empty and was not cached");
            }
            else if (id == Preferences.GetString(LoginRequestGetParams.AttributionIdKey))
            {
                Log.Info($"{Tag}: The attribution ID is already cached");
            }
            else
            {
                // Reached only when the id differs from the cached one, which spares a write and a
                // flush at each start.
                Preferences.SetString(LoginRequestGetParams.AttributionIdKey, id);
                Preferences.Flush();
            }
        }
        catch (Exception error)
        {
            Log.Error($"{Tag}: Failed to cache the attribution ID: {error.Message}");
        }
    }
}
