/*
 * Checks which component callbacks run, and in what order, as nodes are added, switched, stepped
 * and destroyed. Each test opens a HeadlessHost, puts nodes with Probe components into the
 * SceneTree and drives frames with Step. The probes write their callbacks into one list, which
 * Expect compares with the calls due since the last check and then empties.
 */
namespace Vestry.Tests.Engine.Scene;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void CreationRunsInsideInstantiationAndStartBeforeTheFirstUpdate()
    {
        using var host = new HeadlessHost();
        // The order of -1 puts the nested probe ahead of its parent's, which would otherwise hide
        // whether order or depth decides.
        var tree = new Node("tree", new Probe("a", _calls), new Node("child", new Probe("first", _calls, order: -1)));
        Assert.Empty(_calls);

        SceneTree.Add(tree);
        Expect("first create", "first enable", "a create", "a enable");

        host.Step();
        // Each phase goes through both probes before the next begins, whereas create and enable
        // above ran as a pair for each probe.
        Expect("first start", "a start", "first update", "a update", "first late", "a late");
    }

    [Fact]
    public void AnInactiveNodeIsCreatedAtItsFirstActivationAndStartsOnce()
    {
        using var host = new HeadlessHost();
        var node = SceneTree.Add(new Node("n", new Probe("a", _calls)) { IsActive = false });
        host.Step();
        Expect();

        node.IsActive = true;
        node.IsActive = false;
        host.Step();
        // The node is off again when the step comes, so it is created but neither started nor
        // updated; its start stays due until a step finds it active.
        Expect("a create", "a enable", "a disable");

        node.IsActive = true;
        node.IsActive = false;
        node.IsActive = true;
        host.Step();
        Expect("a enable", "a disable", "a enable", "a start", "a update", "a late");
    }

    [Fact]
    public void AComponentMaySwitchItselfOffWhileItIsCreated()
    {
        using var host = new HeadlessHost();
        SceneTree.Add(new Node("n", new Probe("a", _calls) { WhenCreated = probe => probe.Node.IsActive = false }));
        host.Step();
        // Switched off inside OnCreate, the probe is never enabled, and so gets no disable either.
        Expect("a create");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        using var host = new HeadlessHost();
        var probe = new Probe("a", _calls);
        var parent = SceneTree.Add(new Node("parent", new Node("child", probe)));
        var token = probe.DestroyToken;
        host.Step();
        // Drops the calls of the first frame, so that the check below sees only the frame that
        // destroys.
        _calls.Clear();

        parent.Destroy();
        Assert.True(probe.Exists());
        host.Step();

        Expect("a update", "a late", "a disable", "a destroy");
        Assert.False(probe.Exists());
        Assert.True(token.IsCancellationRequested);
        Assert.Null(SceneTree.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheOthersStillRun()
    {
        using var host = new HeadlessHost();
        // The faulty probe gets a list of its own, which keeps its "a create" out of the expected
        // calls.
        var faulty = new Probe("a", []) { WhenCreated = _ => throw new InvalidOperationException("boom") };
        SceneTree.Add(new Node("n", faulty, new Probe("b", _calls)));

        Expect("b create", "b enable");
        Assert.Equal("InvalidOperationException: boom", Assert.Single(host.Errors).Message);
    }

    [Fact]
    public void ARoutineEndsForGoodWhenItsNodeIsSwitchedOff()
    {
        using var host = new HeadlessHost();
        var probe = new Probe("a", []);
        var node = SceneTree.Add(new Node("n", probe));
        int steps = 0;
        probe.StartRoutine(async token =>
        {
            // The loop has no exit, so only its wait can stop it. It counts 1 before the first
            // wait and one more after each, so 3 means two waits passed and none after the switch.
            for (steps = 1; ; steps++)
                await Frames.Next(token);
        });
        host.Step(2);

        node.IsActive = false;
        node.IsActive = true;
        host.Step(5);

        Assert.Equal(3, steps);
        Assert.Empty(host.Errors);
    }

    private void Expect(params string[] calls)
    {
        Assert.Equal(calls, _calls);
        _calls.Clear();
    }

    private sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        public Action<Probe>? WhenCreated { get; init; }

        public override int ExecutionOrder => order;

        protected override void OnCreate()
        {
            // Written before the hook runs, so the entry is there even if the hook switches the
            // node off.
            calls.Add($"{name} create");
            WhenCreated?.Invoke(this);
        }

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnLateUpdate() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
