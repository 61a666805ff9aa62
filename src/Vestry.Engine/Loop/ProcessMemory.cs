using System.Buffers.Text;

namespace Vestry.Engine.Loop;

/// <summary>What the whole process holds in memory.</summary>
public static class ProcessMemory
{
    /// <summary>The bytes resident in memory, as <see cref="Environment.WorkingSet"/> tells them.</summary>
    /// <remarks>
    /// On Linux read from the kernel's one short line of page counts: there the runtime builds a whole record of the process
    /// by reflection for it, kilobytes of garbage at each frame-rate report.
    /// </remarks>
    public static long ResidentBytes => OperatingSystem.IsLinux() && ResidentPages() is long pages
        ? pages * Environment.SystemPageSize
        : Environment.WorkingSet;

    /// <returns>The second of the figures in the process's statm, or null when it cannot be read.</returns>
    private static long? ResidentPages()
    {
        Span<byte> line = stackalloc byte[256];
        try
        {
            using var file = File.OpenHandle("/proc/self/statm");
            line = line[..RandomAccess.Read(file, line, 0)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        int space = line.IndexOf((byte)' ');
        return space >= 0 && Utf8Parser.TryParse(line[(space + 1)..], out long pages, out _) ? pages : null;
    }
}
