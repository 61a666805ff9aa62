/*
 * Passes calls from the rest of the game to the banner, video, case and start-up managers, and
 * repeats two of their events as its own. Calls check InitializationFailed first, directly or
 * through UnlessFailed, so after a failure they return a refusal, null, false or zero, or do
 * nothing. While start-up is still running they are passed on. The constructor sets Instance,
 * which AdminCondition and AdReports read and which can be null.
 */
using System.Diagnostics.CodeAnalysis;
using Vestry.Engine.Container;
using Vestry.Game.Monetisation.Ads.Mediation;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;

namespace Vestry.Game.Monetisation.Ads;

/// <summary>The game's one way to adverts. Once their start-up has failed it refuses everything, and the game plays on.</summary>
public sealed class AdsFacade : IEntryPoint
{
    private readonly StickyBannerManager _stickyBannerManager;
    private readonly VideoAdsManager _videoAdsManager;
    private readonly AdCaseManager _adCaseManager;
    private readonly AdsManager _adsManager;

    public AdsFacade(StickyBannerManager banner, VideoAdsManager videos, AdCaseManager cases, AdsManager ads)
    {
        (_stickyBannerManager, _videoAdsManager, _adCaseManager, _adsManager) = (banner, videos, cases, ads);
        // The lambda reads the event when it fires, so handlers that subscribe after construction
        // are reached too.
        ads.OnSdkInitialized += configuration => OnSdkInitialized?.Invoke(configuration);
        videos.OnAdLoadedChanged += (type, isLoaded) => OnVideoAdLoadedChanged?.Invoke(type, isLoaded);
        Instance = this;
    }

    public event Action<MediationConfiguration>? OnSdkInitialized;

    public event Action<AdType, bool>? OnVideoAdLoadedChanged;

    public static AdsFacade? Instance { get => PerScene.Get<AdsFacade>(); private set => PerScene.Set(value); }

    /// <summary>Opens the two test cases.</summary>
    public bool AdminCasesEnabled { get; set; }

    /// <summary>
    /// Can be true together with InitializationFailed, when the service reports ready after the
    /// time-out; calls are refused even then.
    /// </summary>
    public bool IsInitialized => _adsManager.IsInitialized;

    public bool InitializationFailed => _adsManager.InitializationFailed;

    public void Start() { }

    public void RequestBanner(object? owner) => UnlessFailed(_stickyBannerManager)?.RequestBanner(owner);

    public void CancelBanner(object? owner) => UnlessFailed(_stickyBannerManager)?.CancelBanner(owner);

    /// <summary>
    /// After a failure the caller gets a finished task with SdkNotInitialized, not a null task.
    /// </summary>
    public Task<AdsResult> ShowVideoAd(string caseId, CancellationToken token = default) =>
        UnlessFailed(_videoAdsManager)?.ShowAdByCaseId(caseId, token) ?? Task.FromResult(AdsResult.SdkNotInitialized);

    public bool IsVideoAdReady(string caseId) => !InitializationFailed && _videoAdsManager.IsAdReady(caseId);

    public bool HasCase(string? caseId) => !InitializationFailed && _adCaseManager.HasCase(caseId);

    /// <summary>
    /// Null means that start-up has failed; an unknown id throws instead.
    /// </summary>
    public AdCase? GetCase(string caseId) => UnlessFailed(_adCaseManager)?.GetCase(caseId);

    public bool TryGetCase(string? caseId, [NotNullWhen(true)] out AdCase? adCase)
    {
        // The out value must be set before the short-circuit, which may skip the call that would
        // set it.
        adCase = null;
        return !InitializationFailed && _adCaseManager.TryGetCase(caseId, out adCase);
    }

    public void ShowMediationDebugger() => UnlessFailed(_adsManager)?.ShowMediationDebugger();

    public void SetUserId(string? userId) => UnlessFailed(_adsManager)?.SetUserId(userId);

    public int GetAdShownCount() => UnlessFailed(_videoAdsManager)?.AdShownCount ?? 0;

    public void Track<TData>(TData data, string eventName)
    {
        if (!InitializationFailed)
            Analytics.Send(AnalyticEventTypes.AD, eventName, data);
    }

    private T? UnlessFailed<T>(T service) where T : class => InitializationFailed ? null : service;
}
