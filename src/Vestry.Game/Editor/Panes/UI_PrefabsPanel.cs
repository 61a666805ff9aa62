namespace Vestry.Game.Editor.Panes;

/// <summary>The combined objects: their definitions, and copies of them to place.</summary>
public sealed class UI_PrefabsPanel : UiComponent
{
    internal ManagerZEVCreator? _manager;
}
