namespace Vestry.Playtest.Bench;

/// <param name="Budget">The most that it may be; null for a figure that only informs.</param>
internal sealed record Figure(string Name, double Value, double? Budget = null)
{
    public bool IsOverBudget => Value > Budget;

    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.###}");
}
