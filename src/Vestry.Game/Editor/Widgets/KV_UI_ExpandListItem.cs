/*
 * Shows one background group as a tree row that opens to reveal its children. SetData binds the
 * record and has FillList make a child row for each background; a press on the header toggles the
 * height through Expand. Height changes go through SetHeight, which resizes the row, lays out both
 * groups again and tells the record. Choosing a child, by press or by key, raises ChildChosen and
 * lights the group's own bar.
 */
using Vestry.Game.CityMap.Backgrounds;

namespace Vestry.Game.Editor.Widgets;

/// <summary>
/// A group of map backgrounds in the tree, with its backgrounds as child rows. It opens and closes by animating its
/// height. Choosing a child is reported through <see cref="ChildChosen"/>, which the tree's panel answers by applying it.
/// </summary>
public sealed class KV_UI_ExpandListItem : UI_MarkedItem
{
    /// <summary>Room left below the last child.</summary>
    public const float ExpandSlack = 15;

    internal UI_StrokeItemController? _strokeItemController;
    /// <summary>
    /// The closed height, which is also the header's share of the open height.
    /// </summary>
    public float rollUpHeight = 30;
    internal RectNode? content;
    public float animDuration = 0.2f;
    internal StackLayout? vertGroup1;
    internal StackLayout? vertGroup2;
    /// <summary>
    /// Measured at the first opening and then kept; UpdateExpandHeightFromGroup2 measures it again.
    /// </summary>
    public float? expandHeight;
    internal BackgroundChunksDataBase? backgrounds;
    private Tween? _animation;

    public event Action<KV_UI_ExpandListItem, UI_ScrollAbstractItem>? ChildChosen;

    public UI_StrokeItemController? Children => _strokeItemController;

    public override void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction)
    {
        if (data is not UI_ExpandListData record)
            return;
        Bind(record, clickAction);
        txtName?.Text = record.Value;
        FillList(record);
        btn?.Clicked += () =>
        {
            Expand();
            Select();
            record.Action?.Invoke(this);
        };
    }

    /// <summary>A group that the catalogue does not know shows no children.</summary>
    public void FillList(UI_ExpandListData record)
    {
        // A missing catalogue, an unknown group and a group without chunks all end as an empty
        // list.
        var chunks = backgrounds?.GetGroupByName(record.Key)?.Chunks ?? [];
        var records = chunks.Select(pack => (IUI_ScrollItem_Data)new UI_ListData(pack.BackgroundName, pack.Title, record.Manager, null, child =>
        {
            OnClickItem(child);
            SelectManually();
        })).ToList();
        // Only the group that holds the selected key goes on to SelectChildManually, which would
        // otherwise open the group even without finding a child. The selection comes after the
        // fill because it looks the child up among the new rows.
        bool isNamed = chunks.Exists(pack => pack.BackgroundName == record.SelectedKey);
        _strokeItemController?.FillItmes(records, clear: true);
        if (isNamed)
            SelectChildManually(record.SelectedKey);
    }

    public void Expand()
    {
        expandHeight ??= MeasureExpandHeight();
        // Stops a running animation, so that two of them do not set the height against each other.
        _animation?.Kill();
        if (isExpanded)
        {
            // Closing clears the flag at once, but opening sets it only on completion. A press
            // during closing therefore opens the group again, and a press during opening starts
            // the opening anew from the current height.
            isExpanded = false;
            _animation = Animate(rollUpHeight);
        }
        else
        {
            _animation = Animate(expandHeight.Value).OnComplete(() => isExpanded = true);
        }
    }

    public void UpdateExpandHeightFromGroup2()
    {
        if (vertGroup2 is not null)
            expandHeight = MeasureExpandHeight();
    }

    public void ExpandWithoutAnimation()
    {
        isExpanded = true;
        expandHeight ??= MeasureExpandHeight();
        SetHeight(expandHeight.Value);
    }

    /// <summary>
    /// Opens the group without animation and acts as a press on the child would, including the
    /// ChildChosen event. An unknown key still opens the group and lights its bar.
    /// </summary>
    public void SelectChildManually(string key)
    {
        ExpandWithoutAnimation();
        if (_strokeItemController?.GetItem(key) is KV_UI_ListItem child)
        {
            OnClickItem(child);
            child.Select();
        }
        SelectManually();
    }

    public void OnClickItem(UI_ScrollAbstractItem item)
    {
        if (item.Data is UI_ListData)
            ChildChosen?.Invoke(this, item);
    }

    public void SelectManually() => imgSelected?.IsActive = true;

    public void DeselectManually() => imgSelected?.IsActive = false;

    public void DeselectAllChilds()
    {
        DeselectManually();
        _strokeItemController?.DeselectAll();
    }

    public float ContentHeight => content?.Size.Y ?? 0;

    /// <summary>
    /// Left empty, together with ShowSelected, so that opening a header does not mark the group.
    /// Its bar follows SelectManually and DeselectManually.
    /// </summary>
    public override void Deselect() { }

    private protected override void ShowSelected() { }

    /// <summary>
    /// The header, which is what shows while closed, then the children that show, their spacing and margins, and a
    /// little room below.
    /// </summary>
    private float MeasureExpandHeight()
    {
        if (vertGroup2 is null)
            return rollUpHeight;
        var shown = vertGroup2.Node.Children.OfType<RectNode>().Where(child => child.IsActive).ToList();
        // With a header of 44, three children of 36, spacing 2, and 2 of padding above and below,
        // the result is 44 + 108 + 4 + 4 + 15 = 175. The count check keeps an empty group from
        // subtracting one spacing.
        float height = shown.Sum(child => child.Size.Y) + (shown.Count >= 2 ? vertGroup2.Spacing * (shown.Count - 1) : 0);
        return rollUpHeight + height + vertGroup2.Padding.Top + vertGroup2.Padding.Bottom + ExpandSlack;
    }

    private Tween Animate(float height) =>
        Tweening.To(content ?? RectNode, () => ContentHeight, SetHeight, height, animDuration);

    /// <summary>
    /// Runs at each step of the animation, so OnExpand is raised many times during one opening, not
    /// once at its end.
    /// </summary>
    private void SetHeight(float height)
    {
        var node = content ?? RectNode;
        node.Size = node.Size with { Y = height };
        // Lists measure rows by these heights, so the size alone would not move the rows below.
        if (node.Get<LayoutElement>() is { } element)
            (element.MinHeight, element.PreferredHeight) = (height, height);
        Relayout(vertGroup1);
        Relayout(vertGroup2);
        (Data as UI_ExpandListData)?.OnExpand?.Invoke();
    }

    private static void Relayout(LayoutGroup? group)
    {
        if (group is not null)
            Layout.RebuildNow(group.Node);
    }
}
