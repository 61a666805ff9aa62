using SkiaSharp;
using Vestry.Desktop.Window;

namespace Vestry.Playtest.Bench;

/// <summary>
/// The yardstick: the window drawing quads from one texture, with no engine behind them, as a careful program would:
/// all of them in one call.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    /// <summary>As many as 16-bit indices reach.</summary>
    private const int QuadsPerCall = 65536 / 4;

    private static readonly ushort[] Triangles =
    [
        .. from quad in Enumerable.Range(0, QuadsPerCall)
           from corner in (int[])[0, 1, 2, 2, 1, 3]
           select (ushort)(quad * 4 + corner),
    ];

    private readonly GlWindow _window;
    private readonly SKImage _texture;
    private readonly SKPaint _paint;
    private readonly SKRect _art;
    /// <summary>By the number of quads of a frame: frames that differ, as a census of several holds, are each laid out once.</summary>
    private readonly Dictionary<int, (SKPoint[] Positions, SKPoint[] Texels, ushort[] Triangles)[]> _callsByCount = [];

    public BareLoop(GlWindow window, SKBitmap picture)
    {
        using var image = SKImage.FromBitmap(picture);
        (_window, _texture) = (window, image.ToTextureImage(window.Gpu));
        using var shader = _texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Pixels.Smooth);
        _paint = new SKPaint { Shader = shader };
        _art = SKRect.Create(picture.Width, picture.Height);
    }

    /// <summary>A rounded square of 128 pixels, as the yardstick's one texture.</summary>
    public static SKBitmap Tile()
    {
        var picture = new SKBitmap(128, 128, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { Color = new SKColor(0xffd9a066), IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        canvas.DrawRoundRect(SKRect.Create(2, 2, 124, 124), 24, 24, paint);
        return picture;
    }

    /// <param name="quads">In the window's pixels.</param>
    public void RunFrame(ReadOnlySpan<SKRect> quads)
    {
        if (!_callsByCount.TryGetValue(quads.Length, out var calls))
            _callsByCount[quads.Length] = calls = [.. quads.ToArray().Chunk(QuadsPerCall).Select(Call)];

        // Laid out while the window's GL still draws the last frame, as the game steps its world then.
        for (int call = 0; call < calls.Length; call++)
        {
            var positions = calls[call].Positions;
            for (int i = 0; i < positions.Length; i++)
                positions[i] = Corner(quads[call * QuadsPerCall + i / 4], i % 4);
        }

        var canvas = _window.BeginFrame();
        canvas.Clear(SKColors.Black);
        foreach (var (positions, texels, triangles) in calls)
        {
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, null, triangles);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
        }

        _window.Present();
    }

    public void Dispose()
    {
        _paint.Dispose();
        _texture.Dispose();
    }

    private (SKPoint[], SKPoint[], ushort[]) Call(SKRect[] quads) =>
        (new SKPoint[quads.Length * 4], [.. Enumerable.Range(0, quads.Length * 4).Select(i => Corner(_art, i % 4))], Triangles[..(quads.Length * 6)]);

    /// <summary>Top left, top right, bottom left, bottom right.</summary>
    private static SKPoint Corner(SKRect quad, int corner) =>
        new(corner % 2 == 0 ? quad.Left : quad.Right, corner < 2 ? quad.Top : quad.Bottom);
}
