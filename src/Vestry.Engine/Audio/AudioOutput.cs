using System.Collections.Concurrent;

namespace Vestry.Engine.Audio;

/// <summary>The mix as a device hears it. It may be read on the device's own thread, so a slow frame leaves no gap.</summary>
internal sealed class AudioOutput : ISampleStream
{
    /// <summary>Above this level the mix is bent towards full scale instead of being cut off there.</summary>
    private const float Knee = 0.85f;

    private readonly ConcurrentQueue<VoiceReader> _arrivals = new();
    private readonly List<VoiceReader> _readers = [];

    public float MasterVolume { get; set; } = 1;

    public void Add(Voice voice) => _arrivals.Enqueue(new VoiceReader(voice));

    public void Read(Span<float> samples)
    {
        while (_arrivals.TryDequeue(out var arrival))
            _readers.Add(arrival);

        samples.Clear();
        foreach (var reader in _readers)
            reader.AddTo(samples, MasterVolume);

        _readers.RemoveAll(reader => reader.IsFinished);
        foreach (ref float sample in samples)
            sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
