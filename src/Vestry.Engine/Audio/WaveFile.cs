/*
 * Renders the whole clip into memory and writes a RIFF header followed by its samples, left and
 * right in turn, as 16-bit integers.
 */
namespace Vestry.Engine.Audio;

/// <summary>Encodes a clip as a 16-bit WAV file, to be heard and measured outside the game.</summary>
public static class WaveFile
{
    private const int BytesPerFrame = sizeof(short) * AudioFormat.Channels;
    /// <summary>
    /// Counts what follows the size field, up to the samples: 4 bytes for WAVE, 8 + 16 for the
    /// format chunk and 8 for the head of the data chunk make 36.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatChunkBytes = 16;
    private const short PlainSamples = 1;

    public static byte[] Encode(AudioClip clip)
    {
        float[] samples = clip.Render();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(PlainSamples);
        writer.Write((short)AudioFormat.Channels);
        writer.Write(AudioFormat.FramesPerSecond);
        writer.Write(AudioFormat.FramesPerSecond * BytesPerFrame);
        writer.Write((short)BytesPerFrame);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        // Clamping comes first because a sample beyond full scale would not fit a short: 1.2 would
        // become 39320, above 32767.
        foreach (float sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));

        return file.ToArray();
    }
}
