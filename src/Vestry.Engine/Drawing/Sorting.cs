namespace Vestry.Engine.Drawing;

public enum SortingLayer
{
    Default,
    UI,
}

/// <summary>Something with a place in the one order of sprites and canvases: by layer, then order, depth and hierarchy.</summary>
public abstract class Sortable : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}

/// <summary>Draws all renderers on and below its node as one block; their own orders count only inside it.</summary>
public sealed class SortingGroup : Sortable;
