/*
 * Combines conditions so that an advert may show only when each of them holds, asking them in the
 * order in which they were added.
 */
namespace Vestry.Game.Monetisation.Ads.Conditions;

public sealed class AdConditionComposite
{
    private readonly List<IAdCondition> _conditions = [];

    public int ConditionsCount => _conditions.Count;

    public void AddCondition(IAdCondition? condition)
    {
        if (condition is null)
            Log.Warning("Attempted to add null condition to AdConditionComposite");
        else
            _conditions.Add(condition);
    }

    /// <summary>Logs the first that is not, and asks no further.</summary>
    public bool AreAllConditionsMet()
    {
        // Find gives null when no condition fails, which also covers an empty list.
        if (_conditions.Find(condition => !condition.IsAvailable()) is not { } unmet)
            return true;
        Log.Info($"Ad condition '{unmet.Name}' is not met");
        return false;
    }

    public IEnumerable<string> GetConditionNames() => _conditions.Select(condition => condition.Name);
}
