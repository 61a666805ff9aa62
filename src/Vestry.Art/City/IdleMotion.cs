namespace Vestry.Art.City;

/// <summary>How a picture moves about its pivot, for ever.</summary>
public enum IdleMotion
{
    None,

    /// <summary>Rises and sinks slowly, like a boat or a balloon.</summary>
    Bob,

    /// <summary>Leans from side to side, like a tree.</summary>
    Sway,

    /// <summary>Hops and waddles, like someone walking.</summary>
    Step,

    /// <summary>Turns in the screen's plane, like a mill's sails.</summary>
    Spin,
}
