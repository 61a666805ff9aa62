/*
 * Checks synthesis from note text to rendered samples: pitch, reading a clip in pieces, and the
 * timing that notation gives to notes.
 */
using Vestry.Art.Sound.Music;
using Vestry.Art.Sound.Synthesis;
using Vestry.Engine.Audio;

namespace Vestry.Tests.Art.Sound;

public class SynthesisTests
{
    private static readonly Timbre Tone = new(Attack: 0.01f, Release: 0.01f, new Partial(1, 1));

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 117)]
    public void ANoteSoundsAtItsPitch(string name, int hertz)
    {
        float[] samples = new Score(1, new Acoustics(1, Level: 0)).Play(Tone, name, hold: 1).ToClip("tone", 1).Render();

        float[] left = [.. samples.Where((_, index) => index % AudioFormat.Channels == 0)];
        // One upward crossing of zero marks one cycle, so over about a second the count is the
        // frequency; the tolerance covers cut cycles and rounding, as with C4 at 261.63 Hz.
        int cycles = left.Zip(left.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0);
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Fact]
    public void AClipIsTheSameHoweverItIsCutIntoReadsAndSilentAfterItsEnd()
    {
        var hiss = Tone with { Partials = [new Partial(1, 1) { IsNoise = true }] };
        var clip = new Score(0.2f, Acoustics.Hall).Play(hiss, "C5 G5", step: 0.05f).ToClip("hiss", 1);
        float[] whole = clip.Render();

        // Twice the clip's length, so the second half is read past its end.
        float[] pieces = new float[whole.Length * 2];
        var stream = clip.Open();
        for (int start = 0; start < pieces.Length; start += 202)
            stream.Read(pieces.AsSpan(start, Math.Min(202, pieces.Length - start)));

        Assert.Equal(whole, pieces[..whole.Length]);
        Assert.DoesNotContain(pieces[whole.Length..], sample => sample != 0);
    }

    /// <summary>
    /// Four signs make quarters of the first bar and two make halves of the second, so E4 lasts
    /// 0.25 + 0.5 = 0.75.
    /// </summary>
    [Fact]
    public void SignsShareTheirBarAndAHoldCrossesTheBarLine() =>
        Assert.Equal([("C4", 0, 0.25f), ("E4", 0.75f, 0.75f), ("G4", 1.5f, 0.5f)], Notation.Read("C4 . - E4 |\n - G4"));
}
