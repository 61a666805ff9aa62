/*
 * Runs the start-up of the advert service. Initialize subscribes to Ready, starts the service,
 * builds the cases once the server configuration has arrived, then waits a limited time for
 * readiness. OnReady runs from the service's event, possibly while the configuration is still
 * awaited, and starts the three ad managers. Construct must have supplied the managers before any
 * of this, and before Dispose. The outcome is left in IsInitialized and InitializationFailed,
 * which can both be true.
 */
using Vestry.Engine.Container;
using Vestry.Game.Monetisation.Ads.Loaders;
using Vestry.Game.Monetisation.Ads.Mediation;
using Vestry.Game.Player.ServerConfig;

namespace Vestry.Game.Monetisation.Ads;

/// <summary>Starts the advert service, builds the cases, and sets the loaders going once the service is ready.</summary>
public sealed class AdsManager : IEntryPoint, IDisposable
{
    private const int SDK_INIT_TIMEOUT_SECONDS = 30;

    private StickyBannerManager _stickyBannerManager = null!;
    private InterstitialAdsManager _interstitialAdsManager = null!;
    private RewardedAdsManager _rewardedAdsManager = null!;
    private AdCaseManager _adCaseManager = null!;

    public event Action<MediationConfiguration>? OnSdkInitialized;

    public bool IsInitialized { get; private set; }

    /// <summary>Final: a service that reports ready after the time-out does not clear it.</summary>
    public bool InitializationFailed { get; private set; }

    private static IAdsMediation Mediation => OutsideService.Require<IAdsMediation>();

    public void Construct(
        StickyBannerManager banner, InterstitialAdsManager interstitials, RewardedAdsManager rewarded, AdCaseManager cases) =>
        (_stickyBannerManager, _interstitialAdsManager, _rewardedAdsManager, _adCaseManager) =
        (banner, interstitials, rewarded, cases);

    public void Start() { }

    public async Task Initialize()
    {
        Log.Info("AdsManager: Initializing SDK...");
        // Before the service's Initialize, so that a service that reports ready during that call
        // is heard.
        Mediation.Ready += OnReady;
        try
        {
            Mediation.Initialize();
        }
        catch (Exception)
        {
            // The time-out below is what reports it.
            InitializationFailed = true;
        }

        // Awaited first, so the 30 seconds begin only after the server configuration has arrived,
        // and the wait for it is not counted.
        await InitializeCasesAsync();

        var deadline = Clock.UtcNow.AddSeconds(SDK_INIT_TIMEOUT_SECONDS);
        // A service that got ready while the configuration was awaited meets this condition on the
        // first check.
        await Frames.WaitUntil(() => IsInitialized || Clock.UtcNow >= deadline);
        if (IsInitialized)
        {
            Log.Info("AdsManager: Initialization completed");
            return;
        }

        Log.Error($"[AdsManager] SDK initialization timeout after {SDK_INIT_TIMEOUT_SECONDS}s");
        InitializationFailed = true;
    }

    public void SetUserId(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
        {
            Log.Warning("AdsManager: Cannot set user ID - provided ID is null or empty");
            return;
        }

        Mediation.SetUserId(userId);
        Log.Info($"AdsManager: User ID set to: {userId}");
    }

    public void ShowMediationDebugger()
    {
        if (IsInitialized)
            Mediation.ShowDebugger();
        else
            Log.Warning("AdsManager: Cannot show debugger - SDK not initialized");
    }

    public async Task WaitConsentFlowAsync()
    {
        Log.Info("AdsManager: Waiting for the consent flow...");
        await Frames.WaitUntil(() => IsInitialized);
        Log.Info("AdsManager: Consent flow completed");
    }

    public void Dispose()
    {
        // The null-conditional access lets disposal go on without a service. After OnReady has
        // unsubscribed, removing the handler again does nothing.
        PerRun.Get<IAdsMediation>()?.Ready -= OnReady;
        _stickyBannerManager.Destroy();
        _interstitialAdsManager.Destroy();
        _rewardedAdsManager.Destroy();
    }

    private async Task InitializeCasesAsync()
    {
        Log.Info("AdsManager: Waiting for server config...");
        await ServerStaticConfigManager.WhenInited;
        // Without an ads section the case table stays empty, yet Initialize still goes on to wait
        // for the service.
        if (ServerStaticConfigManager.GetConfig().ads is not { } ads)
        {
            Log.Error("[AdsManager] No ads config received from server");
            return;
        }

        Log.Info("AdsManager: Initializing ads from server config");
        _adCaseManager.InitializeFromServerConfig(ads);
    }

    private void OnReady(MediationConfiguration configuration)
    {
        // Set first, so that the managers and handlers called below already see the service as
        // ready.
        IsInitialized = true;
        Log.Info("AdsManager: SDK initialized successfully");
        Log.Info($"AdsManager: Region: {configuration.CountryCode}");
        Log.Info($"AdsManager: Consent flow: {configuration.ConsentRegion}");
        // Unsubscribing makes this run once; a repeated Ready would otherwise start the managers
        // again.
        Mediation.Ready -= OnReady;

        _stickyBannerManager.Start();
        _interstitialAdsManager.Start();
        _rewardedAdsManager.Start();
        OnSdkInitialized?.Invoke(configuration);
    }
}
