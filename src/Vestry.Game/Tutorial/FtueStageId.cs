namespace Vestry.Game.Tutorial;

/// <summary>The lessons in the order they are given. A name is stored in the profile, so none is ever renamed.</summary>
public enum FtueStageId
{
    None = 0,
    FirstTap = 1,

    /// <summary>The zoom lesson, under the name it has always been stored by.</summary>
    FirstSwipe = 2,
    Magnet = 3,
    Undo = 4,
    Compass = 5,
    Freeze = 6,
    Lightning = 7,
    Timer = 8,
    UnitedItems = 9,
    FieldLightning = 10,
    FieldTimer = 11,
}
