namespace Vestry.StandIns;

/// <summary>The habits that all stand-ins share with the services they stand for.</summary>
internal static class StandIn
{
    /// <summary>A service never answers inside the call that asked it.</summary>
    public static void Later(Action answer) => LaterAsync(answer).Forget();

    /// <summary>A service keeps its state apart from the game's preferences, so wiping those leaves it as it was.</summary>
    public static PreferenceFile OpenMemory(string service) =>
        new(Path.Combine(App.DataFolder, "stand-ins", $"{service}.json"), Log.Error);

    /// <summary>An event's parameters, for the log.</summary>
    public static string Describe<T>(IEnumerable<KeyValuePair<string, T>>? parameters) => string.Join(" ", parameters ?? []);

    private static async Task LaterAsync(Action answer)
    {
        await Frames.Next();
        answer();
    }
}
