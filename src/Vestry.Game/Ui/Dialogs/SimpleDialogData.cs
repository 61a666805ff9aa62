namespace Vestry.Game.Ui.Dialogs;

/// <summary>The texts are shown as they are, so they must be in the player's language.</summary>
public sealed class SimpleDialogData
{
    public string Header { get; init; } = "";

    public string Description { get; init; } = "";

    public string OkButton { get; init; } = "";

    public string CancelButton { get; init; } = "";

    public Sprite? Icon { get; init; }

    public bool NeedClose { get; init; }

    /// <summary>Puts the ok button where the cancel button is.</summary>
    public bool SwapButtonsPos { get; init; }
}
