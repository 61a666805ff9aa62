namespace Vestry.Engine.Particles;

/// <summary>
/// How an effect looks and moves. Lengths are in the local units of the emitter's node (design pixels under a canvas),
/// times in seconds, angles in degrees anticlockwise from the right.
/// </summary>
/// <param name="Sprites">Each particle takes one of them, and one of the <see cref="Colors"/>.</param>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles let out at once by every play.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    public float StreamSeconds { get; init; } = float.PositiveInfinity;

    /// <summary>A stream starts as if it had been running for a lifetime.</summary>
    public bool IsPrewarmed { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>The size of the shape, about the node's origin.</summary>
    public Vector2 Area { get; init; }

    public Between Lifetime { get; init; } = 1;

    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }

    /// <summary>An acceleration: a fall has a negative y.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>How fast speed is lost. Falling ends up at a speed of gravity over drag.</summary>
    public float Drag { get; init; }

    /// <summary>The sprite's longer side.</summary>
    public Between Size { get; init; } = 1;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second about the particle's own long axis, as paper makes them.</summary>
    public Between Tumble { get; init; }

    /// <summary>How far a particle drifts to either side of its path.</summary>
    public Between Sway { get; init; }

    /// <summary>Factors over a life that goes from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 1));

    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));

    /// <summary>What a particle's own colour has turned into by its end.</summary>
    public Color? EndColor { get; init; }
}
