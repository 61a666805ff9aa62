namespace Vestry.Game.Admin;

/// <summary>The makers' panel. It is only in makers' runs, and checks nothing itself.</summary>
public sealed class AdminPanel : Component
{
    public const string OpenClip = "admin_open";
    public const string CloseClip = "admin_close";

    internal RectNode _panelWithButtons = null!;

    /// <summary>Not on the body, which is hidden before the close clip plays.</summary>
    internal ClipPlayer _adminToggleAnimation = null!;

    internal string _adminToggleOpen = OpenClip;
    internal string _adminToggleClose = CloseClip;
    internal RectNode _tabsContainer = null!;
    internal AdminTabsTable _adminTabsTable = new();
    internal Node? _logicContainer;

    public bool IsOpen => _panelWithButtons.IsActive;

    protected override void OnCreate()
    {
        foreach (var template in _adminTabsTable.AdminTabsInOrder)
            template.Instantiate(_tabsContainer).PassLogic(_logicContainer);
    }

    protected override void OnStart() => _panelWithButtons.IsActive = false;

    public void ToggleActive()
    {
        bool wasShown = _panelWithButtons.IsActive;
        _panelWithButtons.IsActive = !wasShown;
        _adminToggleAnimation.Play(wasShown ? _adminToggleClose : _adminToggleOpen);
    }
}
