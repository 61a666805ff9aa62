using System.Runtime.InteropServices;

namespace Vestry.Desktop.Window;

/// <summary>
/// How the C library keeps the memory that Skia and the GL driver allocate: the baked tiles, the pictures on their way to a
/// page. A library without these calls is left alone.
/// </summary>
public static class NativeHeap
{
    /// <summary>
    /// Left to itself, the C library gives each thread that allocates at once a heap of its own, up to eight for each core,
    /// and each keeps what its thread freed. The baking threads allocate seldom, and share a heap at little cost.
    /// </summary>
    private const int MostHeaps = 2;

    /// <summary>The C library's names for its settings.</summary>
    private const int ArenaMax = -8;

    /// <summary>As early as may be: a heap once made stays, and past eight the library stops heeding the limit.</summary>
    /// <returns>False where the library has no such settings.</returns>
    public static bool Settle()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            mallopt(ArenaMax, MostHeaps);
            return true;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Hands back what the heaps hold free.</summary>
    /// <returns>False where the library cannot.</returns>
    public static bool Trim()
    {
        try
        {
            malloc_trim(0);
            return true;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
