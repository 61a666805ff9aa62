namespace Vestry.Game.Editor.Panes;

/// <summary>The camera's start and the background's safe area, with their gizmos.</summary>
public sealed class UI_CameraPanel : UiComponent
{
    internal ManagerZEVCreator? _manager;

    public void SubscribeToBottomPanel(UI_BottomPanel bottomPanel) { }

    public void UnsubscribeFromBottomPanel(UI_BottomPanel bottomPanel) { }

    /// <summary>The background's scale or flips changed: the gizmos read it again.</summary>
    public void OnChangeMap() { }
}
