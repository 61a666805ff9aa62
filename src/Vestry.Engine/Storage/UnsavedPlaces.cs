namespace Vestry.Engine.Storage;

/// <summary>
/// The places, besides the preferences, where what the game keeps cannot be written just now: a queue on a full disk, a
/// server that has no room. Whoever writes says when a write fails and when one gets through; the player is told while any
/// fails. Main thread only.
/// </summary>
public static class UnsavedPlaces
{
    public static bool IsAny => PerRun.Of<Failing>().Places.Count > 0 || Preferences.IsUnsaved;

    /// <param name="place">A name of the writer's own, the same at each report.</param>
    public static void Report(string place, bool isFailing)
    {
        var places = PerRun.Of<Failing>().Places;
        if (isFailing)
            places.Add(place);
        else
            places.Remove(place);
    }

    private sealed class Failing
    {
        public HashSet<string> Places { get; } = new(StringComparer.Ordinal);
    }
}
