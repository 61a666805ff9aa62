/*
 * Connects the loader to the advert service's events and moves its state along. A finished load
 * marks the advert ready, a failed one schedules a retry, and a failed display or a closed advert
 * ends the show, which completes the awaited task and begins the next load. Handlers ignore events
 * for other ad units.
 */
using Vestry.Game.Monetisation.Ads.Mediation;

namespace Vestry.Game.Monetisation.Ads.Loaders;

public abstract partial class FullScreenAdLoader
{
    /// <summary>
    /// Remembers the object that was subscribed to, so that Destroy unsubscribes from that same
    /// one; null until InitializeCallbacks has run.
    /// </summary>
    private IFullScreenAds? _ads;

    public void InitializeCallbacks() => Subscribe(_ads = Mediation.Of(type));

    protected virtual void Subscribe(IFullScreenAds ads)
    {
        ads.Loaded += OnLoaded;
        ads.LoadFailed += OnLoadFailed;
        ads.Displayed += OnDisplayed;
        ads.DisplayFailed += OnDisplayFailed;
        ads.Hidden += OnHidden;
        ads.Clicked += OnClicked;
    }

    protected virtual void Unsubscribe(IFullScreenAds ads)
    {
        ads.Loaded -= OnLoaded;
        ads.LoadFailed -= OnLoadFailed;
        ads.Displayed -= OnDisplayed;
        ads.DisplayFailed -= OnDisplayFailed;
        ads.Hidden -= OnHidden;
        ads.Clicked -= OnClicked;
    }

    private void OnLoaded(string unitId, AdInfo ad)
    {
        if (unitId != AdUnitId)
            return;
        IsAdLoaded = true;
        _retryAttempt = 0;
        Log.Info($"{Tag}: Ad loaded successfully. Network: {ad.NetworkName}");
    }

    private void OnLoadFailed(string unitId, AdError error)
    {
        if (unitId != AdUnitId)
            return;
        IsAdLoaded = false;
        // The count goes up before the retry reads it, so the first failure waits 1 << 1 = 2
        // seconds and the second 4.
        LogLoadFailure($"{Tag}: Failed to load ad. Error: {error.Message} (Code: {error.Code})", error, ++_retryAttempt);
        // The token belongs to the current load, so a newer LoadAd or Destroy cancels the pending
        // retry.
        RetryLoadAsync(_loadingCts?.Token ?? default).Forget();
    }

    private void OnDisplayed(string unitId, AdInfo ad)
    {
        if (unitId == AdUnitId)
            Log.Info($"{Tag}: Ad displayed. Network: {ad.NetworkName}");
    }

    private void OnDisplayFailed(string unitId, AdError error)
    {
        if (unitId != AdUnitId)
            return;
        Log.Error($"{Tag}: Failed to display ad. Error: {error.Message} (Code: {error.Code})");
        EndShow(new(AdsResult.DisplayFailed, AdUnitId));
    }

    private void OnHidden(string unitId, AdInfo ad)
    {
        // Closing alone does not mean success: the subclass decides the outcome in Conclude.
        if (unitId == AdUnitId)
            EndShow(Conclude(ad));
    }

    private void OnClicked(string unitId, AdInfo ad)
    {
        if (unitId != AdUnitId)
            return;
        OnAdClickedEvent?.Invoke();
        Log.Info($"{Tag}: Ad clicked. Network: {ad.NetworkName}");
    }
}
