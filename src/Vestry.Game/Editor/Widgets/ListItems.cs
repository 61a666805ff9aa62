using Vestry.Game.Core;

namespace Vestry.Game.Editor.Widgets;

/// <summary>A row of a list or a menu: its caption is the record's value.</summary>
public sealed class KV_UI_ListItem : UI_MarkedItem
{
    public override void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction)
    {
        if (data is not UI_ListData record)
            return;
        Bind(record, clickAction);
        txtName?.Text = record.Value;
        btn?.Clicked += () =>
        {
            record.Action?.Invoke(this);
            Select();
        };
    }
}

/// <summary>
/// A cell of a grid: the record's picture, or a button that adds one. A palette cell may also be dragged onto the map,
/// which puts down one object where the pointer lets go.
/// </summary>
public sealed class UI_GridItem : UI_MarkedItem, IDragHandler
{
    internal Button? btnAdd;

    // The object that a drag from this cell brought out and carries.
    private bool _carries;
    private bool _isDragged;

    public override void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction)
    {
        if (data is not UI_GridData record)
            return;
        Bind(record, clickAction);
        txtName?.Text = record.Value;
        img?.Node.IsActive = record.OnAdd is null;
        btnAdd?.Node.IsActive = record.OnAdd is not null;
        if (record.OnAdd is not null)
            btnAdd?.Clicked += () => record.OnAdd?.Invoke(this);
        else if (img is not null)
            (img.Sprite, img.Color) = (record.Sprite, Color.White.WithAlpha(record.Sprite is null ? 0 : 1));
        btn?.Clicked += Press;
    }

    /// <summary>A second press on a cell that its panel marked as chosen lets go of it, and runs nothing.</summary>
    public override void Deselect()
    {
        base.Deselect();
        if (Selected)
        {
            Selected = false;
            LeaveSelection();
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isDragged = true;
        if (Selected || Data?.Action is null || ManagerZEVCreator.Instance.OrNull() is not { } editor)
            return;
        Press();
        _carries = editor.IsDragging && editor.DraggedObject.Exists();
    }

    public void OnDrag(PointerEvent pointer) { }

    /// <summary>Over the map the object stays where it is let go; over a panel the drag is called off.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        _isDragged = false;
        if (!_carries || ManagerZEVCreator.Instance.OrNull() is not { } editor)
            return;
        _carries = false;
        if (ScreenUtils.IsPointerOverUI(pointer.Position))
            editor.DestroyDraggedObjectAndClearSelection();
        else
            editor.PutDownDraggedObject();
    }

    private void Press()
    {
        // A drag that comes back to its cell clicks it as well, which would take the object back at once.
        if (_isDragged && _carries)
            return;
        if (Selected)
        {
            Deselect();
            return;
        }
        Select();
        Data?.Action?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        btnAdd?.RemoveAllListeners();
    }
}

/// <summary>An entry of a combobox. Its record's action runs once, as it is bound.</summary>
public sealed class KV_UI_ComboItem : UI_MarkedItem
{
    internal Color colorNormal = Color.White;
    internal Color colorSelected = Color.White;

    public override void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction)
    {
        if (data is not UI_TextData record)
            return;
        Bind(record, clickAction);
        txtName?.Text = record.Value;
        record.Action?.Invoke(this);
        btn?.Clicked += Select;
    }

    public override void HightLight() => Tint(1, colorSelected);

    public override void NoHightLight()
    {
        if (!Selected)
            Tint(DimmedAlpha, colorNormal);
    }

    public override void Deselect()
    {
        Selected = false;
        NoHightLight();
    }

    public void SetNewColor(Color color)
    {
        colorNormal = color;
        txtName?.Color = color;
    }

    public override void Localizate()
    {
        if (Data is UI_TextData record)
            txtName?.Text = record.Value;
    }

    private protected override void ShowSelected()
    {
        Selected = true;
        HightLight();
    }

    private void Tint(float alpha, Color color)
    {
        decorAlpaha?.Alpha = alpha;
        txtName?.Color = color;
    }
}

/// <summary>A swatch: always opaque, whatever the record's colour says.</summary>
public sealed class KV_UI_ListColorItem : UI_MarkedItem
{
    public Image? Image => img;

    public override void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction)
    {
        if (data is not UI_ListColorData record)
            return;
        Bind(record, clickAction);
        img?.Color = record.Color.WithAlpha(1);
        btn?.Clicked += () => record.Action?.Invoke(this);
    }

    public override void HightLight() { }

    public override void NoHightLight() { }

    public override void Select() { }

    public override void Deselect() { }
}

/// <summary>A row laid down in the scene rather than bound: a controller adopts it and may hide its content.</summary>
public sealed class UI_ScrollItem : UI_ScrollAbstractItem
{
    public override void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction)
    { }

    public override void Select() { }

    public override void Deselect() { }

    public override void SetContentVisibility(bool isVisible)
    {
        foreach (var child in Node.Children)
            child.IsActive = isVisible;
    }
}
