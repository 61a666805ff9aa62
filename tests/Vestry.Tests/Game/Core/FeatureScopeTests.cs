/*
 * Checks how feature scopes are registered along with the scopes they depend on, and how a group
 * of disposables behaves. The nested scopes at the end declare needs through attributes; each test
 * registers some of them, and ValidateAndRegister either adds what is missing or throws an error,
 * which Refusal turns into its text.
 */
using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;

namespace Vestry.Tests.Game.Core;

public sealed class FeatureScopeTests
{
    private readonly GameFeatureRegistrator _registrator = new();

    [Fact]
    public void Generic_and_derived_scopes_satisfy_a_need_and_missing_plain_ones_come_last()
    {
        using var host = new HeadlessHost();
        _registrator.RegisterFeature(() => new Shop());
        _registrator.RegisterFeature(() => new Purse<int>());
        _registrator.RegisterFeature(() => new GlassCounter());

        _registrator.ValidateAndRegister(new ContainerBuilder());

        // Purse<int> meets the need for Purse<> and GlassCounter that for Counter. Till is missing
        // and is added after the registered ones, followed by Bell, which Till needs in turn.
        Assert.Equal(["Фичи зарегистрированы:\n  Shop\n  Purse`1\n  GlassCounter\n  Till\n  Bell\n"], host.Messages);
    }

    [Fact]
    public void One_error_names_every_scope_that_cannot_be_made()
    {
        _registrator.RegisterFeature(() => new Shop());
        // Till is missing too but goes unnamed, as it can be made; an open generic and an abstract
        // class cannot.
        Assert.EndsWith("имеют параметры: Purse`1, Counter", Refusal(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_need_for_a_derived_scope_is_refused_in_plain_words()
    {
        _registrator.RegisterFeature(() => new Boutique());
        // GlassCounter is a scope only through its base class, so it is not made on demand, though
        // it may be registered by hand.
        Assert.Equal("Тип GlassCounter должен быть классом, напрямую реализующим IGameFeatureScope", Refusal());
    }

    [Fact]
    public void A_group_disposes_its_members_in_order_and_latecomers_on_arrival()
    {
        List<int> disposed = [];
        var group = new CompositeDisposable();
        group.Add(R3.Disposable.Create(() => disposed.Add(1)));
        group.Add(R3.Disposable.Create(() => disposed.Add(2)));

        group.Dispose();
        group.Add(R3.Disposable.Create(() => disposed.Add(3)));

        Assert.Equal([1, 2, 3], disposed);
    }

    private string Refusal() =>
        Assert.Throws<InvalidOperationException>(() => _registrator.ValidateAndRegister(new ContainerBuilder())).Message;

    public interface IEmptyScope : IGameFeatureScope
    {
        /// <summary>
        /// This default body serves the scopes below, which therefore need none of their own.
        /// </summary>
        void IGameFeatureScope.RegisterScope(ContainerBuilder builder) { }
    }

    [DependsOnFeature(typeof(Till))]
    [DependsOnFeature(typeof(Purse<>))]
    [DependsOnFeature(typeof(Counter))]
    public sealed class Shop : IEmptyScope;

    [DependsOnFeature(typeof(GlassCounter))]
    public sealed class Boutique : IEmptyScope;

    [DependsOnFeature(typeof(Bell))]
    public sealed class Till : IEmptyScope;

    public sealed class Bell : IEmptyScope;

    public sealed class Purse<T> : IEmptyScope;

    public abstract class Counter : IEmptyScope;

    public sealed class GlassCounter : Counter;
}
