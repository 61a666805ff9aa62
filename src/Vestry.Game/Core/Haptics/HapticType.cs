namespace Vestry.Game.Core.Haptics;

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,

    /// <summary>Three rising beats. The game's own pattern; all the others are presets of the platform.</summary>
    Merge,
}
