namespace Vestry.Game.Monetisation;

internal static class OutsideService
{
    /// <exception cref="InvalidOperationException">The host has put none into <see cref="PerRun"/>.</exception>
    public static T Require<T>() where T : class =>
        PerRun.Get<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    /// <summary>An event's parameter, for the log.</summary>
    public static string Describe(KeyValuePair<string, object?> parameter) =>
        $"  {parameter.Key} = {parameter.Value} ({parameter.Value?.GetType().Name ?? "null"})";
}
