namespace Vestry.Game.Admin;

/// <summary>What a makers' run adds to a scene: the panel and the shortcuts. Players get neither.</summary>
public static class AdminLayout
{
    public static Node Build() => new("Admin", AdminPanelLayout.Build(), new Node("AdminKeyboard", new AdminKeyboardController()));
}
