/*
 * Fills a scroller with one row for each record and keeps the rows in _items, beside the selection
 * in _selectedItems. FillItmes makes each row from a template, binds it with a press handler
 * shared by the whole fill, and sets up the scroller after the last one. Removals read the scroll
 * position first, and UpdaAllData writes it back once the scroller is set up again. ClearData is
 * virtual, so the grid version drops its own table at the same points. A scroller must be assigned
 * before any of this, as Scroller throws without one.
 */
namespace Vestry.Game.Editor.Widgets;

/// <summary>Rows inside a <see cref="KV_UI_Scroller"/>. A removal keeps the scroll position.</summary>
public class UI_ScrollItemController : UI_ItemController
{
    internal Template<UI_ScrollAbstractItem>? itemPrefab;
    internal KV_UI_Scroller? scroller;

    /// <summary>Below zero one row at a time; else Left Ctrl adds rows up to this many, and never fewer than one.</summary>
    public int maxselected = -1;

    public bool auttoHide;
    public bool clusteringOnStart;
    public int clusteringStep = 100;

    // Tables for showing only the rows in view. They stay empty: every row stays live while the list scrolls.
    private protected Dictionary<int, ScrollItemEntity> _itemEntities = [];
    private protected Dictionary<int, (int First, int Last)> _clusters = [];
    private protected List<int> _currentItmes = [];

    public KV_UI_Scroller Scroller => scroller ?? throw new InvalidOperationException($"{Node.Name} has no scroller.");

    public virtual void SetVisibleOnStart(int idx, bool visibility) => GetItem(idx)?.SetContentVisibility(visibility);

    public virtual void SetVisibleOnScroll(IReadOnlyList<(int Index, bool Visible)> changes) { }

    public virtual void ClusteringData() => ClearData();

    public virtual void ClearData() => (_itemEntities, _clusters, _currentItmes) = ([], [], []);

    /// <summary>Where a row lies along the scroll axis, from the content's near edge.</summary>
    public ScrollItemEntity GetItemEntity(UI_ScrollAbstractItem item, int id)
    {
        var row = item.RectNode;
        bool isVertical = Scroller.direction == ScrollerDirection.vert;
        float place = isVertical ? row.AnchoredPosition.Y : row.AnchoredPosition.X;
        float pivot = isVertical ? row.Pivot.Y : row.Pivot.X, length = isVertical ? row.Size.Y : row.Size.X;
        // Takes the pivot out of the position. In a vertical list a row 100 long whose near edge
        // lies at 300 has Y −300 with pivot 1, or −350 with pivot 0.5: 300 − 0 and 350 − 50 both
        // give 300, and the end is 400.
        float start = Math.Abs(-place - (1 - pivot) * length);
        return new ScrollItemEntity(id, start, start + length);
    }

    public void ForceRecalculateOffsets() => Layout.RebuildNow(Scroller.Node);

    public override void FillItmes(
        IReadOnlyList<IUI_ScrollItem_Data> dataList, Action<UI_ScrollAbstractItem>? clickAction = null,
        Action<UI_ScrollAbstractItem>? doubleClickAction = null, Action<UI_ScrollAbstractItem>? removeAction = null,
        bool clear = true, Template<UI_ScrollAbstractItem>? newPref = null)
    {
        ClearData();
        if (clear)
        {
            (_items, _selectedItems) = ([], []);
            Scroller.Clear();
        }
        // Leaves before the template is looked up, so emptying a list works without one.
        if (dataList.Count == 0)
            return;
        var press = PressHandler(maxselected, clickAction);
        var template = newPref ?? itemPrefab ?? throw new InvalidOperationException($"{Node.Name} has no row template.");
        foreach (var data in dataList)
        {
            var row = Scroller.AddItem(template, updSlider: true);
            Bind(row, data, press);
            _items.Add(row);
        }
        Scroller.InitScroller();
    }

    /// <summary>
    /// With withUPD false the scroller is not set up again; a caller that removes several rows does
    /// that once, after the last.
    /// </summary>
    public override void Remove(UI_ScrollAbstractItem item, bool withUPD)
    {
        float position = Scroller.Value;
        _items.Remove(item);
        item.Node.DestroyNow();
        if (withUPD)
            UpdaAllData(position);
    }

    public override void RemoveByIdx(int idx)
    {
        float position = Scroller.Value;
        base.RemoveByIdx(idx);
        UpdaAllData(position);
    }

    public override void RemoveByIdxes(IEnumerable<int> idxes)
    {
        float position = Scroller.Value;
        // ToList turns the indexes into rows before the first removal, since each removal shifts
        // those behind it. Taking 1 and 2 from A, B, C one by one would remove B, then find
        // nothing at 2 and leave C. Distinct keeps a repeated index from destroying its row twice.
        foreach (var item in idxes.Select(GetItem).OfType<UI_ScrollAbstractItem>().Distinct().ToList())
            Remove(item, false);
        UpdaAllData(position);
    }

    public void HightLightItem(string key)
    {
        if (GetItem(key) is not { } item)
            return;
        // Lights the row and records it as selected without calling Select, so the press handler
        // does not run.
        item.HightLight();
        AddSelectedItem(item);
    }

    public UI_ScrollAbstractItem? GetSelectedItem() => _selectedItems.Count > 0 ? _selectedItems[0] : null;

    /// <summary>
    /// Forgets the row but does not destroy it: its node stays in the scroller.
    /// </summary>
    public void RemoveFromItems(UI_ScrollAbstractItem item) => _items.Remove(item);

    public void UpdaAllData(float val)
    {
        if (auttoHide && _items.Count > 0)
        {
            ClearData();
            Scroller.InitScroller();
            ClusteringData();
        }
        else
        {
            Scroller.InitScroller();
        }
        // Written last, so that the wanted position stands over whatever InitScroller leaves.
        Scroller.Value = val;
    }

    public void ClearAll()
    {
        (_items, _selectedItems) = ([], []);
        ClearData();
        Scroller.Clear();
    }

    public void HideAll() => _items.ForEach(item => item.SetContentVisibility(false));

    public void LocalizteAll() => _items.ForEach(item => item.Localizate());

    protected override void OnStart()
    {
        if (!clusteringOnStart)
            return;
        // Takes over rows that already lie under the content, passing over children without a
        // UI_ScrollItem. It replaces _items and binds no data or press handler.
        _items = [.. Scroller.Content.Children.Select(child => child.Get<UI_ScrollItem>()).OfType<UI_ScrollItem>()];
        _items.ForEach(item => item.SetContentVisibility(false));
        if (!auttoHide || _items.Count == 0)
            return;
        ClearData();
        Scroller.InitScroller();
        ClusteringData();
        Scroller.Value = 0;
    }
}

/// <summary>The extent of one row along the scroll axis.</summary>
public sealed class ScrollItemEntity(int id, float startPos, float endPos)
{
    public int idx = id;
    public float start = startPos;
    public float end = endPos;
    public bool visibility;
}

/// <summary>A scrolling list whose content is a grid: its rows are kept by grid row as well.</summary>
public sealed class KV_UI_ScrollItemGridController : UI_ScrollItemController
{
    internal GridLayout? grid;
    private Dictionary<int, List<UI_ScrollAbstractItem>> _rowsItems = [];

    public override void SetVisibleOnStart(int idx, bool visibility)
    {
        // Here idx is a grid row, not an item's index; a row without an entry changes nothing.
        foreach (var item in _rowsItems.GetValueOrDefault(idx) ?? [])
            item.SetContentVisibility(visibility);
    }

    public override void SetVisibleOnScroll(IReadOnlyList<(int Index, bool Visible)> changes) { }

    public override void ClusteringData() => ClearData();

    /// <summary>
    /// FillItmes and ClearAll in the base class reach this override, so the grid's table never
    /// outlives a refill.
    /// </summary>
    public override void ClearData()
    {
        base.ClearData();
        _rowsItems = [];
    }
}
