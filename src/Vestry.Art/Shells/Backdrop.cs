/*
 * Paints a vertical gradient from Top to Bottom with staggered rows of faint white dots over it.
 * The callback handed to Sprite does the drawing, in coordinates it first moves to the picture's
 * top left corner.
 */
using Vestry.Art.Kit;
using Vestry.Engine.Drawing;

namespace Vestry.Art.Shells;

/// <summary>The dotted wash behind a room.</summary>
public sealed record Backdrop(SKColor Top, SKColor Bottom)
{
    private const float Width = 540;
    private const float Height = 960;
    private const float DotSpacing = 60;

    /// <summary>A 9:16 picture that pivots on its middle, to be stretched over the whole view.</summary>
    public Sprite Sprite { get; } = new("backdrop", SKRect.Create(-Width / 2, -Height / 2, Width, Height), canvas =>
    {
        canvas.Translate(-Width / 2, -Height / 2);
        using var wash = SKShader.CreateLinearGradient(new(0, 0), new(0, Height), [Top, Bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = wash, IsDither = true };
        canvas.DrawRect(0, 0, Width, Height, paint);
        using var dot = new SKPaint { Color = Palette.White.Faded(0.28), IsAntialias = true };
        for (int row = 0; row * DotSpacing < Height; row++)
        {
            // Even rows start at x = 15 and odd rows at 45, half a spacing apart. Both fit nine
            // dots, none cut by an edge.
            for (float x = (0.25f + row % 2 * 0.5f) * DotSpacing; x < Width; x += DotSpacing)
                canvas.DrawCircle(x, (row + 0.5f) * DotSpacing, 5, dot);
        }
    });
}
