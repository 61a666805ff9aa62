using Vestry.Game.Editor.Maps;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Panes;

/// <summary>
/// The content sets of the catalogue, each opening onto the backgrounds drawn for it. Picking a background starts a new,
/// empty map on it, with the palette of the set that owns it.
/// </summary>
public sealed class UI_LeftPanel : UiComponent
{
    private const float OpenGroupHeight = 100;
    private const float GroupAnimationSeconds = 0.3f;

    internal ManagerZEVCreator? _manager;
    internal UI_ScrollItemController? scrControllerLeft;

    private EntitySpawnerZEVCreator? Spawner => _manager.OrNull()?.EntitySpawner;

    /// <summary>
    /// One row per content set, in catalogue order. The row whose background is the spawner's opens and applies it as
    /// it is bound, which starts a new map.
    /// </summary>
    public void FillFullList()
    {
        if (scrControllerLeft is null || Spawner is not { } spawner)
            return;
        var rows = spawner.ContentObjectsDataBase.ContentObjectPacks.Select(group => (IUI_ScrollItem_Data)new UI_ExpandListData(
            group.ContentName, group.ContentName, _manager, null, spawner.SelectedBackgroundName, _ => { }, null)).ToList();
        scrControllerLeft.FillItmes(rows, clear: true, newPref: TreeRow);
        scrControllerLeft.ForceRecalculateOffsets();
    }

    /// <summary>After a load has set the content set and the background from the file.</summary>
    public void UpateListSelectedItem()
    {
        FillFullList();
        _manager.OrNull()?.RightPanel?.FillFullGrid(null, false, "");
    }

    public string GetCurrentContentName() => Spawner?.SelectedContentName ?? "";

    public void DeselectAllChilds()
    {
        foreach (var row in scrControllerLeft?.GetItems().OfType<KV_UI_ExpandListItem>() ?? [])
            row.DeselectAllChilds();
    }

    public void SelectChildManually(string contentName)
    {
        if (scrControllerLeft?.GetItem(contentName) is KV_UI_ExpandListItem row)
            row.SelectChildManually(contentName);
        scrControllerLeft?.ForceRecalculateOffsets();
    }

    /// <summary>Opens or closes a group row and makes its set the current one, on a new map.</summary>
    public void OnClickItem(UI_ScrollAbstractItem item)
    {
        if (item.originalWidth < 0)
            item.originalWidth = item.RectNode.Size.Y;
        float height = item.isExpanded ? item.originalWidth : OpenGroupHeight;
        var row = item.RectNode;
        Tweening.To(row, () => row.Size.Y, value => row.Size = row.Size with { Y = value }, height, GroupAnimationSeconds)
            .Eased(EasingKind.OutQuad);
        item.isExpanded = !item.isExpanded;
        if (Spawner is { } spawner)
            spawner.SelectedContentName = item.Key;
        _manager.OrNull()?.RightPanel?.FillFullGrid(null, true, "");
    }

    private UI_ScrollAbstractItem TreeRow()
    {
        var row = ListItemLayout.TreeRow(Spawner?.BackgroundChunksDataBase);
        row.ChildChosen += (_, child) => OnBackgroundChosen(child);
        return row;
    }

    private void OnBackgroundChosen(UI_ScrollAbstractItem child)
    {
        if (Spawner is not { } spawner)
            return;
        DeselectAllChilds();
        spawner.SelectedBackgroundName = child.Key;
        spawner.SelectedContentName = spawner.BackgroundChunksDataBase.GetContentNameByBackgroundName(child.Key) ?? "";
        _manager.OrNull()?.RightPanel?.FillFullGrid(null, true, "");
    }
}
