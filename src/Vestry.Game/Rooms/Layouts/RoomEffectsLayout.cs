/*
 * Builds a room's particle and text effects as small node trees around their components. The
 * ParticleStyle fields describe the looks, and Emitter turns one into an emitter that does not
 * play on being enabled, so something else has to start it. The highlighter, the charm and the
 * slot effect get the renderers and emitters made here through their fields. Cheer draws on a
 * canvas instead, and follows a world position in screen pixels.
 */
using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Rooms.Layouts;

/// <summary>The sparkles, praise and rings that play over a room.</summary>
public static class RoomEffectsLayout
{
    /// <summary>
    /// Height above the effect's node at the clip's end. The clip starts at 0.7 of it, so the word
    /// climbs from 126 to 180 pixels.
    /// </summary>
    private const float CheerRisePixels = 180;

    private static readonly Vector2 CheerSize = new(400, 100);

    private static readonly ParticleStyle Stars = new(Effects.Star, Effects.Sparkle, Effects.Sparkle)
    {
        Colors = [Palette.Sun, Palette.Sun, Palette.White, Palette.Coral, Palette.Sky],
        Burst = 16,
        Shape = EmitterShape.Ring,
        Area = new(1.1f),
        Lifetime = (0.5f, 0.85f),
        Speed = (2.5f, 6),
        Drag = 4,
        Gravity = new(0, -1.5f),
        Size = (0.3f, 0.62f),
        Rotation = (0, 360),
        Spin = (-160, 160),
        SizeOverLife = new((0, 0.4f), (0.15f, 1), (1, 0.2f)),
    };

    private static readonly ParticleStyle Ripple = new(Effects.Ring)
    {
        Burst = 1,
        Lifetime = 0.4f,
        Size = 3.2f,
        SizeOverLife = new((0, 0.3f), (1, 1, EasingKind.OutCubic)),
        AlphaOverLife = new((0, 0.9f), (1, 0)),
    };

    /// <summary>
    /// One ring shows at once, then 1.4 a second that live for 1.4 seconds, so about two overlap.
    /// Alpha is 0 at both ends of a life, so that none pops in or out.
    /// </summary>
    private static readonly ParticleStyle Halo = new(Effects.WandHighlight)
    {
        Burst = 1,
        PerSecond = 1.4f,
        Lifetime = 1.4f,
        Size = 2.8f,
        Rotation = (0, 360),
        Spin = 40,
        SizeOverLife = new((0, 0.6f), (1, 1.1f, EasingKind.OutQuad)),
        AlphaOverLife = new((0, 0), (0.15f, 0.9f), (0.5f, 0.8f), (1, 0)),
    };

    /// <summary>About the box while the wand is armed.</summary>
    private static readonly ParticleStyle Glitter = new(Effects.Sparkle, Effects.Star)
    {
        Colors = [Palette.Sun, Palette.White, Palette.Plum],
        PerSecond = 7,
        Shape = EmitterShape.Ring,
        Area = new(1.3f),
        Lifetime = (0.6f, 1.1f),
        Speed = (0.2f, 0.6f),
        Gravity = new(0, 0.6f),
        Size = (0.18f, 0.36f),
        Rotation = (0, 360),
        Spin = (-120, 120),
        SizeOverLife = new((0, 0.2f), (0.3f, 1), (1, 0)),
    };

    /// <summary>It belongs in the world, under a node of scale 1.</summary>
    public static SlotHighlighter CompassRing()
    {
        var highlighter = new SlotHighlighter();
        var ring = new Node("ring", new SpriteRenderer(Pointers.CompassRing).As(out highlighter._highlightSprite));
        return new Node("Slot highlighter", ring).Add(highlighter);
    }

    /// <summary>Over the box's top right corner, within the box's own sorting.</summary>
    internal static WandCharm WandCharm(ItemBox box)
    {
        const int AboveTheBox = 10, MostStars = 6;
        const float StarStep = 0.34f;
        var charm = new WandCharm { _box = box };
        var stars = Enumerable.Range(0, MostStars)
            .Select(i => new Node($"star {i + 1}", new SpriteRenderer(Effects.Star) { Color = Palette.Sun, SortingOrder = AboveTheBox })
            {
                // Rows of three, filled from right to left: the first star is at (0.55, -0.62),
                // the third at (-0.13, -0.62), and the fourth starts the next row at (0.55,
                // -0.96). The division i / 3 must stay a whole one, or the rows would slant.
                LocalPosition = new(0.55f - (i % 3) * StarStep, -0.62f - i / 3 * StarStep),
                LocalScale = new Vector2(0.28f),
            })
            .ToList();
        charm._stars = stars;
        var wand = new Node("wand", new SpriteRenderer(ItemIcons.Wand) { SortingOrder = AboveTheBox }) { LocalScale = new Vector2(0.9f) };
        charm._badge = new Node("badge", [wand, .. stars]) { LocalPosition = new(1.15f, 1.7f) };
        var sparkles = new Node("sparkles", Emitter(Glitter, RoomOrder.WandHighlight).As(out charm._sparkles));
        // Glitter has a rate and no burst, so it stays unseen while this is false.
        charm._sparkles.IsEmitting = false;
        return new Node("Wand charm", charm._badge, sparkles) { LocalPosition = Vector2.Zero }.Add(charm);
    }

    internal static ParticleEmitter WandHighlight() => new Node("Wand highlight").Add(Emitter(Halo, RoomOrder.WandHighlight));

    internal static SlotActivationEffect SlotActivation()
    {
        // Made first, since Cheer fills its text fields, and the cheer's clip reads its node's
        // position while playing.
        var effect = new SlotActivationEffect();
        var sparkles = new Node("sparkles",
            Emitter(Stars, RoomOrder.Celebration).As(out effect._particleSystem),
            new Node("ripple", Emitter(Ripple, RoomOrder.Celebration)));
        return new Node("Slot activation", sparkles, Cheer(effect)).Add(effect);
    }

    /// <summary>
    /// World space leaves particles where they were born when the node moves on.
    /// </summary>
    private static ParticleEmitter Emitter(ParticleStyle style, int order) =>
        new(style) { SortingOrder = order, PlaysOnEnable = false, IsWorldSpace = true };

    /// <summary>On a canvas over the view, so that the word has one size at every zoom and stays on the screen.</summary>
    private static RectNode Cheer(SlotActivationEffect effect)
    {
        effect._text = (TextStyle.Title with { Size = 62 }).NewLabel();
        var word = new RectNode("word", effect._text, new CanvasGroup { Alpha = 0 }.As(out var fade)) { Size = CheerSize };
        // The word is opaque from 0.1 to 0.7 seconds, and fades out by 1 while it still rises.
        var clip = new Clip(SlotActivationEffect.CheerClip)
            .Value(() => 0, Hold, (0, 0.7f), (1, 1, EasingKind.OutCubic))
            .Scale(word, (0, 0.4f), (0.28f, 1, EasingKind.OutBack))
            .Alpha(fade, (0, 0), (0.1f, 1), (0.7f, 1), (1, 0));
        return new RectNode("Cheer", word, new ClipPlayer(clip).As(out effect._textAnimation),
            new Canvas { SortingLayer = SortingLayer.Default, SortingOrder = RoomOrder.Celebration + 1, TakesHits = false });

        // Keeps the word's centre within the screen less the word's own size: at 1920 by 1080 it
        // stays 200 pixels from the sides and 50 from top and bottom. The place is worked out anew
        // at each call, so it follows a moving camera.
        void Hold(float rise) => word.Position = Rect.Around(Screen.Area.Center, Screen.Size - CheerSize)
            .Clamp(Camera.WorldToScreen(effect.Node.Position) + new Vector2(0, rise * CheerRisePixels));
    }
}
