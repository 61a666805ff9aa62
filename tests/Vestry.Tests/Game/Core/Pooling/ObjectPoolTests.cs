/*
 * Checks when a pool reuses, resets and destroys its items. Spark notes at each callback whether
 * its node was active, which shows the order of callback and activation.
 */
using Vestry.Game.Core.Pooling;

namespace Vestry.Tests.Game.Core.Pooling;

public sealed class ObjectPoolTests
{
    [Fact]
    public void AReleasedItemIsResetWhileActiveAndHandedOutAgain()
    {
        using var host = new HeadlessHost();
        var pool = new ObjectPool<Spark>(Spark.Build);
        var spark = pool.Get();

        pool.Release(spark);
        Assert.False(spark.Node.IsActive);
        Assert.Throws<InvalidOperationException>(() => pool.Release(spark));

        Assert.Same(spark, pool.Get());
        // The node is switched on before the get callback and off only after the return callback.
        Assert.Equal([("get", true), ("return", true), ("get", true)], spark.Calls);
    }

    [Fact]
    public void AFullOrDisposedPoolDestroysOnlyWhatWasReleased()
    {
        using var host = new HeadlessHost();
        var pool = new ObjectPool<Spark>(Spark.Build, maxSize: 2);
        Spark[] sparks = [.. Enumerable.Range(0, 5).Select(_ => pool.Get())];
        sparks[0].Node.DestroyNow();

        Array.ForEach(sparks[..4], pool.Release);
        host.Step();
        // The first was already destroyed and takes no place, the next two fill the pool, the
        // fourth finds it full and is destroyed, and the fifth is still in use.
        Assert.Equal([false, true, true, false, true], sparks.Select(spark => spark.Exists()));
        Assert.Equal((4, 2), (pool.CountAll, pool.CountInactive));

        pool.Dispose();
        host.Step();
        // Disposing spares the spark that was never released; it stays with its user.
        Assert.Equal([sparks[4]], sparks.Where(spark => spark.Exists()));
        Assert.Equal(0, pool.CountAll);
    }

    private sealed class Spark : Component, IPoolable
    {
        public List<(string Call, bool WasActive)> Calls { get; } = [];

        public static Spark Build() => new Node("Spark").Add(new Spark());

        public void OnGetFromPool() => Calls.Add(("get", Node.IsActive));

        public void OnReturnToPool() => Calls.Add(("return", Node.IsActive));
    }
}
