using Vestry.Art.Ui;
using Vestry.Engine.Drawing;
using static Vestry.Art.Kit.Palette;
using static Vestry.Art.Ui.Shape;

namespace Vestry.Art.Ambience;

/// <summary>Soft clouds that drift over the chapter page: rounded puffs on a flat base, lit from above.</summary>
public static class Clouds
{
    /// <summary>Long and low, with three puffs.</summary>
    public static Sprite Bank { get; } = Puffs(400, 220, (-110, 20, 62), (-20, -10, 84), (95, 12, 66), (150, 38, 40));

    /// <summary>Round and high, with one tall puff in the middle.</summary>
    public static Sprite Heap { get; } = Puffs(320, 240, (-78, 28, 56), (8, -18, 80), (88, 26, 50));

    /// <summary>A small wisp, for the back of the sky.</summary>
    public static Sprite Wisp { get; } = Puffs(260, 150, (-62, 12, 38), (0, -4, 50), (64, 14, 36));

    public static IReadOnlyList<Sprite> All { get; } = [Bank, Heap, Wisp];

    /// <param name="puffs">Centre x, y (down from the middle) and radius of each puff; the base lies under the lowest.</param>
    private static Sprite Puffs(float width, float height, params (float X, float Y, float Radius)[] puffs) =>
        Picture.Sized(width, height, pen =>
        {
            float left = puffs.Min(puff => puff.X - puff.Radius) + 12, right = puffs.Max(puff => puff.X + puff.Radius) - 12;
            float bottom = height / 2 - 40;
            var body = puffs.Aggregate(Box((left + right) / 2, bottom - 26, right - left, 52, 26), (all, puff) => all + Circle(puff.X, puff.Y, puff.Radius));

            pen.Blur(body.Moved(0, 8), Sky.Darker(0.2).Faded(0.35f), 6);
            pen.Line(body, Sky.Darker(0.08).Faded(0.8f), 5);
            pen.Fill(body, White, Ice);
            pen.Within(body, () => pen.Fill(body.Moved(4, 14), Sky.Paler(0.55).Faded(0.55f)));
            pen.Within(body, () => pen.Fill(body.Moved(-6, 22), White));
            var (x, y, radius) = puffs.MinBy(puff => puff.Y);
            pen.Gleam(FormattableString.Invariant($"M{x - radius * 0.55f} {y - radius * 0.35f}Q{x - radius * 0.2f} {y - radius * 0.75f} {x + radius * 0.25f} {y - radius * 0.7f}"), 7);
        }, nameof(Clouds) + width);
}

/// <summary>Light rain, drawn as a tile of short slanting streaks.</summary>
public static class Rain
{
    public const float TileSide = 180;

    public static Sprite Drops { get; } = Picture.Sized(TileSide, TileSide, pen =>
    {
        var streak = Denim.Paler(0.35).Faded(0.75f);
        (float X, float Y)[] drops = [(-60, -62), (22, -80), (70, -20), (-20, 4), (-74, 48), (40, 58), (0, 76), (78, 70)];
        foreach (var (x, y) in drops)
            pen.Line(FormattableString.Invariant($"M{x} {y - 14}L{x - 5} {y + 14}"), streak, 4);
    }, nameof(Drops));
}
