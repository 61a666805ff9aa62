namespace Vestry.Game.Editor.Widgets;

/// <summary>Rows in a plain layout without a scroller: page buttons, the objects of a group, a tree's children.</summary>
public class UI_StrokeItemController : UI_ItemController
{
    internal Template<UI_ScrollAbstractItem>? itemPrefab;
    public int maxselected = -1;
    internal LayoutGroup? contentGroup;
    internal RectNode? _contentRectTransform;

    private RectNode Content => _contentRectTransform ?? RectNode;

    /// <summary>Whether a press changes the selection at all, and by which rule.</summary>
    private protected virtual Action<UI_ScrollAbstractItem>? HandlerFor(Action<UI_ScrollAbstractItem>? clickAction) =>
        PressHandler(maxselected, clickAction);

    public override void FillItmes(
        IReadOnlyList<IUI_ScrollItem_Data> dataList, Action<UI_ScrollAbstractItem>? clickAction = null,
        Action<UI_ScrollAbstractItem>? doubleClickAction = null, Action<UI_ScrollAbstractItem>? removeAction = null,
        bool clear = true, Template<UI_ScrollAbstractItem>? newPref = null)
    {
        if (clear)
        {
            Clear();
            (_items, _selectedItems) = ([], []);
        }
        if (dataList.Count == 0)
            return;
        var press = HandlerFor(clickAction);
        foreach (var data in dataList)
        {
            var row = AddItem(newPref ?? Template);
            Bind(row, data, press, removeAction);
            _items.Add(row);
        }
        AfterFill();
    }

    public void InsertItem(
        IUI_ScrollItem_Data data, int idx, Action<UI_ScrollAbstractItem>? clickAction = null,
        Action<UI_ScrollAbstractItem>? doubleClickAction = null, Action<UI_ScrollAbstractItem>? removeAction = null,
        bool clear = false, Template<UI_ScrollAbstractItem>? newPref = null)
    {
        var row = AddItem(newPref ?? Template);
        row.Node.SiblingIndex = idx;
        Bind(row, data, HandlerFor(clickAction), removeAction);
        _items.Insert(idx, row);
    }

    public T AddItem<T>(Template<T> template, bool updSlider = false) where T : Component => Place(template, Content);

    public override void Remove(UI_ScrollAbstractItem item, bool withUPD)
    {
        _items.Remove(item);
        item.Node.DestroyNow();
    }

    /// <summary>Destroys every object under the content at once, so that a refill in the same frame starts empty.</summary>
    public void Clear() => DestroyChildren(Content);

    public virtual void ClearAll()
    {
        Clear();
        ClearAllData();
    }

    public void ClearAllData()
    {
        while (_items.Count > 0)
            _items.RemoveAt(0);
    }

    private protected virtual void AfterFill() => Layout.RebuildNow(Content);

    private Template<UI_ScrollAbstractItem> Template =>
        itemPrefab ?? throw new InvalidOperationException($"{Node.Name} has no row template.");
}

/// <summary>Cells in a grid: one chosen at a time, and none at all when the fill gave no callback.</summary>
public sealed class UI_GridItemController : UI_StrokeItemController
{
    /// <summary>Kept from the scene; a grid keeps one cell chosen whatever it says.</summary>
    public bool multiselect;

    private protected override Action<UI_ScrollAbstractItem>? HandlerFor(Action<UI_ScrollAbstractItem>? clickAction) =>
        clickAction is null ? null : PressHandler(-1, clickAction);

    /// <summary>Forgets the cells and leaves them on screen; <see cref="UI_StrokeItemController.Clear"/> removes them.</summary>
    public override void ClearAll() => ClearAllData();

    private protected override void AfterFill() { }
}
