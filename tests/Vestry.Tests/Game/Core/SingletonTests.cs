/*
 * Checks that the first Keeper stays the Instance, that a second loses its node without
 * OnFirstInited being run, and that a new one may take over after the first is destroyed.
 */
using Vestry.Game.Core;

namespace Vestry.Tests.Game.Core;

public sealed class SingletonTests
{
    [Fact]
    public void ASecondDestroysItsNodeUnlessTheFirstIsGone()
    {
        using var host = new HeadlessHost();
        var (first, second) = (AddKeeper(), AddKeeper());
        host.Step();
        Assert.Same(first, Keeper.Instance);
        Assert.True(second.Node.IsDestroyed);

        // No step is needed before the third is added.
        first.Node.DestroyNow();
        var third = AddKeeper();

        Assert.Same(third, Keeper.Instance);
        Assert.Equal((1, 0, 1), (first.Inits, second.Inits, third.Inits));
    }

    private static Keeper AddKeeper() => SceneTree.Add(new Node("Keeper")).Add(new Keeper());

    private sealed class Keeper : Singleton<Keeper>
    {
        public int Inits { get; private set; }

        protected override void OnFirstInited() => Inits++;
    }
}
