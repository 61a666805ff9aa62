namespace Vestry.Engine.Drawing;

public enum SortingLayer
{
    Default,
    UI,
}

/// <summary>Something with a place in the one order of sprites and canvases: by layer, then order, depth and hierarchy.</summary>
public abstract class Sortable : Component
{
    private SortingLayer _sortingLayer;
    private int _sortingOrder;

    public SortingLayer SortingLayer
    {
        get => _sortingLayer;
        set
        {
            if (_sortingLayer == value)
                return;
            _sortingLayer = value;
            ReportDrawChange();
        }
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value)
                return;
            _sortingOrder = value;
            ReportDrawChange();
        }
    }
}

/// <summary>Draws all renderers on and below its node as one block; their own orders count only inside it.</summary>
public sealed class SortingGroup : Sortable;
