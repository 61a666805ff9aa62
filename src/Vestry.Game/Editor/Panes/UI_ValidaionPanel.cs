namespace Vestry.Game.Editor.Panes;

/// <summary>What on the map no task asks for, and what a task asks for that is not there.</summary>
public sealed class UI_ValidaionPanel : UiComponent
{
    internal ManagerZEVCreator? _manager;

    public void SubscribeToBottomPanel(UI_BottomPanel bottomPanel) { }

    public void UnsubscribeFromBottomPanel(UI_BottomPanel bottomPanel) { }
}
