using SkiaSharp;

namespace Vestry.Engine.Drawing.Atlas;

/// <summary>Maps a sprite's art pixels onto an area from its top left, stretching only what lies inside the border.</summary>
internal readonly record struct Slicing(SliceAxis X, SliceAxis Y)
{
    public static Slicing Into(Vector2 size, Sprite sprite)
    {
        var (frame, border) = (sprite.Frame, sprite.Border);

        // In an area too small for them, all borders shrink alike, so that round corners stay round.
        float fit = Math.Min(1, Math.Min(size.X / Math.Max(border.Horizontal, 1), size.Y / Math.Max(border.Vertical, 1)));
        return new Slicing(
            SliceAxis.Over(size.X, frame.Left, frame.Right, border.Left, border.Right, fit),
            SliceAxis.Over(size.Y, frame.Top, frame.Bottom, border.Top, border.Bottom, fit));
    }

    public Vector2 Scale => new(X.Scale, Y.Scale);

    /// <returns>The cell's art pixels, and the transform that takes them into the area.</returns>
    public (SKRect Part, Matrix3x2 ArtToArea) Cell(int column, int row, SKRect frame)
    {
        var (x, y) = (X.Piece(column, frame.Left, frame.Right), Y.Piece(row, frame.Top, frame.Bottom));
        return (new SKRect(x.From, y.From, x.To, y.To), new Matrix3x2(x.Scale, 0, 0, y.Scale, x.Offset, y.Offset));
    }
}

/// <summary>The stretched middle along one axis, in art pixels and in the area.</summary>
/// <param name="Scale">That of the two borders, or of the middle where there are none.</param>
internal readonly record struct SliceAxis(float ArtFrom, float ArtTo, float From, float To, float Scale)
{
    public static SliceAxis Over(float length, float artFrom, float artTo, float before, float after, float fit)
    {
        float scale = before + after > 0 ? fit : length / (artTo - artFrom);

        // Borders that meet leave no middle: a sliver between them is stretched in its place.
        float sliver = before + after >= artTo - artFrom ? 0.01f : 0;
        return new SliceAxis(artFrom + before - sliver, artTo - after + sliver, before * fit, length - after * fit, scale);
    }

    public (float From, float To, float Scale, float Offset) Piece(int index, float first, float last)
    {
        float stretch = (To - From) / (ArtTo - ArtFrom);
        return index switch
        {
            0 => (first, ArtFrom, Scale, From - ArtFrom * Scale),
            1 => (ArtFrom, ArtTo, stretch, From - ArtFrom * stretch),
            _ => (ArtTo, last, Scale, To - ArtTo * Scale),
        };
    }
}
