namespace Vestry.Game.Ui.Flights;

/// <summary>The tuning of one kind of flight, in design pixels and seconds.</summary>
public sealed class FxEffectData
{
    public Vector2 ImageSize = new(100);
    public long DefaultCount = 10;
    public long MaxCount = 30;

    /// <summary>The burst and the flight of one icon together, so it must be longer than <see cref="Delay"/>.</summary>
    public float Duration = 1;

    public Vector2 BurstSpreadMin = new(-100);
    public Vector2 BurstSpreadMax = new(100);

    /// <summary>How far the middle of a flight may lie from the straight line.</summary>
    public Vector2 MidSpread = new(50);

    /// <summary>The length of the burst.</summary>
    public float Delay = 0.5f;

    /// <summary>Icons appear this far apart, and leave twice as far apart.</summary>
    public float SpawnDelay = 0.05f;

    public float FinalScale = 0.5f;
    public EasingKind Easing = EasingKind.InQuad;
}
