namespace Vestry.Engine.Tweens;

/// <summary>A standard easing or a drawn curve; either converts to it.</summary>
public readonly record struct Easing(EasingKind Kind, Curve? Curve)
{
    public static implicit operator Easing(EasingKind kind) => new(kind, null);

    public static implicit operator Easing(Curve curve) => new(EasingKind.Linear, curve);

    public float At(float time) => Curve is { Keys.Count: > 0 } ? Curve.At(time) : Kind.At(time);
}
