namespace Vestry.Game.Ui.Blockers;

/// <summary>Conditions under which the map ignores one kind of input. Each kind has its own list.</summary>
/// <param name="subject">Names the kind in the log.</param>
public abstract class InteractionBlocker<TSelf>(string subject) where TSelf : InteractionBlocker<TSelf>, new()
{
    private readonly List<Func<bool>> _conditions = [];

    private static List<Func<bool>> Conditions => PerScene.Of<TSelf>()._conditions;

    public static void AddBlockingCondition(Func<bool>? condition)
    {
        if (condition is not null && !Conditions.Contains(condition))
            Conditions.Add(condition);
    }

    public static void RemoveBlockingCondition(Func<bool>? condition) => Conditions.RemoveAll(listed => listed == condition);

    public static void ClearAllConditions() => Conditions.Clear();

    public static int GetConditionsCount() => Conditions.Count;

    /// <summary>A condition that fails counts as false.</summary>
    public static bool IsBlocked() => PerScene.Of<TSelf>().AnyHolds();

    private bool AnyHolds()
    {
        for (int i = 0; i < _conditions.Count; i++)
        {
            try
            {
                if (_conditions[i]())
                    return true;
            }
            catch (Exception exception)
            {
                Log.Error($"Error executing {subject} blocking condition: {exception.Message}");
            }
        }

        return false;
    }
}
