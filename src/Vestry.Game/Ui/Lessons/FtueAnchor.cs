namespace Vestry.Game.Ui.Lessons;

/// <summary>Marks an object of a screen, so that a lesson can find it by name.</summary>
public sealed class FtueAnchor(string anchorName) : Component
{
    public string AnchorName { get; set; } = anchorName;
}
