/*
 * Places renderers, masks, cameras and interface nodes in the scene of a HeadlessHost, draws
 * frames and checks the pixels, along with the memory that the atlas holds. Place puts a component
 * at the middle of the screen, and ColoursRightOfMiddle captures a new frame and reads colours
 * along the row through it, so the expected values follow from a disc's radius of 50 times its
 * scale. The tests of a window make a SceneRenderer with isExact off, which draws without waiting
 * for baking, so they wait for it themselves before they check the finished picture.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Vestry.Engine.Drawing.Atlas;
using Vestry.Tests.Engine.Ui;

namespace Vestry.Tests.Engine.Drawing;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Half of the 1080 by 1920 screen, so at density 1 it is also pixel 540, 960 of a capture.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);
    private static readonly Sprite RedDisc = Disc(SKColors.Red);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(SpriteEffect.None, "#ffff0000", "#ff000000")]
    [InlineData(SpriteEffect.Outline, "#ffff0000", "#ffffff00")]
    [InlineData(SpriteEffect.Grayscale, "#ff4c4c00", "#ff000000")]
    [InlineData(SpriteEffect.Silhouette, "#ffffff00", "#ff000000")]
    public void An_effect_changes_the_sprite_and_then_the_tint_applies(SpriteEffect effect, string inside, string justOutside)
    {
        // The tint drops blue. Red grayed is 4c in each channel and then 4c4c00; tinted first, red
        // would stay red and end as 4c4c4c. The outline and the silhouette are white before the
        // tint and so turn yellow. Distance 53 lies just past the disc's edge at 50, where the
        // outline alone draws.
        Place(new SpriteRenderer(RedDisc) { Effect = effect, Color = new Color(1, 1, 0) });

        Assert.Equal([inside, justOutside, "#ff000000"], ColoursRightOfMiddle(0, 53, 60));
    }

    [Fact]
    public void A_masked_sprite_shows_only_inside_the_masks_that_serve_its_order()
    {
        // The disc reaches 400 from the middle, so at each distance read here the masks alone
        // decide. Order 4 fits the mask from 3 to 4 and the one with no orders given, yet not the
        // one with BackOrder 4: BackOrder is exclusive and FrontOrder inclusive.
        var wide = Place(new SpriteRenderer(RedDisc) { IsMasked = true, SortingOrder = 4 }, scale: 8);
        Place(new SpriteMask(RedDisc) { BackOrder = 3, FrontOrder = 4 });
        Place(new SpriteMask(RedDisc)).Node.Position += new Vector2(150, 0);
        Place(new SpriteMask(RedDisc) { BackOrder = 4 }).Node.Position += new Vector2(300, 0);
        Assert.Equal(["#ffff0000", "#ff000000", "#ffff0000", "#ff000000"], ColoursRightOfMiddle(0, 75, 150, 300));

        // Order 5 turns both ends round: it is past FrontOrder 4 at the middle and above BackOrder
        // 4 at 300.
        wide.SortingOrder = 5;
        Assert.Equal(["#ff000000", "#ffff0000"], ColoursRightOfMiddle(0, 300));
    }

    [Theory]
    [InlineData("mask moved", "#ff000000", "#ffff0000")]
    [InlineData("mask gone", "#ff000000", "#ff000000")]
    [InlineData("second mask", "#ffff0000", "#ffff0000")]
    [InlineData("sprite moved", "#ff000000", "#ff000000")]
    [InlineData("sprite tinted", "#ff400000", "#ff000000")]
    [InlineData("sprite faded", "#ff800000", "#ff000000")]
    [InlineData("sprite replaced", "#ff0000ff", "#ff000000")]
    public void A_masked_sprite_that_has_been_shown_follows_every_change_of_itself_and_its_masks(
        string change, string atMiddle, string rightOfMiddle)
    {
        var masked = Place(new SpriteRenderer(RedDisc) { IsMasked = true }, scale: 8);
        var mask = Place(new SpriteMask(RedDisc));
        Assert.Equal(["#ffff0000", "#ff000000"], ColoursRightOfMiddle(0, 150));
        // Drawn a second time unchanged, so that the change below meets a masked picture that has
        // already been shown again.
        Assert.Equal(["#ffff0000", "#ff000000"], ColoursRightOfMiddle(0, 150));

        // Moved by 150, the mask of radius 50 leaves the middle and uncovers the other point;
        // moved by 600, the sprite of radius 400 ends 200 left of the middle. A tint of 0.25 gives
        // 255 / 4, or 40 in hex, and an alpha of 0.5 over black gives 80.
        switch (change)
        {
            case "mask moved":
                mask.Node.Position += new Vector2(150, 0);
                break;
            case "mask gone":
                mask.IsEnabled = false;
                break;
            case "second mask":
                Place(new SpriteMask(RedDisc)).Node.Position += new Vector2(150, 0);
                break;
            case "sprite moved":
                masked.Node.Position -= new Vector2(600, 0);
                break;
            case "sprite tinted":
                masked.Color = new Color(0.25f, 1, 1);
                break;
            case "sprite faded":
                masked.Alpha = 0.5f;
                break;
            case "sprite replaced":
                masked.Sprite = Disc(SKColors.Blue);
                break;
        }

        Assert.Equal([atMiddle, rightOfMiddle], ColoursRightOfMiddle(0, 150));
    }

    /// <summary>
    /// At the larger scale the picture's edges fall between pixels, so that its size in whole pixels changes as it goes; the
    /// smaller is a picture of a few pixels, each frame composed anew.
    /// </summary>
    [Theory]
    [InlineData(7.3f, 0.37f)]
    [InlineData(0.04f, 0.02f)]
    public void A_masked_sprite_that_drifts_by_parts_of_a_pixel_keeps_its_surface_and_shows_no_more_than_before(float scale, float step)
    {
        var masked = Place(new SpriteRenderer(RedDisc) { IsMasked = true }, scale);
        Place(new SpriteMask(RedDisc));
        var (held, surfaces) = (new HashSet<long>(), new HashSet<int>());
        for (int frame = 0; frame < 8; frame++)
        {
            // Eight steps move the disc by less than 3 pixels, so the expected colours stay the
            // same: even the small one, of radius 2, moves only 0.16 to the right in all.
            masked.Node.Position += new Vector2(step, step * 0.6f);
            Assert.Equal(["#ffff0000", "#ff000000", "#ff000000"], ColoursRightOfMiddle(0, 60, 500));
            held.Add(PerRun.Of<SceneRenderer>().AtlasBytes);
            // Told apart by identity alone: a surface let go is not to be touched again.
            var surface = PerRun.Of<SceneRenderer>().MaskedPictures.Find(masked)?.Surface;
            Assert.NotNull(surface);
            surfaces.Add(RuntimeHelpers.GetHashCode(surface));
        }

        Assert.Single(held);
        Assert.Single(surfaces);
    }

    [Fact]
    public void A_sprite_far_larger_than_the_screen_is_sharp_and_only_its_visible_part_takes_memory()
    {
        // The disc is 20,000 units across and its right edge comes to the middle, so the two
        // points lie 6 pixels apart across that edge. A raster of the whole would take 1.6 GB at 4
        // bytes a pixel, against the two pages allowed.
        Place(new SpriteRenderer(RedDisc), scale: 200).Node.Position -= new Vector2(50 * 200, 0);

        Assert.Equal(["#ffff0000", "#ff000000"], ColoursRightOfMiddle(-4, 2));
        Assert.InRange(PerRun.Of<SceneRenderer>().AtlasBytes, 1, 2 * AtlasPage.Bytes);
    }

    [Fact]
    public void A_soft_sprite_shown_large_is_stretched_from_a_raster_no_denser_than_its_art()
    {
        var glow = new Sprite("glow", RedDisc.Frame, RedDisc.Paint) { PixelsPerUnit = 1, MostDensity = 1 };
        Place(new SpriteRenderer(glow), scale: 20);

        Assert.Equal(["#ffff0000", "#ffff0000"], ColoursRightOfMiddle(0, 500));
        // 4 bytes a pixel for the disc's 100 units at density 1 with a rim at each side, though it
        // is shown 2,000 pixels wide.
        long oneRaster = 4L * (100 + 2 * Tile.Rim) * (100 + 2 * Tile.Rim);
        Assert.Equal(oneRaster, PerRun.Of<SceneRenderer>().HeldTextureBytes);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.437f)]
    public void Neither_slices_nor_tiles_nor_neighbours_show_a_seam(float density)
    {
        // Half-transparent white over black gives 128. Where two pieces overlapped it would come
        // to about 192, and a gap would be darker, so a single colour over the whole picture means
        // that no seam shows.
        var veil = new Sprite("veil", new SKRect(-50, -50, 50, 50), canvas => canvas.Clear(SKColors.White.WithAlpha(128)))
        {
            Border = new Insets(21.3f),
        };
        SceneTree.Add(new Node("panel", new Sketchpad(painter =>
        {
            painter.DrawSliced(veil, new Rect(Vector2.Zero, new(1080, 333.3f)), Color.White);
            painter.DrawSprite(veil, new Rect(new(0, 333.3f), Screen.Size), Color.White);
        })));

        using var picture = _host.Capture(density);
        Assert.Equal([new SKColor(128, 128, 128)], picture.Pixels.Distinct());
    }

    [Fact]
    public void Sprites_keep_their_order_among_fills_and_lines_and_a_faulty_renderer_spoils_nothing()
    {
        Place(new SpriteRenderer(RedDisc), scale: 4);
        Place(new Sketchpad(painter =>
        {
            // The empty clip is still in force when the exception is thrown; if it outlived this
            // renderer, the line and the blue disc would not show.
            painter.Free(Matrix3x2.Identity).ClipRect(SKRect.Empty);
            throw new InvalidOperationException("broken");
        }));
        Place(new LineRenderer { Points = [Middle, Middle + new Vector2(100, 0)], Width = 20, IsInWorldSpace = true });
        Place(new SpriteRenderer(Disc(SKColors.Blue)));

        // All have the same order and so are drawn as they were added. The line ends at 100 and
        // its cap, half the width of 20, reaches 110: 105 is white and 115 shows the red disc
        // beneath.
        Assert.Equal(["#ff0000ff", "#ffffffff", "#ffff0000"], ColoursRightOfMiddle(0, 105, 115));
        Assert.Contains(_host.Errors, error => error.Message.Contains("broken", StringComparison.Ordinal));
    }

    [Fact]
    public void The_atlas_stays_bounded_as_sprites_come_and_go_and_empties_when_they_are_gone()
    {
        var shown = Place(new SpriteRenderer(), scale: 9);
        using var renderer = new SceneRenderer();
        using var nowhere = new SKNoDrawCanvas(1080, 1920);
        var viewport = new Viewport(Screen.Size, Screen.Size);
        for (int frame = 0; frame < 30; frame++)
        {
            // A new sprite in each frame, equal in looks yet another object, so what the atlas
            // holds for the earlier ones goes unused.
            shown.Sprite = Disc(SKColors.Red);
            renderer.Draw(nowhere, viewport);
            Assert.InRange(renderer.AtlasBytes, 1, 3 * AtlasPage.Bytes);
            Assert.InRange(renderer.HeldTextureBytes, 1, renderer.AtlasBytes - 1);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The sprite is the same as in the last frame of the loop, so this draw has nothing new to
        // bake and may allocate nothing on this thread.
        renderer.Draw(nowhere, viewport);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        shown.Sprite = null;
        // The sprite may just miss one sweep, so the wait is the time it is kept plus a whole
        // interval between sweeps, with one frame over.
        for (int frame = 0; frame <= SpriteAtlas.FramesKeptUnseen + SpriteAtlas.FramesBetweenSweeps; frame++)
            renderer.Draw(nowhere, viewport);
        Assert.Equal((0, 0), (renderer.AtlasBytes, renderer.HeldTextureBytes));
    }

    [Fact]
    public void A_branch_drawn_ahead_is_baked_while_hidden_and_faded_and_shows_nothing_until_it_is_switched_on()
    {
        using var baked = new ManualResetEventSlim();
        var sprite = new Sprite("ahead", new SKRect(-50, -50, 50, 50), canvas =>
        {
            baked.Set();
            RedDisc.Paint(canvas);
        });
        var card = new RectNode("Card", new CanvasGroup { Alpha = 0 }, new Image(sprite)) { Size = new(300, 300) };
        SceneTree.Add(new RectNode("Page", new Canvas(), card));
        card.IsActive = false;
        DrawAhead.Add(card);

        Assert.Equal("#ff000000", ColoursRightOfMiddle(0)[0]);
        Assert.True(baked.Wait(TimeSpan.FromSeconds(30)));

        DrawAhead.Remove(card);
        (card.IsActive, card.Require<CanvasGroup>().Alpha) = (true, 1);
        Assert.Equal("#ffff0000", ColoursRightOfMiddle(0)[0]);
    }

    [Fact]
    public void A_window_bakes_what_a_cover_hides_without_waiting_and_tells_when_all_of_it_is_on_the_pages()
    {
        using var release = new ManualResetEventSlim();
        bool isPainted = false;
        var slow = new Sprite("slow", new SKRect(-50, -50, 50, 50), canvas =>
        {
            // Holds the painting back until the test lets it go, with a limit so that it cannot
            // hang for good.
            release.Wait(TimeSpan.FromSeconds(10));
            RedDisc.Paint(canvas);
            isPainted = true;
        })
        {
            PixelsPerUnit = 1,
        };
        Place(new SpriteRenderer(slow), scale: 3);
        var cover = new RectNode("Cover", new Cover(), new Image { Color = new(0, 0, 1) })
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
        };
        SceneTree.Add(new RectNode("Loading", new Canvas(), cover));
        using var window = new SceneRenderer(null, isExact: false);
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var viewport = new Viewport(Screen.Size, new(108, 192));

        window.Draw(surface.Canvas, viewport);
        var lifts = Cover.WhenBakedBeneath(3600, CancellationToken.None);
        _host.Step();
        window.Draw(surface.Canvas, viewport);
        Assert.Equal((false, false, 0), (isPainted, lifts.IsCompleted, window.TilesWaitedFor));
        Assert.Equal(SKColors.Blue, PixelAtMiddle(surface));

        release.Set();
        _host.RunUntil(() =>
        {
            // Each round waits for the baking under way and then draws, so that the draw can put
            // the baked tiles to use.
            window.WaitForBaking();
            window.Draw(surface.Canvas, viewport);
            return lifts.IsCompleted;
        });
        cover.IsActive = false;
        _host.Step();
        window.Draw(surface.Canvas, viewport);
        Assert.Equal((0, SKColors.Red), (window.TilesWaitedFor, PixelAtMiddle(surface)));
    }

    [Fact]
    public void A_window_records_a_sprite_named_ahead_and_paints_it_at_no_density_when_it_comes()
    {
        int paints = 0;
        var counted = new Sprite("counted", RedDisc.Frame, canvas =>
        {
            Interlocked.Increment(ref paints);
            RedDisc.Paint(canvas);
        })
        {
            PixelsPerUnit = RedDisc.PixelsPerUnit,
        };
        using var window = new SceneRenderer(null, isExact: false);
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var viewport = new Viewport(Screen.Size, new(108, 192));

        DrawAhead.Record(counted);
        window.Draw(surface.Canvas, viewport);
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref paints) == 1, TimeSpan.FromSeconds(30)));

        var shown = Place(new SpriteRenderer(counted));
        // Each scale asks for another density. The first draw can start the baking and the second
        // shows its result; the count stays at 1 only if all of them play the recording.
        foreach (float scale in (float[])[1, 3, 7])
        {
            shown.Node.LocalScale = new Vector2(scale);
            _host.Step();
            window.Draw(surface.Canvas, viewport);
            window.WaitForBaking();
            window.Draw(surface.Canvas, viewport);
        }

        Assert.Equal((1, SKColors.Red), (paints, PixelAtMiddle(surface)));
    }

    [Fact]
    public void An_offscreen_picture_holds_one_layer_over_a_clear_ground()
    {
        Place(new SpriteRenderer(Disc(SKColors.Blue)), scale: 5);
        Place(new SpriteRenderer(RedDisc)).Node.Layer = "Thumbnail";
        var area = new Rect(Middle, Middle + new Vector2(100));

        using var picture = Offscreen.Render(SceneTree.Current.Root, area, 20, 20, "Thumbnail");

        // Each pixel spans 5 units and rows run down from the top of the area: row 17 lies 12.5
        // units above the middle, inside the red disc, and row 2 lies 87.5 above it, outside red
        // but inside the blue disc of radius 250 that has to be left out.
        Assert.Equal(SKColors.Red, picture.GetPixel(2, 17));
        Assert.Equal(0, picture.GetPixel(2, 2).Alpha);
    }

    [Fact]
    public void The_rig_shows_the_highest_priority_keeps_the_last_live_one_and_carries_the_canvas_along()
    {
        var camera = new Camera();
        var hud = new RectNode("hud", new Canvas { Space = CanvasSpace.Camera });
        SceneTree.Add(new Node("camera", hud, camera, new CameraRig()));
        var (first, second) = (Place(new VirtualCamera { Size = 7 }), Place(new VirtualCamera { Size = 9 }));

        second.Priority = 10;
        first.Priority = 5;
        _host.Step();
        // Size is half the height in view, so size 9 makes the canvas 18 high.
        Assert.Equal((9, Middle), (camera.Size, camera.Node.Position));
        Assert.Equal(18, hud.Bounds.Height, 2);

        // Between these two assignments the first camera leads by 5 to 0, and it has to stay live
        // when both stand at 0.
        second.Priority = 0;
        first.Priority = 0;
        _host.Step();
        Assert.Equal(7, camera.Size);
    }

    [Fact]
    public void Interface_pictures_show_and_take_hits_only_on_a_canvas()
    {
        var card = new RectNode("Card", new Image(RedDisc) { IsHitTarget = true })
        {
            Size = new(300, 300),
            LocalPosition = Middle,
        };
        SceneTree.Add(card);
        Assert.Equal(("#ff000000", null), (ColoursRightOfMiddle(0)[0], HitTest.UiAt(Middle)));

        var page = new RectNode("Page", new Canvas());
        SceneTree.Add(page);
        page.Add(card).LocalPosition = Vector2.Zero;
        Assert.Equal(("#ffff0000", card), (ColoursRightOfMiddle(0)[0], HitTest.UiAt(Middle)?.Node));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_feathered_mask_fades_what_crosses_its_top_and_bottom_over_its_band_and_shows_the_rest_whole(bool cardIsMasked)
    {
        // A card taller than the window crosses both edges; a mask of the card's own, cut by the window, changes nothing.
        var card = new RectNode("card", new Image { Color = new Color(1, 0, 0) }).Sized(600, 1200);
        if (cardIsMasked)
            card.Add(new RectMask());
        _host.Show(new RectNode("window", new RectMask { Feather = 100 }, card).Sized(600, 800));
        using var picture = _host.Capture(density: 1);
        int Red(int y) => picture.GetPixel(540, y).Red;
        int[] top = [.. Enumerable.Range(560, 100).Select(Red)];
        // The window spans rows 560 to 1360. The bottom rows are read from 1359 back to 1260, so
        // both bands run from the edge inwards and the same checks fit them.
        int[] bottom = [.. Enumerable.Range(1260, 100).Select(y => Red(2619 - y))];

        foreach (var band in new[] { top, bottom })
        {
            Assert.True(band[0] < 16, $"the edge shows at {band[0]}");
            Assert.InRange(band[50], 96, 160);
            // An even rise over 100 rows is about 2.6 a row, so 12 leaves room for a curve and
            // still catches a jump; a fall fails too.
            Assert.All(band.Zip(band.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 12));
        }

        // Rows 555 and 1365 lie just outside the window; 662 and 1258 lie just past the bands,
        // which end at 660 and begin at 1260.
        Assert.Equal((0, 255, 255, 0), (Red(555), Red(662), Red(1258), Red(1365)));
    }

    private static Sprite Disc(SKColor colour) => new("disc", new SKRect(-50, -50, 50, 50), canvas =>
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawCircle(0, 0, 50, paint);
    })
    {
        PixelsPerUnit = 1,
    };

    private static T Place<T>(T component, float scale = 1) where T : Component
    {
        SceneTree.Add(new Node("thing", component) { LocalPosition = Middle, LocalScale = new(scale) });
        return component;
    }

    private static SKColor PixelAtMiddle(SKSurface surface)
    {
        using var picture = new SKBitmap(108, 192);
        surface.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        return picture.GetPixel(54, 96);
    }

    /// <summary>
    /// Draws a new frame at each call; the colours read as alpha, red, green, blue in hex.
    /// </summary>
    private string[] ColoursRightOfMiddle(params int[] distances)
    {
        using var picture = _host.Capture(density: 1);
        return [.. distances.Select(distance => picture.GetPixel(540 + distance, 960).ToString())];
    }

    private sealed class Sketchpad(Action<Painter> draw) : Renderer
    {
        public override Rect LocalBounds => Screen.Area;

        protected internal override void Draw(Painter painter) => draw(painter);
    }
}
