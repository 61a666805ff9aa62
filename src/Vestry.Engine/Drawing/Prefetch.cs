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
    public static unsafe void Ahead(object? target)
    {
        if (Sse.IsSupported && target is not null)
            Sse.Prefetch0(*(void**)Unsafe.AsPointer(ref target));
    }
}
