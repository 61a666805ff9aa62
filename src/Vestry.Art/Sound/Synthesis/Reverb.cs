using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Synthesis;

/// <summary>Eight echoes that feed one another, each a little duller at every bounce, as between soft walls.</summary>
internal sealed class Reverb(Acoustics acoustics)
{
    /// <summary>The share of a bounce that follows its input at once; the rest lags, which takes off the treble.</summary>
    private const float Brightness = 0.55f;

    /// <summary>Keeps a dying echo out of the denormal numbers, which are many times slower.</summary>
    private const float Floor = 1e-18f;

    /// <summary>In frames. Primes, so that no two echoes keep meeting and ring.</summary>
    private static readonly int[] Delays = [1031, 1327, 1523, 1871, 2053, 2399, 2687, 3089];

    private readonly float[][] _lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[] _feedback =
        [.. Delays.Select(delay => MathF.Pow(0.001f, delay / (acoustics.Decay * AudioFormat.FramesPerSecond)))];
    private readonly float[] _echoes = new float[Delays.Length];
    private int _frame;

    public void ApplyTo(Block block)
    {
        float level = acoustics.Level / 2;
        for (int i = 0; i < Block.Frames; i++, _frame++)
        {
            float sum = 0;
            for (int line = 0; line < _lines.Length; line++)
            {
                _echoes[line] += Brightness * (_lines[line][_frame % Delays[line]] * _feedback[line] - _echoes[line]);
                sum += _echoes[line];
            }

            // Taking twice the mean from each echo scatters it into all the others without adding or losing energy.
            float scatter = 2 * sum / _lines.Length;
            float dry = (block.Left[i] + block.Right[i]) / 2 + Floor;
            for (int line = 0; line < _lines.Length; line++)
                _lines[line][_frame % Delays[line]] = _echoes[line] - scatter + (line % 3 == 0 ? -dry : dry);

            block.Left[i] += level * (_echoes[0] - _echoes[2] + _echoes[4] - _echoes[6]);
            block.Right[i] += level * (_echoes[1] - _echoes[3] + _echoes[5] - _echoes[7]);
        }
    }
}
