namespace Vestry.Engine.Scene;

/// <summary>A named place in the tree that carries components. Here are its family and its activity.</summary>
public partial class Node : SceneObject
{
    public const string DefaultLayer = "Default";

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    /// <param name="parts">Components and children, in their order.</param>
    public Node(string name, params ReadOnlySpan<SceneObject> parts)
    {
        Name = name;
        foreach (var part in parts)
            Add(part);
    }

    public string Name { get; set; }

    /// <summary>Lets collider queries tell kinds of object apart. It has no bearing on the draw order.</summary>
    public string Layer { get; set; } = DefaultLayer;

    /// <summary>Null only for the root of the scene and of a tree that is not placed yet.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The lists themselves, for walks over the whole tree in every frame.</summary>
    internal List<Component> ComponentList => _components;

    /// <inheritdoc cref="ComponentList"/>
    internal List<Node> ChildList => _children;

    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;
            _isActive = value;
            ReportDrawChange();
            RefreshActivity();
        }
    }

    /// <summary>
    /// Marks a branch of decoration, whose changes of place and colour (<see cref="Redraw"/>) show nothing while a mask
    /// on this node keeps it beside the screen, and which, when slow, are drawn at a gentler rate. What comes, goes or
    /// switches in it is drawn in the next frame all the same. Under a shade it stands still (<see cref="Scenery"/>).
    /// </summary>
    public AmbientMotion Ambient { get; set; }

    /// <summary>The nearest node marked <see cref="Ambient"/>, this one or an ancestor.</summary>
    internal Node? AmbientRoot
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (node.Ambient != AmbientMotion.None)
                    return node;
            }

            return null;
        }
    }

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.ReportDrawChange();
            parent.ReportChildrenChanged();
        }
    }

    internal static Node CreateSceneRoot(string name) => new(name) { IsActiveInHierarchy = true };

    /// <summary>Adds a component, or a child that keeps its local placement. In a live tree it is created at once.</summary>
    public T Add<T>(T part) where T : SceneObject
    {
        if (part is Node child)
        {
            child.SetParent(this, keepWorldPlace: false);
        }
        else if (part is Component component)
        {
            _components.Add(component);
            component.AttachTo(this);
        }

        return part;
    }

    /// <param name="parent">Null means the top of the scene.</param>
    public void SetParent(Node? parent, bool keepWorldPlace)
    {
        parent ??= SceneTree.Current.Root;
        if (parent == Parent || IsDying)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent.Name}'.");

        var place = keepWorldPlace ? WorldPlace : default;
        var former = Parent;
        former?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        if (keepWorldPlace)
            WorldPlace = place;

        RefreshActivity();
        former?.ReportDrawChange();
        parent.ReportDrawChange();
        former?.ReportChildrenChanged();
        parent.ReportChildrenChanged();
        if (parent.IsDestroyed)
            DestroyNow();
    }

    /// <summary>What the draw order last made of this branch, while it holds.</summary>
    internal DrawOrder.Block? DrawnBranch { get; set; }

    /// <summary>Something that decides what this branch draws, or in which order, has changed: so has all above it.</summary>
    internal void ReportDrawChange()
    {
        Redraw.AskAt(this);
        for (var node = this; node is not null; node = node.Parent)
            node.DrawnBranch?.Forget();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override void DestroyNow()
    {
        if (IsDying)
            return;
        IsDying = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        foreach (var child in _children.ToArray())
            child.DestroyNow();

        // Components keep their node and the node its parent, so that late readers find a name and a place.
        Parent?._children.Remove(this);
        Parent?.ReportDrawChange();
        MarkDestroyed();
        Parent?.ReportChildrenChanged();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component)
    {
        if (IsDying)
            return;
        _components.Remove(component);
        if (component.DrawRole != DrawRole.None)
            ReportDrawChange();
    }

    /// <summary>Settles the whole subtree's flags before any callback runs, so that each sees the final state.</summary>
    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected.OrderBy(component => component.ExecutionOrder))
            component.FollowActivity();
    }

    private bool ShouldBeActive => _isActive && !IsDying && Parent is { IsActiveInHierarchy: true };

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    private void ReportChildrenChanged()
    {
        for (int i = 0; IsActiveInHierarchy && i < _components.Count; i++)
            _components[i].ReportChildrenChanged();
    }
}

/// <summary>How a branch of decoration moves (<see cref="Node.Ambient"/>).</summary>
public enum AmbientMotion
{
    None,

    /// <summary>Too slowly for each frame to be seen, as clouds drift: drawn within <see cref="Redraw.AmbientSeconds"/>.</summary>
    Slow,

    /// <summary>Fast enough to be drawn in every frame, as a ready gift wriggles.</summary>
    Brisk,

    /// <summary>
    /// A small loop of a dialog's own, as an hourglass sways: drawn at the slow rate, at which such a loop looks no different,
    /// and never held, since it stands over the shade that holds the scenery.
    /// </summary>
    Loop,
}
