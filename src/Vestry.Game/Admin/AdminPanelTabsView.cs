namespace Vestry.Game.Admin;

/// <summary>Keeps at most one tab open: opening one closes the rest.</summary>
public sealed class AdminPanelTabsView : Component
{
    internal AdminPanelTabView[] _tabs = [];

    public IReadOnlyList<AdminPanelTabView> Tabs => _tabs;

    /// <summary>The panel has built the tabs by now, as it is created before this.</summary>
    protected override void OnCreate()
    {
        _tabs = [.. Node.FindAll<AdminPanelTabView>(includeInactive: true)];
        foreach (var tab in _tabs)
            tab.OnTabBeforeOpen += CloseOtherTabs;
        CloseOtherTabs(null);
    }

    public void CloseOtherTabs(AdminPanelTabView? tab)
    {
        foreach (var other in _tabs)
        {
            if (other != tab && other.IsOpen)
                other.Close();
        }
    }
}
