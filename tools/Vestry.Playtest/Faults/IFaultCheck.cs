namespace Vestry.Playtest.Faults;

/// <summary>
/// One family of hard knocks that the game must take: a process killed mid-save, a damaged file, a server that misbehaves.
/// A check plays the real game against the knock and says what went wrong; an empty answer means the game came through.
/// </summary>
internal interface IFaultCheck
{
    /// <summary>A short name for the command line and the report, such as "kills".</summary>
    string Name { get; }

    /// <returns>One line for each case that the game did not come through; empty when all passed.</returns>
    IReadOnlyList<string> Run(FaultOptions options);
}

/// <param name="Seed">Repeats the same random moments and damages.</param>
/// <param name="IsQuick">The short form that <c>./test</c> runs: a few cases of each kind instead of hundreds.</param>
/// <param name="Log">Where a check says how many cases it tried.</param>
internal sealed record FaultOptions(int Seed, bool IsQuick, TextWriter Log)
{
    /// <summary>
    /// The one kind of the server's trouble to try, by name, with the same moments and seeds as in the whole drill, so that
    /// the kinds can be tried side by side; none means every kind.
    /// </summary>
    public string? Trouble { get; init; }
}

/// <summary>
/// The seed of one part of a drill, the same in every process and every run: the killed game works out its moves again in a
/// process of its own, and a failure's seed must repeat it, which <see cref="HashCode"/>, seeded afresh in each process, would not.
/// </summary>
internal static class DrillSeed
{
    public static int Of(params ReadOnlySpan<int> parts)
    {
        int seed = 17;
        foreach (int part in parts)
            seed = unchecked((seed * 31) + part);
        return seed;
    }
}
