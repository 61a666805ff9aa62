namespace Vestry.Game.CityMap.Masks;

/// <summary>One bit for each cell of a sprite, set where it is opaque. Cells count from the bottom left.</summary>
public sealed class SpriteMaskData
{
    public const int BITS_PER_UINT = 32;

    public readonly int width;
    public readonly int height;
    public readonly uint[] maskData;

    /// <summary>With <see cref="spriteMax"/>, the sprite's bounds about its pivot.</summary>
    public readonly Vector2 spriteMin;

    public readonly Vector2 spriteMax;
    public readonly Vector2 spriteSize;

    public SpriteMaskData(int width, int height, SpriteRenderer? spriteRenderer)
    {
        (this.width, this.height) = (width, height);
        maskData = new uint[(width * height + BITS_PER_UINT - 1) / BITS_PER_UINT];
        (spriteMin, spriteMax) = spriteRenderer?.Sprite?.Bounds ?? default;
        spriteSize = spriteMax - spriteMin;
    }

    public bool GetMaskValue(int x, int y) => TryLocate(x, y, out int word, out uint bit) && (maskData[word] & bit) != 0;

    public void SetMaskValue(int x, int y, bool value)
    {
        if (TryLocate(x, y, out int word, out uint bit))
            maskData[word] = value ? maskData[word] | bit : maskData[word] & ~bit;
    }

    /// <summary>Answers for the pixel that is shown, whether the node's scale mirrors it or the renderer's own flags.</summary>
    public bool IsHit(Vector2 worldPoint, Node? spriteTransform)
    {
        if (spriteTransform?.Get<SpriteRenderer>() is not { } renderer || !spriteTransform.TryToLocal(worldPoint, out var local))
            return false;
        var unflipped = local * new Vector2(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1);
        var share = (unflipped - spriteMin) / spriteSize;
        return share is { X: >= 0 and < 1, Y: >= 0 and < 1 } && GetMaskValue((int)(share.X * width), (int)(share.Y * height));
    }

    /// <summary>In bytes.</summary>
    public int GetMemorySize() => maskData.Length * sizeof(uint);

    /// <summary>What one byte for each cell would take.</summary>
    public int GetBoolArrayMemorySize() => width * height;

    private bool TryLocate(int x, int y, out int word, out uint bit)
    {
        int cell = x + y * width;
        (word, bit) = (cell / BITS_PER_UINT, 1u << (cell % BITS_PER_UINT));
        return x >= 0 && x < width && y >= 0 && y < height;
    }
}
