/*
 * Adapts the shared full-screen loader to rewarded adverts by remembering in one flag whether the
 * reward callback came. The flag is cleared as a show starts, set by the callback and read by
 * Conclude, which turns a missing reward into a cancellation by the user.
 */
using Vestry.Game.Monetisation.Ads.Mediation;

namespace Vestry.Game.Monetisation.Ads.Loaders;

/// <summary>A rewarded advert counts as shown only if the service reports its reward before it goes.</summary>
public sealed class RewardedAdsManager(string adUnitId) : FullScreenAdLoader(adUnitId, AdType.Rewarded)
{
    private bool _hasReceivedReward;

    protected override void Subscribe(IFullScreenAds ads)
    {
        base.Subscribe(ads);
        ads.RewardReceived += OnRewardReceived;
    }

    protected override void Unsubscribe(IFullScreenAds ads)
    {
        base.Unsubscribe(ads);
        ads.RewardReceived -= OnRewardReceived;
    }

    /// <summary>
    /// Without this reset, the reward of an earlier show would make a later advert count as a
    /// success even if it was closed early.
    /// </summary>
    protected override void OnShowStarting() => _hasReceivedReward = false;

    protected override void LogLoadFailure(string message, AdError error, int retryAttempt) =>
        Log.Warning($"{message}. Retry attempt: {retryAttempt}");

    protected override AdsResultData Conclude(AdInfo ad)
    {
        Log.Info($"{Tag}: Ad hidden. Network: {ad.NetworkName}, Reward received: {_hasReceivedReward}");
        return _hasReceivedReward ? Success(ad) : new(AdsResult.UserCancelled, AdUnitId);
    }

    private void OnRewardReceived(string unitId, AdReward reward)
    {
        // The event can name other ad units, whose rewards must not set this loader's flag.
        if (unitId != AdUnitId)
            return;
        _hasReceivedReward = true;
        Log.Info($"{Tag}: Reward received! Type: {reward.Label}, Amount: {reward.Amount}");
    }
}
