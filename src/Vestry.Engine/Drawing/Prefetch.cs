using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Vestry.Engine.Drawing;

/// <summary>
/// Asks the processor to bring an object into its cache ahead of use. A crowded map's walks visit thousands of objects
/// spread over the heap, which the window's GL threads push out of the cache between frames: without a word ahead, each
/// is a wait on memory.
/// </summary>
internal static class Prefetch
{
    private const int LineBytes = 64;

    /// <summary>
    /// A node's fields take some 150 bytes, which lie over three or four lines of the cache wherever the object starts: the
    /// first line alone left its place in the world, read by every drawing, a wait on memory still.
    /// </summary>
    private const int Lines = 4;

    public static unsafe void Ahead(object? target)
    {
        if (!Sse.IsSupported || target is null)
            return;
        byte* start = *(byte**)Unsafe.AsPointer(ref target);
        for (int line = 0; line < Lines; line++)
            Sse.Prefetch0(start + line * LineBytes);
    }
}
