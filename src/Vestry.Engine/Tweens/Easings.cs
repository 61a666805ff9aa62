namespace Vestry.Engine.Tweens;

public static class Easings
{
    private const int FormsOfAFamily = 3;
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at a share of the time: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this EasingKind kind, float time) => time <= 0 ? 0 : time >= 1 ? 1 : kind switch
    {
        EasingKind.Unset => EasingKind.OutQuad.At(time),
        EasingKind.Linear or EasingKind.Flash => time,
        > EasingKind.Flash => Formed(EasingKind.InFlash, kind - EasingKind.InFlash, time),
        _ => Formed(kind - (kind - EasingKind.InSine) % FormsOfAFamily, (kind - EasingKind.InSine) % FormsOfAFamily, time),
    };

    /// <summary>"Out" is "in" turned round, and "in-out" is half of each.</summary>
    private static float Formed(EasingKind family, int form, float t) => form switch
    {
        0 => In(family, t),
        1 => 1 - In(family, 1 - t),
        _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
    };

    private static float In(EasingKind family, float t) => family switch
    {
        EasingKind.InSine => 1 - float.CosPi(t / 2),
        EasingKind.InCubic => MathF.Pow(t, 3),
        EasingKind.InQuart => MathF.Pow(t, 4),
        EasingKind.InQuint => MathF.Pow(t, 5),
        EasingKind.InExpo => float.Exp2(10 * t - 10),
        EasingKind.InCirc => 1 - MathF.Sqrt(1 - t * t),
        EasingKind.InElastic => -float.Exp2(10 * t - 10) * float.SinPi((10 * t - 10.75f) * 2 / 3),
        EasingKind.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        EasingKind.InBounce => 1 - Bounce(1 - t),
        _ => t * t,
    };

    /// <summary>A fall and three hops, each half as long and a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (apex, halfWidth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - apex) * (x - apex);
    }
}
