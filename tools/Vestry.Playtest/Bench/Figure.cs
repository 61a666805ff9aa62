namespace Vestry.Playtest.Bench;

/// <param name="Budget">The most that it may be; null for a figure that only informs.</param>
internal sealed record Figure(string Name, double Value, double? Budget = null)
{
    /// <summary>A figure that could not be measured, such as a worst of no frames, is over any budget rather than within it.</summary>
    public bool IsOverBudget => Budget is { } budget && !(Value <= budget);

    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.###}");
}
