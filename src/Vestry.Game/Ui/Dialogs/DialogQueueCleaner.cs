using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Ui.Dialogs;

/// <summary>No dialog outlives the screen that asked for it.</summary>
public sealed class DialogQueueCleaner : Component
{
    private const int BeforeOtherListeners = -500;

    internal ScreenManager _screenManager = null!;
    internal DialogManager _dialogManager = null!;

    /// <summary>It must hear of a change first, or it would close what the others queue for the new screen.</summary>
    public override int ExecutionOrder => BeforeOtherListeners;

    protected override void OnCreate() => _screenManager.OnScreenChanged += _ => _dialogManager.CloseAllAndClear();
}
