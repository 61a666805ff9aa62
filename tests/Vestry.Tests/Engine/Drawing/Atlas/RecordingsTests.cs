using SkiaSharp;
using Vestry.Art.Objects;
using Vestry.Engine.Drawing.Atlas;
using Vestry.Playtest.Sheets;

namespace Vestry.Tests.Engine.Drawing.Atlas;

public sealed class RecordingsTests
{
    /// <summary>
    /// Every picture of the interface and of the objects, plain, as a sticker and grayed, baked once by painting and once from
    /// the recording. The recorder folds a layer's opacity into what is drawn in it, which moves a few edge pixels by a few
    /// levels; a playback that lost a part, an effect or its place would move many.
    /// </summary>
    [Fact]
    public void A_sprite_played_back_from_its_recording_bakes_nearly_the_same_pixels_as_one_painted_anew()
    {
        const int MostLevels = 16;
        const double MostShare = 0.02;
        var sprites = UiPictures.Catalogues.SelectMany(UiPictures.Of)
            .Concat(ObjectCatalogue.All.SelectMany(recipe => recipe.Draw().Looks).Select(look => look.Sprite))
            .ToList();
        var effects = new[] { SpriteEffect.None, SpriteEffect.Outline, SpriteEffect.Grayscale };
        using var recordings = new Recordings();
        List<string> differing = [];

        for (int i = 0; i < sprites.Count; i++)
        {
            // A density off the steps that a screen uses, and one effect in turn.
            var raster = new Raster(sprites[i], effects[i % effects.Length], new Detail(-3, -3));
            using var painted = TileBaker.Bake(raster[0, 0], null);
            using var played = TileBaker.Bake(raster[0, 0], recordings);
            var (worst, share) = Difference(painted, played);
            if (worst > MostLevels || share > MostShare)
                differing.Add($"{sprites[i]} ({raster.Effect}): {share:P1} of the bytes differ, by up to {worst}");
        }

        Assert.True(sprites.Count > 100, $"{sprites.Count} sprites");
        Assert.Empty(differing);
    }

    private static (int Worst, double Share) Difference(SKBitmap one, SKBitmap other)
    {
        var (a, b) = (one.GetPixelSpan().ToArray(), other.GetPixelSpan().ToArray());
        int worst = 0, count = 0;
        for (int i = 0; i < a.Length; i++)
        {
            int difference = Math.Abs(a[i] - b[i]);
            count += difference > 0 ? 1 : 0;
            worst = Math.Max(worst, difference);
        }

        return (worst, (double)count / a.Length);
    }

    [Fact]
    public void A_sprite_is_painted_once_until_it_is_forgotten()
    {
        int paints = 0;
        var sprite = new Sprite("dot", new SKRect(-4, -4, 4, 4), canvas =>
        {
            paints++;
            canvas.DrawCircle(0, 0, 3, new SKPaint { Color = SKColors.Coral });
        });
        using var recordings = new Recordings();
        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);

        for (int i = 0; i < 4; i++)
            recordings.Paint(canvas, sprite);
        Assert.Equal(1, paints);

        recordings.Forget(sprite);
        for (int i = 0; i < 3; i++)
            recordings.Paint(canvas, sprite);
        Assert.Equal(2, paints);

        // One prepared ahead outlasts the rasters that come and go.
        var ahead = new Sprite("ahead", sprite.Frame, canvas => sprite.Paint(canvas));
        recordings.Prepare(ahead);
        recordings.Forget(ahead);
        recordings.Paint(canvas, ahead);
        Assert.Equal(3, paints);
    }
}
