namespace Vestry.Game.Admin;

/// <summary>One section of the admin panel. Its buttons call its public operations, which reach into the game.</summary>
public abstract class AdminPanelTab : Component
{
    internal AdminPanelTabView? _adminPanelTabView;

    public AdminPanelTabView? View => _adminPanelTabView;

    protected override void OnCreate() => _adminPanelTabView = Node.Get<AdminPanelTabView>();

    /// <summary>Hands the tab what the panel shares with all its tabs. No tab needs anything yet.</summary>
    public virtual void PassLogic(Node? logicContainer) { }
}
