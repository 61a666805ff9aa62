using Vestry.Engine.Audio;

namespace Vestry.Art.Sound.Synthesis;

/// <summary>The stretch of sound that is synthesised in one go. Envelopes and pitch are worked out once for each.</summary>
internal sealed class Block
{
    public const int Frames = 64;
    public const float Seconds = (float)Frames / AudioFormat.FramesPerSecond;

    public readonly float[] Left = new float[Frames];
    public readonly float[] Right = new float[Frames];

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
    }
}
