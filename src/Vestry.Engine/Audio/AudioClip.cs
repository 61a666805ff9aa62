namespace Vestry.Engine.Audio;

/// <summary>
/// A sound as a recipe: it holds no samples, so it is ready at once and costs nothing until a device plays it.
/// Clips are immutable and shared by all worlds.
/// </summary>
/// <param name="open">Starts one playback from the beginning, possibly on the device's thread.</param>
public sealed class AudioClip(string name, float length, Func<ISampleStream> open)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public ISampleStream Open() => open();

    /// <summary>The whole clip at once, for measuring and exporting.</summary>
    public float[] Render()
    {
        var samples = new float[AudioFormat.FramesIn(length) * AudioFormat.Channels];
        open().Read(samples);
        return samples;
    }

    public override string ToString() => name;
}
