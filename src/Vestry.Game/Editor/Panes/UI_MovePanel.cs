namespace Vestry.Game.Editor.Panes;

/// <summary>The movement lines and what travels on them.</summary>
public sealed class UI_MovePanel : UiComponent
{
    internal ManagerZEVCreator? _manager;
}
