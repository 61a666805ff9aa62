namespace Vestry.Engine.Drawing;

public enum SpriteEffect
{
    None,

    /// <summary>A white sticker edge around the shape.</summary>
    Outline,

    Grayscale,

    /// <summary>The shape alone, filled with the tint.</summary>
    Silhouette,
}
