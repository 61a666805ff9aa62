/*
 * Every draw comes from the current world's one Random, so each call that draws shifts the results
 * of the later ones.
 */
namespace Vestry.Engine.Loop;

/// <summary>The running world's seeded chance. Not for secrets.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => World.Current.Random;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// An empty or reversed range gives min without drawing, where Random.Next would throw on a
    /// reversed one: Range(5, 2) is 5.
    /// </summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static Vector2 Within(Rect area) => new(Range(area.Min.X, area.Max.X), Range(area.Min.Y, area.Max.Y));

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        lock (Source)
            Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
