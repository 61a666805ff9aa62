/*
 * Checks the container by the order in which its services write to one shared list of steps. The
 * list is registered as an instance, so the container hands it to constructors and Construct
 * methods, and each service notes there when it is injected, started or disposed. xUnit makes a
 * new instance for each test, so list and builder start out fresh.
 */
using Vestry.Engine.Container;

namespace Vestry.Tests.Engine.Container;

public sealed class ContainerTests
{
    private readonly List<string> _steps = [];
    private readonly ContainerBuilder _builder = new();

    public ContainerTests() => _builder.RegisterInstance(_steps);

    private interface IKettle;

    [Fact]
    public void Services_are_injected_base_first_and_then_the_callbacks_run()
    {
        _builder.RegisterBuildCallback(_ => _steps.Add("first callback"));
        // Only Appliance is named here, yet Kettle and IKettle resolve to the same object too.
        _builder.RegisterEntryPoint<Kettle>().As<Appliance>().WithParameter("tea");
        _builder.RegisterBuildCallback(_ => _steps.Add("second callback"));

        using var container = _builder.Build();

        Assert.Equal(["plugged in", "filled for tea", "first callback", "second callback"], _steps);
        Assert.Same(container.Resolve<Appliance>(), container.Resolve<IKettle>());
        Assert.Same(container.Resolve<Kettle>(), Assert.Single(container.EntryPoints));
        Assert.True(_builder.IsRegistered<IKettle>());
        // The tea is a parameter of that one registration and does not become a string others can
        // resolve.
        Assert.False(container.TryResolve<string>(out _));
    }

    [Fact]
    public void The_container_disposes_what_it_made_once_and_nothing_else()
    {
        _builder.RegisterEntryPoint<Kettle>().WithParameter("tea");
        // A component made elsewhere is injected but not disposed, and the plain instance below is
        // neither. That leaves a single disposed, from the kettle the container made.
        _builder.RegisterComponent(new Kettle(_steps)).WithParameter("soup");
        _builder.RegisterInstance(new Kettle(_steps));

        _builder.Build().Dispose();

        Assert.Equal(["plugged in", "filled for tea", "plugged in", "filled for soup", "disposed"], _steps);
    }

    [Fact]
    public void A_missing_or_circular_need_is_named()
    {
        _builder.Register<Kettle>();
        // The constructor's list is registered, but the string that Construct asks for is not.
        Assert.StartsWith("Kettle needs String", Assert.Throws<InvalidOperationException>(_builder.Build).Message,
            StringComparison.Ordinal);

        // Now the string exists but is itself made from a Kettle, which closes the circle.
        _builder.Register(container => container.Resolve<Kettle>().ToString()!);
        Assert.Contains("Kettle > String > Kettle", Assert.Throws<InvalidOperationException>(_builder.Build).Message,
            StringComparison.Ordinal);
    }

    [Fact]
    public void A_scope_builds_before_any_creation_and_starts_before_any_start()
    {
        using var host = new HeadlessHost();
        var kitchen = new Node("Kitchen");
        kitchen.Add(new Cook(_steps));
        // The scope sits deeper in the tree than the cook and is added after it, so plain tree
        // order would create the cook first, without its kettle.
        kitchen.Add(new Node("Services")).Add(new KitchenScope(_steps));

        SceneTree.Add(kitchen);
        host.Step();
        kitchen.DestroyNow();

        // Destroying the kitchen takes the scope along, which disposes the kettle it made.
        Assert.Equal(["plugged in", "filled for tea", "cook has kettle", "cook in", "started", "cook works", "disposed"], _steps);
    }

    private sealed class KitchenScope(List<string> steps) : ContainerScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterInstance(steps);
            // The cook is found in the scene although it sits on the parent of the scope's node.
            builder.RegisterComponentInScene<Cook>();
            builder.RegisterEntryPoint<Kettle>().WithParameter("tea");
        }
    }

    private sealed class Cook(List<string> steps) : Component
    {
        public void Construct(IKettle kettle) => steps.Add("cook has kettle");

        protected override void OnCreate() => steps.Add("cook in");

        protected override void OnStart() => steps.Add("cook works");
    }

    private class Appliance
    {
        public void Construct(List<string> steps) => steps.Add("plugged in");
    }

    private sealed class Kettle(List<string> steps) : Appliance, IKettle, IEntryPoint, IDisposable
    {
        /// <summary>
        /// An overload of the base's Construct, not an override: the container calls both, the
        /// base's first.
        /// </summary>
        public void Construct(string purpose) => steps.Add($"filled for {purpose}");

        public void Start() => steps.Add("started");

        public void Dispose() => steps.Add("disposed");
    }
}
