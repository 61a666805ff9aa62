/*
 * Models one particle from birth to death. The constructor draws its lasting traits; each advance
 * then changes only age, velocity and offset, from which size, colour and pose are computed on
 * demand. The style is passed in anew each time, so replacing it alters the curves, gravity and
 * drag of living particles too.
 */
namespace Vestry.Engine.Particles;

internal struct Particle
{
    private const float SwaysPerSecond = 0.6f;

    private readonly Color _color;
    private readonly float _lifetime;
    private readonly float _size;
    private readonly float _rotation;
    private readonly float _spin;
    private readonly float _tumble;
    private readonly float _sway;
    private readonly float _phase;
    private Vector2 _offset;
    private Vector2 _velocity;
    private float _age;

    public Particle(ParticleStyle style, Vector2 area, Vector2 birthplace, Random chance)
    {
        Birthplace = birthplace;
        Sprite = style.Sprites[chance.Next(style.Sprites.Length)];
        _color = style.Colors[chance.Next(style.Colors.Count)];
        (_lifetime, _size) = (style.Lifetime.Draw(chance), style.Size.Draw(chance));
        (_rotation, _spin) = (style.Rotation.Draw(chance), style.Spin.Draw(chance));
        (_tumble, _sway, _phase) = (style.Tumble.Draw(chance), style.Sway.Draw(chance), chance.NextSingle());

        var heading = Heading(style.Direction.Draw(chance));
        _velocity = heading * style.Speed.Draw(chance);
        // The switch yields a point within -1 to 1, scaled by half the area. The square root
        // spreads a disc evenly: a draw of 0.25 gives radius 0.5, which encloses a quarter of the
        // disc.
        _offset = area / 2 * style.Shape switch
        {
            EmitterShape.Ring => heading,
            EmitterShape.Disc => Heading(360 * chance.NextSingle()) * MathF.Sqrt(chance.NextSingle()),
            _ => new Vector2(chance.NextSingle(), chance.NextSingle()) * 2 - Vector2.One,
        };
    }

    public Sprite Sprite { get; }

    /// <summary>Where the emitter was in the world.</summary>
    public Vector2 Birthplace { get; }

    public readonly bool IsDead => _age >= _lifetime;

    /// <summary>From the emitter, in its local units.</summary>
    public readonly Vector2 Offset => _offset + new Vector2(_sway * (Wave(SwaysPerSecond * _age) - Wave(0)), 0);

    private readonly float Life => _age / _lifetime;

    /// <summary>
    /// Changes the struct in place, so call it through a reference to the stored element; a copy
    /// would lose the step.
    /// </summary>
    public void Advance(ParticleStyle style, float seconds)
    {
        _age += seconds;
        // Dividing keeps strong drag from reversing the motion: drag 2 over 0.5 s halves the
        // velocity.
        _velocity = (_velocity + style.Gravity * seconds) / (1 + style.Drag * seconds);
        _offset += _velocity * seconds;
    }

    public readonly float SizeIn(ParticleStyle style) => _size * style.SizeOverLife.At(Life);

    public readonly Color ColorIn(ParticleStyle style)
    {
        var color = Color.Lerp(_color, style.EndColor ?? _color, Life);
        return color.WithAlpha(color.A * style.AlphaOverLife.At(Life));
    }

    /// <summary>Turns and sizes the sprite's art pixels about their middle.</summary>
    public readonly Matrix3x2 PoseIn(ParticleStyle style)
    {
        var frame = Sprite.Frame;
        float scale = SizeIn(style) / Math.Max(frame.Width, frame.Height);
        // Without tumble the wave would stay at its random phase and squash the sprite for good.
        float facing = _tumble == 0 ? 1 : Wave(_tumble * _age);
        // Centring must come first, so that scaling and turning act about the frame's middle.
        return Matrix3x2.CreateTranslation(-frame.MidX, -frame.MidY)
            * Matrix3x2.CreateScale(scale * facing, -scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation + _spin * _age));
    }

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private readonly float Wave(float turns) => float.SinPi(2 * (turns + _phase));
}
