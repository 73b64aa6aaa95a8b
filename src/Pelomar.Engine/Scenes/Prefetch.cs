using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Pelomar.Engine;

/// <summary>
/// A big battle does not fit the processor's cache, and its loops would mostly wait for memory. So they name what
/// they will visit soon.
/// </summary>
internal static class Prefetch
{
    private const int CacheLine = 64;

    /// <summary>Only a hint: it reads nothing, so null or an object that has just been moved does no harm.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Soon(object? target)
    {
        if (Sse.IsSupported)
        {
            var start = (byte*)Unsafe.As<object?, nint>(ref target);
            Sse.Prefetch0(start);
            Sse.Prefetch0(start + CacheLine);
            Sse.Prefetch0(start + (2 * CacheLine));
            Sse.Prefetch0(start + (3 * CacheLine));
        }
    }
}
