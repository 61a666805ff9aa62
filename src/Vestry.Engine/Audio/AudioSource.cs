namespace Vestry.Engine.Audio;

/// <summary>Plays its clip, and any number of one-shots over it, in real time. Switching it off stops them.</summary>
public sealed class AudioSource : Component
{
    private readonly List<(Voice Voice, float Scale)> _playbacks = [];
    private Voice? _track;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            foreach (var (voice, scale) in _playbacks)
                voice.Gain = field * scale;
        }
    } = 1;

    /// <summary>The speed of playback: at 2 a clip sounds an octave higher and takes half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            // Beyond these a clip would never end, or the device's thread would never finish reading it.
            field = Math.Clamp(value, 1 / 64f, 64);
            foreach (var (voice, _) in _playbacks)
                voice.Pitch = field;
        }
    } = 1;

    /// <summary>Seconds into the clip: its length after a natural end, 0 after <see cref="Stop"/>.</summary>
    public float Position => _track?.Position ?? 0;

    public bool IsPlaying => _playbacks.Exists(playback => !playback.Voice.IsPaused);

    public bool IsPaused => _playbacks.Exists(playback => playback.Voice.IsPaused);

    /// <summary>Starts the clip anew, <paramref name="from"/> seconds in.</summary>
    public void Play(float from = 0)
    {
        _track?.Stop();
        DropFinished();
        _track = Clip is null ? null : Start(Clip, from, scale: 1);
    }

    /// <param name="volumeScale">Multiplies <see cref="Volume"/>, and may exceed 1.</param>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => Start(clip, from: 0, volumeScale);

    public void Pause() => _playbacks.ForEach(playback => playback.Voice.IsPaused = true);

    public void UnPause() => _playbacks.ForEach(playback => playback.Voice.IsPaused = false);

    public void Stop()
    {
        _playbacks.ForEach(playback => playback.Voice.Stop());
        _playbacks.Clear();

        // After a stall the device may still be playing a track that has ended by the frames' time.
        _track?.Stop();
        _track = null;
    }

    protected override void OnUpdate()
    {
        foreach (var (voice, _) in _playbacks)
            voice.Advance(Time.RealDelta);
        DropFinished();
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip clip, float from, float scale)
    {
        if (!IsRunning)
            return null;
        var voice = new Voice(clip, Math.Clamp(from, 0, clip.Length)) { Gain = Volume * scale, Pitch = Pitch };
        _playbacks.Add((voice, scale));
        AudioMixer.Current.Start(voice);
        return voice;
    }

    private void DropFinished() => _playbacks.RemoveAll(playback => playback.Voice.IsOver);
}
