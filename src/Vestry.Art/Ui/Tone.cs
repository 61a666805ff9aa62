namespace Vestry.Art.Ui;

/// <summary>The colour of a control, named for what it tells the player.</summary>
public enum Tone
{
    Go,
    Warn,
    Calm,
    Sun,
    Plum,
    Cream,
    Disabled,
}
