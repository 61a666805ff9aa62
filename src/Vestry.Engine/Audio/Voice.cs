namespace Vestry.Engine.Audio;

/// <summary>
/// One playback of a clip, as the game sees it. The frame loop writes it and the device's thread only reads it, one word
/// at a time, so it needs no lock.
/// </summary>
internal sealed class Voice(AudioClip clip, float position)
{
    private double _position = position;

    public AudioClip Clip => clip;

    /// <summary>Seconds into the clip; stays at the clip's length after a natural end.</summary>
    public float Position => (float)_position;

    public float Gain { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; private set; }

    public bool IsOver => IsStopped || _position >= clip.Length;

    public void Stop() => IsStopped = true;

    public void Advance(float seconds)
    {
        if (!IsPaused && !IsStopped)
            _position = Math.Min(_position + seconds * Pitch, clip.Length);
    }
}
