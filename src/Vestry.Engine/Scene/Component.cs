namespace Vestry.Engine.Scene;

/// <summary>Behaviour on a node. An exception in a callback is logged, and the loop goes on.</summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _isEnabled = true;
    private bool _isCreated;
    private List<Routine>? _routines;

    protected Component() => DrawRole = DrawOrder.RoleOf(this);

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    internal Node? NodeOrNull => _node;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            FollowActivity();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The lower goes first: in creation within one instantiation, in starts and in updates.</summary>
    public virtual int ExecutionOrder => 0;

    internal bool IsStarted { get; private set; }

    /// <summary>What the draw order makes of it, worked out once rather than asked of its type in every frame.</summary>
    internal DrawRole DrawRole { get; }

    /// <summary>Runs at once up to its first wait, and ends for good when the node is switched off or destroyed.</summary>
    public Routine StartRoutine(Func<CancellationToken, Task> body)
    {
        var routine = new Routine();
        if (IsDying || !Node.IsActiveInHierarchy)
            return routine;
        _routines ??= [];
        _routines.RemoveAll(earlier => !earlier.IsRunning);
        _routines.Add(routine);
        routine.Start(body);
        return routine;
    }

    public void StopRoutines()
    {
        foreach (var routine in _routines?.ToArray() ?? [])
            routine.Stop();
    }

    public sealed override void DestroyNow()
    {
        if (IsDying)
            return;
        IsDying = true;
        FollowActivity();
        if (_isCreated)
            Guard.Run(this, static self => self.OnDestroy());
        _node?.Remove(this);
        MarkDestroyed();
    }

    /// <summary>Once, when the node is first active in the scene: inside instantiation, or at its first activation.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and never inside instantiation.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates and due waits, together with the tweens.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnChildrenChanged() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>Before the scene is torn down for the last time.</summary>
    protected internal virtual void OnQuit() { }

    internal static bool Overrides(Type type, FramePhase phase)
    {
        string name = phase switch
        {
            FramePhase.Update => nameof(OnUpdate),
            FramePhase.Animation => nameof(OnAnimate),
            _ => nameof(OnLateUpdate),
        };
        var flags = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic;
        return type.GetMethod(name, flags, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }

    /// <summary>Tells the draw order that what this component adds to it has changed.</summary>
    internal void ReportDrawChange() => _node?.ReportDrawChange();

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{_node}'.");
        _node = node;
        if (DrawRole != DrawRole.None)
            node.ReportDrawChange();
        FollowActivity();
    }

    internal void FollowActivity()
    {
        if (_node is null)
            return;
        if (!_isCreated && !IsDying && _node.IsActiveInHierarchy)
        {
            _isCreated = true;
            Guard.Run(this, static self => self.OnCreate());
        }

        // Read afresh: the creation callback may have switched its own node off.
        bool isAlive = !IsDying && _node.IsActiveInHierarchy;
        if (!isAlive)
            StopRoutines();
        if (IsRunning == (isAlive && _isEnabled))
            return;

        IsRunning = !IsRunning;
        if (DrawRole != DrawRole.None)
            _node.ReportDrawChange();
        if (IsRunning && !IsStarted)
            SceneTree.Current.Lifecycle.StartLater(this);
        Guard.Run(this, IsRunning ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunStart()
    {
        IsStarted = true;
        Guard.Run(this, static self => self.OnStart());

        // By now its layout, its creator, the container and its own OnCreate and OnStart have had their turn.
        if (World.Current.Setup.ChecksLayouts)
            UnsetFields.Report(this);
    }

    internal void RunPhase(FramePhase phase) => Guard.Run(this, phase switch
    {
        FramePhase.Update => static self => self.OnUpdate(),
        FramePhase.Animation => static self => self.OnAnimate(),
        _ => static self => self.OnLateUpdate(),
    });

    internal void ReportChildrenChanged()
    {
        if (IsRunning)
            Guard.Run(this, static self => self.OnChildrenChanged());
    }
}
