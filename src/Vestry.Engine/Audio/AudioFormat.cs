namespace Vestry.Engine.Audio;

/// <summary>The one format of every clip and of the mix. A frame is one sample for each channel.</summary>
public static class AudioFormat
{
    public const int FramesPerSecond = 48_000;
    public const int Channels = 2;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * FramesPerSecond);
}
