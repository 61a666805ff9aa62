using System.Runtime.InteropServices;

namespace Vestry.Engine.Particles;

/// <summary>
/// Lets out and draws particles, among sprites or under a canvas. Playing, stopping, clearing and <see cref="IsAlive"/>
/// take in the emitters below it. Switching it off removes its particles.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private const float PrewarmStepSeconds = 0.1f;

    private readonly List<Particle> _particles = [];
    private float _streamSecondsLeft;
    private float _owed;
    private bool _isBurstDue;
    private Vector2? _lastPosition;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Off, a playing emitter lets nothing out.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles stay where they were let out, so that a moving emitter leaves a trail.</summary>
    public bool IsWorldSpace { get; set; }

    /// <summary>Multiplies the style's area. Depth has no effect.</summary>
    public Vector3 ShapeScale { get; set; } = Vector3.One;

    public int Count => _particles.Count;

    /// <summary>Particles are showing or still to come. Never on an inactive node.</summary>
    public bool IsAlive => Family.Exists(each => each.IsRunning && (each.Count > 0 || each.IsPlaying));

    public override Rect LocalBounds
    {
        get
        {
            Rect bounds = default;
            foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
                bounds = bounds.Union(Rect.Around(PlaceOf(particle), new Vector2(2 * particle.SizeIn(Style))));
            return bounds;
        }
    }

    protected internal override bool JoinsCanvas => true;

    private bool IsPlaying => _isBurstDue || _streamSecondsLeft > 0;

    private List<ParticleEmitter> Family => Node.FindAll<ParticleEmitter>();

    /// <summary>The first particles come in the animation step, so the emitter can still be placed and sized.</summary>
    public void Play() => Family.ForEach(each => each.Begin());

    /// <summary>Live particles live on.</summary>
    public void Stop() => Family.ForEach(each => each.End());

    public void Clear()
    {
        Family.ForEach(each => each._particles.Clear());
        Redraw.AskAt(NodeOrNull);
    }

    protected internal override void Draw(Painter painter)
    {
        if (painter.IsAhead)
        {
            DrawAhead(painter);
            return;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var pose = particle.PoseIn(Style) * Matrix3x2.CreateTranslation(PlaceOf(particle));
            painter.DrawSprite(particle.Sprite, pose, particle.ColorIn(Style) * Color);
        }
    }

    /// <summary>Each sprite once, at the largest size: the first particles then have pictures to make do with.</summary>
    private void DrawAhead(Painter painter)
    {
        foreach (var sprite in Style.Sprites)
        {
            var frame = sprite.Frame;
            float scale = Style.Size.Max / Math.Max(frame.Width, frame.Height);
            painter.DrawSprite(sprite, Matrix3x2.CreateTranslation(-frame.MidX, -frame.MidY) * Matrix3x2.CreateScale(scale, -scale), Color);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnAnimate()
    {
        if (_isBurstDue)
        {
            _isBurstDue = false;
            Emit(Style.Burst);
            for (float time = 0; Style.IsPrewarmed && time < Style.Lifetime.Max; time += PrewarmStepSeconds)
                Simulate(PrewarmStepSeconds);
        }

        Simulate(Time.Delta);
    }

    protected override void OnDisable()
    {
        End();
        _particles.Clear();
    }

    private void Begin() =>
        (_isBurstDue, _streamSecondsLeft, _lastPosition) = (true, Style.PerSecond > 0 ? Style.StreamSeconds : 0, null);

    private void End() => (_isBurstDue, _streamSecondsLeft) = (false, 0);

    private void Simulate(float seconds)
    {
        float streamed = Math.Min(seconds, _streamSecondsLeft);
        _streamSecondsLeft -= streamed;
        _owed += Style.PerSecond * streamed;
        Emit((int)_owed);
        _owed %= 1;
        _lastPosition = Node.Position;

        if (_particles.Count == 0)
            return;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Advance(Style, seconds);
        _particles.RemoveAll(static particle => particle.IsDead);
        Redraw.AskAt(NodeOrNull);
    }

    /// <summary>Spreads them over the way that the emitter came in this frame, or a fast one would leave clumps.</summary>
    private void Emit(int count)
    {
        for (int i = 1; IsEmitting && i <= count; i++)
        {
            var birthplace = Vector2.Lerp(_lastPosition ?? Node.Position, Node.Position, (float)i / count);
            var area = Style.Area * new Vector2(ShapeScale.X, ShapeScale.Y);
            _particles.Add(new Particle(Style, area, birthplace, PerScene.Of<Chance>()));
        }
    }

    private Vector2 PlaceOf(in Particle particle) =>
        particle.Offset + (IsWorldSpace ? Node.ToLocal(particle.Birthplace) : Vector2.Zero);

    /// <summary>Apart from <see cref="Dice"/>, so that decoration never changes how a seeded game plays.</summary>
    private sealed class Chance() : Random(World.Current.Setup.Seed);
}
