using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vestry.Desktop.Window;

/// <summary>
/// A clock that only goes forward and, on Linux, goes on while the machine sleeps, so that a suspended game finds on waking
/// that its restore periods and gifts' days have passed. Elsewhere it is the system's steady clock.
/// </summary>
internal sealed class SinceBoot : TimeProvider
{
    /// <summary>Counts the time suspended, which the monotonic clock leaves out.</summary>
    private const int BootTimeClock = 7;

    private const long NanosecondsPerSecond = 1_000_000_000;

    private static readonly bool IsBootTimeRead = OperatingSystem.IsLinux() && CanRead();

    public override long TimestampFrequency => IsBootTimeRead ? NanosecondsPerSecond : Stopwatch.Frequency;

    public override long GetTimestamp()
    {
        if (IsBootTimeRead && clock_gettime(BootTimeClock, out var time) == 0)
            return (time.Seconds * NanosecondsPerSecond) + time.Nanoseconds;
#pragma warning disable RS0030 // The steady clock of a system without one that counts a suspension.
        return Stopwatch.GetTimestamp();
#pragma warning restore RS0030
    }

    private static bool CanRead()
    {
        try
        {
            return clock_gettime(BootTimeClock, out _) == 0;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeOfClock time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeOfClock
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
