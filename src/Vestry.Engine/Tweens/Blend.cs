namespace Vestry.Engine.Tweens;

/// <param name="amount">0 gives <paramref name="from"/> and 1 gives <paramref name="to"/>; an overshoot goes beyond.</param>
public delegate T Blend<T>(T from, T to, float amount);
