/*
 * Builds a condition set from a configuration, where each condition class decides for itself
 * whether to join.
 */
namespace Vestry.Game.Monetisation.Ads.Conditions;

public sealed class AdConditionFactory
{
    public AdConditionComposite CreateConditions(IAdConditionConfig? config)
    {
        var composite = new AdConditionComposite();
        if (config is null)
        {
            Log.Warning("CreateConditions called with null config");
            return composite;
        }

        // This order is also the order of checking, so an unmet level is logged before an unmet
        // game count.
        MinLevelCondition.TryAddTo(composite, config);
        MinGameCondition.TryAddTo(composite, config);
        IntervalCondition.TryAddTo(composite, config);
        return composite;
    }
}
