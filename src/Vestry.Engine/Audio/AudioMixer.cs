namespace Vestry.Engine.Audio;

/// <summary>
/// Where all of a world's sound meets. Playback keeps time by the frames, whether or not anybody listens; samples are made
/// only once a host has connected a device.
/// </summary>
public sealed class AudioMixer
{
    private AudioOutput? _output;

    public static AudioMixer Current => PerRun.Of<AudioMixer>();

    /// <summary>From 0 to 1.</summary>
    public float MasterVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _output?.MasterVolume = field;
        }
    } = 1;

    /// <summary>
    /// The mix of everything that starts from now on. The host must keep reading it, from one thread, which may be the
    /// device's own. A host without a device does not call this.
    /// </summary>
    public ISampleStream Connect() => _output ??= new AudioOutput { MasterVolume = MasterVolume };

    internal void Start(Voice voice) => _output?.Add(voice);
}
