using SkiaSharp;
using Vestry.Engine.Drawing.Atlas;

namespace Vestry.Engine.Drawing;

/// <summary>
/// What each masked sprite showed inside its masks, kept as a picture of its own. A window switches to another target for
/// every layer, and most masked things stand still, so a sprite is composed anew only when something that it is made of has
/// changed: its art, colour, place on the surface, or its masks. A copy of the picture is kept on the atlas's pages, where
/// it is drawn in the same batch as the sprites around it: drawn from a texture of its own, it would cost a window more
/// than all the sprites of a room together.
/// </summary>
internal sealed class MaskedPictures(GRContext? gpu, SpriteAtlas atlas, SpriteBrush keeper) : IDisposable
{
    /// <summary>A picture that no frame has drawn for this long is let go.</summary>
    private const int FramesKeptUnseen = 120;

    /// <summary>A surface's sides are whole numbers of these, in pixels, with at least one spare.</summary>
    private const int SurfaceStep = 16;

    private readonly Dictionary<Renderer, MaskedPicture> _pictures = [];
    private readonly List<Renderer> _gone = [];
    private long _frame;

    public long Bytes { get; private set; }

    /// <summary>Counts the frames drawn.</summary>
    public long Frame => _frame;

    public void BeginFrame()
    {
        if (++_frame % FramesKeptUnseen != 0)
            return;
        foreach (var (renderer, picture) in _pictures)
        {
            if (picture.LastDrawn < _frame - FramesKeptUnseen)
                _gone.Add(renderer);
        }

        foreach (var renderer in _gone)
        {
            Bytes -= _pictures[renderer].Bytes;
            atlas.Release(_pictures[renderer].OnPage);
            _pictures[renderer].Dispose();
            _pictures.Remove(renderer);
        }

        _gone.Clear();
    }

    /// <summary>The renderer's picture, if a frame has drawn it lately.</summary>
    public MaskedPicture? Find(Renderer renderer) => _pictures.GetValueOrDefault(renderer);

    public MaskedPicture For(Renderer renderer)
    {
        if (!_pictures.TryGetValue(renderer, out var picture))
            _pictures[renderer] = picture = new MaskedPicture();
        picture.LastDrawn = _frame;
        return picture;
    }

    /// <summary>
    /// Makes the surface ready for a picture of this size, cleared. A surface is a texture and a target of the window's own,
    /// costly to make, and a picture that moves by parts of a pixel changes its size by one now and then: so a surface is
    /// made a little larger than asked, and kept while the picture fits it without leaving most of it unused.
    /// </summary>
    public SKCanvas Clear(MaskedPicture picture, SKSizeI size)
    {
        picture.DropImage();
        picture.IsStored = false;
        if (picture.Surface is not { } surface || !Fits(size, picture.SurfaceSize))
        {
            Bytes -= picture.Bytes;
            picture.Surface?.Dispose();
            var made = new SKSizeI(RoundedUp(size.Width), RoundedUp(size.Height));
            var format = Pixels.Format(made.Width, made.Height);
            picture.Surface = surface = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, true, format);
            picture.SurfaceSize = made;
            Bytes += picture.Bytes;
        }

        picture.Size = size;
        surface.Canvas.Clear(SKColors.Transparent);
        return surface.Canvas;
    }

    /// <summary>Copies the picture as last composed onto a page, where it can be drawn with the sprites.</summary>
    /// <returns>False when no page has room for it.</returns>
    /// <param name="beside">The page of what is drawn before it, tried first.</param>
    public bool Store(MaskedPicture picture, AtlasPage? beside)
    {
        var onPage = picture.OnPage;
        if (onPage.Page is { } former && onPage.Place.Size != new SKSizeI(picture.Size.Width + 2 * PagePlace.Rim, picture.Size.Height + 2 * PagePlace.Rim))
        {
            // Grown or shrunk, it keeps to its page, where it has been moved among the sprites that it is drawn with.
            atlas.Release(onPage);
            beside = former;
        }

        if (onPage.Page is null)
            atlas.Reserve(onPage, picture.Size, beside);
        if (onPage.Page is not { } page)
            return false;
        page.Write(onPage.Place, picture.TakeImage(), SKRectI.Create(picture.Size));
        picture.IsStored = true;
        return true;
    }

    /// <summary>
    /// Keeps the atlas's pixels of what a picture is made of, without drawing them, so that composing it again after a
    /// change never waits for them.
    /// </summary>
    public void Keep(Sprite sprite, SpriteEffect effect, in Matrix3x2 artToSurface, SKRect box)
    {
        keeper.Clip = box;
        keeper.Draw(sprite, effect, artToSurface, SKColors.White);
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
            picture.Dispose();
        _pictures.Clear();
    }

    /// <summary>
    /// The picture takes the surface's top left corner, and no less than a quarter of it, unless the surface is no larger
    /// than one made anew for it would be, as for a picture of a few pixels.
    /// </summary>
    private static bool Fits(SKSizeI size, SKSizeI surface) =>
        size.Width <= surface.Width && size.Height <= surface.Height
        && (4L * size.Width * size.Height >= (long)surface.Width * surface.Height
            || surface.Width <= RoundedUp(size.Width) && surface.Height <= RoundedUp(size.Height));

    private static int RoundedUp(int pixels) => (pixels / SurfaceStep + 1) * SurfaceStep;
}

/// <summary>One masked sprite's picture, and what it was composed of.</summary>
internal sealed class MaskedPicture : IDisposable
{
    private bool _isStored;

    public long LastDrawn { get; set; }

    /// <summary>The frame that last composed it.</summary>
    public long ComposedIn { get; set; } = -1;

    public SKSurface? Surface { get; set; }

    /// <summary>Of the picture as last composed, in the top left corner of the surface.</summary>
    public SKSizeI Size { get; set; }

    public SKSizeI SurfaceSize { get; set; }

    public long Bytes => Surface is null ? 0 : 4L * SurfaceSize.Width * SurfaceSize.Height;

    /// <summary>Of the last composition: the masks' shapes and where they stood, in the sprite's local space.</summary>
    public List<(Sprite Shape, Matrix3x2 ShapeToLocal)> Masks { get; } = [];

    public (Sprite Sprite, SpriteEffect Effect, Matrix3x2 ArtToLocal, Matrix3x2 LocalToPicture, SKColor Tint) Inputs { get; set; }

    /// <summary>It was composed while the atlas was still baking, perhaps from another density's pixels.</summary>
    public bool IsProvisional { get; set; }

    public SKImage? Image { get; private set; }

    /// <summary>Where the copy of the picture stands on the atlas's pages, if it has a place there.</summary>
    public PagePlace OnPage { get; } = new();

    /// <summary>The page holds a copy of the picture as it stands.</summary>
    public bool IsStored { get => _isStored && OnPage.Page is not null; set => _isStored = value; }

    public SKImage TakeImage() => Image ??= Surface!.Snapshot();

    /// <summary>While a snapshot is held, drawing on the surface would copy it first.</summary>
    public void DropImage()
    {
        Image?.Dispose();
        Image = null;
    }

    public void Dispose()
    {
        DropImage();
        Surface?.Dispose();
    }
}
