/*
 * Keeps one set of conditions per advert type, built from the configuration's interstitial and
 * rewarded sections. AdCaseManager calls Initialize before it builds the cases, and
 * IsTypeAvailable then checks the stored set.
 */
namespace Vestry.Game.Monetisation.Ads.Conditions;

/// <summary>The conditions that bind every case of an advert type, on top of the case's own.</summary>
public sealed class AdTypeConditionsManager(AdConditionFactory conditionFactory)
{
    private readonly Dictionary<AdType, AdConditionComposite> _typeConditions = [];

    public void Initialize(ServerAdsConfig? adsConfig)
    {
        if (adsConfig is null)
        {
            Log.Warning("AdTypeConditionsManager.Initialize called with null config");
            return;
        }

        Store(AdType.Interstitial, adsConfig.interstitial);
        Store(AdType.Rewarded, adsConfig.rewarded);
        if (adsConfig.sticky is not null)
            Log.Info("Sticky ad conditions found but not processed (no AdType enum value)");
    }

    /// <summary>
    /// A type with no stored set, because its section was missing or Initialize has not run, counts
    /// as available.
    /// </summary>
    public bool IsTypeAvailable(AdType type) => _typeConditions.GetValueOrDefault(type)?.AreAllConditionsMet() ?? true;

    private void Store(AdType type, ServerSingleAdConfig? section)
    {
        // A missing section leaves the type without an entry, not with an empty set.
        if (section is null)
            return;
        var conditions = _typeConditions[type] = conditionFactory.CreateConditions(section);
        Log.Info($"Initialized {conditions.ConditionsCount} conditions for {type} ads");
    }
}
