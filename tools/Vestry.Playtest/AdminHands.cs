using Vestry.Game.Admin;

namespace Vestry.Playtest;

/// <summary>Works the admin panel as a maker does: by its toggle, its tab headers and the wheel.</summary>
public static class AdminHands
{
    private const int MostNotches = 30;

    private static AdminPanel Panel => SceneTree.Find<AdminPanel>(includeInactive: true)
        ?? throw new InvalidOperationException("This run has no admin panel: start it as a makers' run.");

    /// <summary>Opens the panel, when it is closed, and the tab, when it is folded.</summary>
    public static void OpenAdminTab(this Robot robot, string tab)
    {
        if (!Panel.IsOpen)
            robot.Tap(AdminPanelLayout.ToggleName);
        var view = robot.Find(tab, Panel.Node).Parent!.Get<AdminPanelTabView>()!;
        if (!view.IsOpen)
            robot.PressAdmin(tab);
        robot.Wait(0.3);
    }

    /// <summary>Scrolls the panel down, then up, until the button shows, and presses it.</summary>
    public static void PressAdmin(this Robot robot, string button)
    {
        var target = robot.Find(button, Panel.Node);
        var body = Panel.Node.Child(AdminPanelLayout.BodyName)!;
        robot.Host.Pointer.MoveTo(Screen.CenterOf(body));
        for (int notch = 0; Robot.PointOn(target) is null && notch < 2 * MostNotches; notch++)
        {
            robot.Host.Pointer.Scroll(notch < MostNotches ? -1 : 1);
            robot.Host.Step();
        }

        robot.Tap(target);
    }
}
