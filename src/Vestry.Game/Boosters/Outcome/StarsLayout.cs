using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Boosters.Outcome;

/// <summary>Three empty stars in an arch, with a clip for each rating that fills them from the left.</summary>
internal static class StarsLayout
{
    private const float BetweenStarsSeconds = 0.36f;
    private const float SwellSeconds = 0.22f;
    private const float PopSeconds = 0.5f;

    private static readonly (float X, float Y, float Side, float Degrees)[] Places =
        [(-264, -48, 250, 14), (0, 14, 330, 0), (264, -48, 250, -14)];

    private static readonly ParticleStyle Sparks = new(Effects.Sparkle, Effects.Star)
    {
        Colors = [Palette.Sun, Palette.Orange, Color.White],
        Burst = 16,
        Shape = EmitterShape.Ring,
        Area = new Vector2(140),
        Lifetime = (0.5f, 0.9f),
        Speed = (400, 900),
        Drag = 4,
        Size = (30, 64),
        Spin = (-200, 200),
        SizeOverLife = new((0, 1), (1, 0.3f)),
    };

    public static RectNode Build()
    {
        Clip[] clips = [.. Enumerable.Range(1, WinDialog.MostStars).Select(stars => new Clip(WinDialog.StarsClip(stars)))];
        var arch = new RectNode("Stars", new ClipPlayer(clips)).Sized(776, 370);
        // By index rather than through an enumerator of these tuples, whose code no precompiled image holds: it was compiled
        // in the frame of play that makes the win dialog ready.
        for (int index = 0; index < Places.Length; index++)
        {
            var (x, y, side, degrees) = Places[index];
            var star = Star(side, index * BetweenStarsSeconds, clips[index..]);
            arch.Add(star.At(Anchor.Center, x, y).Turned(degrees));
        }

        return arch;
    }

    /// <param name="ratings">The clips in which this star is earned.</param>
    private static RectNode Star(float side, float start, Clip[] ratings)
    {
        var full = Kit.Icon(Icons.StarFull, side).Inactive();
        var ring = Kit.Icon(Effects.Ring, side).Ref<Image>(out var ripple);
        ripple.Color = Palette.Sun.Faded(0);
        var sparks = new ParticleEmitter(Sparks) { PlaysOnEnable = false };
        var (swollen, end) = (start + SwellSeconds, start + PopSeconds);
        foreach (var clip in ratings)
        {
            clip.Active(full, (start, true))
                .Scale(full, (start, 0), (swollen, 1.4f, EasingKind.OutQuad), (end, 1, EasingKind.OutBack))
                .Rotation(full, (start, 70), (end, 0, EasingKind.OutBack))
                .Scale(ring, (start, 0.5f), (end, 1.9f, EasingKind.OutQuad))
                .Alpha(ripple, (start, 0), (swollen, 1), (end, 0))
                .Event(start + SwellSeconds / 2, sparks.Play);
        }

        return Kit.Icon(Icons.StarEmpty, side).With(ring, new RectNode("Sparks", sparks), full);
    }
}
