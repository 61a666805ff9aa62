using static System.FormattableString;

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
    /// <summary>Each parameter as [key, value], its numbers written alike in every region.</summary>
    public static string Describe<T>(IEnumerable<KeyValuePair<string, T>>? parameters) =>
        string.Join(" ", (parameters ?? []).Select(parameter => Invariant($"[{parameter.Key}, {parameter.Value}]")));

    private static async Task LaterAsync(Action answer)
    {
        await Frames.Next();
        answer();
    }
}
