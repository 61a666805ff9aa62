using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using Vestry.Game.CityMap.Entities;

namespace Vestry.Game.CityMap.Masks;

/// <summary>Makes masks from sprites. A cell is set when its alpha, from 0 to 1, is above the threshold.</summary>
public static class SpriteMaskGenerator
{
    /// <summary>As a resolution: one cell for each art pixel.</summary>
    public const int NaturalSize = 0;

    private static ReadOnlySpan<int> Sizes => [16, 32, 64, 128, 256, 512];

    public static bool CanGenerateMaskForSprite([NotNullWhen(true)] SpriteRenderer? spriteRenderer) =>
        spriteRenderer?.Sprite?.PixelSize is { X: > 0, Y: > 0 };

    /// <param name="maskResolution">Above 0, the mask is a square of the nearest allowed size.</param>
    public static SpriteMaskData? GenerateMaskForSprite(SpriteRenderer? spriteRenderer, int maskResolution, float alphaThreshold)
    {
        if (!CanGenerateMaskForSprite(spriteRenderer))
            return null;
        int side = ValidatePowerOfTwo(maskResolution);
        var (width, height) = maskResolution > 0 ? (side, side) : GetMaskSize(spriteRenderer, NaturalSize);
        var mask = new SpriteMaskData(width, height, spriteRenderer);
        using var texture = spriteRenderer.Sprite!.Rasterise();
        FillMaskData(mask, spriteRenderer.Sprite!, texture, alphaThreshold);
        return mask;
    }

    /// <returns>How many masks were added.</returns>
    public static int GenerateMasksForEntity(MapEntity? mapEntity, int maskResolution, float alphaThreshold, bool clearExisting)
    {
        if (mapEntity is null)
            return 0;
        if (clearExisting)
            mapEntity.ClearSpriteMasks();
        int before = mapEntity.GetSpriteMasks().Count;
        foreach (var renderer in mapEntity.Node.FindAll<SpriteRenderer>())
        {
            if (GenerateMaskForSprite(renderer, maskResolution, alphaThreshold) is { } mask)
                mapEntity.AddSpriteMask(renderer, mask);
        }

        return mapEntity.GetSpriteMasks().Count - before;
    }

    /// <summary>A square mask that is no finer than the sprite, nor than <paramref name="maxSize"/> allows.</summary>
    public static SpriteMaskData? GenerateOptimizedMask(SpriteRenderer? spriteRenderer, int maxSize, float alphaThreshold)
    {
        var (width, height) = GetMaskSize(spriteRenderer, NaturalSize);
        int side = ValidatePowerOfTwo(Math.Min(maxSize, Math.Max(width, height)));
        return GenerateMaskForSprite(spriteRenderer, side, alphaThreshold);
    }

    /// <summary>True to the sprite's aspect and not snapped to the allowed sizes, unlike the masks that are generated.</summary>
    public static (int Width, int Height) GetMaskSize(SpriteRenderer? spriteRenderer, int maskResolution)
    {
        if (spriteRenderer?.Sprite?.PixelSize is not { } size)
            return (0, 0);
        if (maskResolution <= 0)
            return (Round(size.X), Round(size.Y));
        float aspect = size.X / size.Y;
        return aspect >= 1 ? (maskResolution, Round(maskResolution / aspect)) : (Round(aspect * maskResolution), maskResolution);
    }

    /// <summary>The nearest allowed size; of two, the smaller.</summary>
    public static int ValidatePowerOfTwo(int size)
    {
        int nearest = Sizes[0];
        foreach (int allowed in Sizes)
        {
            if (Math.Abs((long)size - allowed) < Math.Abs((long)size - nearest))
                nearest = allowed;
        }

        return nearest;
    }

    /// <param name="texture">The sprite at one texel to the art pixel. A cell reads the texel at its lower left.</param>
    public static void FillMaskData(SpriteMaskData maskData, Sprite sprite, SKBitmap texture, float alphaThreshold)
    {
        const int AlphaByte = 3;
        var texels = texture.GetPixelSpan();
        var (columns, rows, rowBytes, texelBytes) = (texture.Width, texture.Height, texture.RowBytes, texture.BytesPerPixel);
        var step = sprite.PixelSize / new Vector2(maskData.width, maskData.height);
        for (int y = 0; y < maskData.height; y++)
        {
            int row = rows - 1 - (int)(step.Y * y);
            for (int x = 0; x < maskData.width; x++)
            {
                int column = (int)(step.X * x);
                bool isInside = row >= 0 && column < columns;
                maskData.SetMaskValue(
                    x, y, isInside && texels[row * rowBytes + column * texelBytes + AlphaByte] / 255f > alphaThreshold);
            }
        }
    }

    private static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
