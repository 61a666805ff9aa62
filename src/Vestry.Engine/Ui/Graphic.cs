namespace Vestry.Engine.Ui;

/// <summary>Draws in a node's rectangle, in hierarchy order within its canvas.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Catches the pointer, even when fully transparent. Decoration leaves this off.</summary>
    public bool IsHitTarget { get; set; }

    public RectNode RectNode => (RectNode)Node;

    public override Rect LocalBounds => RectNode.Rect;

    protected internal sealed override bool JoinsCanvas => true;

    internal bool Contains(Vector2 worldPoint) => RectNode.Contains(worldPoint);
}
