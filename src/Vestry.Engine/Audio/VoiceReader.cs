namespace Vestry.Engine.Audio;

/// <summary>The device's side of a voice: follows its gain and pitch, and keeps its own place in the clip.</summary>
internal sealed class VoiceReader(Voice voice)
{
    private const int BufferFrames = 256;

    /// <summary>Gain moves by full scale in no less than 8 ms: a jump would click.</summary>
    private const float MaxGainStep = 1 / (0.008f * AudioFormat.FramesPerSecond);

    private readonly float[] _buffer = new float[BufferFrames * AudioFormat.Channels];
    private readonly int _startFrame = AudioFormat.FramesIn(voice.Position);
    private readonly int _endFrame = AudioFormat.FramesIn(voice.Clip.Length);
    private ISampleStream? _stream;
    private int _framesRead;
    private Vector2 _from;
    private Vector2 _to;
    private float _between = 2;
    private float _gain;

    public bool IsFinished => _framesRead > _endFrame || (voice.IsStopped && _gain == 0);

    public void AddTo(Span<float> mix, float masterVolume)
    {
        bool isHeld = voice.IsPaused || voice.IsStopped;
        float target = isHeld ? 0 : voice.Gain * masterVolume;
        float pitch = voice.Pitch;
        if (_stream is null && !isHeld)
            Open(target);

        for (int i = 0; i < mix.Length && !(isHeld && _gain == 0); i += AudioFormat.Channels)
        {
            for (; _between >= 1; _between--)
                (_from, _to) = (_to, NextFrame());

            _gain += Math.Clamp(target - _gain, -MaxGainStep, MaxGainStep);
            var frame = Vector2.Lerp(_from, _to, _between) * _gain;
            mix[i] += frame.X;
            mix[i + 1] += frame.Y;
            _between += pitch;
        }
    }

    private void Open(float gain)
    {
        _stream = voice.Clip.Open();
        while (_framesRead < _startFrame)
            NextFrame();

        // From its beginning a clip brings its own attack; from anywhere else it has to be eased in.
        _gain = _startFrame == 0 ? gain : 0;
    }

    private Vector2 NextFrame()
    {
        int index = _framesRead++ % BufferFrames * AudioFormat.Channels;
        if (index == 0)
            _stream!.Read(_buffer);

        return new Vector2(_buffer[index], _buffer[index + 1]);
    }
}
