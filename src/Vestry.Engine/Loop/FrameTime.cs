namespace Vestry.Engine.Loop;

/// <summary>A world's share of <see cref="Time"/>.</summary>
internal sealed class FrameTime
{
    /// <summary>A longer stall slows the game down instead of making it leap.</summary>
    private const float LongestGameStepSeconds = 1f / 3;

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public long FrameCount { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public void Advance(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        Delta = Math.Min(realSeconds, LongestGameStepSeconds) * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }
}
