using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Synthesis;

/// <summary>One performance of a score, made block by block as it is read. Every performance is the same.</summary>
/// <param name="notes">In the order in which they start.</param>
internal sealed class Synthesiser(Note[] notes, float seconds, Acoustics acoustics, float gain) : ISampleStream
{
    /// <summary>What still rings at the end is faded to nothing, so that a clip can stop or loop there without a click.</summary>
    private readonly float _fadeFrames = AudioFormat.FramesIn(Math.Min(seconds / 4, 1));
    private readonly int _endFrame = AudioFormat.FramesIn(seconds);
    private readonly Random _random = new(notes.Length);
    private readonly List<Oscillator> _sounding = [];
    private readonly Reverb _reverb = new(acoustics);
    private readonly Block _block = new();
    private int _nextNote;
    private int _frame;

    public void Read(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i += AudioFormat.Channels, _frame++)
        {
            int place = _frame % Block.Frames;
            if (place == 0)
                RenderBlock();

            float level = gain * Math.Clamp((_endFrame - 1 - _frame) / _fadeFrames, 0, 1);
            samples[i] = _block.Left[place] * level;
            samples[i + 1] = _block.Right[place] * level;
        }
    }

    private void RenderBlock()
    {
        for (; _nextNote < notes.Length && AudioFormat.FramesIn(notes[_nextNote].Start) <= _frame; _nextNote++)
        {
            foreach (var partial in notes[_nextNote].Timbre.Partials)
                _sounding.Add(new Oscillator(notes[_nextNote], partial, _random));
        }

        _block.Clear();
        foreach (var oscillator in _sounding)
            oscillator.AddTo(_block);

        _sounding.RemoveAll(oscillator => oscillator.IsFinished);
        _reverb.ApplyTo(_block);
    }
}
