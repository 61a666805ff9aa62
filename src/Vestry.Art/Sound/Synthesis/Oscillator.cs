using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Synthesis;

/// <summary>Sounds one partial of one note.</summary>
internal sealed class Oscillator
{
    /// <summary>80 dB below full scale.</summary>
    private const float Inaudible = 0.0001f;

    /// <summary>Partials above this are left out: they would only make high notes shrill.</summary>
    private const float CeilingHertz = 11_000;

    private readonly Note _note;
    private readonly Partial _partial;
    private readonly NoiseBand? _noise;
    private readonly float _left;
    private readonly float _right;
    private float _age;
    private float _level;
    private double _phase;

    public Oscillator(Note note, Partial partial, Random random)
    {
        _note = note;
        _partial = partial;
        _noise = partial.IsNoise ? new NoiseBand(random) : null;

        // Sustained strands of an ensemble would swell and cancel together if they all began in step.
        _phase = float.IsFinite(partial.Decay) ? 0 : random.NextDouble();
        (_right, _left) = MathF.SinCos((Math.Clamp(note.Pan + partial.Pan, -1, 1) + 1) * MathF.PI / 4);
    }

    public bool IsFinished => _age > _note.Timbre.Attack && _level < Inaudible;

    public void AddTo(Block block)
    {
        float hertz = _note.HertzAt(_age) * _partial.Ratio;
        _age += Block.Seconds;
        float target = hertz > CeilingHertz ? 0 : _note.EnvelopeAt(_age) * _partial.Level * MathF.Exp(-_age / _partial.Decay);
        float levelStep = (target - _level) / Block.Frames;
        double phaseStep = hertz / AudioFormat.FramesPerSecond;
        var wave = _partial.Wave;
        _noise?.Tune(hertz);

        for (int i = 0; i < Block.Frames; i++)
        {
            _level += levelStep;
            float sample = _level * (_noise is null ? wave.At(_phase) : _noise.Next());
            block.Left[i] += sample * _left;
            block.Right[i] += sample * _right;
            _phase += phaseStep;
            _phase -= (int)_phase;
        }
    }
}
