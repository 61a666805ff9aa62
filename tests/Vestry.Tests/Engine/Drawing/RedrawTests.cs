/*
 * Checks that World.TakeRedraw asks for a frame when something shown has changed and not
 * otherwise, and that a renderer which keeps a picture of part of the screen draws what one that
 * keeps nothing draws. StillScene builds a world at rest and makes changes to it by name, and the
 * test data use the same names. A test makes a change, steps the host and then takes the redraw or
 * draws, in that order. Where two renderers are compared, both draw the same state of the world,
 * while something moves in every frame.
 */
using SkiaSharp;
using Vestry.Tests.Engine.Ui;

namespace Vestry.Tests.Engine.Drawing;

/// <summary>The window draws a frame only when the world says that something shown has changed: it must miss nothing.</summary>
public sealed class RedrawTests : IDisposable
{
    /// <summary>
    /// Steps that a new scene or shade is given before a test begins, so that changes made by the
    /// building itself are over.
    /// </summary>
    private const int SettlingFrames = 3;

    private static readonly Sprite Red = Square("red", SKColors.Red);
    private static readonly Sprite Blue = Square("blue", SKColors.Blue);

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Built in the constructor, after the host that its nodes go into; xunit makes both anew for
    /// each case, so no change carries over to the next.
    /// </summary>
    private readonly StillScene _scenery;

    public RedrawTests() => _scenery = new StillScene(_host);

    public void Dispose() => _host.Dispose();

    /// <summary>Each kind of change, and for how many frames after it every frame must be drawn.</summary>
    public static TheoryData<string, int> Changes => new()
    {
        { "a node comes", 1 },
        { "a node goes", 1 },
        { "a node moves", 1 },
        { "a node turns", 1 },
        { "a node grows", 1 },
        { "a node changes depth", 1 },
        { "a node is switched off", 1 },
        { "a node changes places with its sibling", 1 },
        { "a renderer is switched off", 1 },
        { "a renderer changes order", 1 },
        { "a sprite is replaced", 1 },
        { "a sprite is tinted", 1 },
        { "a sprite is flipped", 1 },
        { "a sprite takes an effect", 1 },
        { "a sprite mask comes", 1 },
        { "a sprite mask is switched off", 1 },
        { "a rectangle is resized", 1 },
        { "an image changes mode", 1 },
        { "a label changes its text", 1 },
        { "a label's letters are bent", 1 },
        { "a label's outline changes colour", 1 },
        { "a group fades", 1 },
        { "a line changes its points", 1 },
        { "a line grows wider", 1 },
        { "the camera zooms", 1 },
        { "the backdrop changes colour", 1 },
        { "the backdrop turns see-through", 1 },
        { "a tween plays", 3 },
        { "a clip plays", 3 },
        { "particles fly", 3 },
        { "a cloud comes", 1 },
        { "a branch is to be drawn ahead", 1 },
        { "a masked panel slides off the screen", 1 },
        { "a widget on a canvas of its own turns on a page slid aside", 1 },
    };

    /// <summary>A change made in every frame, and whether it is slow ambient motion alone.</summary>
    public static TheoryData<string, bool> Motions => new()
    {
        { "a cloud drifts", true },
        { "a cloud fades", true },
        { "a cloud drifts beside a node that moves", false },
        { "a ready gift wriggles", false },
        { "a dialog's own loop sways", true },
    };

    [Fact]
    public void A_still_screen_asks_for_no_frame_once_it_has_been_drawn()
    {
        for (int frame = 0; frame < 60; frame++)
        {
            // The scene has already taken the redraw owed for its building, so a single true here
            // means that something asks for frames while nothing changes.
            _host.Step();
            Assert.False(_host.World.TakeRedraw(), $"frame {frame}");
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_kind_of_change_is_drawn_in_the_very_next_frame(string change, int framesDue)
    {
        // Made once, before the loop: where 3 frames are due, the later ones have to be asked for
        // by the tween, clip or particles still running.
        _scenery.Make(change);
        for (int frame = 0; frame < framesDue; frame++)
        {
            _host.Step();
            Assert.True(_host.World.TakeRedraw(), $"{change}: frame {frame}");
        }
    }

    [Theory]
    [MemberData(nameof(Motions))]
    public void Ambient_motion_alone_waits_at_most_its_interval_and_is_drawn_at_once_beside_any_other_change(
        string motion, bool isAmbient)
    {
        // The ambient interval in whole host frames, or every frame where the motion is not
        // ambient alone.
        int framesApart = isAmbient ? (int)Math.Round(Redraw.AmbientSeconds / HeadlessHost.FrameSeconds) : 1;
        var drawn = new List<int>();
        for (int frame = 0; frame < 12; frame++)
        {
            _scenery.Make(motion);
            _host.Step();
            if (_host.World.TakeRedraw())
                drawn.Add(frame);
        }

        // With no frame drawn, the default of -1 falls outside the range. Otherwise the first has
        // to come within one interval, wherever the beat stands when the test begins.
        Assert.InRange(drawn.FirstOrDefault(-1), 0, framesApart - 1);
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(framesApart, pair.Second - pair.First));
        // If the interval were 5 frames, 12 frames would hold three drawn ones, as 0, 5 and 10, or
        // two, as 4 and 9.
        Assert.InRange(drawn.Count, 12 / framesApart, 12 / framesApart + 1);
    }

    /// <summary>
    /// A busy machine's frames come unevenly and often a little over the leeway apart: still no more than the interval's
    /// rate are drawn, and none of its beats is missed while frames come at least that often.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.0 / 36 })]
    [InlineData(new[] { 1.0 / 45, 1.0 / 60, 1.0 / 40 })]
    [InlineData(new[] { 1.0 / 30, 1.0 / 28, 1.0 / 32 })]
    [InlineData(new[] { 1.0 / 20 })]
    public void Ambient_motion_is_drawn_at_most_at_its_rate_however_unevenly_the_frames_come(double[] gaps)
    {
        const double Seconds = 2;
        int frames = 0, drawn = 0;
        for (double time = 0; time < Seconds; frames++)
        {
            // The gaps repeat in turn, and the world is stepped by them directly instead of by the
            // host's fixed frame.
            double gap = gaps[frames % gaps.Length];
            time += gap;
            _scenery.Make("a dialog's own loop sways");
            _host.World.Step((float)gap);
            if (_host.World.TakeRedraw())
                drawn++;
        }

        int beats = (int)(Seconds / Redraw.AmbientSeconds);
        // The rarer of frames and beats sets the least: gaps of 1/20 give about 40 frames in the 2
        // seconds, and if the beats come faster than that, all but one of the frames have to be
        // drawn. One beat more or less allows for where the run starts and ends.
        Assert.InRange(drawn, Math.Min(frames, beats) - 1, beats + 1);
    }

    [Theory]
    [InlineData("a cloud drifts on a page slid aside")]
    [InlineData("a ready gift wriggles on a page slid aside")]
    [InlineData("a widget wiggles on a page slid aside")]
    public void Motion_that_a_mask_keeps_beside_the_screen_asks_for_no_frame(string motion)
    {
        // The changes are real ones, made in every frame, but the masks around them stand one
        // screen width aside and cut them off, so a frame drawn for them would look like the last.
        for (int frame = 0; frame < 12; frame++)
        {
            _scenery.Make(motion);
            _host.Step();
            Assert.False(_host.World.TakeRedraw(), $"frame {frame}");
        }
    }

    /// <summary>
    /// Under a still shade the screen beneath is drawn once and kept, and a frame draws that picture and what lies over the
    /// shade. Whatever changes beneath must still show: each frame is what a renderer that keeps nothing draws.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    [InlineData("the window is resized", 1)]
    public void Under_a_still_shade_every_kind_of_change_beneath_it_is_drawn(string change, int framesDue)
    {
        // The shade's renderer may keep a picture from frame to frame, while this other one draws
        // everything anew and so gives the expected pixels.
        using var shade = new ShadeOver(_host);
        using var fresh = new SceneRenderer { KeepsShadedScreen = false };
        // The card turns over the shade in every frame, so frames keep being drawn while the scene
        // beneath is still. The 0 allows no difference at all.
        AssertChangeShows(change, framesDue, shade.Turn, density => shade.Draw(density), density => Draw(fresh, density), 0);
    }

    [Fact]
    public void Under_a_still_shade_a_frame_draws_its_kept_picture_and_what_moves_over_it_alone()
    {
        using var shade = new ShadeOver(_host);
        using var fresh = new SceneRenderer { KeepsShadedScreen = false };
        var census = new List<SKRect>();
        int wholeCensus = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            shade.Turn();
            _host.Step();
            // The census is of the renderer that keeps; Draw clears it first, so after the loop it
            // holds the last frame's quads alone.
            using var kept = shade.Draw(0.25f, census);
            using var whole = Draw(fresh, 0.25f);
            Assert.True(kept.Bytes.AsSpan().SequenceEqual(whole.Bytes), $"frame {frame}");
            // The most quads of any frame so far; a frame drawn before the kept picture stands
            // counts each sprite.
            wholeCensus = Math.Max(wholeCensus, census.Count);
        }

        // The picture and the turning card, where the whole screen draws each of its sprites.
        Assert.Equal(2, census.Count);
        Assert.True(wholeCensus > 4, $"{wholeCensus} quads at most");
        // The kept picture comes first, as it fills the view and the card lies over it.
        Assert.Equal(new Viewport(Screen.Size, Screen.Size * 0.25f).Area, census[0]);
    }

    /// <summary>
    /// Where no shade runs, a window draws the drifting sky anew and over it a kept picture of what follows the sky in the
    /// order. Whatever changes over the sky or beneath it must still show: each frame is what a window that keeps nothing
    /// draws, but for the last bit of a channel where translucent things overlap.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    [InlineData("the window is resized", 1)]
    public void Over_a_drifting_sky_every_kind_of_change_is_drawn(string change, int framesDue)
    {
        using var window = new SceneRenderer(null, isExact: false);
        using var fresh = new SceneRenderer(null, isExact: false) { KeepsShadedScreen = false };
        // The cloud moves in every frame. Both windows are drawn settled, as they do not wait for
        // baking by themselves, and the 2 covers the rounding where layers are put together in two
        // steps instead of one.
        AssertChangeShows(change, framesDue, () => _scenery.Make("a cloud drifts"), density => DrawSettled(window, density),
            density => DrawSettled(fresh, density), 2);
    }

    [Fact]
    public void Over_a_drifting_sky_a_window_draws_the_sky_and_its_kept_picture_alone()
    {
        using var window = new SceneRenderer(null, isExact: false);
        using var fresh = new SceneRenderer(null, isExact: false) { KeepsShadedScreen = false };
        var census = new List<SKRect>();
        var wholeCensus = new List<SKRect>();
        for (int frame = 0; frame < 6; frame++)
        {
            _scenery.Make("a cloud drifts");
            _host.Step();
            using var kept = DrawSettled(window, 0.25f, census);
            using var whole = DrawSettled(fresh, 0.25f, wholeCensus);
            AssertAlike(whole, kept, $"frame {frame}");
        }

        // The world beneath the sky, the cloud, and the picture, where the whole screen draws each of the page's sprites too.
        Assert.Equal(new Viewport(Screen.Size, Screen.Size * 0.25f).Area, census[^1]);
        Assert.True(census.Count < wholeCensus.Count - 4, $"{census.Count} quads kept, {wholeCensus.Count} whole");
    }

    /// <summary>
    /// While something moves in every frame, three frames for the kept picture to stand, then the change, and each frame
    /// after it as the renderer that keeps draws it beside one that keeps nothing.
    /// </summary>
    /// <param name="worst">How far a channel may differ.</param>
    private void AssertChangeShows(
        string change, int framesDue, Action move, Func<float, SKBitmap> kept, Func<float, SKBitmap> whole, int worst)
    {
        float density = 0.25f;
        for (int frame = 0; frame < 3; frame++)
        {
            move();
            _host.Step();
            // These pictures are thrown away: they are drawn only to bring the renderer to the
            // point where it relies on what it keeps.
            kept(density).Dispose();
        }

        // Not a change to the world but to the size drawn: from 270 by 480 to 324 by 576 pixels,
        // so a picture kept at the old size no longer fits.
        if (change == "the window is resized")
            density = 0.3f;
        else
            _scenery.Make(change);
        // Two frames past those due, so that it also shows if a picture kept anew after the change
        // is stale.
        for (int frame = 0; frame < framesDue + 2; frame++)
        {
            move();
            _host.Step();
            using var keeping = kept(density);
            using var drawn = whole(density);
            AssertAlike(drawn, keeping, $"{change}: frame {frame}", worst);
        }
    }

    private static SKBitmap DrawSettled(SceneRenderer window, float density, List<SKRect>? census = null)
    {
        // The first draw gives the window its tiles to bake, the wait lets them finish, and the
        // second draws with them. The census counts the second draw alone.
        Draw(window, density).Dispose();
        window.WaitForBaking();
        return Draw(window, density, census);
    }

    private static void AssertAlike(SKBitmap expected, SKBitmap actual, string what, int most = 2)
    {
        var (wanted, got) = (expected.Bytes, actual.Bytes);
        // Checked first, so that the loop cannot run past the end of a shorter picture.
        Assert.Equal(wanted.Length, got.Length);
        int worst = 0;
        for (int i = 0; i < wanted.Length; i++)
            worst = Math.Max(worst, Math.Abs(wanted[i] - got[i]));
        Assert.True(worst <= most, $"{what}: a channel differs by {worst}");
    }

    /// <summary>The whole screen as the renderer draws it at that density, counting its quads into the census if given.</summary>
    internal static SKBitmap Draw(SceneRenderer renderer, float density, List<SKRect>? census = null)
    {
        // At 0.25 the screen gives 270 by 480. A fraction of a pixel is cut off the bitmap, while
        // the viewport keeps the exact size. The caller owns the bitmap and has to dispose of it.
        var size = Screen.Size * density;
        var picture = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        census?.Clear();
        renderer.Census = census;
        renderer.Draw(canvas, new Viewport(Screen.Size, size));
        // Taken off again so that later draws do not add to the caller's list.
        renderer.Census = null;
        return picture;
    }

    /// <summary>A dark shade over the still scene, with a card that turns over it, on a canvas of its own above the page.</summary>
    private sealed class ShadeOver : IDisposable
    {
        /// <summary>
        /// One renderer for the life of the shade, since a kept picture can only be reused by the
        /// renderer that holds it.
        /// </summary>
        private readonly SceneRenderer _renderer = new();
        private readonly RectNode _card = new("card", new Image(Red)) { Size = new(200, 120), AnchoredPosition = new(250, 500) };

        public ShadeOver(HeadlessHost host)
        {
            // Order 10 puts the dialogs above the page. The shade has an alpha of 0.7, so a change
            // beneath it still alters the pixels and one that is missed can be found.
            SceneTree.Add(new RectNode("dialogs", new Canvas { SortingOrder = 10 },
                new RectNode("shade", new Image { Color = new Color(0.2f, 0.1f, 0.3f, 0.7f) }, new StillShade()) { Size = Screen.Size },
                _card));
            host.Step(SettlingFrames);
        }

        /// <summary>
        /// Moves something over the shade, not beneath it, so the kept picture stays good.
        /// </summary>
        public void Turn() => _card.LocalRotation += 3;

        public SKBitmap Draw(float density, List<SKRect>? census = null) => RedrawTests.Draw(_renderer, density, census);

        public void Dispose() => _renderer.Dispose();
    }

    private static Sprite Square(string name, SKColor colour) =>
        new(name, SKRect.Create(0, 0, 8, 8), canvas => canvas.Clear(colour));

    /// <summary>One of each thing that draws, standing still until a change is made.</summary>
    private sealed class StillScene
    {
        private readonly Camera _camera = new();
        private readonly Node _world;
        private readonly SpriteRenderer _sprite = new(Red);
        private readonly Node _sibling = new("sibling", new SpriteRenderer(Blue));
        private readonly SpriteMask _mask = new(Blue);
        private readonly LineRenderer _line = new() { Points = [Vector2.Zero, Vector2.One] };
        /// <summary>
        /// Made in the constructor, since the clip needs the world node that it turns.
        /// </summary>
        private readonly ClipPlayer _clip;
        /// <summary>
        /// Playing on enabling is off, as the scene has to start out still.
        /// </summary>
        private readonly ParticleEmitter _particles = new(new ParticleStyle(Red) { Burst = 3 }) { PlaysOnEnable = false };
        private readonly Image _image = new(Red);
        private readonly Label _label = new("still") { OutlineWidth = 0.1f };
        private readonly CanvasGroup _group = new();
        /// <summary>
        /// What changes under this node is slow ambient motion and may wait for the ambient
        /// interval.
        /// </summary>
        private readonly Node _sky = new("sky") { Ambient = AmbientMotion.Slow };
        private readonly SpriteRenderer _cloud = new(Blue);
        private readonly Image _asideCloud = new(Blue);
        /// <summary>
        /// Under a node of brisk motion, whose changes are drawn in every frame, unlike those of
        /// slow motion and loops.
        /// </summary>
        private readonly CanvasGroup _gift = new();
        private readonly CanvasGroup _asideGift = new();
        private readonly Image _asideWidget = new(Red);
        /// <summary>
        /// On the lifted canvas, which escapes the mask of the page aside, so its turning has to be
        /// drawn.
        /// </summary>
        private readonly Image _liftedWidget = new(Blue);
        private readonly RectNode _panel = new("panel", new RectMask(), new Image(Red)) { Size = new(100, 100) };
        /// <summary>
        /// A loop, which may wait for the ambient interval just as slow motion does.
        /// </summary>
        private readonly RectNode _hourglass = new("hourglass", new Image(Blue)) { Ambient = AmbientMotion.Loop };

        public StillScene(HeadlessHost host)
        {
            SceneTree.Add(new Node("camera", _camera));
            _world = SceneTree.Add(new Node("world", _sprite));
            _clip = new ClipPlayer(new Clip("spin").Rotation(_world, (0, 0), (1, 90)));
            _world.Add(_clip);
            _world.Add(_sibling);
            _world.Add(new Node("line", _line));
            _world.Add(new Node("masked", new SpriteRenderer(Red) { IsMasked = true }, _mask));
            _world.Add(new Node("particles", _particles));
            _sky.Add(new Node("cloud", _cloud));
            SceneTree.Add(_sky);
            host.Show(new RectNode("page", _group,
                new RectNode("image", _image) { AnchoredPosition = new(-200, 300) }.Sized(100, 100),
                new RectNode("label", _label) { AnchoredPosition = new(0, -300) }.Sized(300, 100),
                new RectNode("gift", _gift, new Image(Blue)) { Ambient = AmbientMotion.Brisk },
                new RectNode("aside", new RectMask(), new RectNode("cloud", _asideCloud).Wide(100))
                {
                    Ambient = AmbientMotion.Slow,
                    AnchoredPosition = Screen.Size with { Y = 0 },
                    Size = Screen.Size,
                },
                new RectNode("gift aside", new RectMask(), _asideGift, new Image(Blue))
                {
                    Ambient = AmbientMotion.Brisk,
                    AnchoredPosition = Screen.Size with { Y = 0 },
                    Size = Screen.Size,
                },
                new RectNode("page aside", new RectMask(),
                    new RectNode("widgets", new RectNode("widget", _asideWidget).Wide(100)),
                    // A canvas that sorts on its own draws outside the masks above it: this one stands on the screen.
                    new RectNode("lifted", new Canvas { OverridesSorting = true },
                        new RectNode("widget", _liftedWidget).Wide(100))
                    {
                        // One screen width to the right cancels the page's one width to the left:
                        // -1080 + 1080 = 0.
                        AnchoredPosition = Screen.Size with { Y = 0 },
                    })
                {
                    AnchoredPosition = -Screen.Size with { Y = 0 },
                    Size = Screen.Size,
                },
                _panel,
                _hourglass));
            // Settle first, then take the redraw that the building asked for; otherwise the first
            // step of a test could report it as its own.
            host.Step(SettlingFrames);
            host.World.TakeRedraw();
        }

        /// <summary>
        /// The names come from the test data and have to match to the letter; an unknown one
        /// throws. Changes that add to a value can be made in every frame, while those that set a
        /// fixed one change nothing the second time.
        /// </summary>
        public void Make(string change)
        {
            switch (change)
            {
                case "a node comes": _world.Add(new Node("new", new SpriteRenderer(Blue))); break;
                case "a node goes": _sibling.Destroy(); break;
                case "a node moves": _world.LocalPosition += Vector2.One; break;
                case "a node turns": _world.LocalRotation += 1; break;
                case "a node grows": _world.LocalScale *= 2; break;
                case "a node changes depth": _sibling.LocalZ += 1; break;
                case "a node is switched off": _sibling.IsActive = false; break;
                case "a node changes places with its sibling": _sibling.SiblingIndex = 0; break;
                case "a renderer is switched off": _sprite.IsEnabled = false; break;
                case "a renderer changes order": _sprite.SortingOrder = 5; break;
                case "a sprite is replaced": _sprite.Sprite = Blue; break;
                case "a sprite is tinted": _sprite.Color = new Color(1, 0, 0); break;
                case "a sprite is flipped": _sprite.FlipX = true; break;
                case "a sprite takes an effect": _sprite.Effect = SpriteEffect.Outline; break;
                case "a sprite mask comes": _sibling.Add(new SpriteMask(Red)); break;
                case "a sprite mask is switched off": _mask.IsEnabled = false; break;
                case "a rectangle is resized": _image.RectNode.Size += Vector2.One; break;
                case "an image changes mode": _image.Mode = ImageMode.Stretched; break;
                case "a label changes its text": _label.Text = "moved"; break;
                case "a label's letters are bent": _label.Letters[0].TopLeft += Vector2.One; break;
                case "a label's outline changes colour": _label.OutlineColor = Color.White; break;
                case "a group fades": _group.Alpha = 0.5f; break;
                case "a line changes its points": _line.Points = [Vector2.Zero, Vector2.UnitX]; break;
                case "a line grows wider": _line.Width *= 2; break;
                case "the camera zooms": _camera.Size *= 2; break;
                case "the backdrop changes colour": _camera.Background = Color.White; break;
                case "the backdrop turns see-through": _camera.Background = new Color(0.2f, 0.4f, 0.6f, 0.5f); break;
                case "a tween plays": _sibling.MoveTo(Vector2.One * 10, 1); break;
                case "a clip plays": _clip.Play("spin"); break;
                case "particles fly": _particles.Play(); break;
                case "a cloud comes": _sky.Add(new Node("new cloud", new SpriteRenderer(Blue))); break;
                case "a branch is to be drawn ahead": DrawAhead.Add(_sibling); break;
                // Swings between two values instead of drifting: from 1 to 0.5, then 1.5 - 0.5 = 1
                // again, so each call is a change.
                case "a ready gift wriggles": _gift.Alpha = 1.5f - _gift.Alpha; break;
                case "a ready gift wriggles on a page slid aside": _asideGift.Alpha = 1.5f - _asideGift.Alpha; break;
                case "a cloud drifts on a page slid aside": _asideCloud.RectNode.AnchoredPosition += Vector2.UnitX; break;
                case "a widget wiggles on a page slid aside": _asideWidget.Node.LocalRotation += 1; break;
                case "a widget on a canvas of its own turns on a page slid aside": _liftedWidget.Node.LocalRotation += 1; break;
                // The panel leaves the view, yet a frame is due to clear it from where it was.
                case "a masked panel slides off the screen": _panel.AnchoredPosition = -Screen.Size; break;
                case "a cloud drifts": _cloud.Node.LocalPosition += Vector2.UnitX; break;
                case "a dialog's own loop sways": _hourglass.LocalRotation += 1; break;
                case "a cloud fades": _cloud.Alpha -= 0.01f; break;
                case "a cloud drifts beside a node that moves":
                    // Slow motion and an ordinary change together, so the frame may not wait for
                    // the interval.
                    Make("a cloud drifts");
                    Make("a node moves");
                    break;
                default: throw new ArgumentException($"No such change: {change}", nameof(change));
            }
        }
    }
}
