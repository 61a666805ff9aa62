namespace Vestry.Game.Home;

/// <summary>Names the main screen's two side columns.</summary>
public sealed class MainScreenWidgets : Component
{
    public Node WidgetsLeftContainer { get; internal set; } = null!;

    public Node WidgetsRightContainer { get; internal set; } = null!;
}
