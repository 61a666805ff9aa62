namespace Vestry.Engine.Particles;

/// <summary>Where in an emitter's area particles are born.</summary>
public enum EmitterShape
{
    Box,
    Disc,

    /// <summary>On the edge of the disc, heading away from its centre.</summary>
    Ring,
}
