using Vestry.Art.Sound.Synthesis;
using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Music;

/// <summary>
/// A piece, written section by section in <see cref="Notation"/> and played with a human's slight unevenness. It ends by
/// ringing out, so that it can be followed by itself or by any other.
/// </summary>
/// <param name="voicings">The pitches of each named chord, from the bass up.</param>
internal sealed class Piece(float beatsPerMinute, int beatsPerBar, Dictionary<string, string> voicings)
{
    private const float RingOutSeconds = 1.8f;
    private const float StrumSeconds = 0.014f;
    private const float LatenessSeconds = 0.012f;
    private const float LevelSpread = 0.14f;
    private const float OffBeatLevel = 0.82f;

    private readonly List<Note> _notes = [];
    private readonly Random _unevenness = new((int)beatsPerMinute);
    private Pitch[][] _chords = [];
    private int _firstBar;
    private float _dynamics;

    /// <summary>The share of a beat by which its second half comes late.</summary>
    public float Swing { get; init; }

    /// <summary>Starts the next section: one chord a bar, and how strongly everybody plays.</summary>
    public Piece Section(string chords, float dynamics = 1)
    {
        _firstBar += _chords.Length;
        _chords = [.. chords.Split(' ').Select(chord => Pitch.ParseAll(voicings[chord]))];
        _dynamics = dynamics;
        return this;
    }

    public Piece Melody(Player player, string line)
    {
        foreach (var (sign, start, length) in Notation.Read(line))
            Add(player, Pitch.Parse(sign), start, length, strum: 0);

        return this;
    }

    /// <summary>Plays a one-bar figure on every chord. Digits pick its notes: "0" is the bass, "123" the rest.</summary>
    public Piece Figure(Player player, string figure)
    {
        foreach (var (bar, chord) in _chords.Index())
        {
            foreach (var (sign, start, length) in Notation.Read(figure))
            {
                foreach (var (finger, digit) in sign.Index())
                    Add(player, chord[digit - '0'], bar + start, length, finger * StrumSeconds);
            }
        }

        return this;
    }

    public AudioClip ToClip(string name, Acoustics acoustics, float gain)
    {
        var score = new Score(SecondsAt(_chords.Length) + RingOutSeconds, acoustics);
        _notes.ForEach(note => score.Add(note));
        return score.ToClip(name, gain);
    }

    private void Add(Player player, Pitch pitch, float bar, float bars, float strum)
    {
        float lag = player.Lag / beatsPerBar;
        float start = SecondsAt(bar + lag);
        float end = SecondsAt(Math.Max(bar + bars, player.Sustains ? MathF.Floor(bar) + 1 : 0) + lag);
        float accent = IsOffBeat(bar) ? OffBeatLevel : 1;
        float level = player.Level * _dynamics * accent * (1 - LevelSpread * _unevenness.NextSingle());
        float lateness = strum + LatenessSeconds * _unevenness.NextSingle();
        _notes.Add(new Note(player.Timbre, pitch.Up(player.Transpose), start + lateness, end - start, level, player.Pan));
    }

    private float SecondsAt(float bar) => ((_firstBar + bar) * beatsPerBar + (IsOffBeat(bar) ? Swing : 0)) * 60 / beatsPerMinute;

    private bool IsOffBeat(float bar) => (int)MathF.Round(bar * beatsPerBar * 2) % 2 == 1;
}
