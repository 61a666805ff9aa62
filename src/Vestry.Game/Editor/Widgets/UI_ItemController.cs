namespace Vestry.Game.Editor.Widgets;

/// <summary>
/// Owns the rows of one list: makes a row per record, keeps them in order with the rows selected, and applies the list's
/// selection rule before the panel's callback. Rows are found by key; the first with an equal key wins.
/// </summary>
public abstract class UI_ItemController : UiComponent
{
    private protected List<UI_ScrollAbstractItem> _items = [];
    private protected List<UI_ScrollAbstractItem> _selectedItems = [];

    public IReadOnlyList<UI_ScrollAbstractItem> SelectedItems => _selectedItems;

    public abstract void FillItmes(
        IReadOnlyList<IUI_ScrollItem_Data> dataList, Action<UI_ScrollAbstractItem>? clickAction = null,
        Action<UI_ScrollAbstractItem>? doubleClickAction = null, Action<UI_ScrollAbstractItem>? removeAction = null,
        bool clear = true, Template<UI_ScrollAbstractItem>? newPref = null);

    public virtual List<UI_ScrollAbstractItem> GetItems() => _items;

    public virtual int GetItemsCount() => _items.Count;

    public abstract void Remove(UI_ScrollAbstractItem item, bool withUPD);

    public UI_ScrollAbstractItem? GetItem(string key) => _items.Find(item => string.Equals(item.Key, key, StringComparison.Ordinal));

    public UI_ScrollAbstractItem? GetItem(int index) => index >= 0 && index < _items.Count ? _items[index] : null;

    public int GetItemIndex(string key) => _items.FindIndex(item => string.Equals(item.Key, key, StringComparison.Ordinal));

    public void SelectItem(string key) => SelectItem(GetItem(key));

    public void SelectItem(int index) => SelectItem(GetItem(index));

    /// <summary>As a press would, but without the record's own action.</summary>
    public void SelectItem(UI_ScrollAbstractItem? item)
    {
        if (item is null)
            return;
        item.Select();
        AddSelectedItem(item);
    }

    public void AddSelectedItem(string key) => AddSelectedItem(GetItem(key));

    public void AddSelectedItem(UI_ScrollAbstractItem? item)
    {
        if (item is not null && !_selectedItems.Contains(item))
            _selectedItems.Add(item);
    }

    public void DeselectAll()
    {
        var former = _selectedItems;
        _selectedItems = [];
        foreach (var item in former)
            item.Deselect();
    }

    public void RemoveByKey(string key)
    {
        if (GetItem(key) is { } item)
            Remove(item, true);
    }

    /// <summary>Takes the row out of the list and leaves its view where it is.</summary>
    public virtual void RemoveByIdx(int idx) => _items.RemoveAt(idx);

    public virtual void RemoveByIdxes(IEnumerable<int> idxes)
    {
        foreach (var item in idxes.Select(GetItem).OfType<UI_ScrollAbstractItem>().Distinct().ToList())
            Remove(item, true);
    }

    /// <summary>The rule that a row's press runs, chosen once per fill by the list's <paramref name="maxselected"/>.</summary>
    private protected Action<UI_ScrollAbstractItem> PressHandler(int maxselected, Action<UI_ScrollAbstractItem>? clickAction) =>
        row =>
        {
            bool adds = Keyboard.IsHeld(Key.LeftControl);
            if (maxselected >= 0 && adds && _selectedItems.Count > 0 && _selectedItems.Count >= maxselected)
            {
                var latest = _selectedItems[^1];
                _selectedItems.RemoveAt(_selectedItems.Count - 1);
                latest.Deselect();
            }
            else if (maxselected < 0 || !adds)
            {
                DeselectAll();
            }
            AddSelectedItem(GetItem(row.Key));
            clickAction?.Invoke(row);
        };

    /// <summary>Binds a new row and keeps the selection list honest when the row lets go of itself.</summary>
    /// <param name="afterRemove">Told of a row that its own remove handler has taken out of the list.</param>
    private protected void Bind(
        UI_ScrollAbstractItem row, IUI_ScrollItem_Data data, Action<UI_ScrollAbstractItem>? press,
        Action<UI_ScrollAbstractItem>? afterRemove = null)
    {
        row.SetData(data, press, item =>
        {
            Remove(item, true);
            afterRemove?.Invoke(item);
        });
        row.LeftSelection += item => _selectedItems.Remove(item);
    }

    private protected static void DestroyChildren(Node content)
    {
        while (content.Children.Count > 0)
            content.Children[0].DestroyNow();
    }

    private protected static T Place<T>(Template<T> template, Node content) where T : Component
    {
        var item = template.Instantiate(content);
        item.Node.LocalScale = Vector2.One;
        return item;
    }
}
