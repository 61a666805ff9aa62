/*
 * Cuts a list of records into numbered pages and drives two controllers: strokeController holds
 * the page buttons, and Controller shows the records of the current page. FillPaginator stores the
 * data, builds the buttons and runs the current page's action, which is GoToPage. GoToPage refills
 * the rows, rebuilds the buttons around the new page and colours the current one. Pages count from
 * 1, and a button is found again by its number, written as its key.
 */
using System.Globalization;

namespace Vestry.Game.Editor.Widgets;

/// <summary>Splits a long list into pages and shows a row of page buttons, with a gap for each run of pages left out.</summary>
public sealed class UI_Paginator : UiComponent
{
    public const string GapText = "...";

    public int CurPage = 1;
    public int CountOnPages = 5;
    internal UI_StrokeItemController? strokeController;
    public List<IUI_ScrollItem_Data> ControllerDataList = [];
    public UI_ItemController? Controller;

    public RectNode RectTransform => RectNode;

    /// <summary>
    /// Rounds up, so a part-filled page counts: 11 records at 5 a page give 2.2, hence 3 pages. An
    /// empty list gives 0.
    /// </summary>
    public int PageCount => (int)MathF.Ceiling(ControllerDataList.Count / (float)CountOnPages);

    public void FillPaginator(IEnumerable<IUI_ScrollItem_Data> controllerDataList, UI_ItemController controller, int countOnPages, int curPage)
    {
        (ControllerDataList, Controller, CountOnPages, CurPage) = ([.. controllerDataList], controller, countOnPages, curPage);
        ReCreate();
        if (Buttons.GetItem(Number(curPage)) is { } button)
            button.Data?.Action?.Invoke(button);
    }

    public void Initialize() { }

    public List<IUI_ScrollItem_Data> GetDataForPage(int pageIdx)
    {
        // With 12 records at 5 a page, page 3 starts at 10 and the Math.Min below cuts its length
        // to 2.
        int first = (pageIdx - 1) * CountOnPages;
        if (ControllerDataList.Count == 0 || first < 0 || first >= ControllerDataList.Count)
            return [];
        return ControllerDataList.GetRange(first, Math.Min(CountOnPages, ControllerDataList.Count - first));
    }

    /// <summary>
    /// The first, the last, the current page and its neighbours; at page 1 also pages 2 and 3. An empty list shows its one
    /// empty page.
    /// </summary>
    public IReadOnlyList<int> ShownPages()
    {
        int pages = Math.Max(PageCount, 1);
        // The set sorts the pages and drops repeats: page 5 of 10 gives 1, 4, 5, 6, 10.
        var shown = new SortedSet<int> { 1, pages, CurPage };
        if (CurPage - 1 > 0)
            shown.Add(CurPage - 1);
        if (CurPage < pages)
            shown.Add(CurPage + 1);
        if (pages > 3 && CurPage == 1)
            shown.UnionWith([2, 3]);
        return [.. shown];
    }

    public void ReCreate()
    {
        var records = new List<IUI_ScrollItem_Data>();
        int? previous = null;
        foreach (int page in ShownPages())
        {
            // While previous is null the comparison is false, so no gap precedes page 1. For 1, 4,
            // 5, 6, 10 gaps go before 4 and 10, with the keys "4..." and "10...", which differ
            // from the page keys and do not parse as numbers.
            if (page - previous > 1)
                records.Add(new UI_TextData(Number(page) + GapText, GapText, "", null, _ => { }));
            records.Add(new UI_TextData(Number(page), Number(page), "", null, _ => GoToPage(page)));
            previous = page;
        }
        Buttons.FillItmes(records, clear: true);
    }

    private UI_StrokeItemController Buttons =>
        strokeController ?? throw new InvalidOperationException($"{Node.Name} has no row for its buttons.");

    private static string Number(int page) => page.ToString(CultureInfo.InvariantCulture);

    /// <summary>The pressed button is destroyed by the rebuild, so the one that stands for the page is chosen afresh.</summary>
    private void GoToPage(int page)
    {
        CurPage = page;
        Controller?.FillItmes(GetDataForPage(page), clear: true);
        ReCreate();
        foreach (var button in Buttons.GetItems())
            button.Deselect();
        Buttons.GetItem(Number(CurPage))?.Select();
    }
}

/// <summary>A page button; a gap's cannot be pressed.</summary>
public sealed class UI_PaginatorItem : UI_ScrollAbstractItem
{
    internal Button? btn;
    internal Label? txt;
    internal Color clrSelect = Color.White;
    internal Color clrDeSelect = Color.White;

    public bool IsCurrent => txt?.Color == clrSelect;

    public override void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction)
    {
        if (data is not UI_TextData record)
            return;
        (Data, Key) = (record, record.Key);
        txt?.Text = record.Value;
        if (btn is null)
            return;
        btn.Clicked += () =>
        {
            record.Action?.Invoke(this);
            // The action may rebuild the row of buttons and destroy this one, so it is recoloured
            // only if it still stands.
            if (!IsDestroyed && !Node.IsDestroyed)
                Select();
        };
        btn.IsInteractable = int.TryParse(record.Key, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
    }

    /// <summary>
    /// Only recolours. The page change hangs on Clicked, so GoToPage can call this without starting
    /// itself again.
    /// </summary>
    public override void Select() => txt?.Color = clrSelect;

    public override void Deselect() => txt?.Color = clrDeSelect;

    protected override void OnDestroy() => btn?.RemoveAllListeners();
}
