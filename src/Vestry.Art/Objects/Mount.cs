namespace Vestry.Art.Objects;

public enum Mount
{
    /// <summary>On the floor or on a surface.</summary>
    Stands,

    /// <summary>Flat, like a rug: other things may stand across it.</summary>
    Lies,

    /// <summary>On a wall.</summary>
    Hangs,
}
