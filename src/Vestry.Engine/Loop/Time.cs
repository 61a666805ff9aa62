namespace Vestry.Engine.Loop;

/// <summary>The frame loop's time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public static float Delta => State.Delta;

    public static float RealDelta => State.RealDelta;

    public static double Now => State.Now;

    public static double RealNow => State.RealNow;

    public static long FrameCount => State.FrameCount;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = value;
    }

    /// <summary>Frames a second that the window aims at.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    private static FrameTime State => World.Current.Time;
}
