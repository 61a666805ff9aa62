namespace Vestry.Game.Retention.Chests;

/// <summary>The stretch of levels from one chest to the next.</summary>
/// <param name="Index">Also the number of chests earned before it.</param>
/// <param name="Start">In completed levels.</param>
internal readonly record struct ChestStage(long Index, long Start, int Size)
{
    public long End => Start + Size;

    /// <summary>A stage's end is the start of the next. A last size of 0 gives an empty stage that never ends.</summary>
    public static ChestStage At(long levelProgress, List<int> sizes)
    {
        long total = 0;
        foreach (var (index, size) in sizes.Index())
        {
            if (total + size > levelProgress)
                return new ChestStage(index, total, size);
            total += size;
        }

        int last = sizes[^1];
        long repeats = last == 0 ? 0 : (levelProgress - total) / last;
        return new ChestStage(sizes.Count + repeats, total + repeats * last, last);
    }

    /// <returns>Null for a negative count, or without stages.</returns>
    public static ChestStage? AtOrNull(long levelProgress, List<int>? sizes) =>
        levelProgress >= 0 && sizes is { Count: > 0 } ? At(levelProgress, sizes) : null;
}
