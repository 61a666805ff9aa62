namespace Vestry.Engine.Ui;

public enum ImageMode
{
    /// <summary>Sliced when the sprite has a border; otherwise as large as fits without distortion.</summary>
    Natural,

    Stretched,

    /// <summary>Repeated at its own size from the top left. Put it under a mask: the last tiles overhang.</summary>
    Tiled,
}

/// <summary>A sprite in a rectangle, or without one a plain fill.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            Redraw.ChangeAt(ref field, value, NodeOrNull);
            FillsWithoutSprite = false;
        }
    } = sprite;

    /// <summary>Off once a sprite has been given: an image that loses its sprite shows nothing.</summary>
    public bool FillsWithoutSprite { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); } = sprite is null;

    public ImageMode Mode { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    public SpriteEffect Effect { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); }

    /// <summary>How a control shows its state, apart from the colour that the image's owner sets.</summary>
    internal float Shade { get; set => Redraw.ChangeAt(ref field, value, NodeOrNull); } = 1;

    public void SetNativeSize() => RectNode.Size = Sprite?.PixelSize ?? RectNode.Size;

    protected internal override void Draw(Painter painter)
    {
        var (area, tint) = (LocalBounds, Color * new Color(Shade, Shade, Shade));
        if (area.Width <= 0 || area.Height <= 0 || tint.A <= 0)
            return;

        if (Sprite is not { } shown)
        {
            if (FillsWithoutSprite)
                painter.Fill(area, tint);
        }
        else if (Mode == ImageMode.Tiled)
        {
            DrawTiles(painter, shown, area, tint);
        }
        else if (Mode == ImageMode.Natural && shown.Border != default)
        {
            painter.DrawSliced(shown, area, tint, Effect);
        }
        else
        {
            painter.DrawSprite(shown, Mode == ImageMode.Natural ? Fitted(shown.PixelSize, area) : area, tint, Effect);
        }
    }

    private static Rect Fitted(Vector2 size, Rect area) =>
        Rect.Around(area.Center, size * Math.Min(area.Width / size.X, area.Height / size.Y));

    private void DrawTiles(Painter painter, Sprite tile, Rect area, Color tint)
    {
        var size = tile.PixelSize;
        for (float top = area.Max.Y; top > area.Min.Y; top -= size.Y)
        {
            for (float left = area.Min.X; left < area.Max.X; left += size.X)
                painter.DrawSprite(tile, new Rect(new(left, top - size.Y), new(left + size.X, top)), tint, Effect);
        }
    }
}
