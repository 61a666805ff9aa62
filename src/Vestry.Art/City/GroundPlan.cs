namespace Vestry.Art.City;

/// <summary>
/// Where a ground's streets and water lie, in the sketch's own coordinates: x runs down to the right, y down to the left.
/// Streets run both ways on a square grid; between them lie the blocks that the maps build on.
/// </summary>
/// <param name="shore">The sea covers all of x below it.</param>
/// <param name="canal">A canal runs along x through the origin, between two streets.</param>
public sealed class GroundPlan(double shore = double.NegativeInfinity, bool canal = false)
{
    public const double Spacing = 8;
    public const double StreetWidth = 2;
    public const double CanalWidth = 4;
    public const double PierWidth = 1.2;
    public const double PierLength = 4;

    /// <summary>How far the drawing reaches from the origin, beyond any ground of 40 by 60 units.</summary>
    public const double Reach = 46;

    /// <summary>Of the streets both ways: x of those along y, and y of those along x.</summary>
    public IReadOnlyList<double> Streets { get; } = [.. Enumerable.Range(-6, 12).Select(k => Spacing * (k + 0.5))];

    public double Shore => shore;

    public bool HasCanal => canal;

    /// <summary>The y of each pier, which reaches out along x into the sea from the shore.</summary>
    public IReadOnlyList<double> Piers => double.IsFinite(shore) ? [-Spacing * 2, 0, Spacing * 2] : [];

    /// <summary>Whether streets along y reach this x, which they do on land.</summary>
    public bool IsLand(double x) => x > shore + StreetWidth / 2;

    public bool IsWater(double x, double y) =>
        (x < shore && !Piers.Any(pier => Math.Abs(y - pier) < PierWidth / 2 && x > shore - PierLength))
        || (canal && Math.Abs(y) < CanalWidth / 2);
}
