using Vestry.Playtest.Bench;

namespace Vestry.Tests.Playtest;

public sealed class FigureTests
{
    /// <summary>A row that measured nothing, as a walk in which no loading frame was seen, must not pass as within budget.</summary>
    [Theory]
    [InlineData(0.5, 1.0, false)]
    [InlineData(1.0, 1.0, false)]
    [InlineData(1.5, 1.0, true)]
    [InlineData(double.NaN, 1.0, true)]
    [InlineData(double.PositiveInfinity, 1.0, true)]
    [InlineData(double.NaN, null, false)]
    public void A_figure_is_over_its_budget_when_above_it_or_not_measured(double value, double? budget, bool isOver) =>
        Assert.Equal(isOver, new Figure("row", value, budget).IsOverBudget);
}
