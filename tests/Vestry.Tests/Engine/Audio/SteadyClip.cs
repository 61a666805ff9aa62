using Vestry.Engine.Audio;

namespace Vestry.Tests.Engine.Audio;

/// <summary>Clips that hold one level throughout, so that a sample of the mix tells what plays and how loudly.</summary>
public static class SteadyClip
{
    public static AudioClip Of(float level, float seconds, string name = "steady") =>
        new(name, seconds, () => new Samples(level, AudioFormat.FramesIn(seconds) * AudioFormat.Channels));

    public static float[] Listen(this ISampleStream stream, double seconds)
    {
        var samples = new float[AudioFormat.FramesIn(seconds) * AudioFormat.Channels];
        stream.Read(samples);
        return samples;
    }

    /// <summary>The level once every change of gain has been eased in.</summary>
    public static float SettledLevel(this ISampleStream stream) => MathF.Round(stream.Listen(0.03)[^1], 3);

    private sealed class Samples(float level, int remaining) : ISampleStream
    {
        public void Read(Span<float> samples)
        {
            foreach (ref float sample in samples)
                sample = remaining-- > 0 ? level : 0;
        }
    }
}
