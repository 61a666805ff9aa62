/*
 * Builds the node tree of the makers' panel: a body with a scrolled column for the tabs, a toggle
 * that stays outside the body so that it can bring it back, and the performance overlay. The
 * AdminPanel component is made first and its fields are filled as the parts appear, because the
 * toggle's handler needs the panel and the clips need the finished nodes.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Admin;

/// <summary>The panel over everything but the system's own messages, its toggle, and the performance overlay.</summary>
public static class AdminPanelLayout
{
    public const string ToggleName = "AdminToggle";
    public const string BodyName = "AdminBody";
    public const string AttentionClip = "admin_attention";

    private const float ToggleSide = 104;

    /// <summary>Below the counters and the side widgets.</summary>
    private const float BodyTop = 250;

    /// <summary>Above the tab bar and the booster row, and left of the main buttons.</summary>
    private const float ToggleBottom = 330;
    private const float OpenSeconds = 0.22f;
    private const float TurnSeconds = 0.25f;
    private const float TurnDegrees = 90;

    public static Node Build()
    {
        var panel = new AdminPanel { _adminTabsTable = AdminTabsLayout.Table() };
        var tabs = Kit.Column().Named("Tabs").Spaced(16).Padded(new Insets(0, 0, 0, 24)).With(new AdminPanelTabsView());
        panel._tabsContainer = tabs;

        var fade = new CanvasGroup();
        // The bottom inset adds the toggle's offset, its side and a gap, so the body ends above
        // the toggle: 330 + 104 + Kit.Gap.
        var body = Kit.Layer(BodyName,
                new Image(Panels.Dialog) { IsHitTarget = true }, fade,
                Kit.Ribbon(Kit.Text("Admin", Kit.RibbonStyle(Tone.Plum)), Tone.Plum).At(Anchor.Top, y: -16),
                Kit.Scroll(tabs).Fill(new Insets(40, 150, 40, 56)))
            .Fill(new Insets(Kit.Margin, BodyTop, Kit.Margin, ToggleBottom + ToggleSide + Kit.Gap));
        panel._panelWithButtons = body;

        var toggle = Kit.IconButton(Branding.CompanyMark, Tone.Plum, panel.ToggleActive, ToggleSide).Named(ToggleName)
            .Pin(Anchor.BottomLeft, 12, ToggleBottom);
        // Relies on the button having a child named Face whose last child is the icon. Only that
        // turns, not the whole button.
        var icon = toggle.Child("Face")!.Children[^1];
        // The close clip has no fade or scale, since ToggleActive has hidden the body by then.
        panel._adminToggleAnimation = new ClipPlayer(
            new Clip(AdminPanel.OpenClip)
                .Alpha(fade, (0, 0), (OpenSeconds, 1))
                .Scale(body, (0, 0.94f), (OpenSeconds, 1, EasingKind.OutBack))
                .Rotation(icon, (0, 0), (TurnSeconds, -TurnDegrees, EasingKind.OutQuad)),
            new Clip(AdminPanel.CloseClip)
                .Rotation(icon, (0, -TurnDegrees), (TurnSeconds, 0, EasingKind.OutQuad)));

        var attention = new AdminAttentionLog
        {
            _animation = new ClipPlayer(new Clip(AttentionClip).Scale(toggle, (0, 1), (0.12f, 1.25f), (0.4f, 1, EasingKind.OutBack))),
        };
        toggle.With(attention, attention._animation);

        // The panel stands ahead of the body: it creates the tabs in its OnCreate, and
        // AdminPanelTabsView inside the body collects them in its own.
        return new RectNode("AdminPanel", new Canvas { SortingOrder = CanvasOrder.Admin }, panel, panel._adminToggleAnimation,
            body, toggle, PerformanceOverlayLayout.Build()).Fill();
    }
}
