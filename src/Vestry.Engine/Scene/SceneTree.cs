namespace Vestry.Engine.Scene;

/// <summary>A loaded scene with all that ends with it: its nodes, its waiting tasks and its <see cref="PerScene"/> state.</summary>
public sealed class SceneTree
{
    internal SceneTree(SceneDefinition definition, FrameTime time)
    {
        Definition = definition;
        Root = Node.CreateSceneRoot(definition.Name);
        Scheduler = new Scheduler(time);
    }

    /// <summary>Raised before start callbacks and again before drawing, so that both meet a valid layout.</summary>
    internal event Action? LayoutDue;

    /// <summary>Raised once a frame, before the components' own <c>OnAnimate</c>.</summary>
    internal event Action? AnimationDue;

    public static SceneTree Current => World.Current.Scene;

    public SceneDefinition Definition { get; }

    public string Name => Definition.Name;

    public Node Root { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; }

    internal StateStore State { get; } = new();

    /// <summary>The node of the running <see cref="Drawing.StillShade"/>, if any.</summary>
    internal Node? StillShade { get; set; }

    /// <summary>The node of the standing <see cref="Drawing.Cover"/>, if any.</summary>
    internal Node? Cover { get; set; }

    /// <summary>Those that hold the scene's scenery still (<see cref="Scenery"/>).</summary>
    internal HashSet<object> SceneryHolders { get; } = [];

    /// <summary>Places a tree at the top of the scene, which creates its active components.</summary>
    public static T Add<T>(T node) where T : Node => Current.Root.Add(node);

    public static T? Find<T>(bool includeInactive = false) where T : class => Current.Root.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Current.Root.FindAll<T>(includeInactive);

    /// <summary>Everything of a frame between the input and the drawing.</summary>
    internal void RunFrame()
    {
        Scheduler.RunPosted();
        RunStarts();
        Lifecycle.Run(FramePhase.Update, SceneryHolders.Count > 0);
        Scheduler.RunDueWaits();

        // What was made in this frame is never drawn before it has started.
        RunStarts();
        Guard.Run(AnimationDue);
        Lifecycle.Run(FramePhase.Animation, SceneryHolders.Count > 0);
        Scheduler.RunPosted();
        Lifecycle.Run(FramePhase.LateUpdate, SceneryHolders.Count > 0);
        Scheduler.RunEndOfFrameWaits();
        Lifecycle.RunDestruction();
        Scheduler.RunPosted();
        Guard.Run(LayoutDue);
    }

    internal void Tell(Action<Component> news)
    {
        foreach (var component in Root.FindAll<Component>())
        {
            if (component.IsRunning)
                Guard.Run(component, news);
        }

        Scheduler.RunPosted();
    }

    internal void Unload()
    {
        Root.DestroyNow();
        State.Dispose();
        Scheduler.Close();
    }

    private void RunStarts()
    {
        while (Lifecycle.HasPendingStarts)
        {
            Guard.Run(LayoutDue);
            Lifecycle.RunStarts();
            Scheduler.RunPosted();
        }
    }
}
