/*
 * Folds one tab's controls in and out by playing clips on their container. The header calls
 * TabPressed, which closes an open tab; for a closed one it first raises OnTabBeforeOpen, on which
 * AdminPanelTabsView closes the others.
 */
namespace Vestry.Game.Admin;

/// <summary>A tab's header and its controls, which fold away under it.</summary>
public sealed class AdminPanelTabView : Component
{
    public const string OpenClip = "tab_open";
    public const string CloseClip = "tab_close";

    internal ClipPlayer _animation = null!;
    internal string _openAnimation = OpenClip;
    internal string _closeAnimation = CloseClip;
    internal RectNode _buttonsContainer = null!;

    public event Action<AdminPanelTabView>? OnTabBeforeOpen;

    public bool IsOpen { get; private set; }

    public RectNode ButtonsContainer => _buttonsContainer;

    /// <summary>The open clip brings the controls back.</summary>
    protected override void OnCreate()
    {
        _buttonsContainer.LocalScale = Vector2.Zero;
        _buttonsContainer.IsActive = false;
    }

    public void TabPressed()
    {
        if (IsOpen)
        {
            Close();
            return;
        }

        OnTabBeforeOpen?.Invoke(this);
        IsOpen = true;
        _animation.Play(_openAnimation);
    }

    public void Close()
    {
        // Changes at once, not when the clip ends, so a press during the closing opens the tab
        // again.
        IsOpen = false;
        _animation.Play(_closeAnimation);
    }
}
