namespace Vestry.Game.Ui.Dialogs;

public enum ShadowType
{
    None,
    Visible,

    /// <summary>Transparent, but it still stops the pointer.</summary>
    Invisible,
}
