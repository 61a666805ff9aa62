using System.Runtime.CompilerServices;
using SkiaSharp;
using Vestry.Engine.Drawing.Atlas;

namespace Vestry.Engine.Drawing;

/// <summary>
/// What a renderer draws with, in the local space of its node. Sprites that follow one another go out as one batch;
/// anything else ends the batch. A renderer may be asked to draw twice in a frame.
/// </summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint _fill = new();
    private readonly SKPaint _insideMask = new() { BlendMode = SKBlendMode.SrcIn };
    private readonly SKPaint _feather = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKPaint _stroke = new()
    {
        IsStroke = true,
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    // A feathered edge eases in and out, so that it shows no line where the fade begins.
    private static readonly float[] FeatherStops = [0, 0.25f, 0.5f, 0.75f, 1];
    private static readonly SKColor[] FeatherColours = [.. FeatherStops.Select(t => SKColors.White.WithAlpha((byte)MathF.Round(255 * t * t * (3 - 2 * t))))];

    private readonly SpriteBrush _brush;
    private readonly MaskedPictures? _pictures;
    private readonly List<(Sprite Shape, Matrix3x2 ShapeToLocal)> _masks = [];
    private SKCanvas _canvas = null!;
    private Matrix3x2 _localToSurface;
    private (SKRect Area, float Band)? _fade;
    private readonly List<(SKPoint Edge, SKPoint Inside, SKShader Shader)> _bands = [];
    private int _outerSave;

    // Set once the renderer holds the canvas: it may then clip or draw at any moment, so its sprites cannot wait.
    private int? _rendererSave;

    /// <param name="pictures">Without them, a masked sprite is composed on the canvas itself, in every frame.</param>
    internal Painter(SpriteBrush brush, MaskedPictures? pictures = null) => (_brush, _pictures) = (brush, pictures);

    /// <summary>Inherited from canvas groups. The sprite calls apply it; free drawing must do so itself.</summary>
    public float Alpha { get; private set; }

    /// <summary>Surface pixels to one local unit.</summary>
    public float Density => MathF.Sqrt(MathF.Abs(_localToSurface.GetDeterminant()));

    /// <summary>
    /// Drawing for a branch that shows later (<see cref="DrawAhead"/>): nothing reaches the surface, and a renderer draws what
    /// it will show, such as the particles that it has yet to let out.
    /// </summary>
    public bool IsAhead => _brush.IsAhead;

    /// <summary>Drawing ahead: of the tiles asked for since it began, those not on a page yet.</summary>
    internal int MissingTiles => _brush.MissingTiles;

    /// <summary>Brings masked sprites' pictures up to date, and draws nothing.</summary>
    internal bool OnlyComposes { get; init; }

    /// <summary>Some sprite may still be showing at a former density.</summary>
    internal bool IsSharpening => _brush.IsBaking;

    internal List<SKRect>? Census { get => _brush.Census; set => _brush.Census = value; }

    /// <summary>
    /// While set, what lies under a feathered mask is drawn only within that stretch of it, in surface pixels, and into a
    /// layer only where the stretch is an edge that fades. Null draws it whole, into one layer.
    /// </summary>
    internal (SKRect Area, bool IsEdge)? Reach { get; set; }

    /// <param name="artToLocal">Places the sprite's art pixels, whose y points down.</param>
    public void DrawSprite(Sprite sprite, in Matrix3x2 artToLocal, Color tint, SpriteEffect effect = SpriteEffect.None)
    {
        _brush.Draw(sprite, effect, artToLocal * _localToSurface, Faded(tint));
        KeepOrder();
    }

    /// <summary>Stretches the whole sprite over the area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, SpriteEffect effect = SpriteEffect.None) =>
        DrawSprite(sprite, Stretch(sprite.Frame, area), tint, effect);

    /// <summary>Fills the area, stretching only what lies inside the sprite's border.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color tint, SpriteEffect effect = SpriteEffect.None)
    {
        if (area is not { Width: > 0, Height: > 0 })
            return;
        var flipped = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y);
        _brush.Draw(sprite, effect, Slicing.Into(area.Size, sprite), flipped * _localToSurface, Faded(tint));
        KeepOrder();
    }

    public void Fill(Rect area, Color color)
    {
        _fill.Color = Faded(color);
        if (_fill.Color.Alpha > 0)
            Free(Matrix3x2.Identity).DrawRect(area.Min.X, area.Min.Y, area.Width, area.Height, _fill);
    }

    public void Stroke(SKPath path, in Matrix3x2 pathToLocal, float width, Color color)
    {
        (_stroke.Color, _stroke.StrokeWidth) = (Faded(color), width);
        Free(pathToLocal).DrawPath(path, _stroke);
    }

    /// <summary>The canvas itself, set up for drawing in a space of the caller's choice: for text and lines.</summary>
    public SKCanvas Free(in Matrix3x2 toLocal)
    {
        _brush.Flush();
        _rendererSave ??= _canvas.Save();
        var m = toLocal * _localToSurface;
        _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return _canvas;
    }

    public void Dispose()
    {
        _fill.Dispose();
        _insideMask.Dispose();
        _feather.Dispose();
        foreach (var band in _bands)
            band.Shader.Dispose();
        _stroke.Dispose();
    }

    internal static Matrix3x2 Stretch(SKRect frame, Rect area) =>
        Matrix3x2.CreateTranslation(-frame.Left, -frame.Bottom)
        * Matrix3x2.CreateScale(area.Width / frame.Width, -area.Height / frame.Height)
        * Matrix3x2.CreateTranslation(area.Min);

    internal void Begin(SKCanvas canvas)
    {
        (_canvas, _outerSave) = (canvas, canvas.Save());
        _brush.Begin(canvas);
    }

    internal void Paint(in DrawItem item, in Projection projection)
    {
        var clip = projection.ClipOf(item.Context);
        if (item.Context.Alpha <= 0 || clip is not { Width: > 0, Height: > 0 })
            return;
        var fade = projection.FadeOf(item.Context);
        if (fade is not null && Reach is { } stretch)
        {
            clip = SKRect.Intersect(clip, stretch.Area);
            if (clip is not { Width: > 0, Height: > 0 })
                return;
            if (!stretch.IsEdge)
                fade = null;
        }

        if (clip != _brush.Clip || fade != _fade)
            Reclip(clip, fade);

        (_localToSurface, Alpha) = (item.Renderer.Node.LocalToWorld * projection.ToSurface(item.Context), item.Context.Alpha);
        Guard.Run((item.Renderer, Painter: this), static call => call.Renderer.Draw(call.Painter));
        if (_rendererSave is not null)
            GiveBackCanvas();
    }

    internal void End()
    {
        _brush.Flush();
        if (_fade is { } fade)
            FadeEdges(fade.Area, fade.Band);
        _fade = null;
        _canvas.RestoreToCount(_outerSave);

        // The clip is undone with the rest: an item that asks for the same one after this must set it again.
        _brush.Clip = SKRect.Empty;
    }

    // The canvas's calls go to native code, and a method that makes one sets up a frame for it at every call, whether the
    // call comes or not: kept out of the painting of each item, which rarely changes the clip, that frame cost a crowded
    // map a tenth of its drawing.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Reclip(SKRect clip, (SKRect Area, float Band)? fade)
    {
        End();
        _canvas.Save();
        _canvas.ClipRect(_brush.Clip = clip);
        // What a feathered mask holds is drawn whole into a layer, whose edges then fade as it goes onto the surface.
        if ((_fade = fade) is not null)
            _canvas.SaveLayer(clip, null);
    }

    /// <summary>Undoes what a renderer did to the canvas that it took with <see cref="Free"/>.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void GiveBackCanvas()
    {
        _canvas.RestoreToCount(_rendererSave!.Value);
        _rendererSave = null;
    }

    /// <summary>Takes the layer's pixels down to nothing at the area's top and bottom edges, eased over the band.</summary>
    private void FadeEdges(SKRect area, float band)
    {
        _canvas.ResetMatrix();
        band = Math.Min(band, area.Height / 2);
        FadeBand(new SKPoint(0, area.Top), new SKPoint(0, area.Top + band), area);
        FadeBand(new SKPoint(0, area.Bottom), new SKPoint(0, area.Bottom - band), area);
    }

    private void FadeBand(SKPoint edge, SKPoint inside, SKRect area)
    {
        // A list at rest fades at the same places in every frame, which then allocate nothing.
        int i = IndexOfBand(edge, inside);
        if (i < 0)
        {
            if (_bands.Count == 4)
            {
                _bands[0].Shader.Dispose();
                _bands.RemoveAt(0);
            }

            _bands.Add((edge, inside, SKShader.CreateLinearGradient(edge, inside, FeatherColours, FeatherStops, SKShaderTileMode.Clamp)));
            i = _bands.Count - 1;
        }

        _feather.Shader = _bands[i].Shader;
        _canvas.DrawRect(new SKRect(area.Left, Math.Min(edge.Y, inside.Y), area.Right, Math.Max(edge.Y, inside.Y)), _feather);
        _feather.Shader = null;
    }

    // By index, as a search by a predicate would make a closure in every frame.
    private int IndexOfBand(SKPoint edge, SKPoint inside)
    {
        for (int i = 0; i < _bands.Count; i++)
        {
            if (_bands[i].Edge == edge && _bands[i].Inside == inside)
                return i;
        }

        return -1;
    }

    /// <summary>Draws the sprite only inside the masks that serve the renderer; with none, not at all.</summary>
    /// <param name="area">In local space, all that the sprite may cover.</param>
    internal void DrawMasked(Renderer renderer, Sprite sprite, in Matrix3x2 artToLocal, Color tint, SpriteEffect effect, Rect area)
    {
        _masks.Clear();
        foreach (var mask in SpriteMask.AllRunning)
        {
            if (mask.Serves(renderer) is { } serving)
                _masks.Add(serving);
        }

        if (_pictures is null)
        {
            ComposeHere(area, sprite, artToLocal, tint, effect);
            return;
        }

        var bounds = area.Transformed(_localToSurface);
        var seen = SKRect.Intersect(_brush.Clip, new SKRect(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y));
        var box = new SKRectI(
            (int)MathF.Floor(seen.Left), (int)MathF.Floor(seen.Top), (int)MathF.Ceiling(seen.Right), (int)MathF.Ceiling(seen.Bottom));
        if (_masks.Count == 0 || box.Width <= 0 || box.Height <= 0)
            return;

        var (picture, beside) = (_pictures.For(renderer), _brush.LastPage);
        var inputs = (sprite, effect, artToLocal, _localToSurface * Matrix3x2.CreateTranslation(-box.Left, -box.Top), Faded(tint));
        bool isFresh = picture.ComposedIn == _pictures.Frame;
        if ((picture.IsProvisional && !isFresh) || picture.Size != box.Size || picture.Inputs != inputs
            || !picture.Masks.SequenceEqual(_masks))
        {
            Compose(picture, box.Size, inputs);
        }
        else
        {
            foreach (var (shape, shapeToLocal) in _masks)
                _pictures.Keep(shape, SpriteEffect.None, shapeToLocal * _localToSurface, box);
            _pictures.Keep(sprite, effect, artToLocal * _localToSurface, box);
        }

        if (!picture.IsStored)
        {
            // A quad that waits in the batch may show what the page held there before.
            _brush.Flush();
            _pictures.Store(picture, beside);
        }

        if (OnlyComposes)
            return;

        if (picture.IsStored)
        {
            _brush.Draw(picture.OnPage, new SKPointI(box.Left, box.Top));
            KeepOrder();
            return;
        }

        // Too large for a page, it is drawn from a texture of its own.
        _brush.Flush();
        _canvas.Save();
        _canvas.ResetMatrix();
        _canvas.DrawImage(picture.TakeImage(), SKRect.Create(box.Size), SKRect.Create(box.Left, box.Top, box.Width, box.Height),
            SKSamplingOptions.Default);
        _canvas.Restore();
        Census?.Add(box);
    }

    private void Compose(
        MaskedPicture picture,
        SKSizeI size,
        (Sprite Sprite, SpriteEffect Effect, Matrix3x2 ArtToLocal, Matrix3x2 LocalToPicture, SKColor Tint) inputs)
    {
        var canvas = _pictures!.Clear(picture, size);
        var (outer, clip, census) = (_brush.Canvas, _brush.Clip, Census);
        (_brush.Canvas, _brush.Clip, Census) = (canvas, SKRect.Create(size.Width, size.Height), null);
        foreach (var (shape, shapeToLocal) in _masks)
            _brush.Draw(shape, SpriteEffect.None, shapeToLocal * inputs.LocalToPicture, SKColors.White);
        _brush.Flush();
        canvas.SaveLayer(_insideMask);
        _brush.Draw(inputs.Sprite, inputs.Effect, inputs.ArtToLocal * inputs.LocalToPicture, inputs.Tint);
        _brush.Flush();
        canvas.Restore();
        (_brush.Canvas, _brush.Clip, Census) = (outer, clip, census);

        picture.Inputs = inputs;
        picture.Masks.Clear();
        picture.Masks.AddRange(_masks);
        picture.IsProvisional = _brush.IsBaking;
        picture.ComposedIn = _pictures.Frame;
    }

    /// <summary>Two layers on the canvas: the masks, and over them the sprite, kept only where they are.</summary>
    private void ComposeHere(Rect area, Sprite sprite, in Matrix3x2 artToLocal, Color tint, SpriteEffect effect)
    {
        var bounds = new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
        Free(Matrix3x2.Identity).SaveLayer(bounds, null);
        foreach (var (shape, shapeToLocal) in _masks)
            _brush.Draw(shape, SpriteEffect.None, shapeToLocal * _localToSurface, SKColors.White);
        Free(Matrix3x2.Identity).SaveLayer(bounds, _insideMask);
        DrawSprite(sprite, artToLocal, tint, effect);
    }

    private SKColor Faded(Color color) => color.WithAlpha(color.A * Alpha).ToSkia();

    private void KeepOrder()
    {
        if (_rendererSave is not null)
            _brush.Flush();
    }
}
