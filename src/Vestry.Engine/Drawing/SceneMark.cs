namespace Vestry.Engine.Drawing;

/// <summary>A component whose node the scene keeps while it runs, the one enabled last, for the renderer to find.</summary>
public abstract class SceneMark : Component
{
    /// <summary>Where the scene keeps the node.</summary>
    private protected abstract Node? Marked { get; set; }

    protected override void OnEnable()
    {
        Marked = Node;
        Redraw.Ask();
    }

    protected override void OnDisable()
    {
        if (Marked == NodeOrNull)
            Marked = null;
        Redraw.Ask();
    }
}
