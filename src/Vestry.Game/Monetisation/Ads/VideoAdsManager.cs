/*
 * Takes an advert from its case id to its result. ShowAdByCaseId finds the case, checks the
 * conditions of its type and then its own, mutes the game, awaits the loader for that type and
 * reports the outcome. A rewarded show also claims the case's reward before the outcome goes back.
 * IsAdReady asks the same conditions and needs a loaded advert as well, while the loaders' load
 * and click events are passed on together with their advert type.
 */
using Vestry.Game.Core.Audio;
using Vestry.Game.Monetisation.Ads.Conditions;
using Vestry.Game.Monetisation.Ads.Loaders;
using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Monetisation.Ads;

/// <summary>Shows the advert of a case with the game muted, pays the case's reward and reports each step.</summary>
public sealed class VideoAdsManager
{
    private readonly InterstitialAdsManager _interstitials;
    private readonly RewardedAdsManager _rewarded;
    private readonly AdCaseManager _cases;
    private readonly RewardManagerBase _rewardManager;
    private readonly AdTypeConditionsManager _typeConditions;

    public VideoAdsManager(
        InterstitialAdsManager interstitials, RewardedAdsManager rewarded, AdCaseManager cases,
        RewardManagerBase rewardManager, AdTypeConditionsManager typeConditions)
    {
        (_interstitials, _rewarded, _cases) = (interstitials, rewarded, cases);
        (_rewardManager, _typeConditions) = (rewardManager, typeConditions);
        foreach (var type in Enum.GetValues<AdType>())
        {
            // The lambda adds the advert type, since the loader's event carries only the loaded
            // flag.
            LoaderOf(type).OnAdLoadedChanged += isLoaded => OnAdLoadedChanged?.Invoke(type, isLoaded);
            LoaderOf(type).OnAdClickedEvent += () => AdReports.Clicked(type);
        }
    }

    public event Action<AdType, bool>? OnAdLoadedChanged;

    /// <summary>Successes of both types since the game was started.</summary>
    public int AdShownCount { get; private set; }

    /// <summary>
    /// An unknown id fails the pattern and gives false, after a warning from Find.
    /// </summary>
    public bool IsAdReady(string caseId) =>
        Find(caseId) is { Data.AdType: var type } adCase
        && _typeConditions.IsTypeAvailable(type) && adCase.IsAvailable() && LoaderOf(type).IsAdLoaded;

    public async Task<AdsResult> ShowAdByCaseId(string caseId, CancellationToken token = default)
    {
        var adCase = Find(caseId);
        // Made before the null check, so that a missing case is reported too, with a null type.
        var reports = new AdReports(caseId, adCase?.Data.AdType);
        if (adCase is null)
        {
            reports.NotFound();
            return AdsResult.CaseNotFound;
        }

        if (!CheckConditions(adCase))
            return AdsResult.ConditionsNotMet;

        var type = adCase.Data.AdType;
        Log.Info($"VideoAdsManager: Showing ad for case '{caseId}' of type {type}");
        // Reports whether an advert was loaded at this moment; the show is attempted either way.
        reports.Starting(LoaderOf(type).IsAdLoaded);

        // Two shows may overlap, so each mutes the game as an owner of its own.
        var (volume, owner) = (AudioVolumeManager.Instance, new object());
        volume?.SetVolume(0, owner);
        try
        {
            var outcome = await (type == AdType.Rewarded ? ShowRewardedAd(adCase, token) : ShowInterstitialAd(token));
            if (outcome.result != AdsResult.Success)
            {
                reports.Failed(outcome.result);
                return outcome.result;
            }

            // Counted only on this path: a direct call to ShowInterstitialAd or ShowRewardedAd
            // neither counts, mutes nor reports.
            AdShownCount++;
            reports.Shown(outcome);
            return AdsResult.Success;
        }
        finally
        {
            // Runs after success, failure and exceptions alike, so the mute cannot outlast this
            // show. Only this show's owner is released, and an overlapping show keeps its own
            // mute.
            volume?.UnsetVolume(owner);
        }
    }

    public Task<AdsResultData> ShowInterstitialAd(CancellationToken token = default) => _interstitials.ShowAdsAsync(token);

    public async Task<AdsResultData> ShowRewardedAd(AdCase adCase, CancellationToken token = default)
    {
        var outcome = await _rewarded.ShowAdsAsync(token);
        // Nothing is claimed unless the show succeeded and the case has a reward that is not
        // empty.
        if (outcome.result != AdsResult.Success || adCase.Data.Reward is not { } reward || reward.IsEmpty())
            return outcome;

        Log.Info($"VideoAdsManager: Processing reward for case '{adCase.Id}'");
        // A claim that throws is logged and goes no further, because the advert was shown all the
        // same and its outcome stays a success.
        try
        {
            _rewardManager.ClaimReward(reward, $"video_ad_{adCase.Id}");
        }
        catch (Exception error)
        {
            Log.Error($"[VideoAdsManager] Failed to claim reward for case '{adCase.Id}': {error.Message}");
        }

        return outcome;
    }

    /// <summary>
    /// Any type other than Rewarded gets the interstitial loader, so a new type with a loader of
    /// its own needs a branch here.
    /// </summary>
    private FullScreenAdLoader LoaderOf(AdType type) => type == AdType.Rewarded ? _rewarded : _interstitials;

    private AdCase? Find(string caseId)
    {
        if (!_cases.TryGetCase(caseId, out var adCase))
            Log.Warning($"VideoAdsManager: Ad case '{caseId}' not found");
        return adCase;
    }

    private bool CheckConditions(AdCase adCase)
    {
        // The type's conditions come first, so a case that fails both tests is logged with the
        // type as its reason.
        if (!_typeConditions.IsTypeAvailable(adCase.Data.AdType))
            Log.Warning($"VideoAdsManager: Ad type '{adCase.Data.AdType}' is not available due to type conditions");
        else if (!adCase.IsAvailable())
            Log.Warning($"VideoAdsManager: Ad case '{adCase.Id}' is not available due to case conditions");
        else
            return true;
        return false;
    }
}
