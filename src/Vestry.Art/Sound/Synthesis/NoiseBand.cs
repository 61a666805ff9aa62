using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Synthesis;

/// <summary>White noise through a resonant band-pass filter, about as loud wherever it is tuned.</summary>
internal sealed class NoiseBand(Random random)
{
    /// <summary>The width of the band as a share of its centre.</summary>
    private const float Width = 0.45f;

    private float _tuning;
    private float _makeUpGain;
    private float _low;
    private float _band;

    public void Tune(float hertz)
    {
        _tuning = 2 * MathF.Sin(MathF.PI * hertz / AudioFormat.FramesPerSecond);
        _makeUpGain = MathF.Sqrt(Width / _tuning);
    }

    public float Next()
    {
        float white = random.NextSingle() * 2 - 1;
        _low += _tuning * _band;
        _band += _tuning * (white - _low - Width * _band);
        return _band * _makeUpGain;
    }
}
