namespace Vestry.Game.Editor.Panes;

/// <summary>The level's tasks: what must be collected, and how many.</summary>
public sealed class UI_TasksPanel : UiComponent
{
    internal ManagerZEVCreator? _manager;

    public void SubscribeToBottomPanel(UI_BottomPanel bottomPanel) { }

    public void UnsubscribeFromBottomPanel(UI_BottomPanel bottomPanel) { }
}
