namespace Vestry.Game.CityMap.Entities;

// The rectangle that the editor draws round an object that is hovered or selected.
public partial class MapEntity
{
    public LineRenderer? outlineRenderer;
    public bool isSelected;
    public bool isHighlighted;

    public void SetSelected(bool selected, bool isPrefab)
    {
        if (!IsEditor || SelectionOutlinePool.Instance is not { } pool)
            return;

        // Taking a selection away always returns the outline, even one drawn while selections were switched off.
        if (!selected)
        {
            isSelected = false;
            ReturnOutline(pool);
            return;
        }

        if (!pool.ShowSelection)
            return;
        isSelected = true;
        TakeOutline(pool).Color = isPrefab ? pool.SelectPrefabColor : pool.SelectColor;
        DrawOutline();
    }

    public void SetHighlighted(bool highlighted, bool isPrefab)
    {
        if (!IsEditor || SelectionOutlinePool.Instance is not { } pool)
            return;
        isHighlighted = highlighted;
        if (highlighted)
        {
            var outline = TakeOutline(pool);
            if (!isSelected)
                outline.Color = isPrefab ? pool.HoverPrefabColor : pool.HoverColor;
            DrawOutline();
        }
        else if (!isSelected)
        {
            ReturnOutline(pool);
        }
    }

    /// <summary>Round all the object's sprites, children included; an object without one keeps its last rectangle.</summary>
    public void DrawOutline()
    {
        if (!outlineRenderer.Exists() || VisualBounds() is not { } box)
            return;
        outlineRenderer.Points =
        [
            new(box.Min.X, box.Min.Y), new(box.Min.X, box.Max.Y), new(box.Max.X, box.Max.Y), new(box.Max.X, box.Min.Y),
            new(box.Min.X, box.Min.Y),
        ];
    }

    private LineRenderer TakeOutline(SelectionOutlinePool pool)
    {
        if (!outlineRenderer.Exists())
        {
            outlineRenderer = pool.Get();
            outlineRenderer.Node.SetParent(null, keepWorldPlace: true);
        }

        outlineRenderer.IsEnabled = true;
        return outlineRenderer;
    }

    private void ReturnOutline(SelectionOutlinePool pool)
    {
        if (outlineRenderer.Exists())
            pool.Return(outlineRenderer);
        outlineRenderer = null;
    }
}
