using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>One texture, with tiles of about the same height side by side on shelves.</summary>
internal sealed class AtlasPage(GRContext? gpu) : IDisposable
{
    public const int Size = 2048;
    public const long Bytes = 4L * Size * Size;

    private const int ShelfStep = 16;

    /// <summary>
    /// Pixels that widen the texture and hold nothing. Software GL keeps a texture row after row, and rows a power of two
    /// bytes apart fall on the same few sets of the processor's caches: the many short rows that the small sprites of a
    /// frame read then push one another out. One cache line more apart, they spread.
    /// </summary>
    private const int UnusedColumns = 16;

    private readonly SKSurface _surface = gpu is null
        ? SKSurface.Create(Pixels.Format(Size, Size))
        : SKSurface.Create(gpu, false, Pixels.Format(Size + UnusedColumns, Size));

    private readonly SKPaint _replace = new() { BlendMode = SKBlendMode.Src };
    private readonly Strip _rows = new(Size);
    private readonly List<Shelf> _shelves = [];
    private SKPaint? _paint;

    public bool IsEmpty => _shelves.Count == 0;

    /// <summary>Paints with the page as it is now, addressed in its own pixels.</summary>
    public SKPaint Paint => _paint ??= MakePaint();

    /// <param name="pixels">Rim included.</param>
    public SKRectI? TryAdd(SKBitmap pixels)
    {
        if (Reserve(pixels.Width, pixels.Height) is not { } corner)
            return null;
        pixels.SetImmutable();
        using var image = SKImage.FromBitmap(pixels);
        Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, _replace);
        return SKRectI.Create(corner, pixels.Info.Size);
    }

    /// <summary>A picture of that size fits on a page, inside its rim.</summary>
    public static bool Holds(SKSizeI size) => Math.Max(size.Width, size.Height) + 2 * PagePlace.Rim <= Size;

    /// <summary>Makes room for a picture of that size inside a rim.</summary>
    public SKRectI? TryReserve(SKSizeI size)
    {
        var rimmed = new SKSizeI(size.Width + 2 * PagePlace.Rim, size.Height + 2 * PagePlace.Rim);
        return Reserve(rimmed.Width, rimmed.Height) is { } corner ? SKRectI.Create(corner, rimmed) : null;
    }

    /// <summary>Takes a copy of a place on another page, rim and all.</summary>
    public SKRectI? TryCopy(AtlasPage from, SKRectI place)
    {
        if (Reserve(place.Width, place.Height) is not { } corner)
            return null;
        var copy = SKRectI.Create(corner, place.Size);
        using var image = from._surface.Snapshot();
        Canvas.DrawImage(image, place, copy, SKSamplingOptions.Default, _replace);
        return copy;
    }

    /// <summary>Replaces what a reserved place holds by a part of that picture, inside a clear rim.</summary>
    public void Write(SKRectI place, SKImage picture, SKRectI part)
    {
        var canvas = Canvas;
        canvas.Save();
        canvas.ClipRect(place);
        canvas.Clear(SKColors.Transparent);
        var inside = SKRectI.Inflate(place, -PagePlace.Rim, -PagePlace.Rim);
        canvas.DrawImage(picture, part, inside, SKSamplingOptions.Default, _replace);
        canvas.Restore();
    }

    public void Release(SKRectI place)
    {
        var shelf = ShelfAt(place.Top);
        shelf.Columns.Release(place.Left, place.Width);
        if (!shelf.Columns.IsEmpty)
            return;
        _shelves.Remove(shelf);
        _rows.Release(shelf.Top, shelf.Height);
    }

    public void Dispose()
    {
        DropPaint();
        _replace.Dispose();
        _surface.Dispose();
    }

    /// <summary>For writing. While a snapshot is held, writing would copy the whole page first, so it is let go.</summary>
    private SKCanvas Canvas
    {
        get
        {
            DropPaint();
            return _surface.Canvas;
        }
    }

    private Shelf ShelfAt(int top)
    {
        foreach (var shelf in _shelves)
        {
            if (shelf.Top == top)
                return shelf;
        }

        throw new InvalidOperationException($"No shelf of the page begins at {top}.");
    }

    private SKPointI? Reserve(int width, int height)
    {
        foreach (var shelf in _shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 1.3f + ShelfStep && shelf.Columns.Take(width) is { } left)
                return new SKPointI(left, shelf.Top);
        }

        int rounded = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (_rows.Take(rounded) is not { } top)
            return null;
        _shelves.Add(new Shelf(top, rounded, new Strip(Size)));
        return Reserve(width, height);
    }

    private SKPaint MakePaint()
    {
        using var image = _surface.Snapshot();
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Pixels.Smooth);
        return new SKPaint { Shader = shader };
    }

    private void DropPaint()
    {
        _paint?.Dispose();
        _paint = null;
    }

    private sealed record Shelf(int Top, int Height, Strip Columns);
}
