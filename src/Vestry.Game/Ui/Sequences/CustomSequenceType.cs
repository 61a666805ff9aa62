namespace Vestry.Game.Ui.Sequences;

public enum CustomSequenceType
{
    GENERAL,

    /// <summary>Switches the definition's rectangle on when it plays.</summary>
    OPEN,

    /// <summary>Switches the definition's rectangle off when it completes.</summary>
    CLOSE,
    TAB,
}
