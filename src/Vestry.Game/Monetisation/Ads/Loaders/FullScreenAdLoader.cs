using Vestry.Game.Core;
using Vestry.Game.Monetisation.Ads.Mediation;

namespace Vestry.Game.Monetisation.Ads.Loaders;

/// <summary>Keeps one advert of an ad unit loaded, and turns its show into something to await.</summary>
public abstract partial class FullScreenAdLoader(string adUnitId, AdType type)
{
    /// <summary>Retries wait 2, 4, 8 and so on up to 64 seconds.</summary>
    private const int LongestRetryExponent = 6;

    private CancellationTokenSource? _loadingCts;
    private TaskCompletionSource<AdsResultData>? _showCompletionSource;
    private bool _isShowingAd;
    private int _retryAttempt;

    public event Action<bool>? OnAdLoadedChanged;

    public event Action? OnAdClickedEvent;

    /// <summary>It stays true while the advert is on screen.</summary>
    public bool IsAdLoaded
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnAdLoadedChanged?.Invoke(value);
        }
    }

    protected string AdUnitId { get; } = AdsFeatureConfig.CheckUnitId(adUnitId);

    /// <summary>Begins every log line.</summary>
    protected string Tag => GetType().Name;

    private static IAdsMediation Mediation => OutsideService.Require<IAdsMediation>();

    public void Start()
    {
        InitializeCallbacks();
        LoadAd(isFresh: true);
    }

    /// <param name="isFresh">Forgets the failures so far, and with them the longer waits.</param>
    public void LoadAd(bool isFresh)
    {
        AsyncUtility.TryCancelAndDispose(ref _loadingCts);
        _loadingCts = new CancellationTokenSource();
        IsAdLoaded = false;
        if (isFresh)
            _retryAttempt = 0;
        Mediation.Of(type).Load(AdUnitId);
        Log.Info($"{Tag}: Loading ad...");
    }

    /// <param name="token">Ends the wait only: the advert stays until the player closes it.</param>
    public async Task<AdsResultData> ShowAdsAsync(CancellationToken token = default)
    {
        if (FindObstacle() is { } obstacle)
            return new(obstacle, AdUnitId);

        // The caller goes on only once the callback that ends the show has also begun the next load.
        var show = _showCompletionSource = new(TaskCreationOptions.RunContinuationsAsynchronously);
        _isShowingAd = true;
        OnShowStarting();
        Mediation.Of(type).Show(AdUnitId);
        try
        {
            using var cancellation = token.Register(CancelShow);
            return await show.Task;
        }
        catch (OperationCanceledException)
        {
            Log.Warning($"{Tag}: Show ad operation was cancelled");
            return new(AdsResult.OperationCancelled, AdUnitId);
        }
    }

    public void Destroy()
    {
        AsyncUtility.TryCancelAndDispose(ref _loadingCts);
        CancelShow();
        if (_ads is not null)
            Unsubscribe(_ads);
    }

    protected virtual void OnShowStarting() { }

    protected abstract void LogLoadFailure(string message, AdError error, int retryAttempt);

    /// <summary>Logs that the advert has gone, and says what came of it.</summary>
    protected abstract AdsResultData Conclude(AdInfo ad);

    protected AdsResultData Success(AdInfo ad) => new(AdsResult.Success, AdUnitId, ad.Revenue, ad.NetworkName);

    private AdsResult? FindObstacle()
    {
        if (_isShowingAd)
            return Refuse(Log.Error, "Another ad is already showing", AdsResult.AlreadyShowing);
        if (!Mediation.IsInitialized)
            return Refuse(Log.Error, "Cannot show ad - SDK not initialized", AdsResult.SdkNotInitialized);
        return IsAdLoaded ? null : Refuse(Log.Warning, "Ad not ready yet", AdsResult.AdNotReady);

        AdsResult Refuse(Action<string> log, string reason, AdsResult result)
        {
            log($"{Tag}: {reason}");
            return result;
        }
    }

    private void CancelShow()
    {
        _isShowingAd = false;
        _showCompletionSource?.TrySetCanceled();
    }

    private void EndShow(AdsResultData outcome)
    {
        _isShowingAd = false;
        _showCompletionSource?.TrySetResult(outcome);
        LoadAd(isFresh: true);
    }

    private async Task RetryLoadAsync(CancellationToken token)
    {
        int seconds = 1 << Math.Min(LongestRetryExponent, _retryAttempt);
        Log.Info($"{Tag}: Retrying ad load in {seconds} seconds...");
        await Frames.Delay(seconds, token);
        LoadAd(isFresh: false);
    }
}
