using Vestry.Art.Kit;
using Vestry.Engine.Drawing;

namespace Vestry.Art.City;

/// <summary>A map's background: one drawing about the world's origin, cut into equal chunks.</summary>
/// <param name="key">The background key of the maps that use it; unique over all groups.</param>
/// <param name="size">In world units. The drawing should fill it; what lies beyond is cut off.</param>
public sealed class CityGround(string key, string title, Vector2 size, Action<Sketch> draw)
{
    /// <summary>What neighbouring chunks share, in world units, so that no seam shows between them.</summary>
    public const float Overlap = 0.1f;

    private const float UsualChunkSide = 10;

    private readonly Lazy<Sprite> _whole = CityObject.Drawn(key, draw);
    private IReadOnlyList<(int Column, int Row, Sprite Sprite)>? _chunks;

    public string Key => key;

    public string Title => title;

    public Vector2 Size => size;

    /// <summary>The drawing uncut, pivoting on the world's origin.</summary>
    public Sprite Whole => _whole.Value;

    /// <summary>Counted from the bottom left; each pivots on its middle.</summary>
    public IReadOnlyList<(int Column, int Row, Sprite Sprite)> Chunks => LazyInitializer.EnsureInitialized(ref _chunks, Cut);

    private IReadOnlyList<(int Column, int Row, Sprite Sprite)> Cut()
    {
        int columns = (int)MathF.Ceiling(size.X / UsualChunkSide), rows = (int)MathF.Ceiling(size.Y / UsualChunkSide);
        var stride = (size - new Vector2(Overlap)) / new Vector2(columns, rows);
        var side = stride + new Vector2(Overlap);
        return
        [
            .. from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               let centre = stride * new Vector2(column, row) + (side - size) / 2
               select (column, row, Chunk($"{key} {column} {row}", centre * Iso.PixelsPerUnit, side * Iso.PixelsPerUnit)),
        ];
    }

    private Sprite Chunk(string name, Vector2 centre, Vector2 side)
    {
        var frame = SKRect.Create(-side.X / 2, -side.Y / 2, side.X, side.Y);
        return new Sprite(name, frame, canvas =>
        {
            canvas.ClipRect(frame);
            canvas.Translate(-centre.X, centre.Y);
            _whole.Value.Paint(canvas);
        });
    }
}
