using Vestry.Game.Core;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Telemetry.Events;

namespace Vestry.Game.Boosters;

/// <summary>A dialog's offer of a rewarded advert, whose button shows only while there is one to watch.</summary>
internal sealed class AdvertOffer(string adCase)
{
    private bool _wasAdButtonActive;

    /// <summary>Reports the offer each time that it comes into view.</summary>
    public void Refresh(Node? button)
    {
        if (button is null)
            return;
        bool isReady = AdsFacade.Instance!.IsVideoAdReady(adCase);
        if (isReady && !_wasAdButtonActive)
        {
            var offer = new AdsAnalyticData { ad_type = nameof(AdType.Rewarded), case_id = adCase };
            AdsFacade.Instance.Track(offer, AnalyticEventNames.AD_INIT);
        }

        button.IsActive = _wasAdButtonActive = isReady;
        button.RebuildLayoutHierarchy();
    }

    /// <returns>Whether it was watched to its end.</returns>
    public async Task<bool> WatchAsync(CancellationToken token) =>
        !token.IsCancellationRequested && await AdsFacade.Instance!.ShowVideoAd(adCase, token) == AdsResult.Success;
}
