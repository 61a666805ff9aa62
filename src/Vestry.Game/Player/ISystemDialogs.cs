namespace Vestry.Game.Player;

/// <summary>
/// A plain modal message above everything, which needs no screen and no dialog manager. The host puts it into
/// <see cref="PerRun"/>.
/// </summary>
public interface ISystemDialogs
{
    /// <summary>The dialog closes at a press of either button.</summary>
    void Show(string title, string text, SystemDialogButton first, SystemDialogButton? second = null);
}
