namespace Vestry.Art.Sound.Synthesis;

/// <summary>One cycle of a steady tone, summed from harmonics so that it holds nothing shrill or aliased.</summary>
public sealed class Waveform
{
    private const int Steps = 2048;

    public static readonly Waveform Sine = new(1);
    public static readonly Waveform Mellow = new(1, 0.3f, 0.12f, 0.04f);
    public static readonly Waveform Hollow = new(1, 0, 0.22f, 0, 0.07f);
    public static readonly Waveform Bowed = new(0.8f, 0.46f, 0.3f, 0.19f, 0.13f, 0.08f, 0.05f, 0.03f, 0.018f, 0.01f);

    private readonly float[] _cycle = new float[Steps + 1];

    private Waveform(params float[] harmonics)
    {
        for (int step = 0; step <= Steps; step++)
        {
            for (int harmonic = 1; harmonic <= harmonics.Length; harmonic++)
                _cycle[step] += harmonics[harmonic - 1] * MathF.Sin(MathF.Tau * harmonic * step / Steps);
        }
    }

    /// <param name="phase">From 0 up to, but not including, 1.</param>
    public float At(double phase)
    {
        double place = phase * Steps;
        int step = (int)place;
        return _cycle[step] + (_cycle[step + 1] - _cycle[step]) * (float)(place - step);
    }
}
