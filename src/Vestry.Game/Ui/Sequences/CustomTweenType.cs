/*
 * Tells CustomTweenSettings.Create which settings class to build for a sequence entry.
 */
namespace Vestry.Game.Ui.Sequences;

public enum CustomTweenType
{
    SLIDING,
    OPACITY,
    TRIGGER,
    COLOR,
    RESIZE,

    /// <summary>Has no settings.</summary>
    BLUR,
    LAYOUT,
    MONO,
    ANCHOR_AND_PIVOT,
    MOVE,
    OFFSET_MOVE,
    RELATIVE_SCALE,
}
