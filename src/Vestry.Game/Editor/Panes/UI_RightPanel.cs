using Vestry.Game.CityMap.Catalogue;
using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Panes;

/// <summary>The palette: a paged grid of the chosen group's objects; a pressed cell stamps copies until it is let go.</summary>
public sealed class UI_RightPanel : UiComponent
{
    internal ManagerZEVCreator? _manager;
    internal KV_UI_ScrollItemGridController? scrControllerRight;

    public KV_UI_ScrollItemGridController? ScrControllerRight => scrControllerRight;

    public bool HasSelectdItems() => scrControllerRight?.SelectedItems.Count > 0;

    /// <param name="reset">Starts a new map too.</param>
    public void FillFullGrid(ContentObjectsDataPack? pack, bool reset, string search)
    {
        if (reset)
            _manager?.ResetLevel();
    }

    /// <summary>Puts the next copy of the selected cell's object under the pointer.</summary>
    public void TrySpawnAnotherObject() { }
}
