namespace Vestry.Game.Editor.Panes;

/// <summary>The content groups, each unfolding into its backgrounds; picking one starts a new map on it.</summary>
public sealed class UI_LeftPanel : UiComponent
{
    internal ManagerZEVCreator? _manager;

    public void FillFullList() { }

    /// <summary>Marks the map's content and background, and refills the palette for them.</summary>
    public void UpateListSelectedItem() => _manager?.RightPanel?.FillFullGrid(null, false, "");

    public string GetCurrentContentName() => _manager?.EntitySpawner?.SelectedContentName ?? "";
}
