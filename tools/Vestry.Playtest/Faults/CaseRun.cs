namespace Vestry.Playtest.Faults;

/// <summary>The cases of a check, each playing a game of its own, run side by side.</summary>
internal static class CaseRun
{
    /// <summary>As many games at once as half the cores keep going.</summary>
    public static readonly int HalfTheCores = Math.Max(1, Environment.ProcessorCount / 2);

    /// <param name="attempt">The failures of the case at the index, found before it returns; an exception says that its game
    /// did not get through.</param>
    /// <returns>Each failure under its case's name, in the cases' order.</returns>
    public static string[] SideBySide(IReadOnlyList<string> names, Func<int, IEnumerable<string>> attempt, int mostAtOnce = -1)
    {
        var found = new string[names.Count][];
        Parallel.For(0, names.Count, new ParallelOptions { MaxDegreeOfParallelism = mostAtOnce }, number =>
        {
            try
            {
                found[number] = [.. attempt(number).Select(failure => $"{names[number]}: {failure}")];
            }
            catch (Exception error)
            {
                found[number] = [$"{names[number]}: the game did not get through: {error.Message.ReplaceLineEndings(" / ")}"];
            }
        });
        return [.. found.SelectMany(failures => failures)];
    }
}
