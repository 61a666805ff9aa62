namespace Vestry.Game.Monetisation;

internal static class OutsideService
{
    /// <exception cref="InvalidOperationException">The host has put none into <see cref="PerRun"/>.</exception>
    public static T Require<T>() where T : class =>
        PerRun.Get<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    /// <summary>For the log: the name, then a line for each parameter with its value and type.</summary>
    public static string DescribeEvent(string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        var lines = parameters?.Select(pair => $"  {pair.Key} = {pair.Value} ({pair.Value?.GetType().Name ?? "null"})");
        return string.Join('\n', [$"event '{name}'", .. lines ?? []]);
    }
}
