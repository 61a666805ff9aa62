using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>Gathers tinted quads of one page and draws them in a call or, where few of them are tinted, a few.</summary>
internal sealed class QuadBatch
{
    private const int Capacity = 1024;
    private const string Skia = "libSkiaSharp";

    /// <summary>Corners land on a grid this fine, so that rounding errors leave no crack between neighbours.</summary>
    private const float StepsPerPixel = 16;

    /// <summary>
    /// White quads that go out in a call of their own between tinted ones: without tints, each pixel takes less work, and
    /// software GL spends on the whole of a call the colours that a few of its quads need, such as a row of digits in
    /// a room's interface. Fewer go with the tinted ones, since each call costs some work of its own.
    /// </summary>
    private const int LeastWhiteQuadsApart = 32;

    private static readonly ushort[] Triangles =
    [
        .. from quad in Enumerable.Range(0, Capacity)
           from corner in (int[])[0, 1, 2, 2, 1, 3]
           select (ushort)(quad * 4 + corner),
    ];

    private readonly Vector2[] _positions = new Vector2[Capacity * 4];
    private readonly Vector2[] _texels = new Vector2[Capacity * 4];
    private readonly uint[] _tints = new uint[Capacity * 4];
    private AtlasPage? _page;
    private int _corners;
    private PagePlace? _last;

    /// <summary>Changing it starts the drawing order afresh, since what goes onto another canvas is no neighbour.</summary>
    public SKCanvas Canvas
    {
        get;
        set => (field, _last) = (value, null);
    } = null!;

    /// <summary>Told of every two places drawn one after the other.</summary>
    public PageNeighbours? Neighbours { get; init; }

    /// <summary>Of the last quad, drawn or waiting.</summary>
    public AtlasPage? Page => _page;

    /// <summary>While set, the surface rectangle of every quad drawn is added to it.</summary>
    public List<SKRect>? Census { get; set; }

    /// <param name="piece">The art pixels to draw, all within the tile.</param>
    public void Add(Tile tile, SKRect piece, in Matrix3x2 artToSurface, SKColor tint)
    {
        Open(tile);
        for (int corner = 0; corner < 4; corner++, _corners++)
        {
            var art = new Vector2(corner % 2 == 0 ? piece.Left : piece.Right, corner < 2 ? piece.Top : piece.Bottom);
            _positions[_corners] = Vector2.Round(Vector2.Transform(art, artToSurface) * StepsPerPixel) / StepsPerPixel;
            _texels[_corners] = tile.ToPage(art.X, art.Y);
            _tints[_corners] = (uint)tint;
        }

        AddToCensus();
    }

    /// <summary>A picture from a page, pixel for pixel, its top left corner at that surface pixel.</summary>
    public void Add(PagePlace picture, SKPointI corner)
    {
        Open(picture);
        var inside = SKRectI.Inflate(picture.Place, -PagePlace.Rim, -PagePlace.Rim);
        for (int i = 0; i < 4; i++, _corners++)
        {
            var offset = new Vector2(i % 2 == 0 ? 0 : inside.Width, i < 2 ? 0 : inside.Height);
            _positions[_corners] = new Vector2(corner.X, corner.Y) + offset;
            _texels[_corners] = new Vector2(inside.Left, inside.Top) + offset;
            _tints[_corners] = (uint)SKColors.White;
        }

        AddToCensus();
    }

    public void Flush()
    {
        if (_corners == 0)
            return;

        Canvas.Save();
        Canvas.ResetMatrix();
        int quads = _corners / 4;
        for (int first = 0, end; first < quads; first = end)
        {
            bool isTinted = IsTinted(first);
            end = isTinted ? TintedEnd(first, quads) : WhiteEnd(first, quads);
            Draw(first, end, isTinted);
        }

        Canvas.Restore();
        _corners = 0;
    }

    private void Open(PagePlace placed)
    {
        if (_last is not null)
            Neighbours?.Follow(_last, placed);
        if (placed.Page != _page || _corners == _positions.Length)
            Flush();
        (_page, _last) = (placed.Page, placed);
    }

    private bool IsTinted(int quad) => _tints[quad * 4] != (uint)SKColors.White;

    private int WhiteEnd(int first, int quads)
    {
        int end = first;
        while (end < quads && !IsTinted(end))
            end++;
        return end;
    }

    /// <summary>After the last tinted quad that is not yet <see cref="LeastWhiteQuadsApart"/> white ones away.</summary>
    private int TintedEnd(int first, int quads)
    {
        int end = first + 1;
        for (int quad = end, whites = 0; quad < quads && whites < LeastWhiteQuadsApart; quad++)
        {
            if (IsTinted(quad))
                (end, whites) = (quad + 1, 0);
            else
                whites++;
        }

        return end;
    }

    private void Draw(int firstQuad, int endQuad, bool isTinted)
    {
        int corner = firstQuad * 4, corners = (endQuad - firstQuad) * 4;
        ref readonly uint tints = ref isTinted ? ref _tints[corner] : ref Unsafe.NullRef<uint>();
        nint vertices = MakeVertices(
            SKVertexMode.Triangles, corners, in _positions[corner], in _texels[corner], in tints, corners / 4 * 6, Triangles);
        DrawVertices(Canvas.Handle, vertices, SKBlendMode.Modulate, _page!.Paint.Handle);
        ReleaseVertices(vertices);
    }

    private void AddToCensus()
    {
        if (Census is not null)
            Census.Add(SKRect.Create(_positions[_corners - 4].X, _positions[_corners - 4].Y,
                _positions[_corners - 1].X - _positions[_corners - 4].X, _positions[_corners - 1].Y - _positions[_corners - 4].Y).Standardized);
    }

    // The managed forms of these take whole arrays only, and allocate at every call. No colours, a null reference, draws
    // without tints.
    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeVertices(
        SKVertexMode mode, int count, in Vector2 positions, in Vector2 texels, in uint colors, int indexCount, ushort[] indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseVertices(nint vertices);
}
